using System.Diagnostics.CodeAnalysis;
using Engine.UI;

namespace Kestrune;

// Clicks and pointer events bound to Lua functions.
public sealed partial class LuaBehaviour
{
    /// <summary>The first function bound to each object's toggle or pointer events.</summary>
    private readonly Dictionary<SceneObject, LuaFunction> gamobjBtns = [];
    private readonly Dictionary<Button, LuaFunction> buttons = [];

    /// <summary>Binds the object's button, which is added when it has none.</summary>
    public void AddClick(SceneObject? go, LuaFunction? func)
    {
        if (go.IsAlive() && func is { IsAlive: true })
            AddClick(go.GetOrAddComponent<Button>(), func);
    }

    /// <summary>A click calls the function with the button's object. A second function is refused.</summary>
    public void AddClick(Button? button, LuaFunction? func)
    {
        if (!button.IsAlive() || func is not { IsAlive: true })
            return;
        if (buttons.TryAdd(button, func))
            button.OnClick.AddListener(() => func.CallRetained(button.SceneObject));
        else
            Loger.InfoErr("=====Button btn 重复添加按钮事件===" + button.Name);
    }

    public void AddPointerDown(SceneObject? go, LuaFunction? func) => ListenerOf(go, func)?.onDown += func!.CallRetained;

    public void AddPointerUp(SceneObject? go, LuaFunction? func) => ListenerOf(go, func)?.onUp += func!.CallRetained;

    public void AddOnEnter(SceneObject? go, LuaFunction? func) => ListenerOf(go, func)?.onEnter += func!.CallRetained;

    public void AddOnExit(SceneObject? go, LuaFunction? func) => ListenerOf(go, func)?.onExit += func!.CallRetained;

    /// <summary>Each drag step calls the function with the object and the pointer's movement.</summary>
    public void AddOnDrag(SceneObject? go, LuaFunction? func) => ListenerOf(go, func)?.onDrag += func!.CallRetained;

    /// <summary>Releases the object's bindings, and removes the other listeners of the same events with them.</summary>
    public void RemoveClick(SceneObject? go)
    {
        if (!go.IsAlive())
            return;
        Unbind(go);
        if (go.GetComponent<Button>() is { } button)
            Unbind(button);
    }

    public void ClearClick()
    {
        foreach (var button in buttons.Keys)
            Unbind(button);
        foreach (var go in gamobjBtns.Keys)
            Unbind(go);
    }

    private bool Remember([NotNullWhen(true)] SceneObject? go, [NotNullWhen(true)] LuaFunction? func)
    {
        if (!go.IsAlive() || func is not { IsAlive: true })
            return false;
        gamobjBtns.TryAdd(go, func);
        return true;
    }

    private EventTriggerListener? ListenerOf(SceneObject? go, LuaFunction? func) =>
        Remember(go, func) ? EventTriggerListener.Get(go) : null;

    private void Unbind(Button button)
    {
        if (!buttons.Remove(button, out var func))
            return;
        button.OnClick.RemoveAllListeners();
        func.Dispose();
    }

    private void Unbind(SceneObject go)
    {
        if (!gamobjBtns.Remove(go, out var func))
            return;
        go.GetComponent<EventTriggerListener>()?.Clear();
        go.GetComponent<Toggle>()?.OnValueChanged.RemoveAllListeners();
        func.Dispose();
    }
}
