using Engine.UI;
using LuaBinding;
using SampleServer;

/// <summary>
/// The sample game, started by the real launcher, against its own game server on loopback. The game may be given the
/// port of something between it and the server, such as a <see cref="DroppingRelay"/>.
/// </summary>
public sealed class SampleRig : IDisposable
{
    private GameServer? server = new(0, TextWriter.Null);
    private readonly int serverPort;

    public SampleRig() => serverPort = server.Port;

    public LauncherRig Host { get; } = new();

    public int ServerPort => serverPort;

    public LuaState Lua => Host.Lua;

    /// <summary>Packs the sample for the given game port, the server's if none, and launches it.</summary>
    public SampleRig Start(int? gamePort = null)
    {
        Host.Source.UseSampleGame().Set("version.json", ("gameport", gamePort ?? ServerPort));
        Host.Install().Launch();
        return this;
    }

    /// <summary>Steps until the login panel shows, and signs in. Tests may then use the rig's assertions in Lua.</summary>
    public void SignIn()
    {
        Host.StepUntil(() => SceneObject.Find("LoginPanel") is not null);
        Host.Run(HostRig.Assertions);
        Host.Run("LoginPanel.SignIn()");
    }

    /// <summary>
    /// Steps until a home has arrived since the log was last cleared, and the HUD shows over it; then clears the log, which
    /// must hold no error.
    /// </summary>
    public void AwaitHome()
    {
        Host.StepUntil(() => Host.Lines.Any(line => line.StartsWith("home:")));
        Host.StepUntil(() => Holds("HudPanel.object ~= nil"));
        Assert.Empty(Host.Errors);
        Host.ClearLog();
    }

    /// <summary>Whether a Lua condition holds; false while a restart has no Lua state.</summary>
    public bool Holds(string condition) =>
        AppFacade.Instance.GetManager<LuaManager>(ManagerName.Lua)?.getLua is { } lua && lua.DoString<bool>("return " + condition, "test");

    /// <summary>What the game holds. The log viewer's history is cleared first: it is bounded, but fills slowly.</summary>
    public Footprint Footprint()
    {
        SceneObject.FindComponent<LogViewer>()?.Clear();
        return TestSupport.Footprint.Of(Host, Lua);
    }

    public void StopServer()
    {
        server?.DisposeAsync().AsTask().Wait();
        server = null;
    }

    /// <summary>Serves again on the port of before.</summary>
    public void StartServer() => server ??= new GameServer(serverPort, TextWriter.Null);

    public void Dispose()
    {
        StopServer();
        Host.Dispose();
    }
}
