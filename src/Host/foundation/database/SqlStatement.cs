using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

/// <summary>
/// A statement and its bound values. Whatever a script gives enters the text only through a member of this class,
/// which quotes it, binds it or refuses it with a <see cref="FormatException"/>.
/// </summary>
internal sealed partial class SqlStatement
{
    private static readonly string[] Operators = ["=", "==", "!=", "<>", "<", "<=", ">", ">=", "IS", "IS NOT", "LIKE", "GLOB"];

    private readonly List<object> values = [];

    public SqlStatement(string text) => Text = text;

    public SqlStatement(Func<SqlStatement, string> write) => Text = write(this);

    public string Text { get; }

    /// <summary>Backticks, since SQLite takes an unknown name in double quotes for a text and reports nothing.</summary>
    public static string Name(string name) => $"`{name.Trim().Replace("`", "``")}`";

    public static string SelectList(IEnumerable<string> items) =>
        List(items.Select(item => item.Trim() == "*" ? "*" : Name(item)));

    public static string List(IEnumerable<string> parts) => string.Join(", ", parts);

    public static string ColumnType(string type) =>
        TypeDeclaration().IsMatch(type) ? type : throw new FormatException($"Not a column type: {type}");

    public static string Operator(string text)
    {
        var words = string.Join(' ', text.ToUpperInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return Operators.Contains(words) ? words : throw new FormatException($"Not a comparison operator: {text}");
    }

    /// <summary>Binds a value as it is, and gives its placeholder.</summary>
    public string Value(object value)
    {
        values.Add(value);
        return Placeholder(values.Count - 1);
    }

    /// <summary>Binds what a literal stands for: a text in single quotes, a decimal number or NULL.</summary>
    public string Literal(string literal) => Value(Parse(literal.Trim()));

    public void Fill(SqliteCommand command)
    {
        command.CommandText = Text;
        for (var i = 0; i < values.Count; i++)
            command.Parameters.AddWithValue(Placeholder(i), values[i]);
    }

    private static string Placeholder(int index) => $"$v{index}";

    private static object Parse(string literal)
    {
        if (literal is ['\'', .. var inner, '\''] && !inner.Replace("''", "").Contains('\''))
            return inner.Replace("''", "'");
        if (literal.Equals("NULL", StringComparison.OrdinalIgnoreCase))
            return DBNull.Value;
        if (long.TryParse(literal, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole))
            return whole;
        if (double.TryParse(literal, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && double.IsFinite(real))
            return real;
        throw new FormatException($"Not a text in single quotes, a number or NULL: {literal}");
    }

    [GeneratedRegex(@"^([A-Za-z0-9 ]|\( *[+-]?[0-9.]+ *(, *[+-]?[0-9.]+ *)?\))*\z")]
    private static partial Regex TypeDeclaration();
}
