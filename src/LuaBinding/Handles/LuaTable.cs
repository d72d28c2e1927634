namespace LuaBinding;

/// <summary>A handle to a Lua table. Reads and writes honour metamethods; on an inert handle they give and do nothing.</summary>
public sealed class LuaTable : LuaHandle
{
    internal LuaTable(LuaStack stack, int index) : base(stack, index)
    {
    }

    /// <summary>The length of the table's sequence.</summary>
    public int Length
    {
        get
        {
            if (!IsAlive)
                return 0;
            using var frame = Open();
            return frame.Stack.RawLength(frame.First);
        }
    }

    public object? this[string key]
    {
        get => Get<object>(key);
        set => Set(key, value);
    }

    /// <summary>The value at a Lua index, which counts from 1.</summary>
    public object? this[int key]
    {
        get => Get<object>(key);
        set => Set(key, value);
    }

    /// <summary>The converted value; the default when it is nil.</summary>
    public T? Get<T>(string key) => Get<string, T>(key, onlyType: null);

    /// <inheritdoc cref="Get{T}(string)"/>
    public T? Get<T>(int key) => Get<int, T>(key, onlyType: null);

    /// <summary>A new handle to the function with this name; null when the table has no such function.</summary>
    public LuaFunction? GetFunction(string name) => Get<string, LuaFunction>(name, LuaType.Function);

    /// <summary>A new handle to the table with this name; null when there is no such table.</summary>
    public LuaTable? GetTable(string name) => Get<string, LuaTable>(name, LuaType.Table);

    public void Set<TKey, TValue>(TKey key, TValue value)
    {
        if (!IsAlive)
            return;
        using var frame = Open();
        frame.Stack.Push(key);
        frame.Stack.Push(value);
        frame.Stack.Set(frame.First);
    }

    /// <summary>The sequence, with each item converted.</summary>
    public T[] ToArray<T>() => ConvertTo<T[]>() ?? [];

    /// <summary>Every pair, with its key and value converted.</summary>
    public Dictionary<TKey, TValue> ToDictionary<TKey, TValue>() where TKey : notnull =>
        ConvertTo<Dictionary<TKey, TValue>>() ?? [];

    public override string ToString() => $"table: 0x{Identity:x8}";

    private T? ConvertTo<T>()
    {
        if (!IsAlive)
            return default;
        using var frame = Open();
        return frame.Stack.To<T>(frame.First);
    }

    private TValue? Get<TKey, TValue>(TKey key, LuaType? onlyType)
    {
        if (!IsAlive)
            return default;
        using var frame = Open();
        frame.Stack.Push(key);
        var type = frame.Stack.Get(frame.First);
        return onlyType == null || type == onlyType ? frame.Stack.To<TValue>(-1, orNil: true) : default;
    }

    private LuaFrame Open()
    {
        var frame = State.Enter();
        Push(frame.Stack);
        return frame;
    }
}
