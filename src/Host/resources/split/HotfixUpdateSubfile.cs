/// <summary>One part of a split archive.</summary>
public sealed class HotfixUpdateSubfile
{
    /// <summary>Its file name on the server, beside the description.</summary>
    public string? name;

    public int size;
    public string? md5;

    /// <summary>Whether it is in place.</summary>
    public bool status;
}
