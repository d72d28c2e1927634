namespace LuaBinding.Protobuf;

/// <summary>A descriptor set could not be read.</summary>
internal sealed class BadDescriptorException(int position) : Exception($"the descriptor set is unreadable at byte {position}")
{
    /// <summary>Where reading stopped, counted from 0.</summary>
    public int Position { get; } = position;
}
