/*
 * Carries LuaBytes as a Lua string; anything else that converts to byte[] is accepted as merely
 * possible, and reading goes through byte[].
 */
namespace LuaBinding;

internal sealed class BytesConverter : Converter<LuaBytes>
{
    public override void Push(LuaStack stack, LuaBytes value) => stack.PushBytes(value.Span);

    protected override Fit Match(LuaStack stack, int index, LuaType type) =>
        type == LuaType.String ? Fit.Exact : stack.Is<byte[]>(index) ? Fit.Possible : Fit.None;

    protected override LuaBytes Read(LuaStack stack, int index, LuaType type) => stack.Read<byte[]>(index);
}
