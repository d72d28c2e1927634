using Google.Protobuf.Reflection;

namespace LuaBinding.Protobuf;

/// <summary>A set of registered files and their types. It knows the descriptor types from the start.</summary>
internal sealed class PbcEnvironment : PbcObject
{
    private readonly HashSet<string> files = [];
    private readonly Dictionary<ProtoType, PbcReader> defaultReaders = [];

    public PbcEnvironment() =>
        Types.Add(DescriptorReader.ReadFile(new DescriptorNode(DescriptorReflection.Descriptor.SerializedData.ToByteArray())));

    public TypeRegistry Types { get; } = new(scopedExtensions: true);

    public string LastError { get; set; } = "";

    public ProtoType? FindMessage(ReadOnlySpan<byte> name) =>
        name is not [(byte)'.', ..] && Types.Find(name) is { IsDefined: true, IsEnum: false } type ? type : null;

    /// <summary>A reader in which every field of the type is missing.</summary>
    public PbcReader DefaultsOf(ProtoType type) =>
        defaultReaders.TryGetValue(type, out var reader) ? reader : defaultReaders[type] = new PbcReader(this, type);

    /// <summary>Records why something failed, and answers false.</summary>
    public bool Fail(string error)
    {
        LastError = error;
        return false;
    }

    /// <summary>Adds the files of a descriptor set, each after its imports.</summary>
    public bool Register(ReadOnlySpan<byte> descriptorSet)
    {
        List<SchemaFile> waiting;
        try
        {
            waiting = DescriptorReader.ReadSet(descriptorSet);
        }
        catch (BadDescriptorException)
        {
            return Fail("register open google.protobuf.FileDescriptorSet fail");
        }

        if (waiting.Count == 0)
            return Fail("register empty");

        while (waiting.Find(file => files.Contains(file.Name) || file.Imports.All(files.Contains)) is { } ready)
        {
            waiting.Remove(ready);
            if (files.Add(ready.Name))
                Types.Add(ready);
        }

        return waiting.Count == 0 || Fail("register dependency error");
    }
}
