using System.Buffers.Binary;

/// <summary>The four bytes in front of every message: two big-endian 16-bit numbers.</summary>
/// <param name="ustLength">The body's length plus the two bytes of the command id.</param>
/// <param name="ustCmdID">The kind of message, chosen by the scripts.</param>
public readonly record struct MsgHeader(ushort ustLength, ushort ustCmdID)
{
    public int BodyLength => Math.Max(0, ustLength - sizeof(ushort));

    public static MsgHeader For(ushort command, int bodyLength) => new((ushort)(bodyLength + sizeof(ushort)), command);

    public static MsgHeader Read(ReadOnlySpan<byte> bytes) =>
        new(BinaryPrimitives.ReadUInt16BigEndian(bytes), BinaryPrimitives.ReadUInt16BigEndian(bytes[2..]));

    public void Write(Span<byte> bytes)
    {
        BinaryPrimitives.WriteUInt16BigEndian(bytes, ustLength);
        BinaryPrimitives.WriteUInt16BigEndian(bytes[2..], ustCmdID);
    }
}
