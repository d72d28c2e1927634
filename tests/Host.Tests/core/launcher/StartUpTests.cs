/*
 * Runs the launcher from its first frame to running scripts, and checks what the player, the
 * scripts and the server see on the way. Most cases shape the source or the package, start with
 * Boot or with Install and Launch, and then wait for the scripts or for the box. After a box,
 * Confirm stands for the player's click and starts the recovery. Time moves only as the test steps
 * frames or advances the rig's timeouts, so a wait must be placed before whatever depends on it.
 * Each case has its own rig, which Dispose ends.
 */
using System.IO.Compression;
using System.Net;
using System.Text.Json.Nodes;

public sealed class StartUpTests : IDisposable
{
    private readonly LauncherRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AFirstRunInstallsThePackageAndCallsTheScriptsInOrder()
    {
        rig.Install().Launch();
        // Right after the launch the label is either a lone space or a text that ends in a
        // percentage such as " 7%".
        Assert.Matches(@" \d+%$|^ $", rig.Label("LoadText"));

        Assert.Equal(GameSource.Running("1.0.0"), rig.AwaitScripts());
        Assert.Empty(rig.Errors);
        Assert.Empty(rig.Source.Downloads);
        Assert.False(rig.Widget("LoadText").ActiveSelf);
        Assert.False(File.Exists(rig.Local("notes.vantar3d")));
        // The installed list must equal the packaged one byte for byte, so the install copies it
        // rather than writing its own.
        Assert.Equal(File.ReadAllBytes(rig.Packaged("files.byte")), File.ReadAllBytes(rig.Local("files.byte")));

        // A pause and a resume add the last two entries of Calls, "OnOutFocus true" and then
        // "OnOutFocus false".
        rig.Engine.SetPaused(true);
        rig.Engine.SetPaused(false);
        Assert.Equal(
            $"Main|Network.Start|OnWorkMode Develop true|OnPlatformData orchardHaven {PlatformData.vesion.ToJson()}|OnInitOK"
                + "|OnOutFocus true|OnOutFocus false",
            rig.Eval<string>("table.concat(Calls, '|')"));
    }

    [Theory]
    [InlineData("Debug", "Debug", "cn_debug")]
    [InlineData("Develop", "Develop", "cn_develop")]
    [InlineData("Develop", "Something", "cn_online")]
    [InlineData("Release", "Release", "cn_online")]
    public void TheRecordSettlesTheWorkMode(string built, string recorded, string platformPath)
    {
        // SetWorkMode comes first and the record's WorkMode is then overwritten, so the two can
        // differ. In the third row the build is "Develop" and the record says "Something", which
        // no mode matches, and the path becomes cn_online.
        rig.Source.SetWorkMode(built).Set("version.json", ("WorkMode", recorded)).Publish("cn_online");
        rig.Boot();

        Assert.Equal(platformPath, AppConst.PlatformPath);
        // In "Debug" the record is not requested at all; in the other rows it is requested exactly
        // once.
        Assert.Equal(recorded == "Debug" ? 0 : 1, rig.Server.RequestsTo($"/origin/{platformPath}/v1.0/version.json").Count);
        Assert.Equal(platformPath != "cn_online", Logger.EnableLog);
    }

