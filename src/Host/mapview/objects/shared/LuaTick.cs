/// <summary>Calls a component's recurring Lua handle, which is the component's to release once it has been called.</summary>
internal struct LuaTick
{
    private bool luacall;

    public void Run(LuaFunction? handle) => Run(handle, Time.DeltaTime);

    public void Run<T>(LuaFunction? handle, T argument)
    {
        if (handle is null)
            return;

        // The script may destroy the component from inside the call; the release then waits for its end.
        luacall = true;
        handle.Retain();
        using (handle)
            handle.Call(argument);
    }

    public void Release(LuaFunction? handle)
    {
        if (luacall)
            handle?.Dispose();

        luacall = false;
    }

    /// <summary>Calls a one-shot callback. It is forgotten first, so that it may set the next one.</summary>
    public static void FireOnce(ref LuaFunction? callback)
    {
        (var due, callback) = (callback, null);
        due?.Call();
    }
}
