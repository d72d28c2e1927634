using System.IO.Compression;
using System.Text;

// Gzip for bytes, and for texts as Base64.
public sealed partial class MyUtil
{
    /// <summary>
    /// What one gzip stream, or one entry of an archive, may inflate to in these codecs and the archive helpers. Data that
    /// would give more fails as bad data does, having taken no more memory than this.
    /// </summary>
    [LuaHidden]
    public static long InflateLimit
    {
        get;
        set => field = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A limit is never negative.");
    } = InflateLimitException.DefaultLimit;

    [LuaHidden]
    public static byte[] Compress(byte[] data)
    {
        // The framework's writer emits nothing at all for empty input, which no other gzip reader accepts.
        if (data.Length == 0)
            return Convert.FromHexString("1f8b080000000000000303000000000000000000");

        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(data);

        return packed.ToArray();
    }

    /// <summary>The content of gzip data, which may hold several members one after another.</summary>
    /// <exception cref="InvalidDataException">The data is no complete gzip stream.</exception>
    /// <exception cref="InflateLimitException">It inflates to more than <see cref="InflateLimit"/>.</exception>
    [LuaHidden]
    public static byte[] Decompress(byte[] data) => GzipMembers.Inflate(data, InflateLimit);

    /// <summary>The text, compressed. <paramref name="url"/> is ignored.</summary>
    public static byte[] GetChangeByte(string str, string? url = null) => Compress(Encoding.UTF8.GetBytes(str));

    public static string GetBtyteToString(byte[] compressBeforeByte) => Encoding.UTF8.GetString(Decompress(compressBeforeByte));

    /// <summary>Does nothing; scripts still call it.</summary>
    public static void SaveSaveByte(byte[]? data, string? url)
    {
    }

    public static string? CompressString(string? str) => str is null ? null : Convert.ToBase64String(GetChangeByte(str));

    /// <summary>Undoes <see cref="CompressString"/>; null for anything that it did not produce.</summary>
    public static string? DecompressString(string? str)
    {
        try
        {
            return str is null ? null : GetBtyteToString(Convert.FromBase64String(str));
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            return null;
        }
        catch (InflateLimitException error)
        {
            Log.Error("DecompressString: " + error.Message);
            return null;
        }
    }
}
