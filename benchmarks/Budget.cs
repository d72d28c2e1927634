using System.Diagnostics;

namespace Benchmarks;

/// <summary>One limit of a budget, with what was measured against it.</summary>
internal readonly record struct Reading(string Limit, string Measured, bool Met, bool Said = false)
{
    /// <summary>A figure that has no limit, measured so that it can be said.</summary>
    public static Reading Of(string what, double measured, string unit = "") =>
        new($"{what}, said", $"{measured:#,0.##}{unit}", true, Said: true);


    public static Reading AtMost(string what, double limit, double measured, string unit = "") =>
        new($"{what} at most {limit:#,0.##}{unit}", $"{measured:#,0.##}{unit}", measured <= limit);

    public static Reading AtLeast(string what, double limit, double measured, string unit = "") =>
        new($"{what} at least {limit:#,0.##}{unit}", $"{measured:#,0.##}{unit}", measured >= limit);
}

/// <summary>A row of the performance table. Every subclass is found by itself and measured in a process of its own.</summary>
internal abstract class Budget
{
    /// <summary>The work that is measured.</summary>
    public abstract string Work { get; }

    public abstract IEnumerable<Reading> Measure();

    /// <summary>
    /// The seconds that one call of each action takes. The actions take turns, so that a noisy machine slows them alike,
    /// and the median round counts.
    /// </summary>
    protected static double[] Race(int rounds, params Action[] actions)
    {
        // Long enough for the runtime to have recompiled the hot code.
        for (var warming = Stopwatch.StartNew(); warming.Elapsed.TotalSeconds < 1.5;)
            Array.ForEach(actions, action => action());

        var times = actions.Select(_ => new List<double>(rounds)).ToArray();
        for (var round = 0; round < rounds; round++)
        {
            for (var i = 0; i < actions.Length; i++)
            {
                var start = Stopwatch.GetTimestamp();
                actions[i]();
                times[i].Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
            }
        }
        return [.. times.Select(each => each.Order().ElementAt(rounds / 2))];
    }

    /// <summary>The managed bytes that the action allocates on this thread.</summary>
    protected static long Allocated(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
