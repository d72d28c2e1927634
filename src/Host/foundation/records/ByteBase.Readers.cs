using System.Buffers.Binary;
using System.Text;

// Bytes that are missing at the end of the stream read as zero.
public partial class ByteBase
{
    /// <summary>How far a count may exceed what the data holds and still be taken for a file that was cut short.</summary>
    internal const int TruncationAllowance = 1024;

    public bool ReadBool() => Stream.ReadByte() == 1;

    public short ReadShort() => BinaryPrimitives.ReadInt16LittleEndian(Fill(stackalloc byte[sizeof(short)]));

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Fill(stackalloc byte[sizeof(int)]));

    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt());

    public string ReadString() => Encoding.UTF8.GetString(Fill(new byte[Plausible(ReadInt())]));

    public Vector2 ReadVector2() => new(ReadFloat(), ReadFloat());

    public Vector3 ReadVector3() => new(ReadVector2(), ReadFloat());

    public int[] ReadArrayInt() => ReadArray(ReadInt);

    public float[] ReadArrayFloat() => ReadArray(ReadFloat);

    public string[] ReadArrayStr() => ReadArray(ReadString);

    public Vector2[] ReadArrayVector2() => ReadArray(ReadVector2);

    public Vector3[] ReadArrayVector3() => ReadArray(ReadVector3);

    /// <summary>Refuses a count that would make a read reserve far more than the stream holds.</summary>
    private int Plausible(int count)
    {
        long remaining = Math.Max(Stream.Length - Stream.Position, 0);
        return count >= 0 && count <= remaining + TruncationAllowance
            ? count
            : throw new InvalidDataException($"The data is damaged: it counts {count} items where {remaining} bytes remain.");
    }

    private Span<byte> Fill(Span<byte> bytes)
    {
        bytes[Stream.Read(bytes)..].Clear();
        return bytes;
    }

    private T[] ReadArray<T>(Func<T> readItem)
    {
        var items = new T[Plausible(ReadInt())];
        for (int i = 0; i < items.Length; i++)
            items[i] = readItem();

        return items;
    }
}
