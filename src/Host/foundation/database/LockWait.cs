using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

/// <summary>
/// Makes a connection wait about five seconds for a lock, trying every millisecond. SQLite's own wait slows to ten tries a
/// second, which can miss every gap between the transactions of a busy writer.
/// </summary>
internal static unsafe partial class LockWait
{
    private const string Library = "e_sqlite3";
    private const int MostTries = 4000;

    public static void Install(SqliteConnection connection) => _ = SetBusyHandler(connection.Handle!, &TryAgain, 0);

    [UnmanagedCallersOnly]
    private static int TryAgain(nint state, int tries)
    {
        _ = Sleep(milliseconds: 1);
        return tries < MostTries ? 1 : 0;
    }

    [LibraryImport(Library, EntryPoint = "sqlite3_busy_handler")]
    private static partial int SetBusyHandler(SafeHandle database, delegate* unmanaged<nint, int, int> handler, nint state);

    [LibraryImport(Library, EntryPoint = "sqlite3_sleep")]
    private static partial int Sleep(int milliseconds);
}
