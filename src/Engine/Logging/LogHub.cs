using System.Diagnostics;

namespace Engine;

/// <summary>Hands one engine's log lines to its listeners.</summary>
internal sealed class LogHub(GameEngine engine)
{
    private bool delivering;

    public event Action<LogEntry>? Written;

    public event Action<LogEntry>? Received;

    private RepeatedFailures Failures { get; } = new(engine.Clock);

    /// <summary>Writes a callback's failure in full the first time; its repeats are counted and told now and then.</summary>
    public void WriteFailure(LogEntry entry)
    {
        if (Failures.IsNew(entry.Text, entry.Stack, out var repeats))
            Write(entry);
        else if (repeats is not null)
            Write(entry with { Text = repeats, Stack = "", TellsRepeats = true });
    }

    public void Write(LogEntry entry)
    {
        Notify(Written, entry);
        if (engine.IsMainThread)
            Deliver(entry);
        else if (Received is not null)
            engine.Post(() => Deliver(entry));
    }

    private void Deliver(LogEntry entry)
    {
        // What a listener logs itself is written but not received, or one failing listener would never end.
        if (delivering)
            return;
        delivering = true;
        Guard.Run(entry, Received);
        delivering = false;
    }

    private static void Notify(Action<LogEntry>? outputs, LogEntry entry)
    {
        foreach (var output in Delegate.EnumerateInvocationList(outputs))
        {
            try
            {
                output(entry);
            }
            catch (IOException error)
            {
                Trace.WriteLine($"A log output failed: {error.Message}");
            }
        }
    }
}
