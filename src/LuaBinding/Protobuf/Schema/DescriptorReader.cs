using System.Text;
using EnumProto = Google.Protobuf.Reflection.EnumDescriptorProto;
using FieldProto = Google.Protobuf.Reflection.FieldDescriptorProto;
using FileProto = Google.Protobuf.Reflection.FileDescriptorProto;
using MessageProto = Google.Protobuf.Reflection.DescriptorProto;
using Reflection = Google.Protobuf.Reflection;
using ValueProto = Google.Protobuf.Reflection.EnumValueDescriptorProto;

namespace LuaBinding.Protobuf;

/// <summary>
/// Reads a serialized FileDescriptorSet. It checks next to nothing, since scripts load schemas that are not strictly valid.
/// </summary>
internal static class DescriptorReader
{
    /// <exception cref="BadDescriptorException">The bytes are not a descriptor set.</exception>
    public static List<SchemaFile> ReadSet(ReadOnlySpan<byte> bytes) =>
        [.. new DescriptorNode(bytes.ToArray()).Children(Reflection.FileDescriptorSet.FileFieldNumber).Select(ReadFile)];

    public static SchemaFile ReadFile(DescriptorNode node)
    {
        var file = new SchemaFile
        {
            Name = Encoding.UTF8.GetString(node.Text(FileProto.NameFieldNumber) ?? []),
            IsProto3 = node.Text(FileProto.SyntaxFieldNumber).AsSpan().SequenceEqual("proto3"u8),
        };
        file.Imports.AddRange(node.Texts(FileProto.DependencyFieldNumber).Select(Encoding.UTF8.GetString));

        var scope = node.Text(FileProto.PackageFieldNumber) is { Length: > 0 } package ? Qualify([], package) : [];
        ReadScope(file, scope, node,
            FileProto.EnumTypeFieldNumber, FileProto.MessageTypeFieldNumber, FileProto.ExtensionFieldNumber);
        return file;
    }

    public static byte[] Qualify(byte[] scope, byte[]? name) => [.. scope, (byte)'.', .. name ?? []];

    private static void ReadScope(SchemaFile file, byte[] scope, DescriptorNode node, int enums, int messages, int extensions)
    {
        foreach (var child in node.Children(enums))
            ReadEnum(file, Qualify(scope, child.Text(EnumProto.NameFieldNumber)), child);
        foreach (var child in node.Children(messages))
            ReadMessage(file, Qualify(scope, child.Text(MessageProto.NameFieldNumber)), child);
        foreach (var child in node.Children(extensions))
            file.Extensions.Add(new(scope, child.Text(FieldProto.ExtendeeFieldNumber) ?? [], ReadField(file, child, [])));
    }

    private static void ReadEnum(SchemaFile file, byte[] name, DescriptorNode node)
    {
        var values = node.Children(EnumProto.ValueFieldNumber).Select(value => new ProtoField
        {
            Name = value.Text(ValueProto.NameFieldNumber) ?? throw new BadDescriptorException(value.End),
            Number = value.Integer(ValueProto.NumberFieldNumber) ?? 0,
            Type = FieldType.Enum,
            TypeName = name,
        });
        file.Types.Add(new(name, IsEnum: true, IsMapEntry: false, [.. values]));
    }

    private static void ReadMessage(SchemaFile file, byte[] name, DescriptorNode node)
    {
        var oneofs = node.Children(MessageProto.OneofDeclFieldNumber)
            .Select(oneof => oneof.Text(Reflection.OneofDescriptorProto.NameFieldNumber))
            .ToList();
        var fields = node.Children(MessageProto.FieldFieldNumber).Select(field => ReadField(file, field, oneofs));
        var options = node.Child(MessageProto.OptionsFieldNumber);
        var isMapEntry = Flag(options, Reflection.MessageOptions.MapEntryFieldNumber) ?? false;

        file.Types.Add(new(name, IsEnum: false, isMapEntry, [.. fields]));
        ReadScope(file, name, node,
            MessageProto.EnumTypeFieldNumber, MessageProto.NestedTypeFieldNumber, MessageProto.ExtensionFieldNumber);
    }

    private static ProtoField ReadField(SchemaFile file, DescriptorNode node, List<byte[]?> oneofs)
    {
        var label = (FieldProto.Types.Label?)node.Integer(FieldProto.LabelFieldNumber);
        var type = (FieldType)(node.Integer(FieldProto.TypeFieldNumber) ?? 0);
        var oneof = node.Integer(FieldProto.OneofIndexFieldNumber) ?? -1;
        return new ProtoField
        {
            Name = node.Text(FieldProto.NameFieldNumber) ?? throw new BadDescriptorException(node.End),
            Number = node.Integer(FieldProto.NumberFieldNumber) ?? 0,
            Type = Enum.IsDefined(type) ? type : FieldType.Double,
            HasUnknownType = !Enum.IsDefined(type),
            TypeName = node.Text(FieldProto.TypeNameFieldNumber) ?? [],
            IsRepeated = label == FieldProto.Types.Label.Repeated,
            IsRequired = label == FieldProto.Types.Label.Required,
            IsProto3 = file.IsProto3,
            PackedOption = Flag(node.Child(FieldProto.OptionsFieldNumber), Reflection.FieldOptions.PackedFieldNumber),
            DefaultText = node.Text(FieldProto.DefaultValueFieldNumber),
            OneofIndex = oneof,
            OneofName = oneofs.ElementAtOrDefault(oneof),
        };
    }

    private static bool? Flag(DescriptorNode? options, int number) => options?.Integer(number) is { } value ? value != 0 : null;
}
