using System.Text;

namespace Kestrune;

/// <summary>
/// A message body that scripts read, or one that they write. Integers are little-endian, floats and doubles big-endian;
/// a string has a 16-bit count of bytes in front, a run of bytes a 32-bit one.
/// </summary>
[LuaExport]
public sealed class ByteBuffer
{
    private byte[]? dataBytes;
    private MemoryStream? stream;
    private BinaryWriter? writer;
    private BinaryReader? reader;

    /// <summary>A buffer that reads the given bytes in place; without any, an empty one to write to.</summary>
    public ByteBuffer(byte[]? data = null)
    {
        dataBytes = data;
        stream = data is null ? new MemoryStream() : new MemoryStream(data, writable: false);
        if (data is null)
            writer = new BinaryWriter(stream);
        else
            reader = new BinaryReader(stream);
    }

    private BinaryWriter Writer => writer ?? throw Unusable("reading");

    private BinaryReader Reader => reader ?? throw Unusable("writing");

    private long Remaining => Reader.BaseStream.Length - Reader.BaseStream.Position;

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

    public byte ReadByte() => Reader.ReadByte();

    public int ReadInt() => Reader.ReadInt32();

    public ushort ReadShort() => Reader.ReadUInt16();

    public long ReadLong() => Reader.ReadInt64();

    public float ReadFloat() => BitConverter.Int32BitsToSingle(Converter.swapByteOrder(ReadInt()));

    public double ReadDouble() => BitConverter.Int64BitsToDouble(Converter.swapByteOrder(ReadLong()));

    public string ReadString()
    {
        var count = ReadShort();
        return count <= Remaining ? Encoding.UTF8.GetString(Reader.ReadBytes(count)) : throw new EndOfStreamException();
    }

    /// <summary>A run of bytes; when its count is more than is left, what is left.</summary>
    public byte[] ReadBytes()
    {
        var count = ReadInt();
        return Reader.ReadBytes((int)Math.Min(count, Remaining));
    }

    /// <summary>The whole body as a Lua string, however much of it has been read.</summary>
    public LuaBytes ReadBuffer() => new(dataBytes ?? throw Unusable("writing"));

    /// <summary>A copy of all the bytes.</summary>
    public byte[] ToBytes() => (stream ?? throw Unusable("")).ToArray();

    public void Flush() => Writer.Flush();

    public void Close()
    {
        stream?.Dispose();
        (stream, writer, reader, dataBytes) = (null, null, null, null);
    }

    private InvalidOperationException Unusable(string purpose) =>
        new(stream is null ? "the ByteBuffer is closed" : $"the ByteBuffer is for {purpose} only");
}
