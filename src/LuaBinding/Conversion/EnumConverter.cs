/*
 * Reinterprets an enumeration's bits as the number type TNumber and back, which needs both to be
 * of one size, since BitCast throws otherwise.
 */
using System.Runtime.CompilerServices;

namespace LuaBinding;

/// <summary>An enumeration's value crosses as its number.</summary>
internal sealed class EnumConverter<T, TNumber> : Converter<T> where T : struct where TNumber : struct
{
    public override void Push(LuaStack stack, T value) => stack.Push(Unsafe.BitCast<T, TNumber>(value));

    /// <summary>
    /// A fraction such as 1.5 is refused here, whereas IntegerConverter would rate it Possible and
    /// drop the fraction.
    /// </summary>
    protected override Fit Match(LuaStack stack, int index, LuaType type) =>
        type == LuaType.Number && double.IsInteger(stack.ToNumber(index)) && stack.Is<TNumber>(index) ? Fit.Good : Fit.None;

    protected override T Read(LuaStack stack, int index, LuaType type) => Unsafe.BitCast<TNumber, T>(stack.Read<TNumber>(index));
}
