/*
 * Takes numbers through Lua's double, rating a real number above a text that merely reads as one.
 */
using System.Numerics;

namespace LuaBinding;

internal sealed class RealConverter<T> : Converter<T> where T : INumberBase<T>
{
    public override void Push(LuaStack stack, T value) => stack.PushNumber(double.CreateTruncating(value));

    protected override Fit Match(LuaStack stack, int index, LuaType type) =>
        type == LuaType.Number ? Fit.Good : stack.IsNumeric(index) ? Fit.Coerced : Fit.None;

    /// <summary>
    /// Saturates, so 1e30 gives a decimal its maximum instead of an overflow exception.
    /// </summary>
    protected override T Read(LuaStack stack, int index, LuaType type) => T.CreateSaturating(stack.ToNumber(index));
}
