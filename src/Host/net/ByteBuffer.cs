using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Kestrune;

/// <summary>
/// A message body that scripts read, or one that they write. Integers are little-endian, floats and doubles big-endian;
/// a string has a 16-bit count of bytes in front, a run of bytes a 32-bit one.
/// </summary>
[LuaExport]
public sealed class ByteBuffer : ILuaReleaseAware
{
    private const int MinimumStorage = 64;
    private const int OversizeFactor = 4;

    // A reading buffer reads its bytes in place; only a writing one has a stream.
    private byte[]? dataBytes;
    private byte[]? storage;
    private ReceivedBuffers? owner;
    private int dataLength;
    private int position;
    private MemoryStream? stream;
    private BinaryWriter? writer;

    /// <summary>A buffer that reads the given bytes in place; without any, an empty one to write to.</summary>
    public ByteBuffer(byte[]? data = null)
    {
        if (data is null)
            writer = new BinaryWriter(stream = new MemoryStream());
        else
            (dataBytes, dataLength) = (data, data.Length);
    }

    /// <summary>The bytes that a received buffer keeps for the next body it is used for.</summary>
    internal int Capacity => storage?.Length ?? 0;

    private BinaryWriter Writer => writer ?? throw Unusable("reading");

    private int Remaining => dataLength - position;

    public void WriteByte(byte v) => Writer.Write(v);

    public void WriteInt(int v) => Writer.Write(v);

    public void WriteShort(ushort v) => Writer.Write(v);

    public void WriteLong(long v) => Writer.Write(v);

    public void WriteFloat(float v) => WriteInt(Converter.swapByteOrder(BitConverter.SingleToInt32Bits(v)));

    public void WriteDouble(double v) => WriteLong(Converter.swapByteOrder(BitConverter.DoubleToInt64Bits(v)));

    /// <exception cref="ArgumentException">The text has more bytes than its count can hold; nothing is written.</exception>
    public void WriteString(string v)
    {
        var bytes = Encoding.UTF8.GetBytes(v);
        if (bytes.Length > ushort.MaxValue)
            throw new ArgumentException($"a string of {bytes.Length} bytes is too long for its count of 16 bits");
        WriteShort((ushort)bytes.Length);
        Writer.Write(bytes);
    }

    public void WriteBytes(byte[] v)
    {
        WriteInt(v.Length);
        Writer.Write(v);
    }

    public void WriteBuffer(byte[] v) => WriteBytes(v);

    public byte ReadByte() => Take(sizeof(byte))[0];

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public ushort ReadShort() => BinaryPrimitives.ReadUInt16LittleEndian(Take(sizeof(ushort)));

    public long ReadLong() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));

    public float ReadFloat() => BinaryPrimitives.ReadSingleBigEndian(Take(sizeof(float)));

    public double ReadDouble() => BinaryPrimitives.ReadDoubleBigEndian(Take(sizeof(double)));

    public string ReadString() => Encoding.UTF8.GetString(Take(ReadShort()));

    /// <summary>A run of bytes; when its count is more than is left, what is left.</summary>
    public byte[] ReadBytes()
    {
        var count = ReadInt();
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        return Take(Math.Min(count, Remaining)).ToArray();
    }

    /// <summary>The whole body as a Lua string, however much of it has been read.</summary>
    public LuaBytes ReadBuffer() => new(Data.AsMemory(0, dataLength));

    /// <summary>A copy of all the bytes.</summary>
    public byte[] ToBytes() => stream?.ToArray() ?? Data.AsSpan(0, dataLength).ToArray();

    public void Flush() => Writer.Flush();

    public void Close()
    {
        stream?.Dispose();
        (stream, writer, dataBytes) = (null, null, null);
    }

    /// <summary>Makes this a reading buffer over a copy of a received body, which goes back to its owner once Lua lets go.</summary>
    internal void Refill(ReadOnlySpan<byte> body, ReceivedBuffers from)
    {
        // Storage far beyond the body goes too: a script may keep this buffer for as long as it likes.
        var fitting = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(body.Length, MinimumStorage));
        if (Capacity < body.Length || Capacity > OversizeFactor * fitting)
            storage = new byte[fitting];
        body.CopyTo(storage);
        (dataBytes, dataLength, position, owner) = (storage, body.Length, 0, from);
    }

    internal void DropStorage() => storage = null;

    void ILuaReleaseAware.OnLuaReleased() => owner?.Return(this);

    // Host code may keep the buffer however long it likes, so it is never refilled under it.
    void ILuaReleaseAware.OnHandedToHost() => owner = null;

    private byte[] Data => dataBytes ?? throw Unusable("writing");

    /// <summary>The next bytes to read, or an error when fewer are left.</summary>
    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > dataLength - position)
        {
            _ = Data;
            throw new EndOfStreamException("Unable to read beyond the end of the stream.");
        }

        position += count;
        return Data.AsSpan(position - count, count);
    }

    private InvalidOperationException Unusable(string purpose) =>
        new(stream is null && dataBytes is null ? "the ByteBuffer is closed" : $"the ByteBuffer is for {purpose} only");
}
