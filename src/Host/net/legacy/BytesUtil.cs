using System.Buffers.Binary;

namespace Bytes;

/// <summary>Integers to big-endian bytes and back.</summary>
public static class BytesUtil
{
    public static byte[] int2Byte(int value) => ToBigEndian(value);

    public static byte[] long2Byte(long value) => ToBigEndian(value);

    public static byte[] short2Byte(short value) => ToBigEndian(value);

    public static int byte2Int(byte[] bytes) => BinaryPrimitives.ReadInt32BigEndian(bytes);

    public static long byte2Long(byte[] bytes) => BinaryPrimitives.ReadInt64BigEndian(bytes);

    public static short byte2Short(byte[] bytes) => BinaryPrimitives.ReadInt16BigEndian(bytes);

    /// <summary>The integer at a position, or -1 when fewer than four bytes stand there.</summary>
    public static int getIntByPos(byte[] bytes, int position) =>
        position > bytes.Length - sizeof(int) ? -1 : BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(position));

    /// <summary>The bytes with their four-byte count in front.</summary>
    public static byte[] addLength(byte[] bytes) => [.. int2Byte(bytes.Length), .. bytes];

    private static byte[] ToBigEndian<T>(T value)
        where T : IBinaryInteger<T>
    {
        var bytes = new byte[value.GetByteCount()];
        value.WriteBigEndian(bytes);
        return bytes;
    }
}
