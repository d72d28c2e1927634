/// <summary>The description of an archive that is published in parts; with the parts' status, also its resume file.</summary>
public sealed class HotfixUpdateJsonConfig
{
    public string? file;
    public int filesize;
    public string? md5;

    /// <summary>The parts, in the order in which they make up the archive.</summary>
    public HotfixUpdateSubfile[] subfiles = [];

    /// <summary>Throws when the text is no description whose parts add up.</summary>
    internal static HotfixUpdateJsonConfig FromJson(string json)
    {
        var config = RecordJson.Read(json, RecordJson.Shared.HotfixUpdateJsonConfig);
        var addsUp = config.subfiles?.All(part => part is { size: >= 0 }) == true
            && config.subfiles.Sum(part => (long)part.size) == config.filesize;
        return addsUp ? config : throw new InvalidDataException($"The parts of \"{config.file}\" do not add up to its size.");
    }
}
