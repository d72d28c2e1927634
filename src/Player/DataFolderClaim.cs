using Engine.Desktop;

namespace Player;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is playing in: each keeps its preferences in memory and would
/// write them over the other's. The claim is a lock on a file, which ends with the process however it ends.
/// </summary>
internal sealed class DataFolderClaim(FileStream? held) : IDisposable
{
    private const string FileName = "orchard-haven.lock";

    /// <exception cref="DesktopException">Another copy holds the folder.</exception>
    public static DataFolderClaim Take(string dataFolder)
    {
        var path = Path.Join(dataFolder, FileName);
        try
        {
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no writes may still hold the file of an earlier run, which can be locked for reading.
            try
            {
                return new(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None));
            }
            catch (Exception unwritable) when (unwritable is FileNotFoundException or UnauthorizedAccessException)
            {
                // Nothing can be written there, so nothing can be lost; the game says so when it tries.
                return new(null);
            }
            catch (IOException)
            {
                throw new DesktopException(
                    $"Another copy of the game is playing in {dataFolder}: close it, or choose another folder with --data.");
            }
        }
    }

    public void Dispose() => held?.Dispose();
}
