/*
 * Checks that objects shared between .NET and a Lua state are freed once neither side needs them,
 * and keep their identity until then. The tests make proxies and callbacks from script, drop them,
 * let the collectors run, and read ObjectCount and ReferenceCount, which show what the state still
 * holds. The state comes from the base class, and only the unloading test makes another of its
 * own.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Orchard;

namespace LuaBinding.Tests;

public sealed class GarbageTests : BoundTests
{
    [Fact]
    public void DroppedObjectsAndClosuresAreCollectedOnBothSides()
    {
        // The table's keys are weak, so it shows which listeners survive without keeping them
        // alive itself.
        Lua.DoString("""
            closures = setmetatable({}, { __mode = "k" })
            for i = 1, 500 do
                local function listener() return tostring(i) end
                closures[listener] = true
                Tree().onPick = listener
                Tools.Any({})
            end
            """);

        CollectBoth();

        Assert.Equal((0, 0, "nil"), (Lua.ObjectCount, Lua.ReferenceCount, Run("return (next(closures))")));
    }

    [Fact]
    public void ADestroyedObjectIsFreedThoughItsCallbackHoldsIt()
    {
        // The closure holds the tree and the tree's field holds the closure, a cycle across both
        // heaps that neither collector can see whole. Counting a felled plant as destroyed is what
        // breaks it.
        Lua.DestroyedTest = target => target is Plant { IsFelled: true };
        Lua.SetGlobal<Action<Plant>>("fell", plant => plant.IsFelled = true);
        Lua.DoString("local tree = Tree() tree.onPick = function() return tree.name end fell(tree) fell = nil");

        CollectBoth();

        Assert.Equal((0, 0), (Lua.ObjectCount, Lua.ReferenceCount));
    }

    [Fact]
    public void ProxiesAreRecycledWithoutHelpAndKeepTheirIdentity()
    {
        Assert.Equal("true", Run("""
            local kept = Tree("kept")
            for i = 1, 100000 do assert(Barn.Instance:Kind() == "Barn" and Tree("a").name == "a") end
            return rawequal(Tools.Any(kept), kept) and kept.name == "kept"
            """));
        // The loop makes a new tree in each of 100,000 rounds, so a count below 30,000 without a
        // call to Collect shows recycling along the way.
        Assert.InRange(Lua.ObjectCount, 0, 30_000);
    }

    [Fact]
    public void AReleaseAwareObjectHearsOfItsLastProxyAndOfHostCodeTakingIt()
    {
        var (lent, taken) = (new Lent(), new List<object?>());
        Lua.SetGlobal<Action<object?, Lent?>>("take", (any, typed) => taken.AddRange(any, typed));
        Lua.DoString("trees = {} for i = 1, 1000 do trees[i] = Tree() end");
        Lua.SetGlobal("lent", lent);
        Lua.DoString("lent = nil collectgarbage()");
        // The object goes back to Lua after its first proxy was collected but before Lua.Collect,
        // so no release may be heard yet.
        Lua.SetGlobal("again", lent);
        Lua.Collect();
        Assert.Empty(lent.Heard);

        // The object is passed once as object and once as its own type, hence "handed" twice
        // before the release.
        Lua.DoString("take(again, again) again = nil");
        Lua.Collect();
        Assert.Equal(["handed", "handed", "released"], lent.Heard);
        Assert.Equal([lent, lent], taken);
    }

    private sealed class Lent : ILuaReleaseAware
    {
        public List<string> Heard { get; } = [];

        public void OnLuaReleased() => Heard.Add("released");

        public void OnHandedToHost() => Heard.Add("handed");
    }

    [Fact]
    public void TidyingFreesCollectedProxiesWithoutAllocating()
    {
        Lua.DoString("for i = 1, 20000 do Tree() end collectgarbage()");
        Lua.Tidy();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 1000; frame++)
            Lua.Tidy();

        Assert.Equal((0L, 0), (GC.GetAllocatedBytesForCurrentThread() - before, Lua.ObjectCount));
    }

    [Fact]
    public void AnAssemblyWithExportsCanUnload()
    {
        var context = UseInOwnContext();
        // A context unloads only when collections find nothing referring to it, which can take
        // several rounds.
        for (var i = 0; i < 100 && context.IsAlive; i++)
            CollectBoth();
        Assert.False(context.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that its locals are off the stack when the caller collects; inlined,
    /// they could keep the context alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference UseInOwnContext()
    {
        var context = new AssemblyLoadContext(null, isCollectible: true);
        var exports = context.LoadFromAssemblyPath(typeof(Tree).Assembly.Location).GetType(typeof(LuaExports).FullName!)!;
        using var lua = new LuaState();
        lua.Bind((LuaCatalog)exports.GetProperty(nameof(LuaExports.Catalog))!.GetValue(null)!);
        lua.DoString("local t = Orchard.Tree() t.onPick = tostring t:Pick() t.Neighbours.a = t Orchard.Tools.After(1)");
        context.Unload();
        return new WeakReference(context);
    }

    private void CollectBoth()
    {
        // What one collector frees may release something on the other side, so a single pass could
        // leave garbage behind. The last Lua pass takes what the final finalizers let go.
        for (var round = 0; round < 3; round++)
        {
            Lua.Collect();
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Lua.Collect();
    }
}
