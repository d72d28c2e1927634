using System.Buffers.Binary;
using Google.Protobuf;
using static Google.Protobuf.WireFormat;

namespace LuaBinding.Protobuf;

/// <summary>
/// Writes the wire format in one pass: a nested value's length is put in front of it once the value is written.
/// </summary>
internal sealed class WireWriter
{
    private const int LongestVarint = 10;

    private byte[] buffer = new byte[64];

    /// <summary>How many bytes are written. Setting it takes the later ones back.</summary>
    public int Length { get; set; }

    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, Length);

    public void WriteTag(int number, WireType wire) => WriteVarint(MakeTag(number, wire));

    public void WriteRaw(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Append(bytes.Length));

    public void WriteBytes(int number, ReadOnlySpan<byte> bytes)
    {
        WriteTag(number, WireType.LengthDelimited);
        WriteVarint((ulong)bytes.Length);
        WriteRaw(bytes);
    }

    public void WriteField(ProtoField field, ulong value)
    {
        WriteTag(field.Number, field.Type.Wire());
        WriteScalar(field.Type, value);
    }

    /// <summary>Writes a number, held as <see cref="Scalars"/> holds it, without a tag.</summary>
    public void WriteScalar(FieldType type, ulong value)
    {
        value = type.Narrow(value);
        if (type is FieldType.SInt32 or FieldType.SInt64)
            value = (value << 1) ^ (ulong)((long)value >> 63);

        if (type == FieldType.Float)
            BinaryPrimitives.WriteSingleLittleEndian(Append(sizeof(float)), (float)Scalars.ToDouble(value));
        else if (type.Wire() == WireType.Fixed32)
            BinaryPrimitives.WriteUInt32LittleEndian(Append(sizeof(uint)), (uint)value);
        else if (type.Wire() == WireType.Fixed64)
            BinaryPrimitives.WriteUInt64LittleEndian(Append(sizeof(ulong)), value);
        else
            WriteVarint(value);
    }

    /// <summary>Starts a length-delimited field; the answer goes to <see cref="EndDelimited"/>.</summary>
    public int BeginDelimited(int number)
    {
        WriteTag(number, WireType.LengthDelimited);
        return Length;
    }

    public void EndDelimited(int start)
    {
        var length = Length - start;
        var prefix = Append(CodedOutputStream.ComputeLengthSize(length)).Length;
        buffer.AsSpan(start, length).CopyTo(buffer.AsSpan(start + prefix));
        PutVarint(buffer.AsSpan(start), (ulong)length);
    }

    private static int PutVarint(Span<byte> into, ulong value)
    {
        var count = 0;
        for (; value >= 0x80; value >>= 7)
            into[count++] = (byte)(value | 0x80);
        into[count] = (byte)value;
        return count + 1;
    }

    private void WriteVarint(ulong value)
    {
        var start = Length;
        Length = start + PutVarint(Append(LongestVarint), value);
    }

    private Span<byte> Append(int count)
    {
        var start = Length;
        Length = checked(start + count);
        if (Length > buffer.Length)
            Array.Resize(ref buffer, Math.Max(Length, buffer.Length * 2));
        return buffer.AsSpan(start, count);
    }
}
