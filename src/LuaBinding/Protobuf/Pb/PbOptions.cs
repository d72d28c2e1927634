/*
 * Holds the switches that a script sets by name and answers questions that combine them. TrySet is
 * the only writer, and each name changes one property and leaves the others alone. A PbState keeps
 * one instance for its whole life, even through its Clear, and the encoder reads it while it
 * works.
 */
namespace LuaBinding.Protobuf;

/// <summary>The switches of <c>pb.option</c>.</summary>
internal sealed class PbOptions
{
    /// <summary>The form of a decoded integer that does not fit 32 bits.</summary>
    public enum WideForm { Number, Decimal, Hex }

    /// <summary>What becomes of the singular fields that a decoded message lacks.</summary>
    public enum DefaultMode { CopiedInProto3, Copied, Inherited, Missing }

    public WideForm WideIntegers { get; private set; }

    /// <summary>
    /// Starts as CopiedInProto3, the enum's first member, so reordering the enum would change the
    /// initial behaviour.
    /// </summary>
    public DefaultMode Defaults { get; private set; }

    public bool EnumsAsNumbers { get; private set; }

    /// <summary>
    /// Matters only for proto3 fields, as the encoder never omits the zeros of others.
    /// </summary>
    public bool EncodeZeros { get; private set; }

    public bool DefaultArrays { get; private set; }

    public bool DefaultMessages { get; private set; }

    public bool EncodeInOrder { get; private set; }

    public bool DecodeHooks { get; private set; }

    public bool EncodeHooks { get; private set; }

    public bool CopiesDefaults(ProtoType type) =>
        Defaults == DefaultMode.Copied || (Defaults == DefaultMode.CopiedInProto3 && type.IsProto3);

    /// <summary>
    /// For proto3 types, Missing alone turns the arrays off, and DefaultMessages turns them on
    /// again.
    /// </summary>
    public bool MakesEmptyArrays(ProtoType type) =>
        DefaultArrays || (type.IsProto3 && (Defaults != DefaultMode.Missing || DefaultMessages));

    /// <summary>Applies an option by its name in Lua; false when there is none of that name.</summary>
    public bool TrySet(string name)
    {
        // Each assignment yields the value it stored, boxed, so switching something off gives
        // false and not null. Null comes only from an unknown name.
        object? applied = name switch
        {
            "enum_as_name" or "enum_as_value" => EnumsAsNumbers = name == "enum_as_value",
            "int64_as_number" => WideIntegers = WideForm.Number,
            "int64_as_string" => WideIntegers = WideForm.Decimal,
            "int64_as_hexstring" => WideIntegers = WideForm.Hex,
            "auto_default_values" => Defaults = DefaultMode.CopiedInProto3,
            "use_default_values" => Defaults = DefaultMode.Copied,
            "use_default_metatable" => Defaults = DefaultMode.Inherited,
            "no_default_values" => Defaults = DefaultMode.Missing,
            "encode_default_values" or "no_encode_default_values" => EncodeZeros = IsOn(name),
            "decode_default_array" or "no_decode_default_array" => DefaultArrays = IsOn(name),
            "decode_default_message" or "no_decode_default_message" => DefaultMessages = IsOn(name),
            "encode_order" or "no_encode_order" => EncodeInOrder = IsOn(name),
            "enable_hooks" or "disable_hooks" => DecodeHooks = IsOn(name),
            "enable_enchooks" or "disable_enchooks" => EncodeHooks = IsOn(name),
            _ => null,
        };
        return applied is not null;
    }

    /// <summary>
    /// The first word decides: "no_encode_order" and "disable_hooks" are off, "encode_order" is on.
    /// A new option with another negative prefix would count as on.
    /// </summary>
    private static bool IsOn(string name) => name.Split('_')[0] is not ("no" or "disable");
}
