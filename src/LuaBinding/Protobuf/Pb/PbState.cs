namespace LuaBinding.Protobuf;

/// <summary>The types, options, hooks and default tables that <c>pb</c> works with.</summary>
internal sealed class PbState
{
    public TypeRegistry Types { get; private set; } = new(scopedExtensions: false);

    public PbOptions Options { get; } = new();

    public Dictionary<ProtoType, LuaHandle> DecodeHooks { get; } = [];

    public Dictionary<ProtoType, LuaHandle> EncodeHooks { get; } = [];

    public Dictionary<ProtoType, LuaHandle> DefaultTables { get; } = [];

    /// <summary>Stands for decoded arrays in <see cref="DefaultTables"/>; they get a metatable while it is in there.</summary>
    public ProtoType Arrays { get; } = new([.. ".*array"u8]);

    /// <summary>The same for decoded maps.</summary>
    public ProtoType Maps { get; } = new([.. ".*map"u8]);

    /// <summary>Keeps the value at an index for a type, or nothing when it is nil or false.</summary>
    public static void Keep(Dictionary<ProtoType, LuaHandle> kept, ProtoType type, LuaStack stack, int index)
    {
        Forget(kept, type);
        if (stack.ToBoolean(index))
            kept[type] = new LuaHandle(stack, index);
    }

    public static void Forget(Dictionary<ProtoType, LuaHandle> kept, ProtoType type)
    {
        if (kept.Remove(type, out var former))
            former.Dispose();
    }

    /// <summary>Gives the value on top to the type's hook, if it has one; a result other than nil replaces the value.</summary>
    public static void RunHook(Dictionary<ProtoType, LuaHandle> hooks, ProtoType type, LuaStack stack)
    {
        if (!hooks.TryGetValue(type, out var hook))
            return;

        hook.Push(stack);
        stack.PushCopy(-2);
        stack.CallBack(1);
        stack.Remove(stack.IsNil(-1) ? -1 : -2);
    }

    /// <summary>Forgets everything but the options.</summary>
    public void Clear()
    {
        Types = new TypeRegistry(scopedExtensions: false);
        foreach (var kept in new[] { DecodeHooks, EncodeHooks, DefaultTables })
        {
            foreach (var value in kept.Values)
                value.Dispose();
            kept.Clear();
        }
    }
}
