// Cutting by width: a UTF-16 unit below 256 counts 1 and any other 2. A character of two units is never split.
public sealed partial class WorldMgr
{
    /// <summary>The longest start of a text that is at most <paramref name="len"/> wide.</summary>
    public static string CutByteString(string? str, int len) => str is null ? "" : str[..UnitsWithin(str, len)];

    /// <summary>The same from a width offset on. A wide character that straddles the offset belongs to the part.</summary>
    public static string CutByteString(string? str, int startIndex, int len) =>
        CutByteString(str?[UnitsWithin(str, startIndex)..], len);

    private static int UnitsWithin(string text, int width) =>
        TextCut.UnitsWithin(text, width, character => character.Value < 256 ? 1 : 2 * character.Utf16SequenceLength);
}
