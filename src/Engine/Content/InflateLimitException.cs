namespace Engine;

/// <summary>Gzip data or an archive entry that would inflate to more than it may. It is refused before it takes more.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class InflateLimitException(string message) : IOException(message)
{
    /// <summary>
    /// What one gzip stream or archive entry may inflate to unless its reader is given another limit: far above any file,
    /// table or text of a game, and memory that a phone can spare for a moment.
    /// </summary>
    public const long DefaultLimit = 256L << 20;

    public static InflateLimitException Past(string what, long limit) =>
        new($"{what} inflates to more than {limit:N0} bytes, the limit.");
}
