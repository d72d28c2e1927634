using System.Collections.Concurrent;
using static LuaBinding.LuaApi;

namespace LuaBinding;

public sealed partial class LuaState
{
    private const int SweepPerTidy = 32;

    private readonly ConcurrentQueue<int> abandoned = new();

    /// <summary>How many Lua values handles keep alive.</summary>
    public int ReferenceCount { get; private set; }

    /// <summary>How many managed objects are kept for Lua, as of the last sweep.</summary>
    public int ObjectCount => Objects.Count;

    /// <summary>A little housekeeping, meant for every frame: lets go of abandoned handles and of destroyed objects.</summary>
    public void Tidy()
    {
        if (IsClosed)
            return;
        ReleaseAbandoned();
        using var frame = Enter();
        Objects.Sweep(frame.Stack, SweepPerTidy);
    }

    /// <summary>Runs a full Lua garbage collection.</summary>
    public void Collect()
    {
        if (IsClosed)
            return;
        ReleaseAbandoned();
        using var frame = Enter();
        frame.Stack.CallSupport(Support.Collect, 0, 0);
        Objects.Sweep(frame.Stack, int.MaxValue);
    }

    internal int AddReference(LuaStack stack, int index)
    {
        ReleaseAbandoned();
        ReferenceCount++;
        stack.PushCopy(index);
        return stack.PopReference();
    }

    internal void RemoveReference(int reference)
    {
        if (IsClosed)
            return;
        luaL_unref(RunningThread, Registry, reference);
        ReferenceCount--;
    }

    /// <summary>Queues a reference from the finaliser thread, which must not touch the interpreter.</summary>
    internal void Abandon(int reference) => abandoned.Enqueue(reference);

    private void ReleaseAbandoned()
    {
        while (abandoned.TryDequeue(out var reference))
            RemoveReference(reference);
    }
}
