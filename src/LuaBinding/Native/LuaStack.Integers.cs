/*
 * Carries 64-bit integers to and from Lua, whose numbers are doubles. Values that a double might
 * round cross as two 32-bit halves and a signedness flag, which support functions join into one
 * value or split again.
 */
namespace LuaBinding;

public readonly partial struct LuaStack
{
    /// <summary>
    /// Above 2^53 doubles skip integers: 2^53 + 1 would round to 2^53.
    /// </summary>
    private const long MaxExactInteger = 1L << 53;

    /// <summary>Pushes a number when that is exact, and an <c>int64</c> value otherwise.</summary>
    public void PushInt64(long value)
    {
        if (value is >= -MaxExactInteger and <= MaxExactInteger)
            PushNumber(value);
        else
            PushWideInteger((ulong)value, isUnsigned: false);
    }

    /// <inheritdoc cref="PushInt64"/>
    public void PushUInt64(ulong value)
    {
        if (value <= long.MaxValue)
            PushInt64((long)value);
        else
            PushWideInteger(value, isUnsigned: true);
    }

    /// <summary>Reads a signed or unsigned 64-bit value, or a number in their range with its fraction dropped.</summary>
    public bool TryToInteger(int index, out Int128 value)
    {
        value = 0;
        var type = TypeAt(index);
        if (type == LuaType.Number)
        {
            var number = ToNumber(index);
            // NaN fails both comparisons. As a double, ulong.MaxValue rounds up to 2^64, so the
            // upper bound is exclusive.
            if (number is not (>= long.MinValue and < ulong.MaxValue))
                return false;
            value = number < 0 ? (long)number : (ulong)number;
            return true;
        }
        if (type != LuaType.CData)
            return false;

        // The call consumes its argument, hence the copy. It leaves the high half, low half and
        // unsigned flag; a nil high half means the value is no integer.
        PushCopy(index);
        CallSupport(Support.SplitInteger, 1, 3);
        var isInteger = !IsNil(-3);
        var bits = ((ulong)ToNumber(-3) << 32) | (ulong)ToNumber(-2);
        // With all 64 bits set this gives 2^64 - 1 if unsigned, else -1.
        value = ToBoolean(-1) ? bits : (long)bits;
        Pop(3);
        return isInteger;
    }

    private void PushWideInteger(ulong bits, bool isUnsigned)
    {
        // Each half is below 2^32 and so exact as a double: 2^53 + 1 goes as 2097152 and 1.
        PushNumber(bits >> 32);
        PushNumber((uint)bits);
        PushBoolean(isUnsigned);
        CallSupport(Support.JoinInteger, 3, 1);
    }
}
