namespace LuaBinding;

/// <summary>
/// Keeps a Lua value alive for managed code. Every crossing gives a handle of its own, so one owner's release never affects
/// another's; handles to the same value are equal. A handle that is released, or outlives its state, is inert.
/// </summary>
public class LuaHandle : IDisposable
{
    private readonly int reference;
    private int owners = 1;

    internal LuaHandle(LuaStack stack, int index)
    {
        State = stack.State;
        Identity = stack.IdentityAt(index);
        reference = State.AddReference(stack, index);
    }

    ~LuaHandle()
    {
        if (owners > 0)
            State.Abandon(reference);
    }

    public LuaState State { get; }

    /// <summary>False once the handle is released or its state is closed.</summary>
    public bool IsAlive => owners > 0 && !State.IsClosed;

    internal nint Identity { get; }

    /// <summary>Adds an owner: it then takes one more <see cref="Dispose"/> to release the value.</summary>
    public void Retain()
    {
        if (IsAlive)
            owners++;
    }

    /// <summary>Gives up one owner's share; the last one releases the value.</summary>
    public void Dispose()
    {
        if (!IsAlive || (owners == 1 && !MayRelease()) || --owners > 0)
            return;
        State.RemoveReference(reference);
        GC.SuppressFinalize(this);
    }

    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj) || (obj is LuaHandle other && IsAlive && other.IsAlive && Identity == other.Identity);

    public override int GetHashCode() => Identity.GetHashCode();

    /// <summary>Pushes the value, or nil when the handle is inert or belongs to another state.</summary>
    internal void Push(LuaStack stack)
    {
        if (owners > 0 && stack.State == State)
            stack.PushReference(reference);
        else
            stack.PushNil();
    }

    private protected virtual bool MayRelease() => true;
}