    [Theory]
    [InlineData("Develop")]
    [InlineData("Debug")]
    public void ARestartClearsTheLayersAndKeepsTheInstall(string mode)
    {
        rig.Source.SetWorkMode(mode).Set("loginErrtips.json", ("1006", new JsonObject { ["en"] = "Done", ["cn"] = "下载完成" }));
        rig.Boot();
        File.WriteAllText(rig.Local("json/mine.json"), "kept");
        // The script leaves things that a restart has to clear: a global in the Lua state and a
        // child under MainUI. The second ShowWarnBox replaces the first, whose callback would
        // raise an error if the click still reached it.
        rig.Run("""
            Stale = true
            Engine.SceneObject.New('Window').transform:SetParent(Engine.SceneObject.Find('Canvas/MainUI').transform)
            StartLogic.Instance:ShowWarnBox('first', false, function() error('replaced') end)
            StartLogic.Instance:ShowWarnBox(StartLogic.GetLanguange('1006'))
            """);

        Assert.Equal("下载完成", rig.AwaitBox());
        rig.Confirm();
        rig.AwaitScripts();

        // This runs in the state that the restart made, where Stale was never set.
        rig.Run("eq(Stale, nil)");
        Assert.Equal(0, rig.Widget("MainUI").Transform.ChildCount);
        Assert.True(File.Exists(rig.Local("json/mine.json")));
        Assert.Empty(rig.Errors);
        Assert.DoesNotContain(rig.Lines, line => line.Contains("getLocalizerText"));
    }

    [Theory]
    [InlineData("CheckExtractResource()")]
    [InlineData("OnResourceInited()")]
    [InlineData("IntLuaAction(false)")]
    public void ScriptsThatStartThemselvesAgainLeaveNoStateBehind(string call)
    {
        rig.Boot();
        // The state is kept in a variable because rig.Lua gives the new one after the restart.
        var first = rig.Lua;
        rig.Run($"TimerManager.runTimeUpdate(0.1, function() print('the first state ticks') end) Kestrune.GameManager.ins:{call}");

        // The state is already closed when Run returns, although the call that ended it came from
        // a script running in that state.
        Assert.True(first.IsClosed);
        Assert.Equal(GameSource.Running("1.0.0"), rig.AwaitScripts());
        // One second is ten times the timer's 0.1 seconds, so a timer that outlived its state
        // would have printed by now.
        rig.StepSeconds(1);
        Assert.DoesNotContain("the first state ticks", rig.Lines);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void AnotherBuildDropsWhatTheLastOneDownloaded()
    {
        rig.Install().Source.SetVersion("1.0.1").Publish();
        rig.Launch().AwaitScripts();
        File.WriteAllText(rig.Local("save.db"), "the player's");

        // This version is written to the source but not published, so 1.0.2 can come only from the
        // new package while the server still offers 1.0.1. The changed vantarVersion.json is what
        // marks the package as another build.
        rig.Source.SetVersion("1.0.2").Write("vantarVersion.json", "2");
        rig.Install();

        Assert.Equal(GameSource.Running("1.0.2"), rig.Restart());
        Assert.Contains(rig.Lines, line => line.Contains("VANTAR版本号不一致清理本地缓存"));
        // The cleanup must spare files that the launcher did not download, such as a save.
        Assert.True(File.Exists(rig.Local("save.db")));
    }

    [Theory]
    [InlineData("error")]
    [InlineData("cut")]
    [InlineData("silence")]
    [InlineData("junk")]
    public void WithoutARecordTheBoxShowsAfterSevenTriesAndAClickRecovers(string fault)
    {
        rig.Install().Server.On("/version.json", Faults.Named(fault));
        rig.Launch();
        // Only "silence" needs this loop, as the other faults end a try by themselves. Each round
        // first waits for the request to arrive and then lets its timeout pass; advancing earlier
        // would run out no request. Seven rounds end the seven tries.
        for (var attempt = 1; fault == "silence" && attempt <= 7; attempt++)
        {
            rig.StepUntil(() => rig.Server.Requests.Count == attempt);
            rig.Timeouts.Advance(20);
        }

        Assert.Equal(StartLogic.GetLanguange("1008"), rig.AwaitBox());
        // Five more seconds without an eighth request show that the launcher waits for the click.
        rig.StepSeconds(5);
        Assert.Equal(7, rig.Server.Requests.Count);

        // The upload is answered, so that it is not tried a second time.
        rig.Server.ClearRules();
        rig.Server.On("/saveClientLog", Answer.Text(""));
        rig.Confirm();
        Assert.Equal(GameSource.Running("1.0.0"), rig.AwaitScripts());

        // The start-up that completed is a restart, and errors are still reported from then on.
        Loger.Error("after the recovery");
        rig.StepUntil(() => rig.Server.RequestsTo("/saveClientLog").Count > 0);
        Assert.Contains("after the recovery", WebUtility.UrlDecode(Assert.Single(rig.Server.RequestsTo("/saveClientLog")).Text));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"1001\": ")]
    public void TextsThatCannotBeReadAreNamedInTheBox(string texts)
    {
        rig.Install();
        File.WriteAllText(rig.Packaged("loginErrtips.json"), texts);
        // The box names the file first and then gives the reader's own message, so the test fixes
        // only the start of the text.
        Assert.StartsWith("loginErrtips.json cannot be read: ", rig.Launch().AwaitBox());
    }

