namespace Kestrune;

/// <summary>
/// Ties an object, usually a panel, to its script. Life events go to the bound table or, while there is none, to the global
/// table that is named like the object. This file: those events and the object's end.
/// </summary>
[LuaExport]
public sealed partial class LuaBehaviour : View
{
    /// <summary>The bundle that is released with this object.</summary>
    [Transient]
    public string? abname = "";

    public string? className = "";

    [Transient]
    public LuaTable? luaTable;

    private bool IsBound => luaTable is { IsAlive: true };

    /// <summary>Binds the table and calls its "Awake".</summary>
    public void Initialize(LuaTable table)
    {
        luaTable = table;
        if (!Forward("Awake"))
            return;
        SetCloseBtn();
        className = table["className"]?.ToString() ?? className;
    }

    /// <summary>Releases the bindings and the bundle.</summary>
    public void RemoveThis()
    {
        ClearClick();
        if (abname is not { Length: > 3 })
            return;
        CoreMgr.assetBundle.UnloadAssetBundle(abname);
        abname = "";
    }

    public void Close() => Destroy(SceneObject);

    public void RemoveUI(SceneObject? obj) => Destroy(obj);

    /// <summary>Destroys the children at once, from the last to the first.</summary>
    public void RemoveAllChild(SceneObject parent)
    {
        foreach (var child in Enumerable.Reverse(parent.Transform.Children.ToArray()))
            DestroyImmediate(child.SceneObject);
    }

    /// <summary>Forwards a click to the script's "OnClick", as the life events are forwarded.</summary>
    public void OnClick() => Forward("OnClick");

    public void OnClickEvent(SceneObject go) => Forward("OnClick", go);

    protected override void Awake()
    {
        if (IsBound)
            return;
        Forward("Awake", SceneObject);
        SetCloseBtn();
    }

    protected override void Start() => Forward("Start");

    protected override void OnEnable() => Forward("OnEnable");

    protected override void OnDisable() => Forward("OnDisable");

    protected override void OnDestroy()
    {
        RemoveThis();
        Log.Info($"~{Name} was destroy!");
        Forward("OnDestroy");
    }

    /// <summary>Returns false, after an error line, when the bound table lacks the function.</summary>
    private bool Forward(string name, params object?[] arguments)
    {
        if (!IsBound)
        {
            Util.CallMethod(Name, name, arguments);
            return true;
        }

        using var function = luaTable!.GetFunction(name);
        if (function is null)
            Log.Error($"The Lua table of '{Name}' has no function {name}.");
        function?.Apply([luaTable, .. arguments]);
        return function is not null;
    }

    private void SetCloseBtn()
    {
        if (GetButton("Btn_close") is { } button)
            UIClick.OnClick(button, Close);
    }
}
