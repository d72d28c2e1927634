using System.Collections.Concurrent;

namespace Engine;

/// <summary>One running world. Whoever owns it steps it a frame at a time; nothing moves in between.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed partial class GameEngine : IDisposable
{
    // The engine follows the flow of execution into workers and continuations; the thread's copy is the fast way to it.
    private static readonly AsyncLocal<GameEngine?> Flowing = new(change => current = change.CurrentValue);

    [ThreadStatic]
    private static GameEngine? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private int mainThread = Environment.CurrentManagedThreadId;

    /// <summary>Creates an engine and makes it the current one of the calling thread.</summary>
    public GameEngine(TimeProvider clock, PlatformFacts facts)
    {
        Clock = clock;
        Facts = facts;
        Time = new FrameTime(clock);
        Log = new LogHub(this);
        MakeCurrent();
    }

    /// <summary>Raised once when the engine shuts down, after the components heard of it and before they are destroyed.</summary>
    public event Action? Quitting;

    public static GameEngine Current => current ?? throw new InvalidOperationException("No engine is running on this thread.");

    public static GameEngine? CurrentOrNull => current;

    public TimeProvider Clock { get; }

    public PlatformFacts Facts { get; set; }

    public IPlatformShell Shell { get; set; } = new HeadlessShell();

    public InputState Input { get; } = new();

    /// <summary>The size of the drawing area in pixels.</summary>
    public Vector2Int ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Frames per second that the owner should aim for; zero or less leaves it to the display.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>Tells the owner to stop stepping and dispose of the engine. May be set from any thread.</summary>
    public bool QuitRequested { get; set; }

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsDisposed { get; private set; }

    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;

    internal FrameTime Time { get; }

    internal LogHub Log { get; }

    internal SceneGraph Scene { get; } = new();

    internal BehaviourScheduler Behaviours { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    public void MakeCurrent()
    {
        mainThread = Environment.CurrentManagedThreadId;
        if (current != this)
            Flowing.Value = this;
    }

    /// <summary>Runs the action at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame, as long as the clock says has passed since the last.</summary>
    public void Step()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        MakeCurrent();
        Time.BeginFrame();
        Input.BeginFrame();
        RunPosted();
        RunModules(static module => module.BeginFrame());

        while (Time.BeginFixedStep())
        {
            Behaviours.Run(Pass.FixedUpdate);
            RunModules(static module => module.FixedUpdate());
            Routines.Resume(RoutinePhase.FixedUpdate);
        }

        Behaviours.StartPending();
        RunModules(static module => module.HandleInput());
        Behaviours.Run(Pass.Update);
        RunModules(static module => module.Update());
        Routines.Resume(RoutinePhase.Update);
        Behaviours.Run(Pass.LateUpdate);
        RunModules(static module => module.LateUpdate());
        Scene.DestroyDue(Time.Scaled);
        RunGuiPass();

        RunModules(static module => module.BeforeRender());
        RunModules(static module => module.Render());
        Routines.Resume(RoutinePhase.EndOfFrame);
        Scene.DestroyDue(Time.Scaled);
        RunModules(static module => module.EndFrame());
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Scene.Broadcast(behaviour => behaviour.OnApplicationPause(paused));
        RunModules(module => module.PauseChanged(paused));
    }

    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        if (!focused)
            Input.ReleaseKeys();
        Scene.Broadcast(behaviour => behaviour.OnApplicationFocus(focused));
    }

    /// <summary>Quits: tells the components, destroys every object, then shuts the modules down.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        MakeCurrent();
        Scene.Broadcast(static behaviour => behaviour.OnApplicationQuit());
        Guard.Run(Quitting);
        Scene.DestroyRoots(includePersistent: true);
        ShutDownModules();
        Flowing.Value = null;
    }

    private void RunPosted()
    {
        // Only what is queued now, so that an action that posts itself cannot hold the frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Guard.Run(action);
    }

    private void RunGuiPass()
    {
        foreach (var key in Input.KeyEvents)
            Behaviours.Run(Pass.Gui, new GuiEvent(key.IsDown ? GuiEventType.KeyDown : GuiEventType.KeyUp, key.Key));
        Behaviours.Run(Pass.Gui, new GuiEvent(GuiEventType.Repaint, Key.None));
    }
}
