namespace LuaBinding;

/// <summary>Bytes that cross as a Lua string, unchanged. A plain byte array crosses as a live array instead.</summary>
public readonly struct LuaBytes(ReadOnlyMemory<byte> memory)
{
    public ReadOnlyMemory<byte> Memory { get; } = memory;

    public ReadOnlySpan<byte> Span => Memory.Span;

    public int Length => Memory.Length;

    public static implicit operator LuaBytes(byte[]? bytes) => new(bytes);

    public byte[] ToArray() => Memory.ToArray();
}
