using System.Buffers.Binary;
using System.IO.Compression;

/// <summary>
/// Inflates gzip data, which may hold several members, as joined gzip files do. The framework's reader checks each
/// member's trailer against what it inflated to, but takes data that was cut short, or that goes on with something else
/// after a member, for shorter data; those are refused here, so data cut anywhere but between two members fails.
/// </summary>
internal static class GzipMembers
{
    private const int FixedHeaderBytes = 10;
    private const byte Deflate = 8;
    private const byte Reserved = 0xE0;

    // Room set aside before inflating, for each byte of the data: texts and tables inflate to a few times their size, and
    // anything that inflates further grows its room as it goes. A trailer's claim alone must not set aside more.
    private const int RoomPerByte = 16;

    private const int CopyBufferBytes = 1 << 20;

    /// <exception cref="InvalidDataException">The data is not gzip, or not all of it, or is damaged.</exception>
    /// <exception cref="InflateLimitException">It inflates to more than <paramref name="limit"/> bytes.</exception>
    public static byte[] Inflate(byte[] data, long limit)
    {
        if (data.Length < FixedHeaderBytes)
            throw Incomplete();
        if (data[0] != 0x1F || data[1] != 0x8B || data[2] != Deflate || (data[3] & Reserved) != 0)
            throw new InvalidDataException("The data is not gzip.");

        limit = Math.Min(limit, Array.MaxLength);
        var (feed, plain) = (new Feed(data), new GzipContent(SizeHint(data, limit), limit));
        try
        {
            using var inflater = new GZipStream(feed, CompressionMode.Decompress);
            // Copying hands the reader all the data at once, which it inflates in long runs; only a read after that shows
            // whether it stopped at the end of a member.
            inflater.CopyTo(plain, CopyBufferBytes);
            Span<byte> rest = stackalloc byte[256];
            while (inflater.Read(rest) is > 0 and var count)
                plain.Write(rest[..count]);
        }
        catch (InvalidDataException) when (!feed.Probed)
        {
            throw new InvalidDataException("The gzip data is damaged.");
        }
        catch (InvalidDataException)
        {
            throw Incomplete();
        }

        if (!feed.Probed)
            throw new InvalidDataException("The gzip data goes on with something else after a member.");
        if (feed.AskedPastProbe)
            throw Incomplete();
        return plain.ToArray();
    }

    /// <summary>
    /// Room for the content: the last member's length from its trailer, which is all of it when there is one member, but no
    /// more than data of this size usually inflates to.
    /// </summary>
    private static int SizeHint(byte[] data, long limit)
    {
        var claimed = BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(^4));
        return (int)Math.Min(claimed, Math.Min((long)data.Length * RoomPerByte, limit));
    }

    private static InvalidDataException Incomplete() => new("The gzip data is incomplete.");

    /// <summary>
    /// Hands the reader the data, then one more byte that begins no member. The reader asks for more only once it has used
    /// up what it has, and a reader at the end of a member leaves that byte alone and stops, while one inside a member takes
    /// it and asks again.
    /// </summary>
    private sealed class Feed(byte[] data) : Stream
    {
        private int from;

        /// <summary>Whether the reader used up the data and asked for more.</summary>
        public bool Probed { get; private set; }

        /// <summary>Whether it asked for more after the extra byte too.</summary>
        public bool AskedPastProbe { get; private set; }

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

        /// <summary>Writes the rest of the data, without the extra byte, in one piece.</summary>
        public override void CopyTo(Stream destination, int bufferSize)
        {
            destination.Write(data, from, data.Length - from);
            from = data.Length;
        }

        public override int Read(Span<byte> buffer)
        {
            if (buffer.IsEmpty)
                return 0;
            if (from < data.Length)
            {
                var count = Math.Min(buffer.Length, data.Length - from);
                data.AsSpan(from, count).CopyTo(buffer);
                from += count;
                return count;
            }
            (AskedPastProbe, Probed) = (Probed, true);
            if (AskedPastProbe)
                return 0;
            buffer[0] = 0;
            return 1;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
