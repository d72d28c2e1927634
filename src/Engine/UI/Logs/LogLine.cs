using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine.UI;

/// <summary>A recorded line, cut to a bounded length, and the forms in which the viewer shows and copies it.</summary>
internal sealed partial class LogLine(long number, LogEntry entry)
{
    private const int LongestText = 4000;
    private const int LongestSummary = 300;
    private const float LeastBrightness = 0.6f;

    private readonly string _text = Cut(entry.Text, LongestText);
    private readonly string _stack = Cut(entry.Stack, LongestText);
    private readonly DateTime _time = Time.LocalNow;

    public long Number => number;

    /// <summary>An exception counts as an error.</summary>
    public LogLevel Level { get; } = entry.Level == LogLevel.Exception ? LogLevel.Error : entry.Level;

    public string Clock => field ??= _time.ToString("HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>The start of the text on one line, as markup.</summary>
    public string Summary => field ??= Legible(Cut(_text, LongestSummary).ReplaceLineEndings("  ").Replace('\t', ' '));

    /// <summary>The text and its stack, as markup.</summary>
    public string Details => $"{Legible(_text)}\n<color={LogTheme.FaintCode}>{_stack.TrimEnd()}</color>".Replace("\t", "    ");

    public string PlainText => $"{Clock} [{Level}] {Tag().Replace(_text, "")}\n{_stack}".TrimEnd();

    private static string Cut(string text, int length) =>
        text.Length <= length ? text : text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)] + "…";

    /// <summary>Lightens colours for the dark window, closes those that a cut left open, and drops sizes.</summary>
    private static string Legible(string text)
    {
        var open = 0;
        var legible = Tag().Replace(text, tag =>
        {
            if (tag.Groups["color"] is { Success: true } name)
            {
                open++;
                var (red, green, blue, _) = Lighten(Color.TryParse(name.ValueSpan, out var color) ? color : LogTheme.Ink);
                return $"<color=#{red:x2}{green:x2}{blue:x2}>";
            }
            if (tag.Value != "</color>" || open == 0)
                return "";
            open--;
            return tag.Value;
        });
        return legible + string.Concat(Enumerable.Repeat("</color>", open));
    }

    private static Color32 Lighten(Color color)
    {
        var brightness = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return brightness >= LeastBrightness
            ? color
            : Color.Lerp(color, Color.White, (LeastBrightness - brightness) / (1 - brightness));
    }

    [GeneratedRegex("""<color=["']?(?<color>#?\w+)["']?>|</color>|<size=[^<>]*>|</size>""")]
    private static partial Regex Tag();
}
