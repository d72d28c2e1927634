using System.Text;

// Digests and the text scrambler.
public sealed partial class MyUtil
{
    /// <summary>The MD5 of a file, or an empty text when it cannot be read.</summary>
    public static string md5file(string? file)
    {
        try
        {
            return MD5Hash.OfFile(file!);
        }
        catch (Exception)
        {
            return "";
        }
    }

    public static string GetMd5(string str) => MD5Hash.Get(str);

    public static string Sumhexa(string word) => MD5Hash.Get(word);

    public static byte[] TextEncrypt(string content, string secretKey) =>
        Utility.Encrypt(Encoding.UTF8.GetBytes(content), Encoding.UTF8.GetBytes(secretKey));

    /// <summary>Unscrambles the array in place and returns its text.</summary>
    public static string TextDecrypt(byte[] data, string secretKey) =>
        Encoding.UTF8.GetString(Utility.Decrypt(data, Encoding.UTF8.GetBytes(secretKey)));

    /// <summary>Saves a text, scrambled, under the data root as <paramref name="url"/> + ".byte".</summary>
    public static void SaveFile(string str, string url)
    {
        string path = $"{DataPath}{url}.byte";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.WriteAllBytes(path, TextEncrypt(str, AppConst.md5Pass));
    }

    /// <summary>Reads what <see cref="SaveFile"/> saved; here the name includes ".byte".</summary>
    public static string GetEncryptTextFile(string url) => TextDecrypt(File.ReadAllBytes(DataPath + url), AppConst.md5Pass);
}
