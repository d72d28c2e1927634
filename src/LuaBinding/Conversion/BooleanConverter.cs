/*
 * Carries bool across the boundary and matches Lua booleans only; nil is judged earlier, by FitOf
 * in the base class.
 */
namespace LuaBinding;

internal sealed class BooleanConverter : Converter<bool>
{
    public override void Push(LuaStack stack, bool value) => stack.PushBoolean(value);

    protected override Fit Match(LuaStack stack, int index, LuaType type) => type == LuaType.Boolean ? Fit.Exact : Fit.None;

    protected override bool Read(LuaStack stack, int index, LuaType type) => stack.ToBoolean(index);
}
