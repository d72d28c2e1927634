using Google.Protobuf.Reflection;

namespace Protocol.Compiler;

/// <summary>A parsed and checked .proto file, with the files it imports.</summary>
public sealed class Schema
{
    private readonly FileDescriptorSet files;

    private Schema(FileDescriptorSet files) => this.files = files;

    internal FileDescriptorProto MainFile => files.Files.First(file => file.IncludeInOutput);

    /// <exception cref="InvalidDataException">The schema has mistakes; the message gives place and reason of each.</exception>
    public static Schema Parse(string path)
    {
        var files = new FileDescriptorSet();
        files.AddImportPath(Path.GetDirectoryName(Path.GetFullPath(path)));
        if (!files.Add(Path.GetFileName(path)))
            throw new InvalidDataException($"{path}: error: the file cannot be read");

        files.Process();
        var mistakes = files.GetErrors().Where(error => error.IsError).ToList();
        return mistakes.Count == 0 ? new Schema(files) : throw new InvalidDataException(string.Join('\n', mistakes));
    }

    /// <summary>The serialized FileDescriptorSet, as <c>pb.load</c> takes it.</summary>
    public byte[] ToDescriptorSet() => files.Serialize(Serialize, includeImports: true);

    private static byte[] Serialize(FileDescriptorSet set, object? state)
    {
        using var bytes = new MemoryStream();
        FileDescriptorSet.Serializer.Serialize(bytes, set);
        return bytes.ToArray();
    }
}
