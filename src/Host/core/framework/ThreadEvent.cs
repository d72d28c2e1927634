/// <summary>One job of the framework's worker.</summary>
public sealed class ThreadEvent
{
    public string? Key;
    public List<object> evParams = [];
}
