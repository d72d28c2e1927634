using static LuaBinding.LuaApi;

namespace LuaBinding;

public readonly partial struct LuaStack
{
    // Sizes are only hints, and the interpreter raises an error for absurd ones.
    private const int MaxSizeHint = 1 << 20;

    public void NewTable(int items = 0, int fields = 0) =>
        lua_createtable(Pointer, Math.Clamp(items, 0, MaxSizeHint), Math.Clamp(fields, 0, MaxSizeHint));

    /// <summary>The length of a table or string, without metamethods; 0 for other values.</summary>
    public int RawLength(int index) => TypeAt(index) is LuaType.Table or LuaType.String ? (int)lua_objlen(Pointer, index) : 0;

    /// <summary>Replaces the key on top with the table's value for it, and returns the value's type.</summary>
    public LuaType RawGet(int table)
    {
        RequireTable(table);
        lua_rawget(Pointer, table);
        return TypeAt(-1);
    }

    /// <summary>Pushes the table's value for the key, and returns its type.</summary>
    public LuaType RawGet(int table, int key)
    {
        RequireTable(table);
        lua_rawgeti(Pointer, table, key);
        return TypeAt(-1);
    }

    /// <inheritdoc cref="RawGet(int, int)"/>
    public LuaType RawGet(int table, ReadOnlySpan<byte> key)
    {
        table = Absolute(table);
        PushBytes(key);
        return RawGet(table);
    }

    /// <summary>Pops a value and the key below it into the table.</summary>
    public void RawSet(int table)
    {
        RequireTable(table);
        var keyType = TypeAt(-2);
        if (keyType == LuaType.Nil || (keyType == LuaType.Number && double.IsNaN(ToNumber(-2))))
            throw new LuaException("table index is nil or NaN");
        lua_rawset(Pointer, table);
    }

    /// <summary>Pops a value into the table.</summary>
    public void RawSet(int table, int key)
    {
        RequireTable(table);
        lua_rawseti(Pointer, table, key);
    }

    /// <inheritdoc cref="RawSet(int, int)"/>
    public void RawSet(int table, ReadOnlySpan<byte> key)
    {
        table = Absolute(table);
        PushBytes(key);
        Insert(-2);
        RawSet(table);
    }

    /// <summary>Replaces the key on top with <c>value[key]</c>, metamethods included, and returns its type.</summary>
    public LuaType Get(int index)
    {
        PushCopy(index);
        CallSupport(Support.Get, 2, 1);
        return TypeAt(-1);
    }

    /// <summary>Pops a value and the key below it, and assigns as a script would, metamethods included.</summary>
    public void Set(int index)
    {
        PushCopy(index);
        CallSupport(Support.Set, 3, 0);
    }

    /// <summary>
    /// Pops a key (nil to begin) and pushes the next key and value; at the end pushes nothing and returns false. The key must
    /// be the one that the previous step gave, and the table must not gain keys meanwhile.
    /// </summary>
    public bool Next(int table)
    {
        RequireTable(table);
        table = Absolute(table);
        if (!IsNil(-1))
        {
            // The interpreter raises an error for a key it cannot find, which a script run between two steps can cause.
            PushCopy(-1);
            var isGone = RawGet(table) == LuaType.Nil;
            Pop();
            if (isGone)
                return NextAfterRemovedKey(table);
        }
        return lua_next(Pointer, table) != 0;
    }

    /// <summary>Pushes the value's metatable; pushes nothing and returns false when it has none.</summary>
    public bool GetMetatable(int index) => lua_getmetatable(Pointer, index) != 0;

    /// <summary>Pops a table, or nil, and makes it the value's metatable.</summary>
    public void SetMetatable(int index)
    {
        if (!IsNil(-1))
            RequireTable(-1);
        _ = lua_setmetatable(Pointer, index);
    }

    private bool NextAfterRemovedKey(int table)
    {
        PushCopy(table);
        Insert(-2);
        CallSupport(Support.Next, 2, 2);
        if (!IsNil(-2))
            return true;
        Pop(2);
        return false;
    }

    private void RequireTable(int index)
    {
        if (TypeAt(index) != LuaType.Table)
            throw new LuaException($"table expected, got {TypeNameAt(index)}");
    }
}
