using System.Collections.Concurrent;

/// <summary>
/// Hands work from other threads to the main thread, where every call into Lua and the engine belongs.
/// An action receives true; a queued action that fails is called once more with false, so that it can clean up.
/// </summary>
public sealed class MainThreadManager : Behaviour
{
    private readonly int mainThreadId = Environment.CurrentManagedThreadId;
    private readonly TimeProvider clock = GameEngine.Current.Clock;
    private readonly ConcurrentQueue<Action<bool>> actionQueue = new();
    private readonly List<(Action<bool> Callback, DateTime InvokeTime)> callbackLists = [];
    private readonly List<Action<bool>> due = [];

    /// <summary>The one dispatcher. The thread that first asks for it is the main thread.</summary>
    public static MainThreadManager Instance
    {
        get
        {
            if (field is null)
            {
                var host = new SceneObject(nameof(MainThreadManager));
                Persist(host);
                field = host.AddComponent<MainThreadManager>();
            }

            return field;
        }
    }

    // Not Time.LocalNow: a thread that posts here need not have a current engine.
    private DateTime Now => clock.GetLocalNow().DateTime;

    /// <summary>Does nothing itself: calling it on <see cref="Instance"/> creates the dispatcher.</summary>
    public void Init()
    {
    }

    /// <summary>Runs the action at once on the main thread, and in the next frame from any other.</summary>
    public void Invoke(Action<bool> action)
    {
        if (Environment.CurrentManagedThreadId == mainThreadId)
            action(true);
        else
            Enqueue(action);
    }

    /// <summary>
    /// Queues the action, as <see cref="Invoke"/> does from another thread, whichever thread calls: so that the main thread can set
    /// work up for the next frame. Queued while the queue is being run, it runs in that same run.
    /// </summary>
    public void Enqueue(Action<bool> action) => actionQueue.Enqueue(action);

    /// <summary>
    /// Runs the action as <see cref="Invoke"/> does, for work that has nothing to clean up: one that fails is not called again,
    /// and its failure is written to the error log, which is on in every work mode.
    /// </summary>
    public void InvokeOnce(Action action) => Invoke(firstRun =>
    {
        if (!firstRun)
            return;
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    });

    /// <summary>Runs the action on the main thread once the wall clock has advanced this far.</summary>
    public void InvokeAfter(Action<bool> action, float afterSeconds)
    {
        if (afterSeconds < 0)
            throw new ArgumentException("After must greater than 0");

        if (afterSeconds == 0)
        {
            Invoke(action);
            return;
        }

        lock (callbackLists)
            callbackLists.Add((action, Now.AddSeconds(afterSeconds)));
    }

    protected override void Update()
    {
        DrainQueue();
        if (callbackLists.Count > 0)
            RunDue();
    }

    private void DrainQueue()
    {
        while (actionQueue.TryDequeue(out var action))
        {
            try
            {
                action(true);
            }
            catch (Exception error)
            {
                Loger.InfoErrCounted(error.ToString());
                RunAfterFailure(action);
            }
        }
    }

    /// <summary>
    /// A failure here is caught too, so that the actions queued behind this one still run in this frame. Nothing is left to
    /// retry it, so it goes to the error log.
    /// </summary>
    private static void RunAfterFailure(Action<bool> action)
    {
        try
        {
            action(false);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private void RunDue()
    {
        TakeDue(Now);
        foreach (var action in due)
        {
            try
            {
                action(true);
            }
            catch (Exception error)
            {
                Log.Failure(LogLevel.Error, error.ToString(), error.StackTrace ?? "");
            }
        }

        due.Clear();
    }

    private void TakeDue(DateTime now)
    {
        lock (callbackLists)
        {
            int kept = 0;
            for (int i = 0; i < callbackLists.Count; i++)
            {
                if (callbackLists[i].InvokeTime <= now)
                    due.Add(callbackLists[i].Callback);
                else
                    callbackLists[kept++] = callbackLists[i];
            }

            callbackLists.RemoveRange(kept, callbackLists.Count - kept);
        }
    }
}
