using Microsoft.Data.Sqlite;

/// <summary>A script's SQLite database under the data root. A query that fails is logged and gives no cursor.</summary>
[LuaExport]
public sealed partial class DbAccess
{
    private DatabaseFile? file;

    public DbAccess()
    {
    }

    public DbAccess(string dbName) => OpenDB(dbName);

    private DatabaseFile Database => file ?? throw new InvalidOperationException("No database has been opened.");

    /// <summary>Opens the database of that name, which is created when it is missing.</summary>
    public void OpenDB(string dbName)
    {
        file?.Close();
        file = new DatabaseFile(dbName);
        Loger.Log($"=====dbPath===Data Source ={file.Path};");
        try
        {
            file.Open();
            Log.Info("Connected to db");
        }
        catch (Exception error) when (IsFailure(error))
        {
            Log.Info(error.ToString());
        }
    }

    /// <summary>Opens a closed connection again; false when there never was one.</summary>
    public bool Open() => file?.Open() is not null;

    /// <summary>Closes the connection and its cursors. The next query opens it again.</summary>
    public void CloseSqlConnection() => file?.Close();

    /// <summary>Runs a statement as it is written.</summary>
    public DbCursor? ExecuteQuery(string sqlQuery) => Query(_ => sqlQuery);

    public DbCursor? GetSql(string sql) => ExecuteQuery(sql);

    /// <summary>Runs statements in one transaction. One that fails is logged, and the others are committed.</summary>
    public void MultiSqlSerch(string[] table) => RunBatch(table);

    public void MultiSqlSerch(string tableSql) => RunBatch(DatabaseFile.SplitStatements(tableSql));

    public string GetString(DbCursor cursor, int keyname) => cursor.GetString(keyname);

    public int GetInt(DbCursor cursor, int keyname) => cursor.GetInt32(keyname);

    private static bool IsFailure(Exception error) => error
        is SqliteException or FormatException or InvalidOperationException
        or InvalidDataException or IOException or UnauthorizedAccessException;

    /// <summary>Tells whether the work succeeded, and logs why when it did not.</summary>
    private static bool Attempt(Action work, string heading = "")
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (IsFailure(error))
        {
            Loger.Error(heading + error);
            return false;
        }
    }

    private DbCursor? Query(Func<SqlStatement, string> write)
    {
        DbCursor? result = null;
        Attempt(() => result = Database.Run(new SqlStatement(write)), $"{file?.Path}: ");
        return result;
    }

    private void RunBatch(IEnumerable<string> statements) => Attempt(() => Database.Transact(() =>
    {
        foreach (var statement in statements)
        {
            var wasInTransaction = Database.IsInTransaction;
            var succeeded = Attempt(() => Database.Run(new SqlStatement(statement)), $"{statement}  \n  ");

            // A full disk takes the whole transaction with it. Going on would store the batch's end without its start.
            if (!succeeded && wasInTransaction && !Database.IsInTransaction)
                throw new InvalidOperationException("The database rolled the batch back; none of it is stored.");
        }
    }));
}
