namespace LuaBinding;

/// <summary>Collects the members of a class while it is being bound. Generated code calls this.</summary>
public sealed class LuaClass
{
    /// <summary>One table for each <see cref="Kind"/>, in the order in which support.lua's <c>define</c> takes them.</summary>
    internal const int TableCount = (int)Kind.Metamethod + 1;

    private readonly LuaStack stack;
    private readonly int firstTable;

    internal LuaClass(LuaStack stack)
    {
        this.stack = stack;
        firstTable = stack.Top + 1;
        for (var i = 0; i < TableCount; i++)
            stack.NewTable();
    }

    private enum Kind
    {
        Method,
        Getter,
        Setter,
        StaticGetter,
        StaticSetter,
        Metamethod,
    }

    /// <summary>Adds a static or instance method. "New" is the constructor, which subclasses do not inherit.</summary>
    public void Method(string name, LuaResults results, LuaNativeFunction body) => Add(Kind.Method, name, results, body);

    /// <summary>The same for a method whose every form takes this many arguments, none of which may be nil.</summary>
    public void Method(string name, LuaResults results, int arity, LuaNativeFunction body) =>
        Add(Kind.Method, name, results, body, arity);

    /// <summary>Adds a field or property; the accessors get the object, and the setter the value after it.</summary>
    public void Property(string name, LuaNativeFunction? get, LuaNativeFunction? set)
    {
        Add(Kind.Getter, name, LuaResults.One, get);
        Add(Kind.Setter, name, LuaResults.None, set);
    }

    /// <summary>The same for a property of a structure. Where that is a vector, colour or rotation, the setter spreads it.</summary>
    public void Property<T>(string name, LuaNativeFunction? get, LuaNativeFunction? set) where T : struct
    {
        if (set == null || FloatRecord<T>.In(stack.State) is not { } record)
        {
            Property(name, get, set);
            return;
        }
        Add(Kind.Getter, name, LuaResults.One, get);
        stack.PushText(name);
        record.PushSpreadSetter(stack, set);
        stack.RawSet(firstTable + (int)Kind.Setter);
    }

    public void StaticProperty(string name, LuaNativeFunction? get, LuaNativeFunction? set)
    {
        Add(Kind.StaticGetter, name, LuaResults.One, get);
        Add(Kind.StaticSetter, name, LuaResults.None, set);
    }

    /// <summary>
    /// Serves the keys that name no member; the accessors get the object and the key, and the setter the value too.
    /// </summary>
    public void Indexer(LuaNativeFunction? get, LuaNativeFunction? set) => Property("[]", get, set);

    /// <summary>Makes <c>New</c> turn a Lua function into a delegate of this type.</summary>
    public void DelegateConstructor<T>() where T : Delegate => Method("New", LuaResults.One, static stack =>
    {
        stack.Push(stack.To<T>(1));
        return 1;
    });

    public void Metamethod(string name, LuaNativeFunction body) => Add(Kind.Metamethod, name, LuaResults.One, body);

    private void Add(Kind kind, string name, LuaResults results, LuaNativeFunction? body, int? arity = null)
    {
        if (body == null)
            return;
        stack.PushText(name);
        stack.PushFunction(body, results, arity);
        stack.RawSet(firstTable + (int)kind);
    }
}
