using ICSharpCode.SharpZipLib.Zip;

/// <summary>Zips a file or a content folder, and unzips. Folder zips share the statics, so they must not overlap.</summary>
public static class MyZipHelper
{
    private static readonly string[] LeftOut = [".meta", ".txt", "files.byte"];

    /// <summary>The start of a folder's path that is no part of its entry name. <see cref="Zip"/> sets it.</summary>
    public static string rootPath = "";

    /// <summary>How many files the latest folder zip packed.</summary>
    public static int topzip;

    public static bool Zip(string fileToZip, string zipedFile, string? password = null)
    {
        if (Directory.Exists(fileToZip))
        {
            rootPath = fileToZip;
            Loger.Log("==outrootPath==" + rootPath);
            return ZipDirectory(fileToZip, zipedFile, password);
        }

        if (!File.Exists(fileToZip))
            return false;
        rootPath = Path.GetDirectoryName(fileToZip) ?? "";
        return ZipFile(fileToZip, zipedFile, password);
    }

    /// <summary>Packs a tree, without its empty files and those whose path holds ".meta", ".txt" or "files.byte".</summary>
    public static bool ZipDirectory(string folderToZip, string zipedFile, string? password = null)
    {
        if (!Directory.Exists(folderToZip))
            return false;
        using var zip = ArchiveWriter.Open(File.Create(zipedFile), password);
        topzip = 0;
        return PackTree(folderToZip, zip, Path.GetFullPath(zipedFile));
    }

    public static bool ZipFile(string fileToZip, string zipedFile, string? password = null)
    {
        if (!File.Exists(fileToZip))
            return false;
        var isPacked = Succeeds(() => ArchiveWriter.PackFiles(zipedFile, [fileToZip], password));
        GC.Collect();
        return isPacked;
    }

    /// <summary>False when anything fails; an entry that would inflate too far also says so in a line.</summary>
    public static bool UnZip(string fileToUnZip, string zipedFolder, string? password = null) => Succeeds(
        () =>
        {
            using var archive = ArchiveReader.Open(fileToUnZip, password);
            archive.ExtractAll(zipedFolder);
        },
        failure =>
        {
            if (failure is InflateLimitException)
                Log.Error(failure.Message);
        });

    /// <summary>Does nothing: the game has no progress bar for packing.</summary>
    public static void ShowProgress(string text1, string text2, float val)
    {
    }

    private static bool PackTree(string folder, ZipOutputStream zip, string archive)
    {
        string[] children = [];
        var isPacked = Succeeds(
            () =>
            {
                children = Directory.GetDirectories(folder);
                PackFolder(folder, zip, archive);
            },
            failure => Log.Error(failure.ToString()));
        GC.Collect();
        return children.All(child => PackTree(child, zip, archive)) && isPacked;
    }

    private static void PackFolder(string folder, ZipOutputStream zip, string archive)
    {
        ArgumentException.ThrowIfNullOrEmpty(rootPath);
        var name = (folder.StartsWith(rootPath, StringComparison.Ordinal) ? folder[rootPath.Length..] : folder) + "/";
        Loger.Log("====处理目录:===" + name);
        zip.AddFolder(ArchiveWriter.Entry(name));

        var (files, count) = (Directory.GetFiles(folder), 0);
        foreach (var file in files)
        {
            if (LeftOut.Any(file.Contains) || Path.GetFullPath(file) == archive || new FileInfo(file).Length == 0)
                continue;
            zip.AddFile(ArchiveWriter.Entry(name + Path.GetFileName(file)), file);
            topzip++;
            count++;
            ShowProgress($"分析压缩文件({count}/{files.Length})", "正在压缩文件:" + file, (float)count / files.Length);
        }
    }

    private static bool Succeeds(Action work, Action<Exception>? onFailure = null)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure)
        {
            onFailure?.Invoke(failure);
            return false;
        }
    }
}
