namespace LuaBinding;

/// <summary>A character crosses as a string of one character; its code is accepted too.</summary>
internal sealed class CharConverter : Converter<char>
{
    public override void Push(LuaStack stack, char value) => stack.PushText([value]);

    protected override Fit Match(LuaStack stack, int index, LuaType type) => type switch
    {
        LuaType.String when stack.ToText(index).Length == 1 => Fit.Good,
        LuaType.Number when stack.Is<ushort>(index) => Fit.Possible,
        _ => Fit.None,
    };

    protected override char Read(LuaStack stack, int index, LuaType type) =>
        type == LuaType.String ? stack.ToText(index)[0] : (char)stack.ToNumber(index);
}
