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

    /// <summary>What pb calls both the type and the wire type of a field whose descriptor gave it no type.</summary>
    public const string UnknownType = "<unknown>";

    /// <summary>The wire type that pb takes a field without a type to have: the first that is no real one.</summary>
    public const WireType UnknownWire = (WireType)6;

    public static string Keyword(this FieldType type) => type.ToString().ToLowerInvariant();

    public static string TypeKeyword(this ProtoField field) => field.HasUnknownType ? UnknownType : field.Type.Keyword();

    public static string WireName(this ProtoField field) => field.HasUnknownType ? UnknownType : field.Type.Wire().Name();

    public static string Name(this WireType wire) => (int)wire < WireNames.Length ? WireNames[(int)wire] : "unknown";

    /// <summary>Whether an array is written packed: when it says so, and in proto3 unless it says otherwise.</summary>
    public static bool IsPacked(this ProtoField field) => field.IsPackable() && (field.PackedOption ?? field.IsProto3);

    public static bool IsPackable(this ProtoField field) => field.CanBePacked && !field.HasUnknownType;
}
