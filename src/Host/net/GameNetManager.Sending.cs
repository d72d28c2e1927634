public sealed partial class GameNetManager
{
    /// <summary>The resend caches of this many roles are kept; a further role pushes out the one that came first.</summary>
    private const int MaxCachedRoles = 8;

    private static readonly byte[] defaultByte = [];

    private readonly OrderedDictionary<long, SocketLoclMess> roleSocketLocal = [];

    /// <summary>Sends one message, or calls <c>Network.OnCloseSocket(cmd)</c> when there is no connection.</summary>
    public void SendMsg(ushort cmd, LuaBytes body) => SendForScript(cmd, Checked(body));

    /// <summary>Sends a message and keeps it for <see cref="CheckCacheSocket"/>, when a role is logged in.</summary>
    public void SendLuaSocket(int cmd, LuaBytes body)
    {
        var bytes = Checked(body);
        if (WorldMgr.rid > 0)
            CacheOf(WorldMgr.rid).Add(cmd, bytes);
        SendForScript((ushort)cmd, bytes);
    }

    /// <summary>Sends the current role's kept messages again: command by command, and the newest of each first.</summary>
    public void CheckCacheSocket()
    {
        foreach (var (cmd, body) in roleSocketLocal.GetValueOrDefault(WorldMgr.rid)?.InResendOrder() ?? [])
            SendForScript((ushort)cmd, body);
    }

    /// <summary>Forgets the current role's oldest kept message of a command.</summary>
    internal void CheckBackSocket(int cmd) => roleSocketLocal.GetValueOrDefault(WorldMgr.rid)?.RemoveOldest(cmd);

    /// <summary>Does nothing: the scripts check the connection themselves.</summary>
    internal void SendCheckOnline()
    {
    }

    /// <summary>Sends from any thread, or has <c>Network.OnCloseSocket()</c> called when there is no connection.</summary>
    internal void SendMsg(ushort cmd, byte[] body)
    {
        if (TrySendPolled(cmd, body))
            return;

        var wasConnected = isConnect;
        if (wasConnected && tcpSocket is { IsConnected: true })
        {
            tcpSocket.Send(cmd, body);
            return;
        }

        Loger.InfoErr(wasConnected ? "==not IsConnected==" : "=====Socket 已经关闭了=====");
        MainThreadManager.Instance.InvokeOnce(() => NotifyClosed());
    }

    private static byte[] Checked(LuaBytes body)
    {
        var bytes = body.Length == 0 ? defaultByte : body.ToArray();
        TcpSocket.RequireFits(bytes);
        return bytes;
    }

    private void SendForScript(ushort cmd, byte[] body)
    {
        if (polledSocket?.IsConnected ?? tcpSocket is { IsConnected: true })
            SendMsg(cmd, body);
        else
            ReportUnsent(cmd);
    }

    private static void ReportUnsent(ushort cmd)
    {
        Log.Info("==not IsConnected==");
        WorldMgr.isOnline = false;
        NotifyClosed((int)cmd);
    }

    private SocketLoclMess CacheOf(long role)
    {
        if (roleSocketLocal.TryGetValue(role, out var cache))
            return cache;
        if (roleSocketLocal.Count == MaxCachedRoles)
            roleSocketLocal.RemoveAt(0);
        return roleSocketLocal[role] = new SocketLoclMess();
    }
}
