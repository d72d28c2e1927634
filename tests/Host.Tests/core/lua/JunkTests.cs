using Engine.Lua;
using LuaBinding;

public sealed class JunkTests
{
    /// <summary>Patterns for "Class.Member".</summary>
    private static readonly string[] LeftOut =
    [
        // They quit.
        @".*\.\w*Quit\w*",
        @"WorldMgr\.AppOut",

        // They block, on a collection or on the network.
        @".*\.(ClearCG|ClearMemory|LuaGC|SystemGC)",
        @"PutAliyuncdn\..*",
        @".*\.\w*(Connect|Http)\w*",

        // They touch paths.
        @".*\.\w*(File|Dir(?!ection)|Folder|Zip|Save)\w*",
        @"\w*Util\w*\.(Write|Delete|Copy)\w*",
        @"(AppConst|DbAccess)\..*",
    ];

    [Fact]
    public void NoHostMemberCrashesOnJunk()
    {
        using var rig = new HostRig();
        Assert.NotNull(rig.LuaManager);

        // A state of its own, since junk may close or restart the manager's.
        using var lua = new LuaState();
        lua.OpenEngine();
        lua.Bind(Host.LuaExports.Catalog);
        var junk = new JunkCaller(rig, lua, LeftOut);

        junk.Run(Host.LuaExports.Catalog);

        Assert.True(junk.Accepted > 1000 && junk.Refused > 1000, $"{junk.Accepted} accepted and {junk.Refused} refused");
    }
}
