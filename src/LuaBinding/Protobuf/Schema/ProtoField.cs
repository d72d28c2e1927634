using System.Text;

namespace LuaBinding.Protobuf;

/// <summary>A field of a message, or a value of an enum. Names are kept as bytes, the form in which Lua wants them.</summary>
internal sealed class ProtoField
{
    public byte[] Name { get; set; } = [];

    public int Number { get; set; }

    public FieldType Type { get; set; } = FieldType.Double;

    /// <summary>
    /// Whether the descriptor gave no type, or a number that is no type. <see cref="Type"/> is then double, as protobuf.c
    /// reads such a field, while pb can neither write nor read it.
    /// </summary>
    public bool HasUnknownType { get; set; }

    public bool IsRepeated { get; set; }

    public bool IsRequired { get; set; }

    /// <summary>The "packed" option, if the field has it.</summary>
    public bool? PackedOption { get; set; }

    /// <summary>Whether the field was declared in a proto3 file.</summary>
    public bool IsProto3 { get; set; }

    /// <summary>The full name of the field's message or enum type, as the descriptor has it.</summary>
    public byte[] TypeName { get; set; } = [];

    /// <summary>That type, once the field is in a registry.</summary>
    public ProtoType Target { get; set; } = null!;

    /// <summary>The declared default, as the descriptor's text.</summary>
    public byte[]? DefaultText { get; set; }

    public int OneofIndex { get; set; } = -1;

    public byte[]? OneofName { get; set; }

    public bool IsMap =>
        IsRepeated && Type == FieldType.Message && Target is { IsMapEntry: true, Key: not null, Value: not null };

    /// <summary>Whether the field's message type has been removed.</summary>
    public bool IsOrphaned => Type == FieldType.Message && Target.IsRemoved;

    public bool CanBePacked => IsRepeated && Type.IsScalar();

    /// <summary>The declared default of a number, bool or enum field; null when there is none or it cannot be read.</summary>
    public ulong? DeclaredScalar => DefaultText is null ? null : Type switch
    {
        FieldType.Enum => (ulong?)Target.Find(DefaultText)?.Number,
        FieldType.Bool => Encoding.UTF8.GetString(DefaultText) switch { "true" => 1, "false" => 0, _ => null },
        FieldType.Double or FieldType.Float => ParseReal(Encoding.UTF8.GetString(DefaultText)),
        _ => Int128.TryParse(DefaultText, out var integer) ? Type.Narrow((ulong)integer) : null,
    };

    public override string ToString() => Encoding.UTF8.GetString(Name);

    private static ulong? ParseReal(string text) =>
        double.TryParse(text.Replace("inf", "Infinity"), out var real) ? Scalars.FromDouble(real) : null;
}
