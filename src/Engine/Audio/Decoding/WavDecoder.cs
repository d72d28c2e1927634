/*
 * Decodes WAV straight from the encoded bytes, without copying them first. The constructor finds
 * the format and data chunks and refuses formats that Sample can't convert. Each Read then
 * converts the next whole frames and moves unread past them, so going back takes a new decoder.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Engine.Audio;

/// <summary>Uncompressed WAV: integers of 8 to 32 bits, or 32-bit floats.</summary>
internal sealed class WavDecoder : AudioDecoder
{
    private const int IntegerFormat = 1, FloatFormat = 3, ExtensibleFormat = 0xFFFE;

    private readonly bool isFloat;
    private readonly int sampleSize;
    private ReadOnlyMemory<byte> unread;

    public WavDecoder(byte[] encoded)
    {
        var header = Chunk(encoded, "fmt "u8).Span;
        if (header.Length < 16)
            throw new InvalidDataException("its format chunk is cut short");
        int format = ReadUInt16LittleEndian(header);
        // An extensible header keeps the actual format code in the two bytes at 24, hence the need
        // for 26.
        if (format == ExtensibleFormat && header.Length >= 26)
            format = ReadUInt16LittleEndian(header[24..]);
        Channels = ReadUInt16LittleEndian(header[2..]);
        SampleRate = ReadInt32LittleEndian(header[4..]);
        int bits = ReadUInt16LittleEndian(header[14..]);
        if (Channels == 0 || (format, bits) is not ((IntegerFormat, 8 or 16 or 24 or 32) or (FloatFormat, 32)))
            throw new InvalidDataException($"WAV format {format} with {Channels} channels of {bits} bits is not supported");

        isFloat = format == FloatFormat;
        sampleSize = bits / 8;
        unread = Chunk(encoded, "data"u8);
        // A broken last frame is not counted: 10 bytes of 16-bit stereo are 5 samples, so 2
        // frames.
        FrameCount = unread.Length / sampleSize / Channels;
    }

    public override int Channels { get; }

    public override int SampleRate { get; }

    public override long FrameCount { get; }

    public override int Read(float[] buffer)
    {
        // Dividing and multiplying by Channels rounds down to whole frames; less than one frame
        // left gives 0, the end.
        var count = Math.Min(buffer.Length, unread.Length / sampleSize) / Channels * Channels;
        var bytes = unread.Span;
        for (var i = 0; i < count; i++)
            buffer[i] = Sample(bytes[(i * sampleSize)..]);
        unread = unread[(count * sampleSize)..];
        return count;
    }

    /// <summary>
    /// 8-bit samples are unsigned with silence at 128, the wider ones signed. For 24 bits the upper
    /// two bytes carry the sign: 00 00 80 gives -8388608, so -1. Floats that are not finite become
    /// 0.
    /// </summary>
    private float Sample(ReadOnlySpan<byte> bytes) => sampleSize switch
    {
        1 => (bytes[0] - 128) / 128f,
        2 => ReadInt16LittleEndian(bytes) / 32768f,
        3 => (ReadInt16LittleEndian(bytes[1..]) << 8 | bytes[0]) / 8388608f,
        _ when isFloat => ReadSingleLittleEndian(bytes) is var value && float.IsFinite(value) ? value : 0,
        _ => ReadInt32LittleEndian(bytes) / 2147483648f,
    };

    /// <summary>A chunk that claims more than the file holds, as recorders that stream leave it, ends with the file.</summary>
    private static ReadOnlyMemory<byte> Chunk(byte[] file, ReadOnlySpan<byte> id)
    {
        // Chunks start after the 12-byte file header, and each has 8 bytes of id and size.
        for (var at = 12; at + 8 <= file.Length;)
        {
            var size = (int)Math.Min(ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8);
            if (file.AsSpan(at).StartsWith(id))
                return file.AsMemory(at + 8, size);
            // Chunks are padded to an even length: a size of 5 moves on by 14.
            at += 8 + size + size % 2;
        }
        throw new InvalidDataException("its format or data chunk is missing");
    }
}
