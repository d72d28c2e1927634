using System.Collections;
using ICSharpCode.SharpZipLib;
using ICSharpCode.SharpZipLib.Zip;

/// <summary>Unpacks an archive, one entry a frame.</summary>
public static class HotfixUpdateUnZipper
{
    /// <summary>Sees each entry before it is written. The result is not used.</summary>
    public delegate bool PreProcess(ZipEntry entry);

    /// <summary>An entry that fails does not stop the others, but <paramref name="OnComplete"/> is then not called.</summary>
    public static IEnumerator Process(
        string zipFile,
        string targetDir,
        string? pwd,
        PreProcess? OnPreProcess,
        Action<string>? OnProcessed,
        Action<string>? OnError,
        Action? OnComplete)
    {
        if (!File.Exists(zipFile) || !Directory.Exists(targetDir))
        {
            OnError?.Invoke(
                File.Exists(zipFile) ? $"{targetDir} Target Directory Does not exists." : $"{zipFile} Does not exists.");
            yield break;
        }

        var errors = 0;
        using (var archive = Attempt(() => ArchiveReader.Open(zipFile, pwd)))
        {
            foreach (var entry in archive?.Entries ?? [])
            {
                OnPreProcess?.Invoke(entry);
                if (Attempt(() => archive!.Extract(entry, targetDir, entry.Name)) is { } path && !entry.IsDirectory)
                    OnProcessed?.Invoke(path);
                yield return Wait.EndOfFrame;
            }
        }

        if (errors == 0)
            OnComplete?.Invoke();
        yield return Wait.EndOfFrame;
        GC.Collect();

        T? Attempt<T>(Func<T> step) where T : class
        {
            try
            {
                return step();
            }
            catch (Exception failure) when (failure is SharpZipBaseException or SystemException)
            {
                errors++;
                OnError?.Invoke(failure.Message);
                return null;
            }
        }
    }
}
