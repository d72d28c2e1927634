/// <summary>The main thread's timers. They run on scaled frame time, and each fires at most once a frame.</summary>
[LuaExport]
public sealed class TimerManager : Behaviour
{
    private static TimerManager? instance;
    private static long nextId = 1000;

    public bool isInit;

    private readonly Dictionary<long, Timer> timers = [];
    private readonly Queue<Timer> pool = new();
    private readonly Dictionary<long, TimerFrame> frameTimers = [];
    private readonly List<KeyValuePair<long, Timer>> walk = [];

    /// <summary>The first instance, which holds every timer.</summary>
    public static TimerManager? ins
    {
        get
        {
            if (instance is null)
                Log.Error("TimeManager not create");

            return instance;
        }
    }

    private static TimerManager Service => instance ?? throw new InvalidOperationException("TimeManager not create");

    [LuaHidden]
    public static long runTimeOnce(float delaytime, Action? callback) => Add(delaytime, 0, 1, new(callback));

    [LuaHidden]
    public static long runTimeOnce(float delaytime, Action<object?>? callback, object? callParam) =>
        Add(delaytime, 0, 1, new(callback, callParam));

    public static long runTimeOnce(float delaytime, LuaFunction? callback, object? callParam = null) =>
        Add(delaytime, 0, 1, new(callback, callParam));

    /// <summary>Fires once each interval, <paramref name="loop"/> times; -1 means until it is removed.</summary>
    [LuaHidden]
    public static long runTimeUpdate(float timeInterval, Action? callback, int loop = -1) =>
        Add(Timer.Never, timeInterval, loop, new(callback));

    public static long runTimeUpdate(float timeInterval, LuaFunction? callback, int loop = -1) =>
        Add(Timer.Never, timeInterval, loop, new(callback));

    public static long runTimeUpdateWithParam(float timeInterval, Action<object?>? callback, object? callParam, int loop = -1) =>
        Add(Timer.Never, timeInterval, loop, new(callback, callParam));

    /// <summary>A timer without a callback, which waits for <see cref="ContinueTimer"/>.</summary>
    public static long CreateTimer(float remainTime)
    {
        long id = Add(remainTime, 0, 1, default);
        PauseTimer(id);
        return id;
    }

    public static Timer? GetTimer(long taskId)
    {
        if (!Service.timers.TryGetValue(taskId, out var timer))
            Log.Warning($"Timer not exist which taskId = {taskId}");

        return timer;
    }

    /// <summary>Ends a timer. An id that is not live is ignored.</summary>
    public static void RemoveTimer(long taskId)
    {
        Service.frameTimers.Remove(taskId);
        if (!Service.timers.Remove(taskId, out var timer))
            return;

        timer.Retire();
        Service.pool.Enqueue(timer);
    }

    /// <summary>Timers are removed by id only.</summary>
    [LuaHidden]
    public static void RemoveTimer(object owner) => throw new NotImplementedException("Timers are removed by their id.");

    public static void Clear()
    {
        foreach (var timer in Service.timers.Values)
            timer.Retire();

        Service.timers.Clear();
        Service.frameTimers.Clear();
    }

    public static void PauseAllTimers()
    {
        foreach (var timer in Service.timers.Values)
            timer.Pause();
    }

    public static void ContinueAllTimers()
    {
        foreach (var timer in Service.timers.Values)
            timer.Continue();
    }

    public static void PauseTimer(long taskId)
    {
        Service.timers.GetValueOrDefault(taskId)?.Pause();
        Service.frameTimers.GetValueOrDefault(taskId)?.Pause();
    }

    public static void ContinueTimer(long taskId)
    {
        Service.timers.GetValueOrDefault(taskId)?.Continue();
        Service.frameTimers.GetValueOrDefault(taskId)?.Continue();
    }

    /// <summary>Leaves only this timer running.</summary>
    public static void ContinueTimerAndStopOrder(long taskId)
    {
        PauseAllTimers();
        Service.timers.GetValueOrDefault(taskId)?.Continue();
    }

    /// <summary>Takes the next id. No id is handed out twice in a run.</summary>
    public static long RandomTaskId() => nextId++;

    /// <summary>Does nothing; scripts still call it.</summary>
    public static void StoreTaskIdByClassName(long taskId)
    {
    }

    internal static bool IsLive(long taskId) => Service.timers.ContainsKey(taskId);

    protected override void Awake() => instance ??= this;

    protected override void Start() => isInit = true;

    protected override void Update()
    {
        // Callbacks add and remove timers, so the walk is over a copy; timers added during it wait for the next frame.
        walk.AddRange(timers);

        // The table reuses freed slots, but timers that are due together should fire in the order they were made.
        walk.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        foreach (var (id, timer) in walk)
        {
            if (timer.Id == id)
                timer.Tick(Time.DeltaTime);
        }

        walk.Clear();
        if (frameTimers.Count > 0)
            Array.ForEach([.. frameTimers.Values], timer => timer.Tick());
    }

    private static long Add(float trigger, float interval, int loop, TimerAction callback)
    {
        var timer = Service.pool.TryDequeue(out var free) ? free : new Timer();
        timer.SetUp(RandomTaskId(), trigger, interval, loop, callback);
        Service.timers.Add(timer.Id, timer);
        return timer.Id;
    }
}
