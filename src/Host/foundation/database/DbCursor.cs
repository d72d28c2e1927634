using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

/// <summary>A forward-only cursor over the rows that a statement gave when it ran. Columns count from 0.</summary>
[LuaExport]
public sealed class DbCursor
{
    private readonly DatabaseFile file;
    private readonly int timesClosed;
    private readonly string[] names;
    private readonly Queue<object[]> rows = new();
    private object[]? current;
    private bool isClosed;

    internal DbCursor(DatabaseFile file, SqliteDataReader reader)
    {
        (this.file, timesClosed) = (file, file.TimesClosed);
        names = [.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetName)];
        while (reader.Read())
        {
            var row = new object[names.Length];
            reader.GetValues(row);
            rows.Enqueue(row);
        }
        HasRows = rows.Count > 0;
    }

    public bool HasRows { get; }

    public int FieldCount => names.Length;

    public bool IsClosed => isClosed || file.TimesClosed != timesClosed;

    /// <summary>Moves to the next row, and tells whether there is one.</summary>
    public bool Read()
    {
        RequireOpen();
        return rows.TryDequeue(out current);
    }

    public void Close()
    {
        (isClosed, current) = (true, null);
        rows.Clear();
    }

    public string GetName(int i) => names[Column(i)];

    public int GetOrdinal(string name) =>
        Array.IndexOf(names, name) is >= 0 and var exact ? exact
        : Array.FindIndex(names, each => each.Equals(name, StringComparison.OrdinalIgnoreCase)) is >= 0 and var like ? like
        : throw new ArgumentException($"The result has no column \"{name}\".");

    public bool IsDBNull(int i) => GetValue(i) is null;

    /// <summary>The value as it is stored: an integer, a real, a text, bytes, or nothing for NULL.</summary>
    public object? GetValue(int i)
    {
        RequireOpen();
        var value = (current ?? throw new InvalidOperationException("The cursor is not on a row."))[Column(i)];
        return value is DBNull ? null : value;
    }

    public string GetString(int i) =>
        Present(i) is byte[] bytes ? Encoding.UTF8.GetString(bytes) : Convert.ToString(Present(i), CultureInfo.InvariantCulture)!;

    public long GetInt64(int i) =>
        Present(i) is double real ? checked((long)real) : Convert.ToInt64(Present(i), CultureInfo.InvariantCulture);

    public int GetInt32(int i) => checked((int)GetInt64(i));

    public short GetInt16(int i) => checked((short)GetInt64(i));

    public double GetDouble(int i) => Convert.ToDouble(Present(i), CultureInfo.InvariantCulture);

    public float GetFloat(int i) => (float)GetDouble(i);

    public bool GetBoolean(int i) => Present(i) is string text && bool.TryParse(text, out var word) ? word : GetDouble(i) != 0;

    private object Present(int i) => GetValue(i) ?? throw new InvalidCastException($"The column \"{names[i]}\" is NULL.");

    private int Column(int i) => i >= 0 && i < names.Length ? i : throw new ArgumentException($"The result has no column {i}.");

    private void RequireOpen()
    {
        if (IsClosed)
            throw new InvalidOperationException("The cursor is closed.");
    }
}