    [Fact]
    public void ANewerBuildIsOfferedOnceADayAndNeverPatched()
    {
        // The middle part rises from 1.0.0 to 1.1.0, which makes this a new build for the player
        // to fetch. A change in the last part, such as 1.0.1, is applied as a patch instead.
        rig.Install().Source.SetVersion("1.1.0").Publish();
        Assert.Contains("请更新游戏", rig.Launch().AwaitBox());
        rig.Confirm();

        // The click opens the download address and start-up still goes on with the installed
        // version.
        Assert.Equal(GameSource.Running("1.0.0"), rig.AwaitScripts());
        Assert.Equal(PlatformData.vesion.downUrlforAnd, ((HeadlessShell)rig.Engine.Shell).LastOpenedUrl);
        // The second start follows at once and must not show the offer again.
        Assert.Equal(GameSource.Running("1.0.0"), rig.Restart());
        Assert.False(rig.IsBoxShowing);
    }

    [Theory]
    [InlineData("lua/Logic/Main.lua", "function Main() error('no orchard') end", "no orchard")]
    [InlineData("lua/Logic/Network.lua", "error('no Network today')", "no Network today")]
    [InlineData("lua/Logic/Game.lua", "function Recorded() return print end local Game = {}",
        "The Lua function Game.OnInitOK does not exist.")]
    [InlineData("lua/Logic/Game.lua",
        "function Recorded() return print end Game = { OnWorkMode = print, OnPlatformData = print, OnInitOk = print }",
        "The Lua function Game.OnInitOK does not exist.")]
    [InlineData("settings.json", "http://content.example/web_wmz", "https")]
    public void AnErrorThatEndsStartUpShowsItsReason(string file, string text, string reason)
    {
        // A setting is changed by its key, while a script is replaced whole. Both are done before
        // Install, so the package carries the fault. The third row makes Game a local, and the
        // fourth spells OnInitOk with a small k, so in both the global Game.OnInitOK is missing.
        _ = file == "settings.json" ? rig.Source.Set(file, ("webUrl", text)) : rig.Source.Write(file, text);

        Assert.Contains(reason, rig.Install().Launch().AwaitBox());
    }

    // The texts of an update are asked for before any update is, even where the work mode never updates.
    [Theory]
    [InlineData("{}", "loginErrtips.json has no texts \"1001\", \"1002\", \"1005\", \"1006\", \"1007\", \"1008\".")]
    [InlineData("""{ "1001": { "en": "Loading" }, "1002": { "en": "" }, "1005": { "en": "" }, "1006": { "en": "" }, "1007": { "en": "Stopped." } }""",
        "Stopped.\nloginErrtips.json has no text \"1008\".")]
    public void AnAppWithoutTheLaunchersTextsSaysWhichItLacks(string texts, string box)
    {
        rig.Install();
        File.WriteAllText(rig.Packaged("loginErrtips.json"), texts);
        // An empty object lacks all six texts and the box lists them. In the second row 1007
        // exists and leads the box with "Stopped.", and only 1008 is named: an empty string, as
        // for 1002, counts as a text.
        Assert.Equal(box, rig.Launch().AwaitBox());
    }

