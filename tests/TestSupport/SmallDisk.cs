using System.Diagnostics;

namespace TestSupport;

/// <summary>
/// A small file system of its own mounted on a folder, which a test can fill up or make read-only. Mounting needs root
/// and a machine that allows it: see <see cref="CanMount"/>.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private readonly string filler;

    /// <summary>Mounts an empty file system of that many megabytes on the folder, which must be empty.</summary>
    public SmallDisk(string folder, int megabytes = 16)
    {
        Path = folder;
        Directory.CreateDirectory(folder);
        Mount("-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", folder);
        filler = System.IO.Path.Join(folder, "filler");
    }

    /// <summary>Why mounting is impossible here, or null where it works. Tests that need it are skipped with this reason.</summary>
    public static string? CanMount { get; } = Probe();

    public string Path { get; }

    /// <summary>Takes up every byte that is left.</summary>
    public void Fill()
    {
        using var stream = new FileStream(filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        foreach (var size in (int[])[1 << 16, 1])
        {
            var block = new byte[size];
            try
            {
                while (true)
                    stream.Write(block);
            }
            catch (IOException)
            {
                // What did not fit in a block may fit in smaller ones.
            }
        }
    }

    public void Free() => File.Delete(filler);

    public void MakeReadOnly() => Mount("-o", "remount,ro", Path);

    public void MakeWritable() => Mount("-o", "remount,rw", Path);

    public void Dispose() => Mount(["-l", Path], tool: "umount");

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            return "Only root can mount a small disk.";
        var folder = Directory.CreateTempSubdirectory("orchard-disk-").FullName;
        try
        {
            new SmallDisk(folder, 1).Dispose();
            return null;
        }
        catch (InvalidOperationException refused)
        {
            return refused.Message;
        }
        finally
        {
            Directory.Delete(folder);
        }
    }

    private static void Mount(params string[] arguments) => Mount(arguments, "mount");

    private static void Mount(string[] arguments, string tool)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{tool} {string.Join(' ', arguments)} failed: {error.Trim()}");
    }
}

/// <summary>A fact that is skipped where no small disk can be mounted.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.CanMount;
}

/// <summary>A theory that is skipped where no small disk can be mounted.</summary>
public sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute() => Skip = SmallDisk.CanMount;
}
