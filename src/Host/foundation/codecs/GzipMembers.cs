using System.Buffers.Binary;
using System.IO.Compression;
using ICSharpCode.SharpZipLib.Checksum;

/// <summary>
/// Inflates gzip data member by member, as joined gzip files hold several. Each member must end in a trailer that
/// matches what it inflated to, so data that was cut short, even between a member's last block and its trailer, fails.
/// </summary>
internal static class GzipMembers
{
    private const int FixedHeaderBytes = 10;
    private const int TrailerBytes = 8;
    private const byte Deflate = 8;
    private const byte HeaderChecksum = 2, Extra = 4, FileName = 8, Comment = 16, Reserved = 0xE0;

    /// <exception cref="InvalidDataException">The data is not gzip, or not all of it, or is damaged.</exception>
    public static byte[] Inflate(byte[] data)
    {
        var plain = new MemoryStream();
        var at = 0;
        do
            at = InflateMember(data, at, plain);
        while (at < data.Length);
        return plain.ToArray();
    }

    /// <summary>Appends one member's content, and returns where the next member starts.</summary>
    private static int InflateMember(byte[] data, int at, MemoryStream plain)
    {
        var (body, start) = (BodyOf(data, at), (int)plain.Length);

        // The inflater's end is known exactly only where it is handed single bytes: just before the end of the blocks of a
        // member that ends the data, and, for any other member, over the last piece it took, which means inflating again.
        var feed = InflateInto(plain, new MemberFeed(data, body, trickleFrom: data.Length - TrailerBytes - 1));
        if (!feed.StoppedInTrickle)
        {
            plain.SetLength(start);
            feed = InflateInto(plain, new MemberFeed(data, body, trickleFrom: feed.LastReadStart));
        }

        var end = (int)feed.Position;
        if (end + TrailerBytes > data.Length)
            throw Incomplete();
        var checksum = new Crc32();
        checksum.Update(new ArraySegment<byte>(plain.GetBuffer(), start, (int)plain.Length - start));
        bool isIntact = BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(end)) == (uint)checksum.Value
            && BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(end + 4)) == (uint)(plain.Length - start);
        return isIntact ? end + TrailerBytes : throw new InvalidDataException("The gzip data is damaged.");
    }

    private static MemberFeed InflateInto(MemoryStream plain, MemberFeed feed)
    {
        using (var inflater = new DeflateStream(feed, CompressionMode.Decompress))
        {
            // Read rather than copy: copying drains the source past the member's end.
            Span<byte> piece = stackalloc byte[4096];
            while (inflater.Read(piece) is > 0 and var count)
                plain.Write(piece[..count]);
        }
        return feed.RanDry ? throw Incomplete() : feed;
    }

    /// <summary>Where the member's compressed blocks begin, past its header.</summary>
    private static int BodyOf(byte[] data, int at)
    {
        if (data.Length - at < FixedHeaderBytes)
            throw Incomplete();
        var flags = data[at + 3];
        if (data[at] != 0x1F || data[at + 1] != 0x8B || data[at + 2] != Deflate || (flags & Reserved) != 0)
            throw new InvalidDataException("The data is not gzip.");

        var body = at + FixedHeaderBytes;
        if ((flags & Extra) != 0)
        {
            body = body + 2 <= data.Length
                ? body + 2 + BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(body))
                : throw Incomplete();
        }
        foreach (var text in (ReadOnlySpan<byte>)[FileName, Comment])
        {
            // The name and the comment end with a zero byte.
            if ((flags & text) != 0)
                body = Array.IndexOf(data, (byte)0, Math.Min(body, data.Length)) is >= 0 and var zero ? zero + 1 : throw Incomplete();
        }
        if ((flags & HeaderChecksum) != 0)
            body += 2;
        return body <= data.Length ? body : throw Incomplete();
    }

    private static InvalidDataException Incomplete() => new("The gzip data is incomplete.");

    /// <summary>
    /// Hands the inflater a few kilobytes at a time, and from <paramref name="trickleFrom"/> on a byte at a time. It asks
    /// for more only when it has used up what it was given, so where it stopped is known within the last piece it read.
    /// </summary>
    private sealed class MemberFeed(byte[] data, int start, int trickleFrom) : Stream
    {
        private const int PieceBytes = 4096;

        private int from = start;

        public int LastReadStart { get; private set; } = start;

        /// <summary>Whether the last read was of one byte, so that the inflater stopped right after it.</summary>
        public bool StoppedInTrickle => LastReadStart >= trickleFrom;

        /// <summary>Whether the inflater asked for more after the last byte.</summary>
        public bool RanDry { get; private set; }

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => data.Length;

        public override long Position
        {
            get => from;
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            var piece = from < trickleFrom ? Math.Min(PieceBytes, trickleFrom - from) : 1;
            var count = Math.Min(Math.Min(buffer.Length, piece), data.Length - from);
            RanDry |= count == 0 && buffer.Length > 0;
            data.AsSpan(from, count).CopyTo(buffer);
            (LastReadStart, from) = (from, from + count);
            return count;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
