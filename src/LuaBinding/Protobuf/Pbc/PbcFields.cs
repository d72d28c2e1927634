using System.Text;

namespace LuaBinding.Protobuf;

/// <summary>How <c>protobuf.c</c> sees a field: its type code and its default. Every schema counts as proto2.</summary>
internal static class PbcFields
{
    public static PbcCode Code(this ProtoField field) => field.Type switch
    {
        FieldType.Int32 or FieldType.SInt32 => PbcCode.Integer,
        FieldType.Float or FieldType.Double => PbcCode.Real,
        FieldType.Bool => PbcCode.Bool,
        FieldType.Enum => PbcCode.Enum,
        FieldType.String => PbcCode.String,
        FieldType.Message => PbcCode.Message,
        FieldType.Fixed64 or FieldType.SFixed64 => PbcCode.Fixed64,
        FieldType.Fixed32 or FieldType.SFixed32 => PbcCode.Fixed32,
        FieldType.Bytes => PbcCode.Bytes,
        FieldType.Int64 or FieldType.SInt64 => PbcCode.Int52,
        FieldType.UInt32 or FieldType.UInt64 => PbcCode.UInt52,
        _ => PbcCode.None,
    };

    public static bool IsOptional(this ProtoField field) => !field.IsRepeated && !field.IsRequired;

    public static bool IsWrittenPacked(this ProtoField field) => field.CanBePacked && field.PackedOption == true;

    public static ulong DefaultScalar(this ProtoField field) =>
        field.DeclaredScalar ?? (field.Type == FieldType.Enum ? (ulong)(field.Target.FirstValue?.Number ?? 0) : 0);

    /// <summary>The default of a string or bytes field, or the name of an enum field's default.</summary>
    public static byte[] DefaultBytes(this ProtoField field) => field.Type switch
    {
        FieldType.Bytes => Unescape(field.DefaultText ?? []),
        FieldType.Enum => field.DefaultText ?? field.Target.FirstValue?.Name ?? [],
        _ => field.DefaultText ?? [],
    };

    /// <summary>Whether a number need not be written because a reader assumes it.</summary>
    public static bool Omits(this ProtoField field, ulong value) =>
        field.IsOptional() && field.Type.Narrow(value) == field.DefaultScalar();

    /// <summary>The same for a string. Bytes are left out only when both they and the default are empty.</summary>
    public static bool Omits(this ProtoField field, ReadOnlySpan<byte> text) =>
        field.IsOptional() && (field.Type == FieldType.String || text.IsEmpty) && text.SequenceEqual(field.DefaultText);

    /// <summary>Undoes the C escapes in which a descriptor holds a bytes default.</summary>
    private static byte[] Unescape(ReadOnlySpan<byte> text)
    {
        var bytes = new List<byte>(text.Length);
        while (text is [var first, ..])
        {
            var (value, length) = text is [(byte)'\\', _, ..] ? ReadEscape(text[1..]) : (first, 0);
            bytes.Add(value);
            text = text[(length + 1)..];
        }

        return [.. bytes];
    }

    private static (byte Value, int Length) ReadEscape(ReadOnlySpan<byte> text)
    {
        var hex = text[0] == 'x';
        var digits = text[(hex ? 1 : 0)..Math.Min(3, text.Length)];
        if (digits.IndexOfAnyExcept(hex ? "0123456789abcdefABCDEF"u8 : "01234567"u8) is >= 0 and var end)
            digits = digits[..end];
        if (!digits.IsEmpty)
            return ((byte)Convert.ToInt32(Encoding.ASCII.GetString(digits), hex ? 16 : 8), digits.Length + (hex ? 1 : 0));

        var control = "abfnrtv"u8.IndexOf(text[0]);
        return (control < 0 ? text[0] : "\a\b\f\n\r\t\v"u8[control], 1);
    }
}
