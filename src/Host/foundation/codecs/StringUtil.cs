using System.Net;
using System.Text;
using System.Text.RegularExpressions;

/// <summary>Small conversions of texts.</summary>
public static partial class StringUtil
{
    public static string ConvertFromBuffer(byte[] str_buff) => Encoding.UTF8.GetString(str_buff);

    public static byte[] ConvertToBuffer(string handle_str) => Encoding.UTF8.GetBytes(handle_str);

    /// <summary>Writes Chinese characters as \uXXXX.</summary>
    public static string ConverToUnicode(string? str) =>
        ChineseCharacter().Replace(str ?? "", match => $@"\u{(int)match.Value[0]:x4}");

    /// <summary>Turns every \uXXXX back into its character.</summary>
    public static string ConverToUtf8(string str) =>
        UnicodeEscape().Replace(str, match => ((char)Convert.ToInt32(match.Groups[1].Value, 16)).ToString());

    public static string UrlEncode(string str) => WebUtility.UrlEncode(str);

    public static string UrlDecode(string str) => WebUtility.UrlDecode(str);

    public static int GetStringByteLen(string handle_char) => Encoding.UTF8.GetByteCount(handle_char);

    public static int GetStringLen(string handle_str) => handle_str.Length;

    /// <summary>A part of the text. Despite its name, <paramref name="end_index"/> is the part's length.</summary>
    public static string GetSubString(string handle_str, int start_index, int end_index) =>
        handle_str.Substring(start_index, end_index);

    public static string[] SplitString(string handle_str, string separator) => handle_str.Split(separator);

    public static char GetUnicode(string handle_str, int index) => handle_str[index];

    /// <summary>The colour as RRGGBBAA.</summary>
    public static string GetStrByColor(Color handle_color)
    {
        Color32 color = handle_color;
        return Convert.ToHexString([color.R, color.G, color.B, color.A]);
    }

    /// <summary>The colour of a hex text, with or without "#"; white for any other text.</summary>
    public static Color GetColorByStr(string handle_str) =>
        Color.TryParse(handle_str.StartsWith('#') ? handle_str : "#" + handle_str, out var color) ? color : Color.White;

    [GeneratedRegex("[\u4e00-\u9fa5]")]
    private static partial Regex ChineseCharacter();

    [GeneratedRegex(@"(?i)\\u([0-9a-f]{4})")]
    private static partial Regex UnicodeEscape();
}
