using System.Buffers.Binary;
using System.Text;

/// <summary>Reads what <see cref="BytesWriter"/> wrote. A value that runs past the end is logged and throws.</summary>
public sealed class BytesReader(byte[] buffer)
{
    private long _position;

    public int Length => buffer.Length;

    /// <summary>A copy of some bytes, or null after an error line. The position stays.</summary>
    public byte[]? Read(int offset, int count) => Holds(offset, count) ? buffer[offset..(offset + count)] : null;

    public byte ReadByte() => buffer[_position++];

    public ushort ReadUInt16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(sizeof(ushort)));

    public short ReadInt16() => BinaryPrimitives.ReadInt16LittleEndian(Take(sizeof(short)));

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    public double ReadDouble() => BinaryPrimitives.ReadDoubleLittleEndian(Take(sizeof(double)));

    public string ReadString() => Encoding.UTF8.GetString(Take(ReadInt32()));

    /// <summary>A counted block, or null after an error line when the count runs past the end.</summary>
    public byte[]? ReadBytes() => TryTake(ReadInt32(), out var bytes) ? bytes.ToArray() : null;

    public char ReadChar() => (char)ReadByte();

    public bool ReadBool()
    {
        var value = ReadByte();
        if (value > 1)
            CCLog.LogError("ReadBoolean Error");
        return value == 1;
    }

    private ReadOnlySpan<byte> Take(int count) => TryTake(count, out var bytes) ? bytes : throw new EndOfStreamException();

    private bool TryTake(int count, out ReadOnlySpan<byte> bytes)
    {
        var isThere = Holds(_position, count);
        bytes = isThere ? buffer.AsSpan((int)_position, count) : default;
        _position += Math.Max(count, 0);
        return isThere;
    }

    private bool Holds(long offset, int count)
    {
        if (offset >= 0 && count >= 0 && offset + count <= Length)
            return true;
        CCLog.LogError("Data out of range " + (offset + count));
        return false;
    }
}
