namespace LuaBinding;

internal sealed class StringConverter : Converter<string>
{
    protected override Fit Match(LuaStack stack, int index, LuaType type) => type switch
    {
        LuaType.String => Fit.Exact,
        LuaType.Number => Fit.Coerced,
        LuaType.CData when stack.TryToInteger(index, out _) => Fit.Coerced,
        _ => Fit.None,
    };

    // Lua prints only 14 digits of a number, which would spoil a 64-bit id that crossed as one.
    protected override string Read(LuaStack stack, int index, LuaType type) =>
        type == LuaType.Number && stack.ToNumber(index) is var number && double.IsInteger(number) && Math.Abs(number) <= 1L << 53
            ? $"{(long)number}"
            : stack.ToText(index);
}
