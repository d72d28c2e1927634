using static SqlStatement;

// Stored values, and those of UpdateInto and Delete, are SQL literals. Keys and the values of a selection are plain texts.
public sealed partial class DbAccess
{
    public DbCursor? ReadFullTable(string tableName) => Query(_ => $"SELECT * FROM {Name(tableName)}");

    /// <summary>Whether a row has this text in its column "Key".</summary>
    public bool HasRow(string tableName, string key) =>
        Query(sql => $"SELECT 1 FROM {Name(tableName)} WHERE `Key` = {sql.Value(key)} LIMIT 1") is { HasRows: true };

    /// <summary>Selects from the rows that meet every condition.</summary>
    public DbCursor? SelectWhere(string tableName, string[] items, string[] col, string[] operation, string[] values)
    {
        Require(
            col.Length == operation.Length && col.Length == values.Length, "col.Length != operation.Length != values.Length");
        Require(items.Length > 0, "items is empty");
        return Query(sql =>
        {
            var conditions = col.Select((column, i) => $"{Name(column)} {Operator(operation[i])} {sql.Value(values[i])}");
            var all = string.Join(" AND ", conditions.DefaultIfEmpty("1"));
            return $"SELECT {SelectList(items)} FROM {Name(tableName)} WHERE {all}";
        });
    }

    /// <summary>Selects comma-separated columns from the rows whose column <paramref name="rolkey"/> is the key.</summary>
    public DbCursor? GetSelWhere(string tableName, string items, string rolkey, string key) =>
        SelectWhere(tableName, items.Split(','), [rolkey], ["="], [key]);

    /// <summary>Inserts a whole row, unless the table has one with that key.</summary>
    public DbCursor? InsertInto(string tableName, string key, string[] values)
    {
        // Under one lock, or two connections could both find the key missing.
        DbCursor? result = null;
        var isCommitted = Attempt(() => Database.Transact(() =>
        {
            if (HasRow(tableName, key))
            {
                Loger.infoRoleMess("===已存在数据====");
                return;
            }
            Require(values.Length > 0, "values is empty");
            result = Query(sql => $"INSERT INTO {Name(tableName)} VALUES ({List(values.Select(sql.Literal))})");
        }));
        return isCommitted ? result : null;
    }

    public DbCursor? InsertIntoSpecific(string tableName, string[] cols, string[] values)
    {
        Require(cols.Length == values.Length, "columns.Length != values.Length");
        return Query(sql =>
            $"INSERT INTO {Name(tableName)} ({List(cols.Select(Name))}) VALUES ({List(values.Select(sql.Literal))})");
    }

    public DbCursor? UpdateInto(string tableName, string[] cols, string[] colsvalues, string selectkey, string selectvalue)
    {
        RequireNames(cols, colsvalues);
        return Query(sql =>
        {
            var changes = List(Equations(sql, cols, colsvalues));
            return $"UPDATE {Name(tableName)} SET {changes} WHERE {Name(selectkey)} = {sql.Literal(selectvalue)}";
        });
    }

    /// <summary>Deletes the rows in which any of the columns has its value.</summary>
    public DbCursor? Delete(string tableName, string[] cols, string[] colsvalues)
    {
        RequireNames(cols, colsvalues);
        return Query(sql =>
            $"DELETE FROM {Name(tableName)} WHERE {string.Join(" OR ", Equations(sql, cols, colsvalues).DefaultIfEmpty("0"))}");
    }

    private static IEnumerable<string> Equations(SqlStatement sql, string[] columns, string[] literals) =>
        columns.Zip(literals, (column, literal) => $"{Name(column)} = {sql.Literal(literal)}");

    private static void RequireNames(string[] columns, string[] values) =>
        Require(columns.Length >= values.Length, "columns.Length < values.Length");

    /// <summary>A mistake in the call itself is raised to the script, not logged.</summary>
    private static void Require(bool condition, string problem)
    {
        if (!condition)
            throw new ArgumentException(problem);
    }
}
