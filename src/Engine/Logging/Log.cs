using System.Diagnostics;

namespace Engine;

/// <summary>The engine's log. Safe from any thread.</summary>
public static class Log
{
    /// <summary>Raised at once, on the thread that logs: for outputs.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public static event Action<LogEntry>? Written
    {
        add => GameEngine.Current.Log.Written += value;
        remove => GameEngine.Current.Log.Written -= value;
    }

    /// <summary>Raised on the main thread; lines from other threads arrive with the next frame.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public static event Action<LogEntry>? Received
    {
        add => GameEngine.Current.Log.Received += value;
        remove => GameEngine.Current.Log.Received -= value;
    }

    public static void Info(string? text) => Write(LogLevel.Info, text);

    public static void Warning(string? text) => Write(LogLevel.Warning, text);

    public static void Error(string? text) => Write(LogLevel.Error, text, new StackTrace(skipFrames: 1).ToString());

    /// <summary>A callback's failure. Repeats of one are counted, and told now and then: see <see cref="Failure"/>.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public static void Exception(Exception error) =>
        Failure(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", StackOf(error));

    /// <summary>
    /// A failure that may repeat every frame or on every message. The first of each distinct one, by its first line and
    /// its place, is written in full; its repeats are counted and told in a line now and then.
    /// </summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public static void Failure(LogLevel level, string? text, string stack = "") =>
        GameEngine.CurrentOrNull?.Log.WriteFailure(new LogEntry(level, text ?? "Null", stack));

    [EditorBrowsable(EditorBrowsableState.Never)]
    public static void Write(LogLevel level, string? text, string stack = "") =>
        GameEngine.CurrentOrNull?.Log.Write(new LogEntry(level, text ?? "Null", stack));

    // A script's error has no managed stack of its own, its traceback being in the message; a host method that failed
    // under the script has one, which says where in the host.
    private static string StackOf(Exception error) => error.StackTrace ?? error.InnerException?.StackTrace ?? "";
}
