/// <summary>Base of screens and their parts: finds children, remembers its bus listeners, and binds clicks.</summary>
[LuaExport]
public partial class UIViewBase : Behaviour
{
    [Transient]
    public UIViewBase? parentClass;

    private readonly List<(string Name, EventMgr.EventFunc Listener)> events = [];

    public virtual void Show()
    {
    }

    public virtual void SetParent(UIViewBase? parent) => parentClass = parent;

    public virtual void OnShow()
    {
    }

    public virtual void OnData(object?[]? data)
    {
    }

    /// <summary>Lets scripts run the destroy step themselves.</summary>
    [LuaName("OnDestroy")]
    public void RunOnDestroy() => OnDestroy();

    /// <summary>Listens on the bus until <see cref="RemoveEventListener"/> or <see cref="Destroy()"/>.</summary>
    public virtual void AddEventListener(string e, EventMgr.EventFunc func)
    {
        events.Add((e, func));
        CoreMgr.events.AddEventListener(e, func);
    }

    /// <summary>Removes a listener, if it was added through this view.</summary>
    public void RemoveEventListener(string e, EventMgr.EventFunc func)
    {
        if (events.Remove((e, func)))
            CoreMgr.events.RemoveEventListener(e, func);
    }

    public void DispatchEvent(string e, object? dt = null) => CoreMgr.events.DispatchEvent(e, dt);

    /// <summary>Destroys the view's object and takes its listeners off the bus, which destroying it otherwise does not.</summary>
    public void Destroy()
    {
        Destroy(SceneObject);
        foreach (var (name, listener) in events)
            CoreMgr.events.RemoveEventListener(name, listener);

        events.Clear();
    }

    /// <summary>The object's pointer listener, added when it has none.</summary>
    public EventTriggerListener GetBtnTrigger(SceneObject btn) => btn.GetOrAddComponent<EventTriggerListener>();

    public virtual void AddBtnClickListener(SceneObject btn, EventTriggerListener.VoidDelegate func) =>
        GetBtnTrigger(btn).onClick += func;

    public void RemoveBtnClickListener(SceneObject btn, EventTriggerListener.VoidDelegate func) =>
        btn.GetComponent<EventTriggerListener>()?.onClick -= func;

    public void ClearBtnClickListener(SceneObject btn) => GetBtnTrigger(btn).onClick = null;

    public void RemoveAllChild(SceneObject? obj) => Util.ClearChild(obj.OrNull()?.Transform);
}
