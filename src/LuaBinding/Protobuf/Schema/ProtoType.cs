using System.Text;

namespace LuaBinding.Protobuf;

/// <summary>A message or enum type. One that is only referred to so far is an empty message.</summary>
internal sealed class ProtoType(byte[] dottedName)
{
    private readonly Dictionary<int, ProtoField> byNumber = [];
    private NameMap<ProtoField> byName = new();
    private ProtoField[]? ordered;

    /// <summary>The full name with its leading dot.</summary>
    public byte[] DottedName { get; } = dottedName;

    public ReadOnlySpan<byte> FullName => DottedName.AsSpan(1);

    public bool IsEnum { get; set; }

    public bool IsMapEntry { get; set; }

    public bool IsProto3 { get; set; }

    /// <summary>Whether a descriptor has defined the type.</summary>
    public bool IsDefined { get; set; }

    /// <summary>
    /// Whether a script has removed the type. Fields go on pointing at it, so that loading it again revives them.
    /// </summary>
    public bool IsRemoved { get; set; }

    /// <summary>The first value that an enum declares.</summary>
    public ProtoField? FirstValue { get; private set; }

    /// <summary>The fields in ascending number; of an enum's aliases, the last.</summary>
    public ProtoField[] Fields => ordered ??= [.. byNumber.Values.OrderBy(each => each.Number)];

    /// <summary>The key field of a map entry.</summary>
    public ProtoField? Key => Find(1) is { Type: not FieldType.Group } key ? key : null;

    /// <summary>The value field of a map entry.</summary>
    public ProtoField? Value => Find(2) is { Type: not FieldType.Group } value ? value : null;

    public ProtoField? Find(int number) => byNumber.GetValueOrDefault(number);

    public ProtoField? Find(ReadOnlySpan<byte> name) => byName[name];

    /// <summary>Adds a field, which takes over its name and its number.</summary>
    public void Add(ProtoField field)
    {
        if (Find(field.Name) is { } namesake)
            Remove(namesake);
        if (!IsEnum && Find(field.Number) is { } sameNumber)
            Remove(sameNumber);

        byName[field.Name] = byNumber[field.Number] = field;
        FirstValue ??= field;
        ordered = null;
    }

    public void Remove(ProtoField field)
    {
        byName[field.Name] = null;
        if (Find(field.Number) == field)
            byNumber.Remove(field.Number);
        ordered = null;
    }

    public void MarkRemoved()
    {
        byNumber.Clear();
        (byName, ordered, FirstValue, IsRemoved) = (new(), null, null, true);
    }

    public override string ToString() => Encoding.UTF8.GetString(FullName);
}
