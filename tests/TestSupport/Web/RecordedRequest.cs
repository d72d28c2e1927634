using System.Text;

namespace TestSupport;

/// <summary>A request as <see cref="LoopbackServer"/> received it. <c>Target</c> is the path and query as sent.</summary>
public sealed record RecordedRequest(
    string Method,
    string Path,
    string Target,
    IReadOnlyDictionary<string, string> Query,
    IReadOnlyDictionary<string, string> Headers,
    byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);

    internal bool Matches(string pathEnd) => Path.EndsWith(pathEnd, StringComparison.Ordinal);
}
