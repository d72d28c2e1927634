/// <summary>What a timer calls: a plain action, an action with an argument, or a Lua function, which the timer owns.</summary>
internal readonly struct TimerAction(object? target, object? argument = null)
{
    /// <summary>Whether the target belongs to a Lua state that a restart has closed.</summary>
    public bool IsInert => target is LuaFunction { IsAlive: false } || (target is Delegate action && action.IsInert());

    /// <summary>
    /// Calls the target. Its failure is logged, so that the firing completes and the other timers still run; a callback that
    /// fails the same way at every firing is written in full once, and then counted.
    /// </summary>
    public void Invoke()
    {
        try
        {
            switch (target)
            {
                case Action action: action(); break;
                case Action<object?> action: action(argument); break;
                case LuaFunction function: function.CallRetained(argument); break;
            }
        }
        catch (Exception error)
        {
            Log.Failure(LogLevel.Error, $"A timer callback failed: {error}", error.StackTrace ?? "");
        }
    }

    public void Release() => (target as LuaFunction)?.Dispose();
}
