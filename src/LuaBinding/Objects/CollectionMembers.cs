/*
 * Gives a collection type its script members according to the generic interfaces it implements.
 * Bind goes through Binders in order, closes each matching binder over the interface's type
 * arguments by reflection, and lets it add its members to the same LuaClass. The lambdas find the
 * collection at stack index 1 and their arguments from index 2, and return the number of results
 * they pushed. An exception from the collection itself, such as an index out of range, travels up
 * to NativeEntry, which makes it a script error.
 */
using System.Reflection;

namespace LuaBinding;

/// <summary>
/// Arrays, lists, sets and maps as live objects. Positions count from 0; <c>ToTable</c> gives a plain Lua table.
/// </summary>
internal static class CollectionMembers
{
    /// <summary>
    /// General interfaces come before specific ones, and the order matters. A Dictionary&lt;string,
    /// int&gt; first gets ToTable, Add and Remove as a collection of pairs; the map binders then
    /// replace them with versions that work by key.
    /// </summary>
    private static readonly (Type Interface, string Binder)[] Binders =
    [
        (typeof(IEnumerable<>), nameof(BindSequence)),
        (typeof(IReadOnlyList<>), nameof(BindReadOnlyList)),
        (typeof(ICollection<>), nameof(BindCollection)),
        (typeof(IList<>), nameof(BindList)),
        (typeof(IReadOnlyDictionary<,>), nameof(BindReadOnlyMap)),
        (typeof(IDictionary<,>), nameof(BindMap)),
    ];

    /// <summary>Adds the members of each collection interface that the type has; later ones replace earlier ones.</summary>
    public static void Bind(LuaClass members, Type type)
    {
        var interfaces = type.GetInterfaces().Where(candidate => candidate.IsGenericType).ToArray();
        foreach (var (definition, binder) in Binders)
        {
            // Only the first match counts: a type that implements IEnumerable<T> for two element
            // types is bound for one of them.
            if (interfaces.FirstOrDefault(candidate => candidate.GetGenericTypeDefinition() == definition) is not { } found)
                continue;
            typeof(CollectionMembers).GetMethod(binder, BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(found.GenericTypeArguments).CreateDelegate<Action<LuaClass>>()(members);
        }
        if (type == typeof(byte[]))
            members.Method("ToBinaryString", LuaResults.One, s => Result(s, new LuaBytes(s.To<byte[]>(1))));
    }

    private static void BindSequence<T>(LuaClass members)
    {
        // LINQ takes the count from the collection where it can and otherwise enumerates the whole
        // sequence.
        static int Count(LuaStack s) => Result(s, s.Self<IEnumerable<T>>("Count").Count());

        members.Property("Count", Count, null);
        members.Property("Length", Count, null);
        members.Metamethod("__len", Count);
        members.Method("ToTable", LuaResults.One, s =>
        {
            var items = s.Self<IEnumerable<T>>("ToTable");
            // The count only sizes the table in advance. When it is not known without enumerating,
            // 0 is passed and the table grows as it is filled.
            s.NewTable(items.TryGetNonEnumeratedCount(out var count) ? count : 0);
            var key = 0;
            foreach (var item in items)
            {
                s.Push(item);
                // Lua arrays start at 1, so the item at position 0 goes to key 1.
                s.RawSet(-2, ++key);
            }
            return 1;
        });
    }

    private static void BindReadOnlyList<T>(LuaClass members) => members.Indexer(ItemAt<T>, null);

    private static void BindCollection<T>(LuaClass members)
    {
        members.Method("Contains", LuaResults.One, s => Result(s, s.Self<ICollection<T>>("Contains").Contains(s.To<T>(2))));
        members.Method("Remove", LuaResults.One, s => Result(s, s.Self<ICollection<T>>("Remove").Remove(s.To<T>(2))));
        Procedure(members, "Add", s => s.Self<ICollection<T>>("Add").Add(s.To<T>(2)));
        Procedure(members, "Clear", s => s.Self<ICollection<T>>("Clear").Clear());
    }

    private static void BindList<T>(LuaClass members)
    {
        members.Indexer(ItemAt<T>, s =>
        {
            // Nil is accepted only where T has a null: a list of strings can store it, a list of
            // int cannot.
            s.Self<IList<T>>("Item")[s.To<int>(2)] = s.To<T>(3, orNil: default(T) is null);
            return 0;
        });
        members.Method("IndexOf", LuaResults.One, s => Result(s, s.Self<IList<T>>("IndexOf").IndexOf(s.To<T>(2))));
        Procedure(members, "Insert", s => s.Self<IList<T>>("Insert").Insert(s.To<int>(2), s.To<T>(3)));
        Procedure(members, "RemoveAt", s => s.Self<IList<T>>("RemoveAt").RemoveAt(s.To<int>(2)));
    }

    private static void BindReadOnlyMap<TKey, TValue>(LuaClass members)
    {
        static IReadOnlyDictionary<TKey, TValue> Map(LuaStack s) => s.Self<IReadOnlyDictionary<TKey, TValue>>("Item");

        // A key of the wrong type, like one that is missing, gives no result instead of an error.
        // Is must come first, since Read is reached only for a value known to fit.
        members.Indexer(s => s.Is<TKey>(2) && Map(s).TryGetValue(s.Read<TKey>(2), out var value) ? Result(s, value) : 0, null);
        members.Property("Keys", s => Result(s, Map(s).Keys), null);
        members.Property("Values", s => Result(s, Map(s).Values), null);
        members.Method("ContainsKey", LuaResults.One, s => Result(s, Map(s).ContainsKey(s.To<TKey>(2))));
        members.Method("ToTable", LuaResults.One, s =>
        {
            s.NewTable(0, Map(s).Count);
            foreach (var (key, value) in Map(s))
            {
                s.Push(key);
                s.Push(value);
                s.RawSet(-3);
            }
            return 1;
        });
    }

    private static void BindMap<TKey, TValue>(LuaClass members)
    {
        static IDictionary<TKey, TValue> Map(LuaStack s) => s.Self<IDictionary<TKey, TValue>>("Item");
        static TValue Value(LuaStack s) => s.To<TValue>(3, orNil: default(TValue) is null);

        // Supplies only the setter; the getter comes from BindReadOnlyMap, which runs earlier.
        members.Indexer(null, s =>
        {
            Map(s)[s.To<TKey>(2)] = Value(s);
            return 0;
        });
        // Takes a key, where the Remove of BindCollection wants a whole key-value pair.
        members.Method("Remove", LuaResults.One, s => Result(s, Map(s).Remove(s.To<TKey>(2))));
        Procedure(members, "Add", s => Map(s).Add(s.To<TKey>(2), Value(s)));
    }

    /// <summary>
    /// Serves both list binders, since IEnumerable&lt;T&gt; is all that ElementAt needs; LINQ still
    /// goes straight to the position in an IList&lt;T&gt;. A key that is not a number gives no
    /// result.
    /// </summary>
    private static int ItemAt<T>(LuaStack s) =>
        s.TypeAt(2) == LuaType.Number ? Result(s, s.Self<IEnumerable<T>>("Item").ElementAt(s.To<int>(2))) : 0;

    private static int Result<T>(LuaStack stack, T value)
    {
        stack.Push(value);
        return 1;
    }

    /// <summary>
    /// Adapts a call without a result to the function shape Lua needs, which must return a result
    /// count.
    /// </summary>
    private static void Procedure(LuaClass members, string name, Action<LuaStack> body) =>
        members.Method(name, LuaResults.None, s =>
    {
        body(s);
        return 0;
    });
}
