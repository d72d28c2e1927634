using ICSharpCode.SharpZipLib.Zip;

/// <summary>Zips and unzips files, folders and bytes, with hooks. Failures that it catches go to the error log.</summary>
public static partial class UtilityZip
{
    private const string ZipFileFailed = "[ZipUtility.ZipFile]: ";

    /// <summary>Packs files and folders. On failure the archive is left unfinished, so that nobody takes it for whole.</summary>
    public static bool Zip(
        string[]? fileOrDirectoryArray, string? outputPathName, string? password = null, ZipCallback? zipCallback = null)
    {
        var result = false;
        if (fileOrDirectoryArray is not null && !string.IsNullOrEmpty(outputPathName))
        {
            using var output = File.Create(outputPathName);
            var zip = ArchiveWriter.Open(output, password);
            result = fileOrDirectoryArray.All(path => Directory.Exists(path)
                ? ZipDirectory(path, "", zip, zipCallback)
                : File.Exists(path) && ZipFile(path, "", zip, zipCallback));
            if (result)
                zip.Finish();
        }

        zipCallback?.OnFinished(result);
        return result;
    }

    public static bool ZipDirectory(
        string path, string parentRelPath, ZipOutputStream zipOutputStream, ZipCallback? zipCallback = null)
    {
        var folder = $"{parentRelPath}/{new DirectoryInfo(path).Name}";
        var entry = ArchiveWriter.Entry(folder + "/");
        var result = true;
        try
        {
            if (zipCallback?.OnPreZip(entry) == false)
                return true;
            zipOutputStream.AddFolder(entry);
            foreach (var file in Directory.GetFiles(path))
                result &= ZipFile(file, folder, zipOutputStream, zipCallback);
        }
        catch (Exception failure)
        {
            return Failed("[ZipUtility.ZipDirectory]: ", failure);
        }

        if (!Directory.GetDirectories(path).All(child => ZipDirectory(child, folder, zipOutputStream, zipCallback)))
            return false;
        zipCallback?.OnPostZip(entry);
        return result;
    }

    public static bool ZipFile(
        string filePathName, string parentRelPath, ZipOutputStream zipOutputStream, ZipCallback? zipCallback = null)
    {
        try
        {
            var entry = ArchiveWriter.Entry($"{parentRelPath}/{Path.GetFileName(filePathName)}");
            if (zipCallback?.OnPreZip(entry) == false)
                return true;
            zipOutputStream.AddFile(entry, filePathName);
            zipCallback?.OnPostZip(entry);
            return true;
        }
        catch (Exception failure)
        {
            return Failed(ZipFileFailed, failure);
        }
    }

    /// <summary>An archive in memory with one entry.</summary>
    public static byte[]? ZipByte(byte[]? inBytes, string inFileName, string? password = null)
    {
        if (inBytes is null)
            return null;
        try
        {
            var output = new MemoryStream();
            using (var zip = ArchiveWriter.Open(output, password))
            {
                zip.NameTransform = null; // UnzipByte looks for exactly this name.
                zip.AddContent(ArchiveWriter.Entry(inFileName), new MemoryStream(inBytes));
            }
            return output.ToArray();
        }
        catch (Exception failure)
        {
            Log.Error(ZipFileFailed + failure);
            return null;
        }
    }

    /// <summary>Logs the failure in full, or in a line when the data would inflate too far, which says all there is.</summary>
    private static bool Failed(string prefix, Exception failure)
    {
        Log.Error(prefix + (failure is InflateLimitException ? failure.Message : failure.ToString()));
        return false;
    }
}
