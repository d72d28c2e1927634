/// <summary>Gzip for bytes.</summary>
public static class UtiltyZip
{
    public static byte[] Compress(byte[] binary) => MyUtil.Compress(binary);

    /// <summary>
    /// Joined members inflate into one array; incomplete data, or more than MyUtil.InflateLimit,
    /// throws.
    /// </summary>
    public static byte[] Decompress(byte[] press) => MyUtil.Decompress(press);
}
