namespace LuaBinding.Protobuf;

/// <summary>A decoded message tree whose fields are asked for by name.</summary>
internal sealed class PbcReader(PbcEnvironment environment, ProtoType type) : PbcObject
{
    private readonly Dictionary<ProtoField, List<Value>> values = [];

    public PbcEnvironment Environment => environment;

    public ProtoType Type => type;

    /// <summary>Decodes a whole tree; null when any level of it is malformed.</summary>
    public static PbcReader? Open(PbcEnvironment environment, ProtoType type, WireReader input, int depth = 0)
    {
        if (depth > WireReader.MaxDepth || !PbcScanner.IsWellFormed(input))
            return null;

        var reader = new PbcReader(environment, type);
        var scanner = new PbcScanner(type, input);
        while (scanner.MoveNext())
        {
            var field = scanner.Field;
            if (field.Type.IsScalar())
                reader.Add(field, new(scanner.Scalar, [], null));
            else if (field.Type.IsText())
                reader.Add(field, new(0, scanner.Payload.Rest.ToArray(), null));
            else if (Open(environment, field.Target, scanner.Payload, depth + 1) is { } message)
                reader.Add(field, new(0, [], message));
            else
                return null;
        }

        return scanner.Failed ? null : reader;
    }

    public int Count(ProtoField? field) => field is not null && values.TryGetValue(field, out var list) ? list.Count : 0;

    /// <summary>An element, or the value of a singular field whatever the index; null when there is none.</summary>
    public Value? At(ProtoField field, int index)
    {
        index = field.IsRepeated ? index : 0;
        return index >= 0 && index < Count(field) ? values[field][index] : null;
    }

    private void Add(ProtoField field, Value value)
    {
        if (field.IsRepeated && values.TryGetValue(field, out var list))
            list.Add(value);
        else
            values[field] = [value];
    }

    internal readonly record struct Value(ulong Scalar, byte[] Bytes, PbcReader? Message);
}
