/// <summary>
/// Pins down which log calls the switch silences and when lines reach the mirror file: from Init
/// until Release.
/// </summary>
public sealed class LoggingTests
{
    [Fact]
    public void TheSwitchSilencesEverythingButErrors()
    {
        using var rig = new HostRig();
        const string script = "Loger.Info 'i' Loger.Warn 'w' Loger.infoRoleMess 'r' Loger.InfoErr 'x' Loger.Error 'e'";
        rig.Run(script);
        Logger.EnableLog = false;
        rig.Run(script);

        // The first run logs all five lines, the second only 'e'. InfoErr is coloured like an
        // error but counts as information: it is silenced, and missing from Errors.
        Assert.Equal(["i", "w", "<color=#C81FE5> r </color>", "<color=#DC143C> x</color>", "e", "e"], rig.Lines);
        Assert.Equal(["e", "e"], rig.Errors);
    }

    [Fact]
    public void TheMirrorAppendsLinesUntilReleased()
    {
        using var rig = new HostRig();
        Logger.Init();
        Logger.Warning("careful");
        CCLog.LogError("broken");
        Logger.Release();
        Logger.Log("unseen");

        string mirror = File.ReadAllText(Logger.outpath);
        Assert.StartsWith("careful\n[LoggingTests]: broken error :", mirror);
        Assert.DoesNotContain("unseen", mirror);
    }
}
