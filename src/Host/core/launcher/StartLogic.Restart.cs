using Kestrune;

public sealed partial class StartLogic
{
    internal bool isRestart;

    /// <summary>The repair rule, which outlives the restarts that it makes.</summary>
    internal ContentRepair Repair => field ??= new(this);

    /// <summary>The soft restart: clears the running game and runs the start-up routine again.</summary>
    /// <param name="isCheckVs">Counts the run as the first of an install.</param>
    /// <param name="reLoadFirstCheck">Unloads every bundle before the manifest is loaded.</param>
    public void ReStartUpData(bool isCheckVs = false, bool reLoadFirstCheck = false)
    {
        StopStartUp();
        ShowloadGameObj();
        SetShowLoadText("");
        WorkMode = fistMode;
        AudioManager.instance.OrNull()?.Clear();
        GameObjectPool.instance.ClearAllMaxCount(0, null);
        GameManager.ins?.ClearLua();
        LanguageRead.ReleaseShared();
        MyUtil.ClearCG();

        startOver.SetActive(true);
        isRestart = true;
        MyUtil.RemoveChild(MainUI);
        MyUtil.RemoveChild(ChildUI);
        MyUtil.RemoveChild(TipsLayerUI);
        RunStartUp();
        isFistLoad |= isCheckVs;
        isReLoadFirst |= reLoadFirstCheck;
    }

    /// <summary>Ends start-up with the box, which gives the reason and restarts when it is confirmed.</summary>
    internal void Fail(Exception error) => Fail(FailureReason.Of(error));

    internal void Fail(string reason)
    {
        StopStartUp();
        Repair.End();

        // A first run that fails before it has asked the server must not restart in another mode.
        if (!isRestart && UsesServer)
            fistMode = WorkMode;

        ShowWarnBox(FailureText(reason));
    }

    /// <summary>What the box says of a failure: the text 1007, where the table has it, and the reason's first line.</summary>
    internal static string FailureText(string reason)
    {
        // A script's error comes with its traceback, which belongs in the log.
        reason = reason.Split('\n')[0];
        return loginmsg.ContainsKey(LauncherText.UpdateFailed) ? $"{GetLanguange(LauncherText.UpdateFailed)}\n{reason}" : reason;
    }

    private void StopStartUp()
    {
        StopRoutine(startUp);
        GameManager.ins?.StopUpdate();

        // The download screen's timer and listeners serve the update just stopped; the next one adds a screen of its own.
        if (downPanel.IsAlive())
            Destroy(downPanel.GetComponent<DownPanel>());
    }
}
