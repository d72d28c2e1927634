/// <summary>Base of the managers that the facade keeps by name.</summary>
[LuaExport]
public class Manager : Base, IManager
{
    /// <summary>Whether the component has started, which is later than its registration.</summary>
    public bool isInit { get; private set; }

    /// <summary>Lets scripts run the start step themselves.</summary>
    [LuaName("Start")]
    public void RunStart() => Start();

    protected override void Start() => isInit = true;
}
