/*
 * Tests the gzip and zip readers at the edge of MyUtil.InflateLimit, which the constructor lowers
 * to 1 MiB. Each test builds data that just fits, is one byte over or is far over, sends it
 * through several entry points, and compares results, error texts and bytes allocated. Allocated
 * does the measuring, Zipped makes the archives, and SplitPackageUnzipper turns a stepwise routine
 * into a plain call that tells whether it finished.
 */
using System.Buffers.Binary;
using ICSharpCode.SharpZipLib.Zip;

/// <summary>
/// Gzip data and archive entries that would inflate past the limit fail as their calls fail with bad data, having taken
/// about the limit in memory; what just fits comes out whole.
/// </summary>
public sealed class InflateLimitTests : IDisposable
{
    private const int Limit = 1 << 20;
    /// <summary>
    /// Spells out the value of Limit, so the two constants must change together.
    /// </summary>
    private const string PastTheLimit = "inflates to more than 1,048,576 bytes, the limit";

    private readonly HostRig rig = new();

    public InflateLimitTests() => MyUtil.InflateLimit = Limit;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void GzipPastTheLimitFailsAsItsCallFails()
    {
        var half = MyUtil.Compress(new byte[Limit / 2]);
        // The limit covers all members of a gzip stream together: two halves fit exactly, and one
        // more byte in the first goes past it.
        byte[] halves = [.. half, .. half], pastByOne = [.. MyUtil.Compress(new byte[Limit / 2 + 1]), .. half];
        var understated = MyUtil.Compress(new byte[64 * Limit]);
        // Claims 10 bytes for 64 MiB of data, so a reader that relied on this field would not stop
        // in time.
        BinaryPrimitives.WriteInt32LittleEndian(understated.AsSpan(^4), 10); // the trailer's length
        (byte[] Data, int? Size)[] cases =
        [
            (MyUtil.Compress(new byte[Limit]), Limit), (halves, Limit),
            (MyUtil.Compress(new byte[Limit + 1]), null), (pastByOne, null), (MyUtil.Compress(new byte[64 * Limit]), null),
            (understated, null),
        ];

        foreach (var (data, size) in cases)
        {
            rig.Lua.SetGlobal("data", data);
            rig.Lua.SetGlobal("text", Convert.ToBase64String(data));
            rig.Lua.SetGlobal("size", size ?? 0);
            string[] calls = size is null
                ? [$"fails('{PastTheLimit}', MyUtil.GetBtyteToString, data)", "eq(MyUtil.DecompressString(text), nil)"]
                : ["eq(#MyUtil.GetBtyteToString(data), size)", "eq(#MyUtil.DecompressString(text), size)"];
            foreach (var call in calls)
            {
                // The bound below allows the limit, buffers in proportion to the input and 256
                // KiB, far less than the 64 MiB of the largest cases.
                var allocated = Allocated(() => rig.Run(call));
                if (size is null)
                    Assert.InRange(allocated, 0, Limit + 8 * data.Length + (256 << 10));
            }
            if (size is null)
                Assert.Contains(PastTheLimit, Assert.Throws<InflateLimitException>(() => UtiltyZip.Decompress(data)).Message);
        }

        // Members that fill the room step by step come out whole and in order.
        var random = new byte[Limit];
        // Random bytes, unlike zeros, reveal swapped members; the fixed seed keeps runs alike.
        new Random(7).NextBytes(random);
        Assert.Equal(random, UtiltyZip.Decompress([.. random.Chunk(Limit / 16).SelectMany(MyUtil.Compress)]));

        // DecompressString gives nil, and says why in a line.
        Assert.Equal(4, rig.Errors.Count);
        Assert.All(rig.Errors, line => Assert.Equal("DecompressString: The gzip data " + PastTheLimit + ".", line));
    }

