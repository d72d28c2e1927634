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

    protected override string Read(LuaStack stack, int index, LuaType type) => stack.ToText(index);
}
