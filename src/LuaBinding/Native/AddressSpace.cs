using System.Globalization;
using System.Runtime.InteropServices;

namespace LuaBinding;

/// <summary>One mapping of a process's memory, as a line of its <c>/proc/PID/maps</c> gives it.</summary>
internal readonly record struct Mapping(ulong Start, ulong End, string Permissions, string Name)
{
    public static Mapping Parse(string line)
    {
        var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var bounds = parts[0].Split('-');
        return new(Hex(bounds[0]), Hex(bounds[1]), parts[1], parts.Length > 5 ? parts[5].Trim() : "");

        static ulong Hex(string text) => ulong.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }
}

/// <summary>The mappings of a process's memory, and the free gaps between them, with a way to hold a range for a while.</summary>
internal static partial class AddressSpace
{
    private const int NoAccess = 0;
    private const int Private = 0x02;
    private const int Anonymous = 0x20;
    private const int NoReserve = 0x4000;
    private const int FixedNoReplace = 0x100000;

    private const string OwnMap = "/proc/self/maps";

    private const int AddressSpaceLimit = 9;

    /// <summary>True where the system lists this process's mappings.</summary>
    public static bool CanRead => OperatingSystem.IsLinux() && File.Exists(OwnMap);

    /// <summary>This process's mappings, in order of address.</summary>
    public static List<Mapping> OfThisProcess() => Parse(File.ReadLines(OwnMap));

    public static List<Mapping> Parse(IEnumerable<string> maps) => [.. maps.Select(Mapping.Parse).OrderBy(each => each.Start)];

    /// <summary>
    /// How many more bytes of addresses this process may map under its limit of address space, held ranges included;
    /// <see cref="ulong.MaxValue"/> without a limit.
    /// </summary>
    public static ulong Unmapped()
    {
        if (getrlimit(AddressSpaceLimit, out var limit) != 0 || limit.Current == ulong.MaxValue)
            return ulong.MaxValue;
        var mapped = OfThisProcess().Aggregate(0UL, (sum, each) => sum + (each.End - each.Start));
        return limit.Current > mapped ? limit.Current - mapped : 0;
    }

    /// <summary>The free ranges between the mappings, cut to the bounds.</summary>
    public static IEnumerable<(ulong Start, ulong End)> Gaps(List<Mapping> mappings, ulong low, ulong high)
    {
        var end = low;
        foreach (var mapping in mappings)
        {
            if (mapping.Start >= high)
                break;
            if (mapping.Start > end)
                yield return (end, mapping.Start);
            end = Math.Max(end, mapping.End);
        }
        if (end < high)
            yield return (end, high);
    }

    /// <summary>
    /// Holds a range of addresses without memory behind it, anywhere when <paramref name="at"/> is 0 (the system takes the
    /// highest free range that fits), and otherwise only exactly there. Zero when it cannot.
    /// </summary>
    public static ulong Hold(ulong at, ulong size)
    {
        var flags = Private | Anonymous | NoReserve | (at == 0 ? 0 : FixedNoReplace);
        var start = (ulong)mmap((nint)at, (nuint)size, NoAccess, flags, -1, 0);
        if (start == ulong.MaxValue)
            return 0;
        // A system that does not know the flag takes the address as a mere hint.
        if (at != 0 && start != at)
        {
            Release(start, size);
            return 0;
        }
        return start;
    }

    /// <summary>
    /// Holds every free range between two addresses. Other threads may map memory meanwhile, into a range just read as free,
    /// so the map is read again until nothing there is free.
    /// </summary>
    public static void HoldAll(ulong low, ulong high, List<(ulong Start, ulong Size)> held)
    {
        for (var pass = 0; pass < 5; pass++)
        {
            var gaps = Gaps(OfThisProcess(), low, high).ToList();
            if (gaps.Count == 0)
                return;
            foreach (var (start, end) in gaps)
            {
                if (Hold(start, end - start) != 0)
                    held.Add((start, end - start));
            }
        }
    }

    public static void Release(ulong start, ulong size) => _ = munmap((nint)start, (nuint)size);

    [LibraryImport("libc.so.6", SetLastError = true)]
    private static partial nint mmap(nint address, nuint length, int protection, int flags, int file, nint offset);

    [LibraryImport("libc.so.6")]
    private static partial int munmap(nint address, nuint length);

    [LibraryImport("libc.so.6")]
    private static partial int getrlimit(int resource, out Limit limit);

    private readonly record struct Limit(ulong Current, ulong Most);
}
