using System.Reflection;

namespace LuaBinding;

/// <summary>
/// Gives the same delegate for the same Lua function, so that a script can remove a listener by passing it again.
/// </summary>
internal sealed class CallbackCache
{
    private const int FirstPruneAt = 64;

    // A live delegate keeps its function alive, so an address here can only be reused once its entry is dead.
    private readonly Dictionary<(nint Function, Type Type), WeakReference<Delegate>> delegates = [];
    private int pruneAt = FirstPruneAt;

    public T Get<T>(LuaStack stack, int index, MethodInfo method) where T : Delegate
    {
        var key = (stack.IdentityAt(index), typeof(T));
        if (delegates.TryGetValue(key, out var known) && known.TryGetTarget(out var existing))
            return (T)existing;
        if (delegates.Count >= pruneAt)
            Prune();
        var created = method.CreateDelegate<T>(new Callback(new LuaFunction(stack, index)));
        delegates[key] = new WeakReference<Delegate>(created);
        return created;
    }

    private void Prune()
    {
        foreach (var (key, entry) in delegates)
        {
            if (!entry.TryGetTarget(out _))
                delegates.Remove(key);
        }
        pruneAt = Math.Max(FirstPruneAt, delegates.Count * 2);
    }
}
