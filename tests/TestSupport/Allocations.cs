namespace TestSupport;

/// <summary>Counts what steady work allocates, to the byte and whatever other tests do meanwhile.</summary>
public static class Allocations
{
    /// <summary>The managed bytes that the second of two rounds allocates on this thread; the first fills the caches.</summary>
    public static long InSteadyRound(Action round)
    {
        // A background collection adds the unused rest of a thread's allocation block, up to 8 KB, to its count.
        if (!AppContext.TryGetSwitch("System.GC.Concurrent", out var concurrent) || concurrent)
            throw new InvalidOperationException("Allocations can be counted only with ConcurrentGarbageCollection off.");

        // Finalisers queue releases for the next frame, which must not be one that is counted.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        round();

        var before = GC.GetAllocatedBytesForCurrentThread();
        round();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
