/// <summary>
/// Covers the host's building blocks from C#: message routing, managers by name, component
/// singletons, data holders and the developer view. Each test creates its own rig and starts no
/// more of the host than it needs. The small classes at the end record or log what the framework
/// calls on them, and the tests read those records back.
/// </summary>
public sealed class FrameworkTests
{
    [Fact]
    public void ACommandShadowsTheViewsOfItsMessage()
    {
        using var rig = new HostRig();
        var facade = AppFacade.Instance;
        var view = new RecordingView();
        // The two registrations add up to A, B and C, and removing B leaves A and C. The command
        // then takes C away from the view, so the view hears A, the command logs C, and B reaches
        // nobody.
        Controller.Instance.RegisterViewCommand(view, ["A", "B"]);
        Controller.Instance.RegisterViewCommand(view, ["B", "C"]);
        Controller.Instance.RemoveViewCommand(view, ["B"]);
        facade.RegisterCommand("C", typeof(LoggingCommand));
        foreach (string name in (string[])["A", "B", "C"])
            facade.SendMessageCommand(name);

        Assert.Equal(["A"], view.Heard);
        Assert.Equal(["Notification Name: C\nBody:null\nType:null"], rig.Lines);
    }

    [Fact]
    public void ManagersAreAddedOncePerName()
    {
        using var rig = new HostRig();
        var facade = AppFacade.Instance;
        // Managers are components of the GameManager object, so adding one before that object
        // exists throws.
        Assert.Throws<InvalidOperationException>(() => facade.AddManager<Manager>("a"));

        var host = new SceneObject("GameManager");
        var manager = facade.AddManager<Manager>("a");
        // The name is the key, not the type: the same name returns the existing manager, while
        // another name creates a second one of the same type. Asking with the wrong type throws,
        // whereas an unknown name gives null.
        Assert.Same(manager, facade.AddManager<Manager>("a"));
        Assert.NotSame(manager, facade.AddManager<Manager>("b"));
        Assert.Throws<InvalidCastException>(() => facade.GetManager<View>("a"));
        Assert.False(manager.isInit);

        // With isClear the component leaves the object as well. After one frame only "a" is left
        // there, and that frame has also initialised it.
        facade.RemoveManager("b", isClear: true);
        rig.Step();
        Assert.True(Assert.Single(host.GetComponents<Manager>()).isInit);
        Assert.Null(facade.GetManager<Manager>("b"));
    }

    [Fact]
    public void AComponentSingletonIsTheFirstLivingOneAndInitialisedOnlyWhenCreatedForIt()
    {
        using var rig = new HostRig();
        var first = new SceneObject().AddComponent<Service>();
        var second = new SceneObject().AddComponent<Service>();
        Assert.Same(first, Service.instance);

        // Immediate destruction takes effect before the next line, so the lookup has to move on to
        // the second component. With both gone, the getter creates an object of its own and calls
        // Init, the one call counted below.
        EngineObject.DestroyImmediate(first);
        Assert.Same(second, Service.instance);

        EngineObject.DestroyImmediate(second);
        Assert.StartsWith("Singleton of ", Service.instance.Name);
        Assert.Equal((0, 0, 1), (first.Inits, second.Inits, Service.instance.Inits));
    }

    [Fact]
    public void ADataHolderRaisesItsArgumentsAsOneArrayAndIsClearedWithTheOthers()
    {
        using var rig = new HostRig();
        // Raised events are delivered later, so the core services must run and time must pass
        // before Data is read. The handler is added with an enumeration value and found by its
        // name, "Monday".
        HostRig.StartServices();
        var holder = Holder.Instance;
        holder.AddHandle(DayOfWeek.Monday, (_, data) => holder.Data = data);
        holder.RaiseEvent("Monday", 1, "two");
        rig.StepSeconds(0.2);
        Assert.Equal([1, "two"], Assert.IsType<object[]>(holder.Data));

        // Clearing reaches the holder without naming it, as the next assertion shows.
        ClearSingletonData.Clear();
        Assert.Null(holder.Data);
    }

    [Fact]
    public void TheDeveloperViewDrawsTheLatestUpdateMessage()
    {
        using var rig = new PixelRig(640, 240);
        rig.AddPixelCamera();
        new SceneObject().AddComponent<AppView>();
        int instructions = rig.Draw().Count(Color.Black);

        AppFacade.Instance.SendMessageCommand(NotiConst.UPDATE_DOWNLOAD, "Downloading lua/logic.vantar3d");
        // The message must add at least 100 black pixels to those of the instructions. The upper
        // bound, 152600 of 153600, rules out a picture that is simply black.
        Assert.InRange(instructions, rig.Draw().Count(Color.Black) + 100, 640 * 240 - 1000);
    }

    private sealed class Service : MonoSingleton<Service>
    {
        public int Inits;

        public override void Init() => Inits++;
    }

    private sealed class Holder : SingletonDataBase<Holder>
    {
        public object? Data { get; set; }

        public override void ClearData() => Data = null;
    }

    private sealed class RecordingView : IView
    {
        public List<string> Heard { get; } = [];

        public void OnMessage(IMessage message) => Heard.Add(message.Name);
    }

    private sealed class LoggingCommand : ControllerCommand
    {
        public override void Execute(IMessage message) => Log.Info(message.ToString());
    }
}
