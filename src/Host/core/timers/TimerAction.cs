/// <summary>What a timer calls: a plain action, an action with an argument, or a Lua function, which the timer owns.</summary>
internal readonly struct TimerAction(object? target, object? argument = null)
{
    /// <summary>Calls the target. Its failure is logged, so that the firing completes and the other timers still run.</summary>
    public void Invoke()
    {
        try
        {
            if (target is Action action)
                action();
            else if (target is Action<object?> withArgument)
                withArgument(argument);
        }
        catch (Exception error)
        {
            Log.Error($"A timer callback failed: {error}");
        }
    }
}
