namespace LuaBinding;

/// <summary>
/// Calls the function with a dotted name, such as "Network.OnSocket", which is found again at every call, so scripts may
/// replace it. A call that finds none is reported as <see cref="LuaState.Call"/> reports it. Calls allocate nothing.
/// </summary>
public sealed class LuaGlobalCall : IDisposable
{
    private readonly LuaFunction caller;
    private readonly string name;

    internal LuaGlobalCall(LuaFunction caller, string name) => (this.caller, this.name) = (caller, name);

    public LuaState State => caller.State;

    public bool IsAlive => caller.IsAlive;

    public void Call<T1, T2, T3>(T1 a1, T2 a2, T3 a3)
    {
        if (caller.IsAlive && !caller.Invoke<T1, T2, T3, bool>(a1, a2, a3))
            State.MissingFunction?.Invoke(name);
    }

    public void Dispose() => caller.Dispose();
}
