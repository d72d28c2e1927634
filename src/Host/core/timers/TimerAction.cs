/// <summary>What a timer calls: a plain action, an action with an argument, or a Lua function, which the timer owns.</summary>
internal readonly struct TimerAction(object? target, object? argument = null)
{
    /// <summary>Whether the target belongs to a Lua state that a restart has closed.</summary>
    public bool IsInert => target is LuaFunction { IsAlive: false } || (target is Delegate action && action.IsInert());

    /// <summary>Calls the target. Its failure is caught and given back, so that the firing completes and the other timers still run.</summary>
    public Exception? Invoke()
    {
        try
        {
            switch (target)
            {
                case Action action: action(); break;
                case Action<object?> action: action(argument); break;
                case LuaFunction function: function.CallRetained(argument); break;
            }
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    public void Release() => (target as LuaFunction)?.Dispose();
}
