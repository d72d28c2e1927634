using System.Text;

namespace LuaBinding.Protobuf;

/// <summary>A chosen list of a message's fields, which are packed from and unpacked to positional values.</summary>
internal sealed class PbcPattern(PbcEnvironment environment, ProtoType type, ProtoField[] fields) : PbcObject
{
    public PbcEnvironment Environment => environment;

    public ProtoType Type => type;

    public ProtoField[] Fields => fields;

    /// <summary>The places in <see cref="Fields"/> by ascending field number.</summary>
    public int[] WireOrder { get; } = [.. Enumerable.Range(0, fields.Length).OrderBy(place => fields[place].Number)];

    /// <summary>
    /// Reads a layout such as "@title %s count %d"; null, with the environment's last error set, when it is wrong.
    /// </summary>
    public static PbcPattern? Parse(PbcEnvironment environment, ReadOnlySpan<byte> typeName, string layout)
    {
        if (environment.FindMessage(typeName) is not { } type)
            return Refuse("Pattern names an unknown type");

        var words = layout.TrimStart('@').Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length % 2 != 0)
            return Refuse("Pattern layout is not made of pairs");

        var fields = new List<ProtoField>();
        foreach (var pair in words.Chunk(2))
        {
            if (type.Find(Encoding.UTF8.GetBytes(pair[0])) is not { } field)
                return Refuse($"Pattern names the unknown key {pair[0]}");
            if (pair[1] != PatternType(field))
                return Refuse($"Pattern type {pair[1]} does not suit {pair[0]}");
            fields.Add(field);
        }

        return new PbcPattern(environment, type, [.. fields]);

        PbcPattern? Refuse(string error)
        {
            environment.LastError = error;
            return null;
        }
    }

    private static string? PatternType(ProtoField field) => field.Code() switch
    {
        PbcCode.None => null,
        _ when field.IsRepeated => "%a",
        PbcCode.Real => "%F",
        PbcCode.String or PbcCode.Bytes or PbcCode.Message => "%s",
        PbcCode.Fixed64 or PbcCode.Int52 or PbcCode.UInt52 => "%D",
        _ => "%d",
    };
}
