/// <summary>
/// What gzip data inflates to, held so that it never takes more than a limit: a write that would pass it fails before
/// anything more is set aside. While the content is small next to the limit it is one piece, which doubles as it grows, so that joined
/// members, whose trailers tell only the last one's length, mostly need no copy at the end; beyond, pieces are added and
/// never copied, and what the doubling left behind stays within an eighth of the limit.
/// </summary>
internal sealed class GzipContent(int sizeHint, long limit) : Stream
{
    private const int SmallestPiece = 64 << 10;

    // Each is filled before the next is added, and every byte of the array that is handed out is written.
    private readonly List<byte[]> pieces = [GC.AllocateUninitializedArray<byte>(sizeHint)];
    private long length;
    private int used;

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => length;

    public override long Position
    {
        get => length;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        if (buffer.Length > limit - length)
            throw InflateLimitException.Past("The gzip data", limit);
        while (!buffer.IsEmpty)
        {
            if (used == pieces[^1].Length)
                Grow();
            var count = Math.Min(buffer.Length, pieces[^1].Length - used);
            buffer[..count].CopyTo(pieces[^1].AsSpan(used));
            buffer = buffer[count..];
            used += count;
            length += count;
        }
    }

    /// <summary>The content as one array; the first piece itself when it holds all of it.</summary>
    public byte[] ToArray()
    {
        if (pieces is [var only] && only.Length == length)
            return only;
        var whole = GC.AllocateUninitializedArray<byte>((int)length);
        var at = 0;
        foreach (var piece in pieces)
        {
            var count = (int)Math.Min(piece.Length, length - at);
            piece.AsSpan(0, count).CopyTo(whole.AsSpan(at));
            at += count;
        }
        return whole;
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    private void Grow()
    {
        var more = Math.Max(length, SmallestPiece);
        if (pieces is [var only] && length + more <= limit / 8)
        {
            pieces[0] = GC.AllocateUninitializedArray<byte>((int)(length + more));
            only.CopyTo(pieces[0], 0);
        }
        else
        {
            pieces.Add(GC.AllocateUninitializedArray<byte>((int)Math.Min(more, limit - length)));
            used = 0;
        }
    }
}
