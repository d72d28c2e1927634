/// <summary>The messages of one role that are kept for sending again after a reconnect.</summary>
internal sealed class SocketLoclMess
{
    /// <summary>The most messages kept; one more pushes out the oldest.</summary>
    public const int Capacity = 256;

    private readonly OrderedDictionary<int, List<byte[]>> datas = [];
    private readonly List<int> commandsOldestFirst = [];

    public void Add(int cmd, byte[] body)
    {
        if (commandsOldestFirst.Count == Capacity)
            RemoveOldest(commandsOldestFirst[0]);
        if (!datas.TryGetValue(cmd, out var bodies))
            datas[cmd] = bodies = [];
        bodies.Add(body);
        commandsOldestFirst.Add(cmd);
    }

    public void RemoveOldest(int cmd)
    {
        if (!commandsOldestFirst.Remove(cmd))
            return;
        datas[cmd].RemoveAt(0);
        if (datas[cmd].Count == 0)
            datas.Remove(cmd);
    }

    /// <summary>A copy, since a script may send more while these are sent.</summary>
    public List<(int Cmd, byte[] Body)> InResendOrder() =>
        [.. datas.SelectMany(kept => Enumerable.Reverse(kept.Value).Select(body => (kept.Key, body)))];
}
