/// <summary>Creates the core services, and holds those that everything reaches statically.</summary>
[LuaExport]
public sealed partial class CoreMgr : Behaviour
{
    /// <summary>The event bus. It exists from <see cref="InitMgr"/> on, which is among the launcher's first steps.</summary>
    public static EventMgr events = null!;

    /// <summary>The one bundle manager.</summary>
    public static ABMgr assetBundle = new();

    /// <summary>Creates the services, once in a process.</summary>
    public static void InitMgr()
    {
        if (events is not null)
            return;

        events = Create<EventMgr>();
        var timers = Create<TimerManager>();
        var audio = Create<AudioManager>();
        Create<GameObjectPool>();
        Create<WorldMgr>();

        Persist(audio.SceneObject);
        Persist(timers.SceneObject);
        Persist(events.SceneObject);
    }

    private static T Create<T>()
        where T : Component => new SceneObject(typeof(T).Name).AddComponent<T>();
}
