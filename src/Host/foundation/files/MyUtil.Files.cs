using System.Text;
using System.Text.RegularExpressions;

// Blocking file operations. A `str` is a name under the data root; every other path is a full one.
public sealed partial class MyUtil
{
    public static bool CheckHasFile(string str) => File.Exists(DataPath + str);

    public static void DelelFile(string str)
    {
        if (!CheckHasFile(str))
            return;

        File.Delete(DataPath + str);
        Loger.infoRoleMess($"=====File ok=====   {DataPath}{str}");
    }

    public static void WriteBytes(string filePath, byte[] buf) => File.WriteAllBytes(filePath, buf);

    public static void Write(string filePath, string text) => WriteBytes(filePath, Encoding.UTF8.GetBytes(text));

    public static string FileLoadString(string url) => File.ReadAllText(url);

    /// <summary>Whether the text is an item of the comma-separated list that the file holds.</summary>
    public static bool CheckContainTxt(string filePath, string str) =>
        Regex.IsMatch(File.ReadAllText(filePath), $"(^|,){Regex.Escape(str)}(?:,|$)");

    /// <summary>Deletes a folder with everything below it, printing each deleted path and each failure.</summary>
    public static void DeleteDir(string file)
    {
        try
        {
            var folder = new DirectoryInfo(file) { Attributes = FileAttributes.Normal };
            if (!folder.Exists)
                return;

            // A link is removed without being followed: what it points at lies outside the tree.
            foreach (string entry in folder.LinkTarget is null ? Directory.GetFileSystemEntries(file) : [])
            {
                if (Directory.Exists(entry))
                {
                    DeleteDir(entry);
                    continue;
                }

                File.Delete(entry);
                Log.Info(entry);
            }

            folder.Delete();
            Log.Info(file);
        }
        catch (Exception error)
        {
            Log.Info(error.Message);
        }
    }
}
