namespace Quorrin.RichText;

/// <summary>One link of a rich text.</summary>
public class HrefInfo
{
    public int Id;

    /// <summary>Four times the position of the link's name in the display text.</summary>
    public int StartIndex;

    /// <summary>Four times the position after the name, less one.</summary>
    public int EndIndex;

    /// <summary><see cref="StartIndex"/>, counting visible characters only.</summary>
    public int NewStartIndex;

    /// <summary><see cref="EndIndex"/>, counting visible characters only.</summary>
    public int NewEndIndex;
    public string Name = "";

    /// <summary>The text that listeners get with a click. The markup has no place for one, so it stays empty.</summary>
    public string HrefValue = "";

    /// <summary>One box for each line on which the link shows, in the text's local space.</summary>
    public readonly List<Rect> Boxes = [];
}
