using System.Text;
using System.Text.RegularExpressions;
using Engine;

namespace Player;

#pragma warning disable RS0030 // This is where the log reaches the console.

/// <summary>Writes log lines to standard output and errors to standard error, a line at a time.</summary>
public static partial class ConsoleLog
{
    private const string PlainColor = "\e[39m";

    // Plain streams are UTF-8 whatever the locale, and spare the start the setting up of the terminal.
    private static readonly Stream Output = Console.OpenStandardOutput();
    private static readonly Stream Errors = Console.OpenStandardError();
    private static readonly Lock Gate = new();

    public static void Write(LogEntry entry)
    {
        var isError = entry.Level >= LogLevel.Error;
        var text = entry.Level == LogLevel.Exception && entry.Stack != "" ? $"{entry.Text}\n{entry.Stack}" : entry.Text;
        var line = Render(text, onTerminal: !(isError ? Console.IsErrorRedirected : Console.IsOutputRedirected));
        lock (Gate)
            (isError ? Errors : Output).Write(Encoding.UTF8.GetBytes(line + "\n"));
    }

    /// <summary>Turns colour tags into a terminal's colours, or strips them.</summary>
    public static string Render(string text, bool onTerminal)
    {
        if (!text.Contains("color", StringComparison.Ordinal))
            return text;
        var open = new Stack<string>();
        var rendered = ColorTag().Replace(text, tag => onTerminal ? Escape(tag.Groups["color"], open) : "");
        return open.Count > 0 ? rendered + PlainColor : rendered;
    }

    private static string Escape(Group opening, Stack<string> open)
    {
        if (!opening.Success)
            open.TryPop(out _);
        else if (Color.TryParse(opening.ValueSpan, out var color) && (Color32)color is var (red, green, blue, _))
            open.Push($"\e[38;2;{red};{green};{blue}m");
        else
            open.Push(PlainColor);
        return open.TryPeek(out var current) ? current : PlainColor;
    }

    [GeneratedRegex("""<color=["']?(?<color>#?\w+)["']?>|</color>""")]
    private static partial Regex ColorTag();
}
