using Engine.UI;
using Packer;
using Player;

/// <summary>
/// The whole host, started by the real launcher from packed content against a loopback server. Edit <see cref="Source"/>,
/// then call <see cref="Boot"/>; or go step by step with <see cref="Install"/>, <see cref="Launch"/> and the waits.
/// </summary>
public sealed class LauncherRig : HostRig
{
    private int startsSeen;

    public GameSource Source { get; } = new(ApplicationPacker.Pack);

    public LoopbackServer Server => Source.Server;

    public StartLogic Launcher => StartLogic.Instance;

    public bool IsBoxShowing => Widget("WarnBox").ActiveSelf;

    public string BoxText => Label("WarnBox/detail");

    private List<string> Starts => [.. Lines.Where(line => line.StartsWith("running script"))];

    /// <summary>Packs the source as the application and offers the same version on the server.</summary>
    public LauncherRig Install()
    {
        Source.PackTo(Folder["app"]).Publish();
        return this;
    }

    /// <summary>Loads the first scene and runs its first frame.</summary>
    public LauncherRig Launch()
    {
        GameHost.Preload();
        Assert.Null(GameHost.Start());
        Step();
        return this;
    }

    /// <summary>Installs, launches and steps until the scripts run.</summary>
    public LauncherRig Boot()
    {
        Install().Launch().AwaitScripts();
        return this;
    }

    /// <summary>Steps until the scripts have started once more, and returns the line with the versions they found.</summary>
    public string AwaitScripts()
    {
        StepUntil(() => Starts.Count > startsSeen || IsBoxShowing);
        Assert.True(Starts.Count > startsSeen, $"The box says: {BoxText}\n{string.Join('\n', Errors)}");
        Run(Assertions);
        return Starts[startsSeen++];
    }

    /// <summary>Steps until the message box shows, and returns its text.</summary>
    public string AwaitBox()
    {
        StepUntil(() => IsBoxShowing || Starts.Count > startsSeen);
        Assert.True(IsBoxShowing, "The scripts started.");
        Step(3);
        return BoxText;
    }

    public void Confirm() => Click(Widget("WarnBox/BtnObject/btn_confirm").Transform.Position.AsVector2());

    /// <summary>A soft restart, as far as the scripts.</summary>
    public string Restart()
    {
        Launcher.ReStartUpData();
        return AwaitScripts();
    }

    public SceneObject Widget(string path) => Launcher.canvas.Transform.Find(path)!.SceneObject;

    public string Label(string path) => Widget(path).GetComponent<Text>()!.text;

    /// <summary>A path in the data root.</summary>
    public string Local(string path) => Folder[$"data/orchardhaven/{path}"];

    /// <summary>A path in the application's packaged content.</summary>
    public string Packaged(string path) => Folder[$"app/StreamingAssets/{path}"];

    public override void Dispose()
    {
        base.Dispose();
        Source.Dispose();
    }
}
