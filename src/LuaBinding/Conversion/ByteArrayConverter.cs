/*
 * Lets a Lua string serve as a byte[] by copying its bytes, and leaves other values to the base
 * sequence conversion.
 */
namespace LuaBinding;

internal sealed class ByteArrayConverter : SequenceConverter<byte[], byte>
{
    protected override Fit Match(LuaStack stack, int index, LuaType type) =>
        type == LuaType.String ? Fit.Good : base.Match(stack, index, type);

    protected override byte[] Read(LuaStack stack, int index, LuaType type) =>
        type == LuaType.String ? stack.ToBytes(index).ToArray() : base.Read(stack, index, type);
}
