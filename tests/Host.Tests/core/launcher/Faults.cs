/// <summary>A server's ways to fail, by the names that theories use for them.</summary>
internal static class Faults
{
    public static Answer Named(string fault) => fault switch
    {
        "missing" => Answer.NotFound,
        "error" => Answer.Status(500, "404 is only mentioned here"),
        "cut" => Answer.File.CutAfter(3),
        "silence" => Answer.Silence,
        "junk" => Answer.Text("<html>Sign in to this network</html>"),
        _ => throw new ArgumentOutOfRangeException(nameof(fault)),
    };
}
