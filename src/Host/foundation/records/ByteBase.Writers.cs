using System.Buffers.Binary;
using System.Globalization;
using System.Text;

// The writers mirror the readers.
public partial class ByteBase
{
    public void WriteBool(bool value) => Stream.WriteByte(value ? (byte)1 : (byte)0);

    public void WriteShort(short value) => Stream.Write([(byte)value, (byte)(value >> 8)]);

    public void WriteInt(int value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        Stream.Write(bytes);
    }

    public void WriteFloat(float value) => WriteInt(BitConverter.SingleToInt32Bits(value));

    /// <summary>Writes a text in the default encoding, which on this runtime is always UTF-8.</summary>
    public void WriteString(string value) => WriteExcelString(value);

    /// <summary>Writes a text as UTF-8.</summary>
    public void WriteExcelString(string value)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(value);
        WriteInt(bytes.Length);
        Stream.Write(bytes);
    }

    public void WriteVector2(float x, float y)
    {
        WriteFloat(x);
        WriteFloat(y);
    }

    public void WriteVector3(float x, float y, float z)
    {
        WriteVector2(x, y);
        WriteFloat(z);
    }

    /// <summary>Writes the text x,y. From the first piece that is no number on, zeros are written.</summary>
    public void WriteVector2(string text) => WriteComponents(text, 2);

    /// <summary>Writes the text x,y,z. From the first piece that is no number on, zeros are written.</summary>
    public void WriteVector3(string text) => WriteComponents(text, 3);

    public void WriteArrayInt(int[] values) => WriteArray(values, WriteInt);

    public void WriteArrayFloat(float[] values) => WriteArray(values, WriteFloat);

    public void WriteArrayStr(string[] values) => WriteArray(values, WriteString);

    public void WriteArrayExcelStr(string[] values) => WriteArray(values, WriteExcelString);

    public void WriteArrayVector2(Vector2[] values) => WriteArray(values, v => WriteVector2(v.X, v.Y));

    public void WriteArrayVector3(Vector3[] values) => WriteArray(values, v => WriteVector3(v.X, v.Y, v.Z));

    private void WriteComponents(string text, int count)
    {
        string[] pieces = text.Split(',');
        bool valid = pieces.Length == count;
        for (int i = 0; i < count; i++)
        {
            float value = 0;
            valid = valid && float.TryParse(pieces[i], NumberStyles.Float, CultureInfo.InvariantCulture, out value);
            WriteFloat(value);
        }
    }

    private void WriteArray<T>(T[] items, Action<T> writeItem)
    {
        WriteInt(items.Length);
        Array.ForEach(items, writeItem);
    }
}
