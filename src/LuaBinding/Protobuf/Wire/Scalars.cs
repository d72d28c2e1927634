using static Google.Protobuf.WireFormat;

namespace LuaBinding.Protobuf;

/// <summary>
/// Every number, bool and enum value is held in 64 bits: signed types sign-extended, unsigned ones zero-extended,
/// floats and doubles as the bits of a double. Zero bits are therefore the zero of every type.
/// </summary>
internal static class Scalars
{
    public static ulong FromDouble(double value) => BitConverter.DoubleToUInt64Bits(value);

    public static double ToDouble(ulong bits) => BitConverter.UInt64BitsToDouble(bits);

    public static WireType Wire(this FieldType type) => type switch
    {
        FieldType.Double or FieldType.Fixed64 or FieldType.SFixed64 => WireType.Fixed64,
        FieldType.Float or FieldType.Fixed32 or FieldType.SFixed32 => WireType.Fixed32,
        FieldType.String or FieldType.Bytes or FieldType.Message => WireType.LengthDelimited,
        FieldType.Group => WireType.StartGroup,
        _ => WireType.Varint,
    };

    /// <summary>Whether values of the type are numbers, bools or enum values: the ones that can be packed.</summary>
    public static bool IsScalar(this FieldType type) => type is not (>= FieldType.String and <= FieldType.Bytes);

    public static bool IsText(this FieldType type) => type is FieldType.String or FieldType.Bytes;

    public static bool IsReal(this FieldType type) => type is FieldType.Double or FieldType.Float;

    public static bool IsUnsigned(this FieldType type) =>
        type is FieldType.UInt32 or FieldType.UInt64 or FieldType.Fixed32 or FieldType.Fixed64;

    /// <summary>Cuts a value to what the type can hold.</summary>
    public static ulong Narrow(this FieldType type, ulong value) => type switch
    {
        FieldType.Int32 or FieldType.SInt32 or FieldType.SFixed32 or FieldType.Enum => (ulong)(int)value,
        FieldType.UInt32 or FieldType.Fixed32 => (uint)value,
        FieldType.Bool => value == 0 ? 0UL : 1UL,
        _ => value,
    };
}
