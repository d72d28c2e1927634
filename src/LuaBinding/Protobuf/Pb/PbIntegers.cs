/*
 * Converts between Lua values and raw 64-bit patterns, in which a negative number is held as its
 * two's complement. TryRead hands integer strings to TryParse, and Push writes wide values in a
 * form that TryParse reads back.
 */
using WideForm = LuaBinding.Protobuf.PbOptions.WideForm;

namespace LuaBinding.Protobuf;

/// <summary>Integers between Lua and 64 bits. Those that a double cannot hold travel as strings such as "#-0x80000001".</summary>
internal static class PbIntegers
{
    private const double TwoTo63 = 9223372036854775808;

    /// <summary>Reads a number, an integer string or an <c>int64</c>.</summary>
    public static bool TryRead(LuaStack stack, int index, out ulong value)
    {
        if (stack.IsNumeric(index))
        {
            var number = stack.ToNumber(index);
            // Written as a negated range so that NaN, which fails both comparisons, is refused
            // too.
            if (number is not (>= -TwoTo63 and <= TwoTo63))
                throw new LuaException("number has no integer representation");
            // Negative numbers go through long to keep their sign bits, so -1 becomes
            // 0xFFFFFFFFFFFFFFFF. The others skip long, because 2^63 passes the range check but
            // does not fit it.
            value = number < 0 ? (ulong)(long)number : (ulong)number;
            return true;
        }

        if (stack.TypeAt(index) == LuaType.String)
            return TryParse(stack.ToBytes(index), out value);

        var isInt64 = stack.TryToInteger(index, out var wide);
        value = (ulong)wide;
        return isInt64;
    }

    public static void Push(LuaStack stack, ulong value, bool unsigned, WideForm form)
    {
        var negative = !unsigned && (long)value < 0;
        if (form == WideForm.Number || (negative ? (long)value >= int.MinValue : value <= uint.MaxValue))
        {
            stack.PushNumber((long)value);
            return;
        }

        // Subtracting as unsigned gives the right magnitude even for the lowest long, whose
        // positive counterpart does not fit a long.
        var (sign, magnitude) = negative ? ("-", 0 - value) : ("", value);
        stack.PushText(form == WideForm.Hex ? $"#{sign}0x{magnitude:X}" : $"#{sign}{magnitude}");
    }

    private static bool TryParse(ReadOnlySpan<byte> text, out ulong value)
    {
        var digits = text.TrimStart("#+-"u8);
        // Signs may repeat, and an odd count of minuses makes the value negative: "#-0x1F" gives
        // -31, "--5" gives 5.
        var negative = text[..^digits.Length].Count((byte)'-') % 2 == 1;
        var hex = digits is [(byte)'0', (byte)'x' or (byte)'X', ..];

        value = 0;
        foreach (var character in digits[(hex ? 2 : 0)..])
        {
            var digit = PbModule.HexDigit(character);
            if (digit < 0 || (digit > 9 && !hex))
                return false;
            value = value * (hex ? 16u : 10u) + (uint)digit;
        }

        value = negative ? 0 - value : value;
        return true;
    }
}
