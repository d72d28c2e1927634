using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>Where a line may end: after blanks and hyphens, and around Chinese characters as punctuation allows.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "!%),.:;?]}’”…‥、。〉》」』】〕〗！％），．：；？］｝～·々ー";
    private const string NeverLast = "([{‘“〈《「『【〔〖（［｛￥$";

    public static bool AllowedBetween(int before, int after)
    {
        if (IsBlank(after) || IsMark(after))
            return false;
        if (IsBlank(before))
            return true;
        if (IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        return IsWide(before) || IsWide(after) || (before is '-' or '—' && after is not (>= '0' and <= '9'));
    }

    /// <summary>A space at which a line may break, and which then hangs over its end.</summary>
    public static bool IsBlank(int codePoint) => codePoint is ' ' or '\t' or '\r' or '\n' or '\u3000' or '\u200B';

    /// <summary>A character of the scripts that are written without spaces, a pictograph or a placeholder.</summary>
    public static bool IsWide(int codePoint) => codePoint is TextCell.Placeholder
        or (>= 0x2E80 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or >= 0x1F000;

    private static bool IsMark(int codePoint) =>
        codePoint >= 0x300 && Rune.GetUnicodeCategory(new Rune(codePoint)) == UnicodeCategory.NonSpacingMark;

    private static bool IsIn(string set, int codePoint) =>
        codePoint is >= 0 and <= char.MaxValue && set.Contains((char)codePoint);
}