    [Fact]
    public void ArchiveEntriesPastTheLimitFailAsTheirCallsFail()
    {
        (byte[] Archive, string? Failure)[] cases =
        [
            (Zipped(Limit), null), (Zipped(Limit + 1), PastTheLimit), (Zipped(64 * Limit), PastTheLimit),
            (Zipped(64 * Limit, declared: 100), "inflates to more than the 100 bytes that it declares"),
        ];

        foreach (var (index, (archive, failure)) in cases.Index())
        {
            var (path, earlierLines) = (rig.Folder.Write($"{index}.zip", archive), rig.Errors.Count);
            string? error = null;
            // The order matters: UnZipFile assigns error through out, and the last call's callback
            // then appends to it. The last four calls write files, each into its own numbered
            // folder.
            Func<bool>[] calls =
            [
                () => UtilityZip.UnzipByte(archive, "a.bin") is { Length: Limit },
                () => UtilityZip.UnzipFile(archive, rig.Folder[$"{index}/1"]),
                () => MyZipHelper.UnZip(path, rig.Folder[$"{index}/2"]),
                () => UtilityZip2.UnZipFile(path, rig.Folder[$"{index}/3"], out error),
                () => SplitPackageUnzipper(path, $"{index}/4", message => error += " " + message),
            ];
            foreach (var call in calls)
            {
                var allocated = Allocated(() => Assert.Equal(failure is null, call()));
                if (failure is not null)
                    Assert.InRange(allocated, 0, Limit + 8 * archive.Length + (256 << 10));
            }

            Assert.All([1, 2, 3, 4], each => Assert.Equal(failure is null, File.Exists(rig.Folder[$"{index}/{each}/a.bin"])));
            if (failure is null)
                continue;
            // Splitting at the text counts it: once from UnZipFile and once from the callback.
            // Three more reports go to the log, which makes 9 lines over the three failing
            // archives.
            Assert.Equal(2, error!.Split(failure).Length - 1);
            Assert.Equal(3, rig.Errors.Skip(earlierLines).Count(line => line.Contains(failure, StringComparison.Ordinal)));
        }

        Assert.Equal(9, rig.Errors.Count);
        Assert.All(rig.Errors, line => Assert.DoesNotContain('\n', line));
    }

    private static long Allocated(Action action)
    {
        // Counts what this thread allocates, freed or not, so the action has to work on the
        // calling thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private bool SplitPackageUnzipper(string archive, string folder, Action<string> onError)
    {
        var completed = false;
        var routine = HotfixUpdateUnZipper.Process(
            archive, Directory.CreateDirectory(rig.Folder[folder]).FullName, null, null, null, onError, () => completed = true);
        // Steps the routine by hand to its end; completed stays false unless the final callback is
        // reached.
        while (routine.MoveNext())
        {
        }
        return completed;
    }

    /// <summary>An archive of one entry "a.bin" of zeros, which may declare another size than it holds.</summary>
    private static byte[] Zipped(int size, int? declared = null)
    {
        var output = new MemoryStream();
        // Without Zip64 the sizes stay in the 32-bit header fields overwritten below. Disposing
        // the stream writes the central directory, so the bytes are taken only after the block.
        using (var zip = new ZipOutputStream(output) { UseZip64 = UseZip64.Off })
            zip.AddContent(new ZipEntry("a.bin"), new MemoryStream(new byte[size]));
        var archive = output.ToArray();
        if (declared is { } lie)
        {
            // Offsets of the uncompressed size in the local and the central header; both get the
            // same number. The search runs from the end because the central header follows the
            // entry's data.
            const int LocalSize = 22, CentralSize = 24;
            BinaryPrimitives.WriteInt32LittleEndian(archive.AsSpan(LocalSize), lie);
            var central = archive.AsSpan().LastIndexOf("PK\u0001\u0002"u8);
            BinaryPrimitives.WriteInt32LittleEndian(archive.AsSpan(central + CentralSize), lie);
        }
        return archive;
    }
}
