using System.Collections.Concurrent;
using System.Diagnostics;
using Engine;
using Engine.Web;

namespace TestSupport;

/// <summary>A fresh engine with a manual clock, scripted input, temporary folders and a recorded log.</summary>
public class EngineRig : IDisposable
{
    public const double FrameSeconds = 0.02;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<LogEntry> lines = new();

    /// <param name="adjust">Changes to the platform's facts.</param>
    /// <param name="realClock">The engine runs on the system's clock instead of <see cref="Clock"/>, for a measurement of
    /// work that bounds itself by time.</param>
    public EngineRig(Func<PlatformFacts, PlatformFacts>? adjust = null, bool realClock = false)
    {
        var facts = new PlatformFacts { PersistentDataPath = Folder["data"], DataPath = Folder["app"] };
        Directory.CreateDirectory(facts.PersistentDataPath);
        Directory.CreateDirectory(facts.StreamingAssetsPath);
        Engine = new GameEngine(realClock ? TimeProvider.System : Clock, adjust?.Invoke(facts) ?? facts);
        Engine.Get<WebModule>().Timers = Timeouts;
        Log.Written += lines.Enqueue;
    }

    /// <summary>Holds "data", the persistent data folder, and "app", the application folder.</summary>
    public TempFolder Folder { get; } = new();

    public ManualClock Clock { get; } = new();

    /// <summary>
    /// The clock of the web requests' time-outs. It moves only when a test moves it, so a slow machine never times a request
    /// out, and a test that means a time-out to happen says when.
    /// </summary>
    public ManualClock Timeouts { get; } = new();

    public GameEngine Engine { get; }

    public IReadOnlyList<string> Lines => [.. lines.Select(line => line.Text)];

    public IReadOnlyList<string> Warnings => [.. lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Text)];

    public IReadOnlyList<string> Errors => [.. lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Text)];

    public void ClearLog() => lines.Clear();

    /// <summary>Runs frames of one fixed step each, unless told another length.</summary>
    public void Step(int frames = 1, double seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(seconds);
            Engine.Step();
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>
    /// Steps until work on other threads has made the condition true. How many frames that takes depends on the
    /// machine, so pass 0 seconds a frame where the game's own time-outs must not run.
    /// </summary>
    public void StepUntil(Func<bool> condition, double seconds = FrameSeconds)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Patience)
                throw new TimeoutException($"The condition never held. The log:\n{string.Join('\n', Lines.TakeLast(40))}");
            Step(1, seconds);
            Thread.Sleep(1);
        }
    }

    public void Press(Vector2 position)
    {
        Engine.Input.MoveMouse(position);
        Engine.Input.SetMouseButton(0, true);
        Step();
    }

    public void MoveTo(Vector2 position)
    {
        Engine.Input.MoveMouse(position);
        Step();
    }

    public void Release()
    {
        Engine.Input.SetMouseButton(0, false);
        Step();
    }

    public void Click(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void Tap(Key key)
    {
        Engine.Input.SetKey(key, true);
        Engine.Input.SetKey(key, false);
        Step(2);
    }

    public virtual void Dispose()
    {
        Engine.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