    [Fact]
    public void EachStepIsPingedOnce()
    {
        // The ampersand and the space would break the query if sent as they are; the ping must
        // carry them as %26 and %20.
        rig.Engine.Facts = rig.Engine.Facts with { DeviceId = "a&b c" };
        rig.Source.Set("version.json", ("isDebug", true));
        // A step that was pinged leaves a NewAPP_ key in the preferences, so waiting for the keys
        // waits for all four steps.
        rig.Boot().StepUntil(() => new[] { 102, 104, 1142, 1143 }.All(step => Preferences.HasKey($"NewAPP_{step}")));

        Assert.Contains(rig.Server.Requests,
            ping => ping.Target == "/dot/setSetp?device=a%26b%20c&type=102&version=100&apptype=0");
        // Step 102 has its key by now, so asking to send it again gives false.
        rig.Run("eq(StartLogic.Instance:FindNewAPPSend(102), false)");
    }

    [Fact]
    public void VersionsPackTheirPartsIntoBitsOfFixedWidths()
    {
        rig.Boot();
        // 65536 is 1 shifted left by 16 bits and 16777216 is 1 shifted left by 24, so the leading
        // 1 of the version stands above 16 bits in the first number and above 24 in the second.
        Assert.Equal((65536, 16777216), (StartLogic.GetAppVersionBit(), StartLogic.GetVersionBit()));
    }

    [Fact]
    public void EachErrorIsUploadedOnce()
    {
        rig.Boot();
        // The two errors share their first 300 characters and differ only after them, yet they
        // must count as one. The upload below carries the text of the first.
        var start = new string('x', 300);
        Preferences.SetString("RoleRid", "7&8");
        Log.Warning("not an error");
        Loger.Error(start + "first");
        Loger.Error(start + "second");
        rig.StepUntil(() => rig.Server.RequestsTo("/saveClientLog").Count > 0);

        var upload = Assert.Single(rig.Server.RequestsTo("/saveClientLog"));
        Assert.Single(StartLogic.errlogdt);
        // A failure that repeats goes up once: the lines that count its repeats are not new errors.
        for (var i = 0; i < 100; i++)
            Log.Failure(LogLevel.Error, "the gate is stuck", "at Logic/Game.lua:3");
        // The hundred failures add a single entry to the one already there. A count above 2 would
        // mean that repeats are taken for new errors.
        Assert.Equal(2, StartLogic.errlogdt.Count);
        // The ampersand in the role "7&8" is escaped, which gives 7%268: %26 followed by the 8.
        Assert.Equal("/report/saveClientLog?rid=7%268&resVersion=1.0.0&type=0&appType=0", upload.Target);
        Assert.StartsWith(start + "first\n", WebUtility.UrlDecode(upload.Text));
    }

    [Fact]
    public void WithoutAnAddressErrorsAreNotUploadedAndThatIsSaidOnce()
    {
        rig.Source.Set("version.json", ("jsonUrl", ""));
        rig.Boot();
        Loger.Error("first");
        Loger.Error("second");
        // An upload that must not happen cannot be waited for, so twenty frames with short sleeps
        // give it real time to show up.
        for (var frame = 0; frame < 20; frame++, Thread.Sleep(5))
            rig.Step();

        Assert.DoesNotContain(rig.Lines, line => line.Contains("域名无法访问", StringComparison.Ordinal));
        Assert.Single(rig.Lines, line => line.StartsWith("Error lines are not uploaded", StringComparison.Ordinal));
        Assert.Empty(rig.Server.RequestsTo("/saveClientLog"));
    }

