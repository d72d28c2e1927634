/// <summary>A host whose <c>Network</c> module writes down what it hears, and the server's end of its connection.</summary>
public sealed class NetRig : HostRig
{
    public NetRig()
    {
        Run("""
            net, heard, Network = GameNetManager.ins, {}, {}
            function hear(text) heard[#heard + 1] = text end
            function Network.OnCloseSocket(cmd) hear("closed" .. (cmd and " " .. cmd or "")) end
            function Network.OnSocket(cmd, buffer, length)
                body = buffer and buffer:ReadBuffer()
                hear(cmd .. ":" .. (length > 16 and length or body or "nil"))
            end
            """);
    }

    public FramePeer Server { get; } = new();

    public void Connect(string address = "127.0.0.1")
    {
        Run($"net:Init('{address}', {Server.Port}, function(ok) hear('connected ' .. tostring(ok)) end)");
        Server.Accept();
        Expect("connected true");
    }

    /// <summary>Waits until the scripts have heard this much since the last call, and checks that it is exactly this.</summary>
    public void Expect(params string[] events)
    {
        StepUntil(() => Eval<int>("#heard") >= events.Length, seconds: 0);
        Step(seconds: 0);
        Assert.Equal(events, Eval<string[]>("heard"));
        Run("heard = {}");
    }

    public bool Logged(string text) => Lines.Any(line => line.Contains(text));

    public override void Dispose()
    {
        GameNetManager.ins.CloseSocket();
        Server.Dispose();
        base.Dispose();
    }
}
