namespace LuaBinding.Protobuf;

/// <summary>Things by name, looked up straight from a Lua string's bytes.</summary>
internal sealed class NameMap<T>
    where T : class
{
    private readonly Dictionary<byte[], T>.AlternateLookup<ReadOnlySpan<byte>> byBytes =
        new Dictionary<byte[], T>(new Comparer()).GetAlternateLookup<ReadOnlySpan<byte>>();

    public T? this[ReadOnlySpan<byte> name]
    {
        get => byBytes.TryGetValue(name, out var value) ? value : null;
        set
        {
            if (value is null)
                byBytes.Remove(name);
            else
                byBytes[name] = value;
        }
    }

    private sealed class Comparer : IEqualityComparer<byte[]>, IAlternateEqualityComparer<ReadOnlySpan<byte>, byte[]>
    {
        public bool Equals(byte[]? x, byte[]? y) => x.AsSpan().SequenceEqual(y);

        public bool Equals(ReadOnlySpan<byte> alternate, byte[] other) => alternate.SequenceEqual(other);

        public int GetHashCode(byte[] obj) => GetHashCode(obj.AsSpan());

        public int GetHashCode(ReadOnlySpan<byte> alternate)
        {
            var hash = default(HashCode);
            hash.AddBytes(alternate);
            return hash.ToHashCode();
        }

        public byte[] Create(ReadOnlySpan<byte> alternate) => alternate.ToArray();
    }
}
