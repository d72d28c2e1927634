namespace Engine;

/// <summary>
/// Counts the failures that a log is told of by what they say and where, so that a callback failing every frame or on every
/// message writes its error once in full and then a line now and then with the count: at the 10th, 100th and 1,000th time,
/// and otherwise at the first repeat a minute or more after the last line, so that a rare one is not held back for long.
/// Any failure that has not been seen before is written at once.
/// </summary>
internal sealed class RepeatedFailures(TimeProvider clock)
{
    private const double RetellSeconds = 60;

    // Failures whose texts vary without end (an id in the message, say) must not grow it for ever; it starts over instead.
    private const int MostKept = 1024;

    private const string TracebackHeading = "stack traceback:";

    private readonly Dictionary<string, Tally> tallies = [];

    /// <summary>Whether the failure is new and is written in full; otherwise the line about its repeats, when one is due.</summary>
    public bool IsNew(string text, string stack, out string? repeats)
    {
        repeats = null;
        // The place is the stack's first frame, or the text's line after the message where the text carries the stack.
        var first = FirstLine(text);
        var rest = (stack != "" ? stack : text[first.Length..]).TrimStart();
        // A script's traceback begins with its heading, the same for all; its place is the frame after that.
        if (rest.StartsWith(TracebackHeading, StringComparison.Ordinal))
            rest = rest[TracebackHeading.Length..].TrimStart();
        var key = first + "\n" + FirstLine(rest);
        lock (tallies)
        {
            if (!tallies.TryGetValue(key, out var tally))
            {
                if (tallies.Count >= MostKept)
                    tallies.Clear();
                tallies[key] = new Tally { Seen = 1, ToldAt = clock.GetTimestamp() };
                return true;
            }
            tally.Seen++;
            tally.Untold++;
            var seconds = clock.GetElapsedTime(tally.ToldAt).TotalSeconds;
            if (tally.Seen is 10 or 100 or 1000 || seconds >= RetellSeconds)
            {
                var times = tally.Untold == 1 ? "once" : $"{tally.Untold:#,0} times";
                repeats = $"{first} … repeated {times} in the last {seconds:0.#} s";
                (tally.Untold, tally.ToldAt) = (0, clock.GetTimestamp());
            }
            return false;
        }
    }

    private static string FirstLine(string text) => text.IndexOf('\n') is var end and >= 0 ? text[..end].TrimEnd('\r') : text;

    private sealed class Tally
    {
        public long Seen;
        public long Untold;
        public long ToldAt;
    }
}
