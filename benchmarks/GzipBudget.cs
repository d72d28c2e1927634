using System.IO.Compression;
using System.Text;

namespace Benchmarks;

/// <summary>
/// Inflating gzip data for the scripts, which checks every member's trailer and refuses data cut short, against the
/// framework's reader, which checks less.
/// </summary>
internal sealed class GzipBudget : Budget
{
    private const int Rounds = 9;

    public override string Work => "gzip of 32 MiB, as one member and as two joined";

    public override IEnumerable<Reading> Measure()
    {
        var one = MyUtil.Compress(Text(32 << 20, seed: 1));
        byte[] two = [.. MyUtil.Compress(Text(16 << 20, seed: 2)), .. MyUtil.Compress(Text(16 << 20, seed: 3))];
        var times = Race(Rounds, () => MyUtil.Decompress(one), () => Framework(one), () => MyUtil.Decompress(two), () => Framework(two));

        return
        [
            Reading.AtMost($"one member: time against the framework's reader ({times[1] * 1e3:0} ms)", 1, times[0] / times[1], " x"),
            Reading.AtMost($"two members: the same ({times[3] * 1e3:0} ms)", 1, times[2] / times[3], " x"),
        ];

        static byte[] Framework(byte[] data)
        {
            var plain = new MemoryStream();
            using (var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress))
                gzip.CopyTo(plain);
            return plain.ToArray();
        }
    }

    /// <summary>Words of a few letters, which compress about as well as the game's tables and texts.</summary>
    private static byte[] Text(int size, int seed)
    {
        var random = new Random(seed);
        var words = Enumerable.Range(0, 2000)
            .Select(_ => new string([.. Enumerable.Range(0, random.Next(2, 10)).Select(_ => (char)('a' + random.Next(26)))]))
            .ToArray();
        var text = new StringBuilder(size + 16);
        while (text.Length < size)
            text.Append(words[random.Next(words.Length)]).Append(random.Next(10) == 0 ? '\n' : ' ');
        return Encoding.ASCII.GetBytes(text.ToString(0, size));
    }
}
