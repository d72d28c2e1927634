using System.Text;

namespace Engine;

/// <summary>Replaces files so that a crash at any moment leaves the whole old content or the whole new.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public static class AtomicFile
{
    // Threads that write one path take turns: the draft is unguarded between its closing and its move.
    private static readonly Lock[] Gates = [.. Enumerable.Range(0, 251).Select(_ => new Lock())];

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>Creates the folder if need be. If <paramref name="write"/> throws, the old file stays.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var turn = Gates[(uint)path.GetHashCode(StringComparison.Ordinal) % Gates.Length].EnterScope();

        // A fixed name, so that what a crash left behind is reused; the exclusive open turns another process away.
        var draft = path + ".writing";
        using var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            write(stream);
            stream.Flush(flushToDisk: true);
            stream.Close();
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    }
}
