namespace LuaBinding.Protobuf;

/// <summary>The types of fields, numbered as in descriptors. In lower case their names are the schema's keywords.</summary>
internal enum FieldType
{
    Double = 1,
    Float,
    Int64,
    UInt64,
    Int32,
    Fixed64,
    Fixed32,
    Bool,
    String,
    Group,
    Message,
    Bytes,
    UInt32,
    Enum,
    SFixed32,
    SFixed64,
    SInt32,
    SInt64,
}
