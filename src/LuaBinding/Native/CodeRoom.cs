namespace LuaBinding;

/// <summary>
/// LuaJIT puts machine code only within reach of its library's own code, and where it finds no free memory there it cannot
/// compile, and scripts run many times slower. The runtime reserves gigabytes near where a library would load by itself, and
/// whatever maps memory later fills what is left, so the library is loaded where it keeps the room.
/// </summary>
public static class CodeRoom
{
    /// <summary>
    /// How far from its library's code LuaJIT places machine code: half its 2 GB jump range, less 2 MB, so that every trace
    /// can reach every other.
    /// </summary>
    public const long Reach = (1L << 30) - (2L << 20);

    // The system gives new mappings the highest free range that fits, so a wide free range above the library takes
    // whatever is mapped later, from its top down, and leaves the library's surroundings alone.
    private const ulong Above = 32UL << 30;
    private const ulong Below = 1UL << 30;

    // Under a limit of address space the hold shrinks to what fits, leaving this much for the library and for whatever
    // other threads map meanwhile; below the least it is not worth holding.
    private const ulong Spare = 256UL << 20;
    private const ulong Least = 128UL << 20;
    private const ulong Page = 4096;

    /// <summary>The free bytes within reach of LuaJIT's code in a process, from the lines of its memory map; 0 without LuaJIT.</summary>
    public static long Free(IEnumerable<string> maps)
    {
        var mappings = AddressSpace.Parse(maps);
        if (FindCode(mappings) is not { End: > 0 } code)
            return 0;
        var gaps = AddressSpace.Gaps(mappings, code.Start - Reach, code.End + Reach);
        return gaps.Sum(gap => (long)(gap.End - gap.Start));
    }

    /// <summary>The mapping of LuaJIT's own code; an empty one without LuaJIT.</summary>
    internal static Mapping FindCode(List<Mapping> mappings) =>
        mappings.FirstOrDefault(each => each.Name.Contains("libluajit", StringComparison.Ordinal) && each.Permissions.Contains('x'));

    /// <summary>
    /// Opens the library just below a free range of <see cref="Above"/> and just above one of <see cref="Below"/>, or of
    /// as much as the process's limit of address space lets it hold, the larger part above. While it opens, every free range
    /// higher up is held, or the library would go into the highest one that fits it.
    /// </summary>
    internal static nint Open(Func<nint> open)
    {
        if (!AddressSpace.CanRead || Hold() is not { Size: > 0 } block)
            return open();
        var below = Math.Min(Below, block.Size / 8 / Page * Page);
        var (above, aboveSize) = (block.Start + below, block.Size - below);
        AddressSpace.Release(block.Start, below);
        var held = new List<(ulong Start, ulong Size)>();
        try
        {
            AddressSpace.HoldAll(above + aboveSize, block.Top, held);
            return open();
        }
        finally
        {
            held.ForEach(range => AddressSpace.Release(range.Start, range.Size));
            AddressSpace.Release(above, aboveSize);
        }
    }

    /// <summary>
    /// Holds the widest range that fits, together with every free range above it, under the process's limit; the top is
    /// where those free ranges end. Nothing held when even the least does not fit.
    /// </summary>
    private static (ulong Start, ulong Size, ulong Top) Hold()
    {
        var unmapped = AddressSpace.Unmapped();
        var size = Math.Min(Above + Below, unmapped > Spare ? unmapped - Spare : 0) / Page * Page;
        for (var attempt = 0; attempt < 4 && size >= Least; attempt++)
        {
            var start = AddressSpace.Hold(0, size);
            if (start == 0)
            {
                size /= 2;
                continue;
            }
            var mappings = AddressSpace.OfThisProcess();
            // The main thread's stack grows into the range below it, which new mappings never take anyway.
            var top = mappings.FindIndex(each => each.Name == "[stack]") is > 0 and var stack ? mappings[stack - 1].End : 0;
            var higher = AddressSpace.Gaps(mappings, start + size, top).Aggregate(0UL, (sum, gap) => sum + (gap.End - gap.Start));
            if (unmapped == ulong.MaxValue || higher + size + Spare <= unmapped)
                return (start, size, top);
            // The free ranges higher up must be held too, or the library could go there.
            AddressSpace.Release(start, size);
            size = unmapped > higher + Spare + Page ? (unmapped - higher - Spare) / Page * Page : 0;
        }
        return default;
    }
}
