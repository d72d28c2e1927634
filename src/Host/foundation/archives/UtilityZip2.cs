/// <summary>Zips the files of one folder, and unzips, handing back the reason of a failure as a text.</summary>
public static class UtilityZip2
{
    /// <summary>Leaves sub-folders out. Without <paramref name="zipFilePath"/> the archive goes beside the folder.</summary>
    public static bool ZipFile(string? dirPath, string? zipFilePath, out string err)
    {
        if (string.IsNullOrEmpty(dirPath))
            return Refuse("要压缩的文件夹不能为空！", out err);
        if (!Directory.Exists(dirPath))
            return Refuse("要压缩的文件夹不存在！", out err);

        var archive = string.IsNullOrEmpty(zipFilePath) ? dirPath.TrimEnd('/') + ".zip" : zipFilePath;
        return Attempt(() => ArchiveWriter.PackFiles(archive, Directory.GetFiles(dirPath), password: null, level: 9), out err);
    }

    /// <summary>Without <paramref name="unZipDir"/> it unpacks to a folder beside the archive, named after it.</summary>
    public static bool UnZipFile(string? zipFilePath, string? unZipDir, out string err)
    {
        if (string.IsNullOrEmpty(zipFilePath))
            return Refuse("压缩文件不能为空！", out err);
        if (!File.Exists(zipFilePath))
            return Refuse("压缩文件不存在！", out err);

        return Attempt(() =>
        {
            using var archive = ArchiveReader.Open(zipFilePath, password: null);
            archive.ExtractAll(string.IsNullOrEmpty(unZipDir) ? Path.ChangeExtension(zipFilePath, null) : unZipDir);
        }, out err);
    }

    private static bool Attempt(Action work, out string err)
    {
        err = "";
        try
        {
            work();
            return true;
        }
        catch (Exception failure)
        {
            return Refuse(failure.Message, out err);
        }
    }

    private static bool Refuse(string reason, out string err)
    {
        err = reason;
        return false;
    }
}
