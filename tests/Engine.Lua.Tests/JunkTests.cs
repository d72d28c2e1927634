/*
 * Runs a JunkCaller over the catalogue of what Lua can reach in the engine, leaving out the
 * members named to it.
 */
namespace Engine.Lua.Tests;

public sealed class JunkTests
{
    [Fact]
    public void NoEngineMemberCrashesOnJunk()
    {
        using var rig = new ScriptRig();
        // These quit, or touch paths or the network.
        var junk = new JunkCaller(rig, rig.Lua, "Application.Quit", "Bundle.LoadFromFile.*", "Engine.Ping..*", "WebRequest.Send");

        junk.Run(LuaExports.Catalog);

        // Both counts must be high, or a run that was refused nearly everywhere, or hardly called
        // anything, would pass.
        Assert.True(junk.Accepted > 10_000 && junk.Refused > 10_000, $"{junk.Accepted} accepted and {junk.Refused} refused");
    }
}
