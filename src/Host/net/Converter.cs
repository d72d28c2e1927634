/*
 * Reverses a number's bytes when this machine's order differs from the one asked for, and
 * otherwise returns it unchanged. Swapping twice restores the value, so the same call converts to
 * the given order and back from it.
 */
using System.Buffers.Binary;

namespace Kestrune;

/// <summary>Converts numbers between this machine's byte order and a given one.</summary>
public static class Converter
{
    public static int GetBigEndian(int value) => BitConverter.IsLittleEndian ? swapByteOrder(value) : value;

    /// <summary>
    /// On a little-endian machine 0x1234 becomes 0x3412; on a big-endian one it stays 0x1234.
    /// </summary>
    public static ushort GetBigEndian(ushort value) => BitConverter.IsLittleEndian ? swapByteOrder(value) : value;

    public static uint GetBigEndian(uint value) => BitConverter.IsLittleEndian ? swapByteOrder(value) : value;

    public static long GetBigEndian(long value) => BitConverter.IsLittleEndian ? swapByteOrder(value) : value;

    public static double GetBigEndian(double value) => BitConverter.IsLittleEndian ? swapByteOrder(value) : value;

    /// <summary>
    /// Swapped as an int because swapByteOrder has no float overload: a float would widen to double
    /// there and have eight bytes reversed instead of four.
    /// </summary>
    public static float GetBigEndian(float value) =>
        BitConverter.Int32BitsToSingle(GetBigEndian(BitConverter.SingleToInt32Bits(value)));

    public static int GetLittleEndian(int value) => BitConverter.IsLittleEndian ? value : swapByteOrder(value);

    public static uint GetLittleEndian(uint value) => BitConverter.IsLittleEndian ? value : swapByteOrder(value);

    public static ushort GetLittleEndian(ushort value) => BitConverter.IsLittleEndian ? value : swapByteOrder(value);

    public static double GetLittleEndian(double value) => BitConverter.IsLittleEndian ? value : swapByteOrder(value);

    public static int swapByteOrder(int value) => BinaryPrimitives.ReverseEndianness(value);

    public static long swapByteOrder(long value) => BinaryPrimitives.ReverseEndianness(value);

    public static ushort swapByteOrder(ushort value) => BinaryPrimitives.ReverseEndianness(value);

    public static uint swapByteOrder(uint value) => BinaryPrimitives.ReverseEndianness(value);

    /// <summary>
    /// The bits are moved to a long and back without numeric conversion, so 1.0, which is
    /// 0x3FF0000000000000, becomes the double with bits 0x000000000000F03F.
    /// </summary>
    public static double swapByteOrder(double value) =>
        BitConverter.Int64BitsToDouble(swapByteOrder(BitConverter.DoubleToInt64Bits(value)));
}
