using System.Globalization;

namespace Engine.UI;

/// <summary>The places in a text at which a caret may stop: never inside a surrogate pair or before a combining mark.</summary>
internal static class TextBoundaries
{
    public static int Next(string text, int index) => index + StringInfo.GetNextTextElementLength(text.AsSpan(index));

    public static int Previous(string text, int index) => AtOrBefore(text, index - 1);

    public static int AtOrBefore(string text, int index)
    {
        var stop = 0;
        while (stop < text.Length && Next(text, stop) is var next && next <= index)
            stop = next;
        return stop;
    }

    /// <summary>The end of the word at or after a position.</summary>
    public static int WordEnd(string text, int index)
    {
        while (index < text.Length && char.IsWhiteSpace(text[index]))
            index++;
        var start = index;
        while (index < text.Length && (index == start || InOneWord(text[start], text[index])))
            index = Next(text, index);
        return index;
    }

    /// <summary>The start of the word before a position.</summary>
    public static int WordStart(string text, int index)
    {
        while (index > 0 && char.IsWhiteSpace(text[index - 1]))
            index--;
        var end = index;
        while (index > 0 && (index == end || InOneWord(text[end - 1], text[index - 1])))
            index--;
        return AtOrBefore(text, index);
    }

    private static bool InOneWord(char a, char b) => char.IsLetterOrDigit(a) && char.IsLetterOrDigit(b);
}
