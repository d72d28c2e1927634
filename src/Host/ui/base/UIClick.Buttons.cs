using Engine.UI;

// Click bindings of buttons.
public sealed partial class UIClick
{
    private static readonly Dictionary<SceneObject, LuaFunction> Buttons = [];

    /// <summary>Binds a Lua function to the button. A second one is refused until <see cref="RemoveClick"/>.</summary>
    public static void OnClick(Button btn, LuaFunction? luafunc)
    {
        ForgetStaleBindings();
        if (luafunc is not { IsAlive: true } || !Buttons.TryAdd(btn.SceneObject, luafunc))
        {
            Loger.InfoErr("===按钮重复添加事件未移除====" + btn.Name);
            return;
        }

        btn.OnClick.AddListener(() => luafunc.CallRetained());
    }

    /// <summary>Adds one more click listener, with no bookkeeping.</summary>
    [LuaHidden]
    public static void OnClick(Button btn, Action onclickFunc) => btn.OnClick.AddListener(onclickFunc);

    /// <summary>Adds one more click listener to the object's button, which is added when missing.</summary>
    public static void OnClick(SceneObject obj, Action onclickFunc) => OnClick(obj.GetOrAddComponent<Button>(), onclickFunc);

    [LuaHidden]
    public static void OnClick<T>(Button btn, Action<T> onclickFunc, T data) => OnClick(btn, () => onclickFunc(data));

    [LuaHidden]
    public static void OnClick<T>(SceneObject obj, Action<T> onclickFunc, T data) => OnClick(obj, () => onclickFunc(data));

    /// <summary>Releases the button's Lua binding and removes all its click listeners, whoever added them.</summary>
    public static void RemoveClick(Button btn, LuaFunction? luafunc = null)
    {
        if (Buttons.Remove(btn.SceneObject, out var bound))
            bound.Dispose();

        btn.OnClick.RemoveAllListeners();
    }

    /// <summary>Keeps destroyed buttons from piling up, and lets restarted scripts bind a button that outlived them.</summary>
    private static void ForgetStaleBindings()
    {
        foreach (var (button, function) in Buttons)
        {
            if (button.IsAlive() && function.IsAlive)
                continue;

            Buttons.Remove(button);
            function.Dispose();
        }
    }
}
