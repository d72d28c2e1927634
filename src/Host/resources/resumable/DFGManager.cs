/// <summary>
/// Hands out the byte ranges that a download lacks, and records the finished ones in a map file: a 16-byte header that
/// starts with the size, then a left and a right for each range, all little-endian and of 32 bits.
/// </summary>
public sealed partial class DFGManager : IDisposable
{
    private const int HeaderLength = 16, RecordLength = 8;

    private readonly SortedSet<Range> rset = new(new RangeCompare());
    private readonly BinaryWriter writer;
    private int size;

    /// <summary>Reads the map file, if there is one, and rewrites it with its records merged.</summary>
    public DFGManager(string dfgFilename)
    {
        if (File.Exists(dfgFilename))
            Read(dfgFilename);

        AtomicFile.Write(dfgFilename, file =>
        {
            var draft = new BinaryWriter(file);
            WriteHeader(draft);
            foreach (var range in rset)
                WriteRecord(draft, range);
        });
        writer = new BinaryWriter(new FileStream(dfgFilename, FileMode.Open, FileAccess.Write, FileShare.Read));
    }

    /// <summary>The target file's length. Another one means another file, so the recorded ranges are forgotten.</summary>
    public int Size
    {
        get => size;
        set
        {
            lock (rset)
            {
                if (value != size)
                    Forget();
                size = value;
                WriteHeader(writer);
            }
        }
    }

    /// <summary>Where the last known range ends.</summary>
    internal int End => rset.Max?.right ?? 0;

    /// <summary>The next range to fetch, or null. A gap before a known range is handed out whole.</summary>
    public Range? Alloc(int expectSize)
    {
        lock (rset)
        {
            if (NextGap(expectSize) is not var (left, right))
                return null;
            rset.Add(new Range(left, right, Range.Allocated));
            return new Range(left, right, Range.Allocated);
        }
    }

    /// <summary>Records an allocated range as done. Its bytes must be on disk by now.</summary>
    public void Free(Range range)
    {
        lock (rset)
        {
            if (!rset.TryGetValue(range, out var known) || known.status != Range.Allocated)
                throw new InvalidOperationException("找不到释放的块");
            known.status = range.status = Range.OnDisk;
            known.right = range.right = Math.Max(known.right, range.right);
            MergeRange();
            WriteRecord(writer, range);
        }
    }

    /// <summary>Empties the set; the map file keeps its records.</summary>
    public void ResetRange()
    {
        lock (rset)
            rset.Clear();
    }

    public void Dispose()
    {
        lock (rset)
            writer.Dispose();
    }

    /// <summary>Takes back every allocated range, to be handed out again.</summary>
    internal void Reclaim()
    {
        lock (rset)
            rset.RemoveWhere(range => range.status == Range.Allocated);
    }

    /// <summary>Empties the set and the map file's records.</summary>
    internal void Forget()
    {
        ResetRange();
        writer.BaseStream.SetLength(HeaderLength);
    }

    private static void WriteRecord(BinaryWriter output, Range range)
    {
        output.Seek(0, SeekOrigin.End);
        output.Write(range.left);
        output.Write(range.right);
        output.Flush();
    }

    private void WriteHeader(BinaryWriter output)
    {
        output.Seek(0, SeekOrigin.Begin);
        output.Write(size);
        output.Write(new byte[HeaderLength - sizeof(int)]);
        output.Flush();
    }

    private void Read(string path)
    {
        using var file = File.OpenRead(path);
        using var reader = new BinaryReader(file);
        size = file.Length >= sizeof(int) ? reader.ReadInt32() : 0;
        for (file.Position = HeaderLength; file.Position + RecordLength <= file.Length;)
        {
            var (left, right) = (reader.ReadInt32(), reader.ReadInt32());
            if (left >= 0 && left < right && right <= size)
                rset.Add(new Range(left, right, Range.OnDisk));
        }
        MergeRange();
    }

    private (int Left, int Right)? NextGap(int expectSize)
    {
        if (rset.Min is { left: > 0 } first)
            return (0, first.left);
        if (End < size)
            return (End, End + Math.Min(expectSize, size - End));
        foreach (var (before, after) in rset.Zip(rset.Skip(1)))
        {
            if (before.right < after.left)
                return (before.right, after.left);
        }
        return null;
    }

    private void MergeRange()
    {
        Range? current = null;
        foreach (var next in rset.ToArray())
        {
            if (current is { status: Range.OnDisk } && next.status == Range.OnDisk && current.right >= next.left)
            {
                current.right = Math.Max(current.right, next.right);
                rset.Remove(next);
            }
            else
            {
                current = next;
            }
        }
    }
}
