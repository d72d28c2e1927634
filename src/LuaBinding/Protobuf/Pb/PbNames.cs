using static Google.Protobuf.WireFormat;

namespace LuaBinding.Protobuf;

/// <summary>The words and letters by which <c>pb</c> knows types and wire types.</summary>
internal static class PbNames
{
    /// <summary>One letter per <see cref="FieldType"/>, in its order.</summary>
    public const string TypeLetters = "FfIUiXxbtgSsuvyYjJ";

    /// <summary>One letter per <see cref="WireType"/>, in its order.</summary>
    public const string WireLetters = "vqs!!d";

    public static ReadOnlySpan<string> WireNames => new[] { "varint", "64bit", "bytes", "gstart", "gend", "32bit" };

    public static string Keyword(this FieldType type) => type.ToString().ToLowerInvariant();

    public static string Name(this WireType wire) => (int)wire < WireNames.Length ? WireNames[(int)wire] : "unknown";

    /// <summary>Whether an array is written packed: when it says so, and in proto3 unless it says otherwise.</summary>
    public static bool IsPacked(this ProtoField field) => field.CanBePacked && (field.PackedOption ?? field.IsProto3);
}
