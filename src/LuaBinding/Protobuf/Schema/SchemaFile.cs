namespace LuaBinding.Protobuf;

/// <summary>What one file descriptor declares, with nested types flattened and names made full.</summary>
internal sealed class SchemaFile
{
    public string Name { get; set; } = "";

    public bool IsProto3 { get; set; }

    public List<string> Imports { get; } = [];

    public List<TypeDeclaration> Types { get; } = [];

    public List<Extension> Extensions { get; } = [];

    internal sealed record TypeDeclaration(byte[] DottedName, bool IsEnum, bool IsMapEntry, List<ProtoField> Fields);

    /// <summary>A field that is declared in <paramref name="Scope"/>, a dotted name, and belongs to another message.</summary>
    internal sealed record Extension(byte[] Scope, byte[] Extendee, ProtoField Field);
}
