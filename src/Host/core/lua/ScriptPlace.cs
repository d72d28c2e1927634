/// <summary>Names the script line that asked for something in the error line that says it is missing.</summary>
internal static class ScriptPlace
{
    [ThreadStatic]
    private static int reads;

    /// <summary>
    /// "file:line" of the script call that is running, or null when the host asks on its own. It walks the script's stack,
    /// so it is read only once something is missing, never on the way of what is found.
    /// </summary>
    public static string? Current
    {
        get
        {
            reads++;
            return Util.CurrentLua?.CallerPlace();
        }
    }

    /// <summary>How often this thread has read <see cref="Current"/>.</summary>
    internal static int Reads => reads;

    /// <summary>The text after the place, as a script's error begins with it.</summary>
    public static string Before(string? place, string text) => place is null ? text : $"{place}: {text}";
}
