/*
 * Runs the Lua host in release mode from encrypted packs on disk, where the rig alone would read
 * plain files. The constructor adds the two managers and writes a pack for each known name, and
 * the tests overwrite some of them. Start then loads the packs, creates the state and runs the
 * main script. A test that changes packs afterwards must close the state and start again.
 */
using LuaBinding;

public sealed class LuaHostTests : IDisposable
{
    private readonly HostRig rig = new();
    private readonly LuaBytesManager packs;
    private readonly LuaManager lua;

    public LuaHostTests()
    {
        // Must come first: it creates the GameManager object, without which no manager can be
        // added.
        HostRig.StartServices();
        StartLogic.WorkMode = WorkModeDef.Release;
        packs = AppFacade.Instance.AddManager<LuaBytesManager>(ManagerName.GameByte);
        // Once registered under this name, the manager is the one that rig.Lua, Run and Eval find.
        // Otherwise their first use would start another in editor mode.
        lua = AppFacade.Instance.AddManager<LuaManager>(ManagerName.Lua);
        // Empty packs stand under the known names, so loading finds no file missing.
        foreach (string name in LuaPacks.Names)
            WritePack(name);

        // Replaces the empty logic pack. From then on 'frames' counts the frames stepped while the
        // loop is connected.
        WriteMain("frames = 0 function Main() UpdateEvent:Add(function() frames = frames + 1 end) end");
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ScriptsComeFromTheFirstPackThatHasThem()
    {
        // Both packs hold the script and game must win over uiv. The requests below differ from
        // the asset name in case and separator, yet find it.
        WritePack("game", (LuaPacks.AssetName("Common/Util.lua"), "return 'game'"));
        WritePack("uiv", (LuaPacks.AssetName("Common/Util.lua"), "return 'uiv'"));
        WritePack("dravik", (LuaPacks.LibraryAssetName("event.lua"), "return 'library'"));
        Start();

        Assert.Equal(
            ["game", "game", "library"],
            rig.Run("return require 'Common.util', require 'Common/util', require 'event'"));
        // No pack written here contains these modules, so the state itself has to provide them.
        Assert.Equal("[1]", rig.Eval<string>("require 'pb' and require 'protobuf.c' and require 'cjson.safe'.encode { 1 }"));
        Assert.Contains("cannot open", Assert.Throws<LuaException>(() => lua.DoFile("Logic/None")).Message);
        Assert.Contains("logic/none.lua============================", rig.Lines);
    }

    [Fact]
    public void ARestartRunsThePacksNowOnDisk()
    {
        Start();
        rig.Step(3);
        lua.ClearLoop();
        rig.Step(3);
        // Three frames were counted before ClearLoop and none of the three after it; otherwise
        // this would be 6.
        Assert.Equal(3, rig.Eval<int>("frames"));

        lua.Close();
        WriteMain("function Main() version = 2 end");
        Start();
        rig.Step();
        // The missing 'frames' shows that no global outlives the closed state. Lua numbers come
        // back as doubles, hence 2.0.
        Assert.Equal([2.0, null], rig.Run("return version, frames"));
        // One bundle per name: loading a second time must not leave the first set loaded too.
        Assert.Equal(LuaPacks.Names.Count, Bundle.GetAllLoaded().Length);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void ARunningStateRefusesToBeMadeAgain()
    {
        Start();
        var first = rig.Lua;
        // pcall returns false and the message, and select takes the second. The refusal must reach
        // a script as an ordinary Lua error and leave the calling state usable.
        string message = rig.Eval<string>("""
            select(2, pcall(function()
                local manager = Engine.SceneObject.Find 'GameManager':GetComponent(Kestrune.LuaHelper.GetType 'Kestrune.LuaManager')
                manager:Init()
            end))
            """);
        rig.Step(2);

        Assert.Contains("The Lua state is running", message);
        Assert.Throws<InvalidOperationException>(lua.Init);
        Assert.Same(first, lua.getLua);
        Assert.False(first.IsClosed);
        // Two frames were stepped after the refused Init, so the update loop must still be
        // connected exactly once.
        Assert.Equal(2, rig.Eval<int>("frames"));
    }

    [Fact]
    public void MissingAndDamagedPacksAreFoundWhenLoadedAndTheOthersStillLoad()
    {
        File.Delete(PathOf("pb"));
        File.WriteAllText(PathOf("data"), "no bundle");
        // Makes 8000 characters of varied text, so that the middle of the pack falls into the
        // script's data.
        string script = Convert.ToHexString(Enumerable.Range(0, 4000).Select(i => (byte)(i * i >> 5)).ToArray());
        WritePack("util", (LuaPacks.AssetName("big.lua"), script));
        byte[] bytes = File.ReadAllBytes(PathOf("util"));
        // Flips a single bit and keeps the length, so only a check of the content can notice the
        // damage.
        bytes[bytes.Length / 2] ^= 1;
        File.WriteAllBytes(PathOf("util"), bytes);
        packs.InitLuaFile();

        Assert.Equal(
            [
                "========AssetBundle bundle 无法读取 null=====lua/data.vantar3d",
                "========文件已被删除=====" + PathOf("pb"),
                "========AssetBundle bundle 无法读取 null=====lua/util.vantar3d",
            ],
            rig.Errors.Where(line => line.StartsWith('=')));
        // Deleted pb, unreadable data and damaged util drop out; the seven others load, logic
        // among them.
        Assert.Equal(7, Bundle.GetAllLoaded().Length);
        Assert.NotNull(packs.GetLuaFile(@"Logic\Main.lua"));
    }

    [Fact]
    public void CallsByNameAnswerNothingWithoutATargetAndPassErrorsOn()
    {
        // Without a state the call logs a line and returns null. With a state but no such table it
        // also returns null, while an error raised inside an existing function is thrown with its
        // traceback.
        Assert.Null(Util.CallMethod("Game", "Swap"));
        Assert.Equal([" =====funcName=no lua ===== Game.Swap"], rig.Lines);

        Start();
        Assert.Null(Util.CallMethod("Game", "Swap"));
        rig.Run("Game = { Swap = function(a, b) return b, a end, Fail = function() error 'boom' end }");
        Assert.Matches("(?s)boom.*traceback", Assert.Throws<LuaException>(() => Util.CallMethod("Game", "Fail")).Message);
        Assert.Equal([true, "a"], Util.CallMethod("Game", "Swap", "a", true));
        Assert.Equal("b", rig.Eval<string>("Kestrune.Util.CallMethod('Game', 'Swap', 'a', 'b')[0]"));

        lua.Close();
        // A main script that defines no Main makes starting fail.
        WriteMain("");
        Assert.Throws<LuaException>(Start);
    }

    [Fact]
    public void AHandleCannotBeReleasedDuringItsOwnCall()
    {
        Start();
        var function = rig.Eval<LuaFunction>("function() release() end");
        // The function's only action is to dispose of its own handle, so the request arrives while
        // the handle is in use. It must be refused with a coloured log line instead of an
        // exception, and the handle stays alive.
        rig.Lua.SetGlobal<Action>("release", function.Dispose);
        function.Call();

        Assert.True(function.IsAlive);
        Assert.Contains("#DC143C", rig.Lines[^1]);
    }

    [Fact]
    public void ScriptsReachTheFramework()
    {
        Start();
        // No frame has been stepped, so isInit stays false until the script calls Start itself.
        // The string '\0\255' is two bytes long and must arrive unchanged, zero byte included. A
        // nil callback is accepted.
        rig.Run("""
            local helper = Kestrune.LuaHelper
            local manager = Engine.SceneObject.Find 'GameManager':GetComponent(helper.GetType 'Kestrune.LuaManager')
            assert(not manager.isInit and manager.getLua and manager.loop and not helper.GetType 'Nothing')
            manager:Start()
            assert(manager.isInit and manager:GetDebugTraceback():find 'traceback')
            assert(WorldMgr.instance.name == 'WorldMgr' and WorldMgr.startOpenUI == T_UIItem.UID.NONE)
            helper.OnCallLuaFunc('\0\255', function(bytes) assert(bytes == '\0\255') end)
            helper.OnJsonCallFunc('{}', nil)
            Kestrune.Util.ClearMemory()
            """);
        Assert.Equal(["OnCallLuaFunc length:>>2", "OnJsonCallback data:>>{} lenght:>>2"], rig.Warnings);
    }

    private static string PathOf(string pack) => Util.DataPath + LuaPacks.FileName(pack);

    private static void WriteMain(string code) => WritePack("logic", (LuaPacks.AssetName("Logic/Main.lua"), code));

    /// <summary>
    /// Replaces the whole pack, so scripts from an earlier call under the same name are gone.
    /// Without scripts the pack is empty.
    /// </summary>
    private static void WritePack(string name, params (string Asset, string Code)[] scripts) =>
        AtomicFile.WriteAllBytes(PathOf(name), Utility.Encrypt(TestContent.Source(name, scripts).Pack()));

    /// <summary>
    /// Init throws while a state is running, so a second call needs lua.Close first. The packs are
    /// read from disk again each time.
    /// </summary>
    private void Start()
    {
        packs.InitLuaFile();
        lua.Init();
        lua.StartLua();
    }
}
