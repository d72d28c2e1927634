namespace LuaBinding.Protobuf;

/// <summary>The type codes that <c>_env_type</c> gives. Each stands for one Lua form of a value.</summary>
internal enum PbcCode
{
    None,
    Integer,
    Real,
    Bool,
    Enum,
    String,
    Message,
    Fixed64,
    Fixed32,
    Bytes,
    Int52,
    UInt52,

    /// <summary>Added to the code of a repeated field.</summary>
    Repeated = 128,
}
