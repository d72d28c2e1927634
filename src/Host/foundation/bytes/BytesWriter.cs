/*
 * Builds one byte sequence that BytesReader can read back, in the same order of calls, since
 * nothing in it marks a value's type. Every write goes through Append, which makes room, moves
 * Length on and hands out the span that the caller must fill at once. Length counts the bytes
 * written and Capacity the array's size, so GetBuf cuts off the spare room.
 */
using System.Buffers.Binary;
using System.Text;

/// <summary>Appends little-endian values to a growing array. Texts (UTF-8) and blocks follow their 32-bit count.</summary>
public sealed class BytesWriter(int capacity)
{
    private const int GrowthStep = 256;

    private byte[] m_buffer = new byte[capacity];

    public int Length { get; private set; }

    internal int Capacity => m_buffer.Length;

    public void WriteBuf(byte[] buffer) => buffer.CopyTo(Append(buffer.Length));

    public void WriteUInt16(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Append(sizeof(ushort)), value);

    public void WriteInt16(short value) => BinaryPrimitives.WriteInt16LittleEndian(Append(sizeof(short)), value);

    public void WriteInt32(int value) => BinaryPrimitives.WriteInt32LittleEndian(Append(sizeof(int)), value);

    public void WriteInt64(long value) => BinaryPrimitives.WriteInt64LittleEndian(Append(sizeof(long)), value);

    public void WriteFloat(float value) => BinaryPrimitives.WriteSingleLittleEndian(Append(sizeof(float)), value);

    public void WriteDouble(double value) => BinaryPrimitives.WriteDoubleLittleEndian(Append(sizeof(double)), value);

    public void WriteString(string value) => WriteBytes(Encoding.UTF8.GetBytes(value));

    public void WriteBytes(byte[] value)
    {
        // The count goes first because the reader needs it to know where the block ends; an empty
        // block is four zero bytes.
        WriteInt32(value.Length);
        WriteBuf(value);
    }

    /// <summary>The bytes alone, without their count.</summary>
    public void AddBytes(byte[] value) => WriteBuf(value);

    public void WriteByte(byte value) => Append(1)[0] = value;

    /// <summary>The character's low eight bits.</summary>
    public void WriteChar(char value) => WriteByte((byte)value);

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    /// <summary>A copy of what has been written.</summary>
    public byte[] GetBuf() => m_buffer[..Length];

    private Span<byte> Append(int count)
    {
        // Summed as a long, since an int would wrap to a negative number and slip past both checks
        // below.
        var end = (long)Length + count;
        if (end > int.MaxValue)
            throw new IOException("Stream was too long.");
        if (end > Capacity)
        {
            // Rounds the shortfall up to whole steps: with a capacity of 100 and an end of 110,
            // (10 + 255) / 256 gives 1 step, so 356 bytes.
            var steps = (end - Capacity + GrowthStep - 1) / GrowthStep;
            Array.Resize(ref m_buffer, (int)Math.Min(Capacity + steps * GrowthStep, int.MaxValue));
        }

        Length = (int)end;
        return m_buffer.AsSpan(Length - count, count);
    }
}
