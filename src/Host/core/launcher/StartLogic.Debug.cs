using Engine.UI;

public sealed partial class StartLogic
{
    public LogViewer? debug;
    public Button? debugBtn;

    private const string NoViewer =
        "OpenDebug shows no log viewer: the first scene gives StartLogic none (its field debug). The log goes to the terminal.";

    private bool toldOfNoViewer;

    /// <summary>Switches logging on, and shows or closes the log viewer.</summary>
    public void OpenDebug(bool isTrue = true)
    {
        Logger.EnableLog = true;
        if (!debug.IsAlive())
        {
            if (!toldOfNoViewer)
                Loger.Warn(NoViewer);
            toldOfNoViewer = true;
            return;
        }
        debug.SceneObject.SetActive(isTrue);
        if (isTrue)
            debug.Show();
        else
            debug.Close();
    }

    /// <summary>The scripts' switch: to the Develop work mode with the debug tools open, or to the Release work mode.</summary>
    public void OpenDeub(bool isOpen)
    {
        WorkMode = isOpen ? WorkModeDef.Develop : WorkModeDef.Release;
        CallOpenDebug();
    }

    /// <summary>Opens the log viewer and the game master's panel, and lets the scripts open their own tools.</summary>
    private void CallOpenDebug()
    {
        if (WorkMode == WorkModeDef.Release)
            return;
        OpenDebug();
        GmDebugBody.SetActive(true);
        Util.CallMethod("Game", "OnWorkMode", WorkMode.ToString(), false);
    }
}
