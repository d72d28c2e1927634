/// <summary>Names the script line that asked for something in the error line that says it is missing.</summary>
internal static class ScriptPlace
{
    /// <summary>"file:line" of the script call that is running, or null when the host asks on its own.</summary>
    public static string? Current => Util.CurrentLua?.CallerPlace();

    /// <summary>The text after the place, as a script's error begins with it.</summary>
    public static string Before(string? place, string text) => place is null ? text : $"{place}: {text}";
}
