/// <summary>
/// A record whose fields are read from and written to a stream in one fixed order: little-endian, without tags or padding.
/// Several records may share a stream.
/// </summary>
public partial class ByteBase
{
    private static readonly string[] TypeNames =
        ["bool", "enum", "short", "int", "float", "string", "vector2", "vector3", "int[]", "float[]", "string[]"];

    private MemoryStream? buff;

    /// <summary>The type of a table column.</summary>
    public enum TYPE
    {
        NONE,
        BOOL,
        ENUM,
        SHORT,
        INT,
        FLOAT,
        STRING,
        VECTOR2,
        VECTOR3,
        ARRAY_INT,
        ARRAY_FLOAT,
        ARRAY_STRING,
    }

    private MemoryStream Stream => buff ?? throw new InvalidOperationException("The record has no stream.");

    public static TYPE GetTypeByName(string? type) => (TYPE)(Array.IndexOf(TypeNames, type) + 1);

    /// <summary>Reads this record's fields.</summary>
    public virtual void Read()
    {
    }

    /// <summary>Writes this record's fields, in the order of <see cref="Read"/>.</summary>
    public virtual void Write()
    {
    }

    public void SetStream(MemoryStream stream) => buff = stream;

    /// <summary>Makes the array the record's stream, which then cannot grow.</summary>
    public void SetByte(byte[] buf, int position) => buff = new MemoryStream(buf) { Position = position };

    public void Deserialization(MemoryStream stream)
    {
        SetStream(stream);
        Read();
    }

    public void Deserialization(byte[] data, int position)
    {
        SetByte(data, position);
        Read();
    }

    /// <summary>Writes the record and returns all that its stream holds.</summary>
    public byte[] Serialization()
    {
        Write();
        return GetByte();
    }

    public byte[] GetByte() => Stream.ToArray();
}
