/*
 * Carries integers through Int128, which holds the whole range of both long and ulong, so that one
 * range test serves them all. Match makes that test and rates what passes; Read converts without
 * repeating it.
 */
using System.Numerics;

namespace LuaBinding;

/// <summary>Integers of every width. A fraction is dropped, but a value out of range does not fit.</summary>
internal sealed class IntegerConverter<T> : Converter<T> where T : IBinaryInteger<T>, IMinMaxValue<T>
{
    public override void Push(LuaStack stack, T value)
    {
        // The sign picks the push, so that a ulong above long.MaxValue does not turn negative on
        // the way.
        if (T.IsNegative(value))
            stack.PushInt64(long.CreateTruncating(value));
        else
            stack.PushUInt64(ulong.CreateTruncating(value));
    }

    protected override Fit Match(LuaStack stack, int index, LuaType type)
    {
        // For a byte, 300 gives None, the text "12" Coerced and the number 12 Good; for an int, 12
        // is Exact.
        if (!TryRead(stack, index, type, out var value)
            || value < Int128.CreateTruncating(T.MinValue) || value > Int128.CreateTruncating(T.MaxValue))
        {
            return Fit.None;
        }
        return type switch
        {
            LuaType.String => Fit.Coerced,
            LuaType.Number when !double.IsInteger(stack.ToNumber(index)) => Fit.Possible,
            _ => typeof(T) == typeof(int) || typeof(T) == typeof(long) ? Fit.Exact : Fit.Good,
        };
    }

    /// <summary>
    /// Truncating wraps what is out of range, 300 becoming 44 in a byte, so Match has to come
    /// first.
    /// </summary>
    protected override T Read(LuaStack stack, int index, LuaType type) =>
        TryRead(stack, index, type, out var value) ? T.CreateTruncating(value) : T.Zero;

    private static bool TryRead(LuaStack stack, int index, LuaType type, out Int128 value) =>
        type == LuaType.String ? Int128.TryParse(stack.ToBytes(index), out value) : stack.TryToInteger(index, out value);
}
