using static LuaBinding.LuaApi;

namespace LuaBinding;

/// <summary>
/// The managed objects that Lua holds. A proxy is a userdata with the number of a slot here; a weak Lua table finds the proxy
/// again, so one object has one proxy. Proxies have no finaliser, which the interpreter would run, and let fail, in the middle
/// of any managed call that allocates; a sweep finds the collected ones instead.
/// </summary>
internal sealed unsafe class ObjectTable
{
    // More than one, so that sweeping outpaces the making of proxies.
    private const int SweepPerProxy = 3;

    // A free slot holds no target, and in place of a proxy the next free slot, so that freeing never allocates: the
    // sweep runs in every frame, and may find thousands of collected proxies at once.
    private readonly List<(object? Target, nint Proxy)> slots = [default];
    private readonly Dictionary<object, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int firstFree;
    private int freeCount;
    private int sweepCursor;

    public int Count => slots.Count - 1 - freeCount;

    /// <summary>The object behind the value, destroyed or not; null when the value is no proxy.</summary>
    public object? At(LuaStack stack, int index) => slots[SlotAt(stack, index)].Target;

    public void Push(LuaStack stack, object target)
    {
        if (slotOf.TryGetValue(target, out var slot))
        {
            stack.PushSupport(Support.Proxies);
            lua_rawgeti(stack.Pointer, -1, slot);
            stack.Remove(-2);
            if (!stack.IsNil(-1))
                return;
            stack.Pop();
        }
        PushNew(stack, target);
    }

    /// <summary>
    /// Visits the next few slots. It frees those whose proxy was collected, and lets go of destroyed objects: one that holds a
    /// Lua callback which in turn holds its proxy forms a cycle across the two collectors, and neither could free it.
    /// </summary>
    public void Sweep(LuaStack stack, int limit)
    {
        stack.PushSupport(Support.Proxies);
        for (var left = Math.Min(limit, slots.Count); left > 0; left--)
        {
            var slot = sweepCursor = (sweepCursor + 1) % slots.Count;
            if (slots[slot] is not ({ } target, var proxy))
                continue;
            lua_rawgeti(stack.Pointer, -1, slot);
            if (stack.IsNil(-1))
            {
                Unlist(target, slot);
                slots[slot] = (null, firstFree);
                (firstFree, freeCount) = (slot, freeCount + 1);

                // An object pushed again before this sweep has a newer proxy, which Lua may still hold.
                if (!slotOf.ContainsKey(target))
                    (target as ILuaReleaseAware)?.OnLuaReleased();
            }
            else if (target is not Tombstone && stack.State.IsDestroyed(target))
            {
                Unlist(target, slot);
                slots[slot] = (Tombstone.Instance, proxy);
            }
            stack.Pop();
        }
        stack.Pop();
    }

    public void Clear()
    {
        slots.RemoveRange(1, slots.Count - 1);
        (firstFree, freeCount) = (0, 0);
        slotOf.Clear();
    }

    /// <summary>
    /// The proxy's slot, or the empty slot 0. Comparing addresses tells our userdata from any other. Only a userdata has an
    /// address, and a light one has no length, so the length says that there are four bytes to read.
    /// </summary>
    private int SlotAt(LuaStack stack, int index)
    {
        var proxy = (int*)lua_touserdata(stack.Pointer, index);
        if (proxy == null || lua_objlen(stack.Pointer, index) != sizeof(int))
            return 0;
        return (uint)*proxy < slots.Count && slots[*proxy].Proxy == (nint)proxy ? *proxy : 0;
    }

    private void PushNew(LuaStack stack, object target)
    {
        var metatable = stack.State.Classes.MetatableFor(target.GetType());
        Sweep(stack, SweepPerProxy);
        var proxy = (int*)lua_newuserdata(stack.Pointer, sizeof(int));
        var slot = firstFree;
        if (slot == 0)
        {
            slot = slots.Count;
            slots.Add(default);
        }
        else
        {
            (firstFree, freeCount) = ((int)slots[slot].Proxy, freeCount - 1);
        }
        *proxy = slot;
        slots[slot] = (target, (nint)proxy);
        slotOf[target] = slot;

        stack.PushReference(metatable);
        stack.SetMetatable(-2);
        stack.PushSupport(Support.Proxies);
        stack.PushCopy(-2);
        lua_rawseti(stack.Pointer, -2, slot);
        stack.Pop();
    }

    private void Unlist(object target, int slot)
    {
        if (slotOf.GetValueOrDefault(target) == slot)
            slotOf.Remove(target);
    }
}
