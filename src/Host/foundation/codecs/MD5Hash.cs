/*
 * Hashes texts as their UTF-8 bytes, and files through a stream that is closed afterwards. Each
 * Verify computes the digest afresh and leaves the comparison to Same.
 */
using System.Security.Cryptography;
using System.Text;

/// <summary>MD5 digests as 32 lower-case hex digits.</summary>
public static class MD5Hash
{
    public static string Get(string input) => Get(Encoding.UTF8.GetBytes(input));

    public static string Get(byte[] input) => Convert.ToHexStringLower(MD5.HashData(input));

    /// <summary>The digest of the stream from its position to its end.</summary>
    public static string Get(Stream input) => Convert.ToHexStringLower(MD5.HashData(input));

    public static bool Verify(string input, string? hash) => Same(Get(input), hash);

    public static bool Verify(byte[] input, string? hash) => Same(Get(input), hash);

    /// <summary>
    /// Reads the stream to its end, so a second check needs it rewound first.
    /// </summary>
    public static bool Verify(Stream input, string? hash) => Same(Get(input), hash);

    internal static string OfFile(string path)
    {
        using var stream = File.OpenRead(path);
        return Get(stream);
    }

    /// <summary>
    /// Ignoring case lets upper-case digests match too; a null hash gives false.
    /// </summary>
    private static bool Same(string digest, string? hash) => digest.Equals(hash, StringComparison.OrdinalIgnoreCase);
}
