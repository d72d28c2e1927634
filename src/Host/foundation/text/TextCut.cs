using System.Text;

/// <summary>Finds where a text has to be cut to fit a width.</summary>
internal static class TextCut
{
    /// <summary>The length of the longest start of the text whose characters' widths add up to at most the width.</summary>
    public static int UnitsWithin(string text, int width, Func<Rune, int> widthOf)
    {
        var (units, used) = (0, 0L);
        foreach (var character in text.EnumerateRunes())
        {
            used += widthOf(character);
            if (used > width)
                break;
            units += character.Utf16SequenceLength;
        }
        return units;
    }
}
