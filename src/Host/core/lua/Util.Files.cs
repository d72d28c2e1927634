using System.IO.Compression;

namespace Kestrune;

// Paths, files and digests.
public static partial class Util
{
    /// <summary>The data root as the framework sees it. On a phone it equals <see cref="MyUtil.DataPath"/>.</summary>
    public static string DataPath =>
        PathUtil.DataRoot(AppConst.WorkMode == WorkModeDef.Debug ? Application.StreamingAssetsPath + "/" : null);

    public static string GetRelativePath() => Application.IsEditor ? PathUtil.EditorContentUrl : Application.StreamingAssetsPath;

    /// <summary>The packaged content: a URL on Android, a plain path elsewhere.</summary>
    public static string AppContentPath() =>
        Application.Platform == Platform.Android ? MyUtil.AppContentPath() : MyUtil.AppPath();

    public static string GetFileText(string path) => File.ReadAllText(path);

    /// <summary>In the editor, -1 without packaged content and -2 without generated sources; otherwise 0.</summary>
    public static int CheckRuntimeFile()
    {
        if (!Application.IsEditor)
            return 0;

        if (!Directory.Exists(Application.DataPath + "/StreamingAssets/"))
            return -1;

        string generated = AppConst.FrameworkRoot + "/DraVik/Source/Generate/";
        return Directory.Exists(generated) && Directory.EnumerateFiles(generated).Any() ? 0 : -2;
    }

    public static void DeleteDirectory(string target_dir, bool bDelSelf = true)
    {
        foreach (var file in new DirectoryInfo(target_dir).GetFiles().Where(file => file.LinkTarget is null))
            file.Attributes = FileAttributes.Normal;

        PathUtil.DeletePath(target_dir);
        if (bDelSelf)
            Directory.Delete(target_dir);
    }

    /// <summary>Copies a tree over another. 1 when all of it was copied, 0 after a failure, which is logged.</summary>
    public static int CopyFolder(string sourceFolder, string destFolder)
    {
        try
        {
            // Listed before anything is made, or a copy into the source itself would never end.
            var entries = new DirectoryInfo(sourceFolder).GetFileSystemInfos("*", SearchOption.AllDirectories);
            Directory.CreateDirectory(destFolder);
            foreach (var entry in entries)
            {
                string target = Path.Combine(destFolder, Path.GetRelativePath(sourceFolder, entry.FullName));
                if (entry is FileInfo file)
                    file.CopyTo(target, overwrite: true);
                else
                    Directory.CreateDirectory(target);
            }

            return 1;
        }
        catch (Exception error)
        {
            Log(error.Message);
            return 0;
        }
    }

    /// <summary>Zips a folder's whole tree.</summary>
    public static void PackFiles(string filename, string directory)
    {
        // Built in memory, so that an archive placed inside the folder does not take itself in.
        var archive = new MemoryStream();
        ZipFile.CreateFromDirectory(directory, archive);
        AtomicFile.Write(filename, archive.WriteTo);
    }

    public static string FilterString(string val) => val.Replace('/', '\\');

    public static string md5(string source) => MD5Hash.Get(source);

    public static string md5file(string file)
    {
        try
        {
            return MD5Hash.OfFile(file);
        }
        catch (Exception error)
        {
            throw new IOException("md5file() fail, error:" + error.Message, error);
        }
    }
}
