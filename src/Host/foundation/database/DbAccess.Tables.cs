using static SqlStatement;

public sealed partial class DbAccess
{
    /// <summary>Creates a table; one that exists stays as it is, and gives no cursor.</summary>
    public DbCursor? CreateTable(string name, string[] col, string[] colType)
    {
        if (CheckHasTable(name))
            return null;
        Require(col.Length == colType.Length, "columns.Length != colType.Length");

        // Another connection may create it at the same moment.
        var columns = col.Zip(colType, (column, type) => $"{Name(column)} {ColumnType(type)}");
        return Query(_ => $"CREATE TABLE IF NOT EXISTS {Name(name)} ({List(columns)})");
    }

    /// <summary>Empties a table.</summary>
    public DbCursor? DeleteTable(string tableName) =>
        CheckHasTable(tableName) ? Query(_ => $"DELETE FROM {Name(tableName)}") : null;

    /// <summary>Drops a table.</summary>
    public void DelSelTableName(string tableName)
    {
        if (CheckHasTable(tableName))
            Query(_ => $"DROP TABLE IF EXISTS {Name(tableName)}");
    }

    /// <summary>The names of the tables called so.</summary>
    public DbCursor? CheckHasTablet(string name) =>
        Query(sql => $"SELECT name FROM sqlite_master WHERE type = 'table' AND name = {sql.Value(name)}");

    public bool CheckHasTable(string tableName) => CheckHasTablet(tableName) is { HasRows: true };
}
