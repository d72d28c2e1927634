using System.Buffers.Binary;
using System.IO.Compression;

namespace Benchmarks;

/// <summary>
/// Data that inflates to 1 GiB of zeros, as gzip and as an archive entry that claims to hold no more than the limit: each
/// fails once it passes the limit. What gzip holds never passes the limit, and what it let go of while it was small is
/// within an eighth of it.
/// </summary>
internal sealed class InflateLimitBudget : Budget
{
    private const int Bomb = 1 << 30;
    private const int Rounds = 3;

    public override string Work => "inflating gzip or an archive entry";

    public override IEnumerable<Reading> Measure()
    {
        var limit = MyUtil.InflateLimit;
        var (gzip, archive) = (Gzip(), Archive(declared: (int)limit));
        var gzipMemory = Least(() => _ = MyUtil.Decompress(gzip));
        var entryMemory = Least(() => _ = UtilityZip.UnzipByte(archive, "zeros") ?? throw new InvalidDataException());

        return
        [
            Reading.AtMost($"1 GiB of zeros as {gzip.Length:N0} B of gzip: memory against the limit ({limit >> 20} MiB)", 1.13,
                (double)gzipMemory / limit, " x"),
            Reading.AtMost($"the same as a zip entry that claims {limit >> 20} MiB: the same", 1.01, (double)entryMemory / limit, " x"),
        ];
    }

    /// <summary>The least that a refused call allocates; the first one also fills the pools that the reader borrows from.</summary>
    private static long Least(Action refused) => Enumerable.Range(0, Rounds).Min(_ => Allocated(() =>
    {
        try
        {
            refused();
            throw new InvalidOperationException("The bomb was inflated whole.");
        }
        catch (InvalidDataException)
        {
        }
        catch (IOException)
        {
        }
    }));

    private static byte[] Gzip()
    {
        var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal))
            Zeros(gzip);
        return output.ToArray();
    }

    /// <summary>One entry of zeros whose headers claim another size.</summary>
    private static byte[] Archive(int declared)
    {
        var output = new MemoryStream();
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true))
        using (var entry = zip.CreateEntry("zeros").Open())
            Zeros(entry);
        var archive = output.ToArray();
        const int LocalSize = 22, CentralSize = 24;
        BinaryPrimitives.WriteInt32LittleEndian(archive.AsSpan(LocalSize), declared);
        BinaryPrimitives.WriteInt32LittleEndian(archive.AsSpan(archive.AsSpan().LastIndexOf("PK\u0001\u0002"u8) + CentralSize), declared);
        return archive;
    }

    private static void Zeros(Stream into)
    {
        var zeros = new byte[1 << 20];
        for (var written = 0; written < Bomb; written += zeros.Length)
            into.Write(zeros);
    }
}
