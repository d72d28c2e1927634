namespace LuaBinding;

public sealed partial class LuaState
{
    /// <summary>The value of the global with a dotted name; the default when it is nil.</summary>
    public T? GetGlobal<T>(string name)
    {
        using var frame = Enter();
        frame.Stack.PushGlobal(name);
        return frame.Stack.To<T>(-1, orNil: true);
    }

    public void SetGlobal<T>(string name, T value)
    {
        using var frame = Enter();
        frame.Stack.PushText(name);
        frame.Stack.Push(value);
        frame.Stack.RawSet(LuaStack.GlobalsIndex);
    }

    /// <summary>Makes a native function a global.</summary>
    public void Register(string name, LuaNativeFunction function)
    {
        using var frame = Enter();
        frame.Stack.PushText(name);
        frame.Stack.PushFunction(function);
        frame.Stack.RawSet(LuaStack.GlobalsIndex);
    }

    /// <summary>A new handle to the function with a dotted name; null when there is none.</summary>
    public LuaFunction? GetFunction(string name, bool reportMissing = true)
    {
        if (IsClosed)
            return null;
        using var frame = Enter();
        return PushNamedFunction(frame.Stack, name, reportMissing) ? new LuaFunction(frame.Stack, -1) : null;
    }

    /// <summary>A caller of the function with a dotted name, for a function that is called often.</summary>
    public LuaGlobalCall GetGlobalCall(string name)
    {
        using var frame = Enter();
        frame.Stack.PushText(name);
        frame.Stack.CallSupport(Support.Caller, 1, 1);
        return new LuaGlobalCall(new LuaFunction(frame.Stack, -1), name);
    }

    /// <summary>A new handle to the table with a dotted name; null when there is none.</summary>
    public LuaTable? GetTable(string name)
    {
        if (IsClosed)
            return null;
        using var frame = Enter();
        return frame.Stack.PushGlobal(name) == LuaType.Table ? new LuaTable(frame.Stack, -1) : null;
    }

    public LuaTable NewTable()
    {
        using var frame = Enter();
        frame.Stack.NewTable();
        return new LuaTable(frame.Stack, -1);
    }

    /// <summary>Calls the function with a dotted name and returns its results; null, and a report, when there is none.</summary>
    public object?[]? Call(string name, params ReadOnlySpan<object?> arguments)
    {
        if (IsClosed)
            return null;
        using var frame = Enter();
        return PushNamedFunction(frame.Stack, name, reportMissing: true) ? CallTop(frame.Stack, arguments) : null;
    }

    /// <summary>Calls the function on top of the stack and returns all its results.</summary>
    internal static object?[] CallTop(LuaStack stack, ReadOnlySpan<object?> arguments)
    {
        var first = stack.Top;
        stack.Reserve(arguments.Length);
        foreach (var argument in arguments)
            stack.Push(argument);
        stack.Call(arguments.Length, LuaStack.AllResults);
        return stack.ReadRest<object?>(first);
    }

    private bool PushNamedFunction(LuaStack stack, string name, bool reportMissing)
    {
        var exists = stack.PushGlobal(name) == LuaType.Function;
        if (!exists && reportMissing)
            MissingFunction?.Invoke(name);
        return exists;
    }
}
