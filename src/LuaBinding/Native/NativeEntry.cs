using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static LuaBinding.LuaApi;

namespace LuaBinding;

/// <summary>The one door from Lua into managed code, and the one place where exceptions turn into script errors.</summary>
internal sealed unsafe class NativeEntry : IDisposable
{
    private readonly LuaState state;
    private readonly LuaNativeFunction body;

    // Weak, so that a state nobody closed does not pin its load context; the state keeps its entries alive.
    private GCHandle self;

    public NativeEntry(LuaState state, LuaNativeFunction body)
    {
        this.state = state;
        this.body = body;
        self = GCHandle.Alloc(this, GCHandleType.Weak);
    }

    /// <summary>Pushes the bare C function, which reports a failure by returning the failure mark and a message.</summary>
    public void Push(LuaStack stack)
    {
        lua_pushlightuserdata(stack.Pointer, GCHandle.ToIntPtr(self));
        lua_pushcclosure(stack.Pointer, &Run, 1);
    }

    public void Dispose() => self.Free();

    [UnmanagedCallersOnly]
    private static int Run(nint thread)
    {
        var entry = Unsafe.As<NativeEntry>(GCHandle.FromIntPtr((nint)lua_touserdata(thread, FirstUpvalue)).Target!);
        var state = entry.state;
        var outer = state.RunningThread;
        state.RunningThread = thread;
        int results;
        try
        {
            results = entry.body(new LuaStack(state, thread));
        }
        catch (Exception error)
        {
            results = Fail(new LuaStack(state, thread), error);
        }
        state.RunningThread = outer;
        return results;
    }

    private static int Fail(LuaStack stack, Exception error)
    {
        stack.Top = 0;
        stack.PushSupport(Support.Failure);
        if (error is LuaException)
        {
            stack.PushText(error.Message);
            return 2;
        }
        stack.State.LastHostError = error;
        stack.PushText($"{error.GetType().Name}: {error.Message}");
        return 2;
    }
}
