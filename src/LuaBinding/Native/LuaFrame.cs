namespace LuaBinding;

/// <summary>A stretch of work on a state's stack. Disposing it drops whatever the work left there.</summary>
public readonly ref struct LuaFrame
{
    private readonly int top;

    internal LuaFrame(LuaStack stack)
    {
        Stack = stack;
        top = stack.Top;
    }

    public LuaStack Stack { get; }

    /// <summary>The index of the first value pushed in this frame.</summary>
    public int First => top + 1;

    public void Dispose()
    {
        LuaApi.lua_settop(Stack.Pointer, top);
        Stack.State.Leave();
    }
}
