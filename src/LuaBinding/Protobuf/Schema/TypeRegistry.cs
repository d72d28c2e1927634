namespace LuaBinding.Protobuf;

/// <summary>The types that scripts have loaded. Files may come in any order, and a type that comes again is merged.</summary>
/// <param name="scopedExtensions">Whether an extension's name is prefixed with the scope that declares it.</param>
internal sealed class TypeRegistry(bool scopedExtensions)
{
    private readonly NameMap<ProtoType> byName = new();
    private readonly List<ProtoType> types = [];

    /// <summary>The type of a full name, with or without its leading dot.</summary>
    public ProtoType? Find(ReadOnlySpan<byte> name) => byName[Undotted(name)] is { IsRemoved: false } type ? type : null;

    /// <summary>The type that follows another in the registry's order; the first one after null.</summary>
    public ProtoType? After(ProtoType? type) =>
        types.Skip(type is null ? 0 : types.IndexOf(type) + 1).FirstOrDefault(next => !next.IsRemoved);

    /// <summary>The type of a name even if it was removed, as it may be while a script walks the types.</summary>
    public ProtoType? FindEvenRemoved(ReadOnlySpan<byte> name) => byName[Undotted(name)];

    public void Add(SchemaFile file)
    {
        foreach (var declared in file.Types)
        {
            var type = Mention(declared.DottedName);
            (type.IsDefined, type.IsRemoved) = (true, false);
            (type.IsEnum, type.IsMapEntry, type.IsProto3) = (declared.IsEnum, declared.IsMapEntry, file.IsProto3);
            foreach (var field in declared.Fields)
                AddField(type, field);
        }

        foreach (var (scope, extendee, field) in file.Extensions)
        {
            if (scopedExtensions)
                field.Name = DescriptorReader.Qualify(scope, field.Name)[1..];
            AddField(Mention(extendee), field);
        }
    }

    private static ReadOnlySpan<byte> Undotted(ReadOnlySpan<byte> name) => name is [(byte)'.', .. var rest] ? rest : name;

    private void AddField(ProtoType owner, ProtoField field)
    {
        if (field.Type is FieldType.Message or FieldType.Enum or FieldType.Group)
            field.Target = Mention(field.TypeName);
        owner.Add(field);
    }

    private ProtoType Mention(ReadOnlySpan<byte> name)
    {
        name = Undotted(name);
        if (byName[name] is not { } type)
            types.Add(byName[name] = type = new ProtoType([(byte)'.', .. name]));
        return type;
    }
}
