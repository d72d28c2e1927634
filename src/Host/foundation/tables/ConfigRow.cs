using System.Reflection;

/// <summary>A row of a config table. Its public fields, in declaration order, are the columns; the first is the key.</summary>
public abstract class ConfigRow<TRow> : ByteBase
    where TRow : ConfigRow<TRow>
{
    private static readonly FieldInfo[] Columns =
        [.. typeof(TRow).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(column => column.MetadataToken)];

    internal object Key => Columns[0].GetValue(this)!;

    public override void Read()
    {
        foreach (var column in Columns)
            column.SetValue(this, ReadLike(column.GetValue(this), column));
    }

    public override void Write()
    {
        foreach (var column in Columns)
            WriteValue(column.GetValue(this), column);
    }

    /// <summary>A new row with the same values; lists are shared.</summary>
    public TRow Clone() => (TRow)MemberwiseClone();

    private static InvalidDataException NotStorable(FieldInfo column) =>
        new($"{typeof(TRow).Name}.{column.Name} holds a value that a table cannot store.");

    private object ReadLike(object? current, FieldInfo column) => current switch
    {
        bool => ReadBool(),
        int => ReadInt(),
        float => ReadFloat(),
        string => ReadString(),
        int[] => ReadArrayInt(),
        float[] => ReadArrayFloat(),
        Enum => Enum.ToObject(column.FieldType, ReadShort()),
        _ => throw NotStorable(column),
    };

    private void WriteValue(object? value, FieldInfo column)
    {
        switch (value)
        {
            case bool flag: WriteBool(flag); break;
            case int number: WriteInt(number); break;
            case float number: WriteFloat(number); break;
            case string text: WriteString(text); break;
            case int[] numbers: WriteArrayInt(numbers); break;
            case float[] numbers: WriteArrayFloat(numbers); break;
            case Enum when (int)value is >= short.MinValue and <= short.MaxValue and var member: WriteShort((short)member); break;
            default: throw NotStorable(column);
        }
    }
}
