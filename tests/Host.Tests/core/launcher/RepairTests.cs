/// <summary>
/// Each case damages the installed copy, the package or a running update, and then checks that the
/// launcher still ends in one playable version or stops in its box. A case prepares the rig's
/// source and package, launches, does its damage on disk and then restarts or confirms. xUnit
/// builds a new instance for each case, so the rig and its folders start fresh and go with Dispose.
/// The order matters: what is written to the source before Install goes into the package, and what
/// is published later is met as a patch.
/// </summary>
public sealed class RepairTests : IDisposable
{
    private readonly LauncherRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("files.byte", "delete")]
    [InlineData("files.byte", "cut")]
    [InlineData("version.json", "delete")]
    [InlineData("version.json", "cut")]
    [InlineData("StreamingAssets", "cut")]
    [InlineData("StreamingAssets", "flip")]
    [InlineData("files.byte", "lock")]
    [InlineData("version.json", "lock")]
    [InlineData("vantarVersion.json", "lock")]
    [InlineData("lua/pb.vantar3d", "delete")]
    [InlineData("lua/data.vantar3d", "cut")]
    [InlineData("lua/logic.vantar3d", "flip")]
    public void DamageIsRepairedAndThePatchAppliedAgain(string file, string damage)
    {
        rig.Install().Source.SetVersion("1.0.1").Publish();
        rig.Launch().AwaitScripts();

        var bytes = File.ReadAllBytes(rig.Local(file));
        File.Delete(rig.Local(file));
        // One bit of the middle byte changes and the length stays, so a check by size alone would
        // miss a "flip". A "cut" keeps the first 20 bytes, and a "delete" writes nothing back. A
        // "lock" also gets the flipped bytes, so the locked file is damaged as well.
        bytes[bytes.Length / 2] ^= 0x10;
        if (damage != "delete")
            File.WriteAllBytes(rig.Local(file), damage == "cut" ? bytes[..20] : bytes);
        // FileShare.None keeps others from opening the file until the method ends, so the whole
        // restart runs against the lock. For other kinds of damage holder is null, which using
        // accepts.
        using var holder = damage == "lock" ? File.Open(rig.Local(file), FileMode.Open, FileAccess.Read, FileShare.None) : null;

        Assert.Equal(GameSource.Running("1.0.1"), rig.Restart());
        Assert.DoesNotContain(rig.Errors, error => error.StartsWith("Please initialize"));
    }

    [Fact]
    public void APatchedSoundTableIsUsedAtOnceAndADamagedOneIsRepaired()
    {
        rig.Source.Write("config/T_gameSound.json", """[{ "Id": 1 }]""");
        // The package holds the table with Id 1 and the patch the one with Id 2, so HasData(2) is
        // true only if the patched table was read.
        rig.Install().Source.SetVersion("1.0.1").Write("config/T_gameSound.json", """[{ "Id": 2 }]""").Publish();
        rig.Launch().AwaitScripts();
        Assert.True(Config.gameSound!.HasData(2));

        File.WriteAllText(rig.Local("config/T_gameSound.bytes"), "junk");

        Assert.Equal(GameSource.Running("1.0.1"), rig.Restart());
        Assert.True(Config.gameSound.HasData(2));
    }

    [Fact]
    public void AReleaseBuildStaysOneWhenItsFirstRunFailsEarly()
    {
        rig.Source.SetWorkMode("Release").Publish("cn_online");
        rig.Install();
        File.Move(rig.Packaged("loginErrtips.json"), rig.Folder["texts"]);
        Assert.Contains("loginErrtips.json", rig.Launch().AwaitBox());

        // The texts go back before the click, because the click starts the next attempt and that
        // one must find them.
        File.Move(rig.Folder["texts"], rig.Packaged("loginErrtips.json"));
        rig.Confirm();

        Assert.Equal(WorkModeDef.Release, rig.Launcher.fistMode);
        Assert.Equal(GameSource.Running("1.0.0"), rig.AwaitScripts());
    }

    [Fact]
    public void APackThatThePackageLacksComesFromTheServer()
    {
        rig.Install();
        File.Delete(rig.Packaged("lua/logic.vantar3d"));

        Assert.Equal(GameSource.Running("1.0.0"), rig.Launch().AwaitScripts());
        // The list of downloads must hold the one deleted pack and nothing else, so a gap in the
        // package does not cause a full download.
        Assert.Equal(["lua/logic.vantar3d"], rig.Source.Downloads);
    }

    [Theory]
    [InlineData("lua/util.vantar3d")]
    [InlineData("StreamingAssets")]
    public void ARepairThatCannotHelpEndsInTheBox(string file)
    {
        rig.Source.SetWorkMode("Debug");
        rig.Install();
        File.WriteAllText(rig.Packaged(file), "junk");

        Assert.Contains("damaged", rig.Launch().AwaitBox());
        rig.ClearLog();
        // The log is cleared while the box is up, so an "infile:" line during these ten seconds
        // would mean that the launcher goes on installing behind the box.
        rig.StepSeconds(10);
        Assert.DoesNotContain(rig.Lines, line => line.StartsWith("infile:"));

        // Installing again replaces the junk in the package before the click, which makes this
        // attempt able to succeed.
        rig.Install().Confirm();
        Assert.Equal(GameSource.Running("1.0.0"), rig.AwaitScripts());
    }

    [Theory]
    [InlineData("1.0.1")]
    [InlineData("1.0.2")]
    [InlineData("1.0.0")]
    public void AnUpdateThatWasCutShortEndsInOneVersionWhateverIsOfferedNext(string offered)
    {
        rig.Install().Source.SetVersion("1.0.1").Publish();
        rig.Server.On("/notes.vantar3d", Answer.Silence, times: 1);
        // Stepping stops as soon as the unanswered request arrives, so the restart below finds an
        // update that is begun but not complete.
        rig.Launch().StepUntil(() => rig.Server.RequestsTo("/notes.vantar3d").Count > 0);

        rig.Source.SetVersion(offered).Publish();

        // The offer is the version that was cut short, a later one or the earlier one. Even 1.0.0
        // must win here, unlike after a completed patch, which is not rolled back.
        Assert.Equal(GameSource.Running(offered), rig.Restart());
        Assert.False(LocalContent.IsUnfinished);
    }
}
