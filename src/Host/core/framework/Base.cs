/// <summary>Base of framework components: reaches the facade and the named managers, each null until it is registered.</summary>
[LuaExport]
public partial class Base : Behaviour
{
    [Transient]
    public LuaManager? m_LuaMgr;

    protected AppFacade facade => AppFacade.Instance;

    /// <summary>
    /// Kept in a public field, unlike the other managers, so outside code can read or set the
    /// cached reference.
    /// </summary>
    protected LuaManager? LuaManager => m_LuaMgr = Cached(m_LuaMgr, ManagerName.Lua);

    protected ResourceManager? ResManager => field = Cached(field, ManagerName.Resource);

    protected SoundManager? SoundManager => field = Cached(field, ManagerName.Sound);

    protected ThreadManager? ThreadManager => field = Cached(field, ManagerName.Thread);

    protected ObjectPoolManager? ObjPoolManager => field = Cached(field, ManagerName.ObjectPool);

    protected NetworkManager? NetManager => field = Cached(field, ManagerName.Network);

    protected TimerManager? TimerManager => field = Cached(field, ManagerName.Timer);

    protected void RegisterMessage(IView view, List<string>? messages)
    {
        // A null or empty list is ignored, so the controller gets no entry for a view without
        // messages.
        if (messages is { Count: > 0 })
            Controller.Instance.RegisterViewCommand(view, [.. messages]);
    }

    protected void RemoveMessage(IView view, List<string>? messages)
    {
        if (messages is { Count: > 0 })
            Controller.Instance.RemoveViewCommand(view, [.. messages]);
    }

    /// <summary>
    /// Asks the facade again as long as the cached reference counts as null, so a manager
    /// registered after the first access is still found. The facade casts what it holds, so a name
    /// registered with another type throws.
    /// </summary>
    private T? Cached<T>(T? cached, string name)
        where T : Component => cached.OrNull() ?? facade.GetManager<T>(name);
}
