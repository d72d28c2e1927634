/// <summary>
/// A row of a config table. Its <see cref="ByteBase.Read"/> and <see cref="ByteBase.Write"/> name the columns one by one:
/// their order is the file's format, whatever the order in which the fields are declared.
/// </summary>
public abstract class ConfigRow<TRow, TKey> : ByteBase
    where TRow : ConfigRow<TRow, TKey>
{
    /// <summary>The column that the table is keyed by.</summary>
    internal abstract TKey Key { get; }

    /// <summary>A new row with the same values; lists are shared.</summary>
    public TRow Clone() => (TRow)MemberwiseClone();

    /// <summary>Writes an enumeration member, which files keep in 16 bits.</summary>
    /// <exception cref="InvalidDataException">The member lies outside 16 bits.</exception>
    protected void WriteMember(int member, string column) =>
        WriteShort(member is >= short.MinValue and <= short.MaxValue
            ? (short)member
            : throw new InvalidDataException($"{typeof(TRow).Name}.{column} holds a value that a table cannot store."));
}
