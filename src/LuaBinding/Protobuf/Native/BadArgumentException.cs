namespace LuaBinding.Protobuf;

/// <summary>Becomes the Lua error "bad argument #position to 'function' (reason)".</summary>
internal sealed class BadArgumentException(int position, string reason) : Exception(reason)
{
    public int Position { get; } = position;
}
