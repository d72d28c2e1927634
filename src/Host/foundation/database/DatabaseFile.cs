using Microsoft.Data.Sqlite;
using SQLitePCL;

/// <summary>
/// The connection to one SQLite file. Every statement is run to its end, so no lock outlasts a call: a cursor that a script
/// forgets to close cannot keep another connection, or another copy of the game, from writing.
/// </summary>
internal sealed class DatabaseFile(string name)
{
    private SqliteConnection? connection;

    public string Path { get; } = $"{MyUtil.DataPath}{name}.db";

    /// <summary>Counts the closings, by which cursors know that theirs has come.</summary>
    public int TimesClosed { get; private set; }

    public bool IsInTransaction => connection is not null && raw.sqlite3_get_autocommit(connection.Handle) == 0;

    /// <summary>Splits a text at the semicolons that end a statement, not at those in texts, comments and triggers.</summary>
    public static IEnumerable<string> SplitStatements(string text)
    {
        var start = 0;
        for (var end = text.IndexOf(';'); end >= 0; end = text.IndexOf(';', end + 1))
        {
            var statement = text[start..(end + 1)];
            if (raw.sqlite3_complete(statement) == 0)
                continue;
            yield return statement.Trim();
            start = end + 1;
        }
        if (text[start..].Trim() is { Length: > 0 } rest)
            yield return rest;
    }

    public SqliteConnection Open()
    {
        if (connection is not null)
            return connection;

        ContentFile.RequireInsideDataRoot($"/{name}.db");
        Directory.CreateDirectory(MyUtil.DataPath);
        // The provider's own coarse wait for a lock cannot be switched off, so it gets the shortest time.
        var options = new SqliteConnectionStringBuilder { DataSource = Path, Pooling = false, DefaultTimeout = 1 };
        var opened = new SqliteConnection(options.ToString());
        opened.Open();
        LockWait.Install(opened);
        return connection = opened;
    }

    public void Close()
    {
        connection?.Dispose();
        connection = null;
        TimesClosed++;
    }

    /// <summary>Runs every statement of the text, and gives the first result that has columns.</summary>
    public DbCursor Run(SqlStatement statement)
    {
        if (statement.Text.Contains('\0'))
            throw new FormatException("A statement cannot hold a zero character.");

        try
        {
            return RunOpen(statement);
        }
        catch (SqliteException error) when (error.SqliteErrorCode == raw.SQLITE_READONLY && IsReadOnly)
        {
            // SQLite opens a file that it cannot write for reading only, and keeps it so. The next call tries again,
            // so that writes succeed as soon as the folder takes them.
            Close();
            throw;
        }
    }

    private bool IsReadOnly => connection is not null && raw.sqlite3_db_readonly(connection.Handle, "main") == 1;

    private DbCursor RunOpen(SqlStatement statement)
    {
        using var command = Open().CreateCommand();
        statement.Fill(command);
        using var reader = command.ExecuteReader();
        var result = new DbCursor(this, reader);
        while (reader.NextResult())
        {
            while (reader.Read())
            {
                // Stepped through for its effects and its errors.
            }
        }
        return result;
    }

    /// <summary>Does the work under the write lock and commits it; inside a script's own transaction, as part of that.</summary>
    public void Transact(Action work)
    {
        if (IsInTransaction)
        {
            work();
            return;
        }

        Run(new SqlStatement("BEGIN IMMEDIATE"));
        try
        {
            work();
            if (IsInTransaction)
                Run(new SqlStatement("COMMIT"));
        }
        finally
        {
            if (IsInTransaction)
                Run(new SqlStatement("ROLLBACK"));
        }
    }
}