    [Fact]
    public void AListWithoutABuildVersionForcesAComparisonWithItsOwnPings()
    {
        rig.Source.Set("version.json", ("isDebug", true));
        // late.json is written after Install, so the server has it and the package does not, while
        // both keep the same version.
        rig.Install().Source.Write("json/late.json", "{}").Publish();
        // A list is planted where the app keeps its own before the first launch, with no build
        // version written beside it.
        rig.Folder.Write("data/orchardhaven/files.byte", "left by an early build");

        rig.Launch().AwaitScripts();
        rig.StepUntil(() => new[] { 106, 113, 1063, 110, 1101, 1141 }.All(step => Preferences.HasKey($"NewAPP_{step}")));

        // Local and remote versions are equal here, so this download can only come from a
        // comparison of the lists.
        Assert.Equal(["json/late.json"], rig.Source.Downloads);
        Assert.False(Preferences.HasKey("NewAPP_112") || Preferences.HasKey("NewAPP_114"));
    }

    [Fact]
    public void ScriptsFetchWithRetriesThroughTheLauncher()
    {
        // The later rule answers first and is used up after three errors, and then the earlier one
        // gives "ripe". That makes three failures and one success, the 4 requests expected below.
        rig.Boot().Server.On("/news", Answer.Text("ripe")).On("/news", Answer.ServerError, times: 3);

        // The first fetch passes a callback for success and the second one for failure. The last
        // argument, 2, limits the second fetch to two requests before its failure callback runs.
        rig.Run($$"""
            local launcher = StartLogic.Instance
            launcher:StartRoutine(launcher:CheckHttpRequestrian('{{rig.Server.Url}}/news', nil, function(r) News = r.text end))
            launcher:StartRoutine(launcher:CheckHttpRequestrian('{{rig.Server.Url}}/none', function() None = true end, nil, 2))
            """);
        rig.StepUntil(() => rig.Eval<bool>("News == 'ripe' and None == true"));

        Assert.Equal((4, 2), (rig.Server.RequestsTo("/news").Count, rig.Server.RequestsTo("/none").Count));
    }

    [Fact]
    public void OnAndroidTheInstallReadsTheApplicationsArchive()
    {
        rig.Boot();
        // An Android archive keeps packaged content under assets/, so the package moves into a
        // folder of that name before it is zipped. The plain folder is then gone, and the install
        // can read only the archive.
        Directory.Move(rig.Packaged(""), Directory.CreateDirectory(rig.Folder["apk"]).FullName + "/assets");
        ZipFile.CreateFromDirectory(rig.Folder["apk"], rig.Folder["game.apk"]);
        // The local copy from Boot is removed, or the files checked below could be left over from
        // it.
        Directory.Delete(rig.Local(""), recursive: true);
        rig.Engine.Facts = rig.Engine.Facts with { Platform = Platform.Android, DataPath = rig.Folder["game.apk"] };

        // The installer is run by itself, without a new launch, on the launcher that Boot left
        // running.
        var install = rig.Launcher.StartRoutine(new ContentInstaller(rig.Launcher).Run());
        rig.StepUntil(() => install.IsDone);

        Assert.Equal("1.0.0", File.ReadAllText(rig.Local("json/version.json")));
        Assert.Equal(rig.Source.Read("vantarVersion.json"), File.ReadAllText(rig.Local("vantarVersion.json")));
        Assert.False(LocalContent.IsUnfinished);
    }

    [Fact]
    public void FirstSaveDataIsCopiedOnceAndNeverOverwritten()
    {
        rig.Boot();
        rig.Folder.Write("app/StreamingAssets/Data/home.json", "packaged");
        var outcomes = new List<bool>();
        // No frames are stepped between the calls, so each load must be finished when StartRoutine
        // returns; the append below relies on the file being there.
        void Load(string name) => rig.Launcher.StartRoutine(rig.Launcher.LoadFirstSaveData(name, outcomes.Add));

        Load("home");
        File.AppendAllText(rig.Local("Data/home.json"), " and played");
        Load("home");
        Load("absent");

        // The second load of "home" reports true although it copies nothing, since the file
        // exists. "absent" has no packaged file and reports false.
        Assert.Equal([true, true, false], outcomes);
        Assert.Equal("packaged and played", File.ReadAllText(rig.Local("Data/home.json")));
    }
}
