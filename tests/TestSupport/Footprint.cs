using Engine;
using LuaBinding;

namespace TestSupport;

/// <summary>
/// What a running game holds once its garbage is gone: managed memory, Lua's heap, references into Lua, objects held for
/// Lua, active scene objects and open files and sockets. Memory and handles are the whole process's, so tests that compare
/// them run alone.
/// </summary>
public readonly record struct Footprint(
    double Megabytes, double LuaMegabytes, int References, int LuaObjects, int SceneObjects, int Handles)
{
    /// <summary>Clears the rig's log, which would count as growth, and steps three frames between collections.</summary>
    public static Footprint Of(EngineRig rig, LuaState lua)
    {
        rig.ClearLog();
        Collect(lua);
        rig.Step(3);
        Collect(lua);
        return new Footprint(
            GC.GetTotalMemory(true) / 1e6,
            lua.DoString<double>("return collectgarbage('count')", "footprint") / 1e3,
            lua.ReferenceCount,
            lua.ObjectCount,
            SceneObject.FindComponents<Transform>().Length,
            Directory.GetFiles("/proc/self/fd").Length);
    }

    // A handle that nothing holds is released by Lua's next collection once its finaliser has queued it, and what Lua lets
    // go of may free managed objects in turn.
    private static void Collect(LuaState lua)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        lua.Collect();
        GC.Collect();
    }

    /// <summary>Each measure's median, so that a timer or a toast that happens to be live counts for no side.</summary>
    public static Footprint Median(IReadOnlyList<Footprint> all)
    {
        return new Footprint(
            Of(each => each.Megabytes), Of(each => each.LuaMegabytes), (int)Of(each => each.References),
            (int)Of(each => each.LuaObjects), (int)Of(each => each.SceneObjects), (int)Of(each => each.Handles));

        double Of(Func<Footprint, double> measure) => all.Select(measure).Order().ElementAt(all.Count / 2);
    }

    /// <summary>
    /// Fails if the later footprint holds more than a little more of anything: a leak repeats, noise does not. The runtime
    /// opens a few files of its own as sockets come and go, hence the larger allowance for handles.
    /// </summary>
    public void AssertNoGrowthTo(Footprint later, double megabytes = 1, int count = 3, int handles = 10)
    {
        Assert.True(
            later.Megabytes - Megabytes <= megabytes && later.LuaMegabytes - LuaMegabytes <= megabytes
                && later.References - References <= count && later.LuaObjects - LuaObjects <= count
                && later.SceneObjects - SceneObjects <= count && later.Handles - Handles <= handles,
            $"It grew from {this} to {later}.");
    }
}
