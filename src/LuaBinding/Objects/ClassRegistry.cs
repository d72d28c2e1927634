/*
 * Ties managed types to the metatables of their Lua proxies, and Lua class names to the types they
 * export. Add only declares names and constants to Lua; members wait until MetatableFor first
 * meets a type, through a touched class table or a pushed object, and Define then builds the
 * metatable to be cached. Define handles the base type first, so that a child can refer to its
 * parent's finished metatable. Additions are read while a type is being defined, so their catalog
 * must be added before that type is first needed.
 */
using System.Reflection;

namespace LuaBinding;

/// <summary>A state's classes. Their tables exist from the start, but members are bound only when first needed.</summary>
internal sealed class ClassRegistry(LuaState state)
{
    private readonly Dictionary<string, LuaExportedType> byLuaName = [];
    private readonly Dictionary<string, LuaExportedType> byTypeName = [];
    private readonly List<LuaExportedType> additions = [];
    private readonly Dictionary<nint, Type> typeOfTable = [];
    private readonly Dictionary<Type, int> metatables = [];

    public void Add(LuaCatalog catalog)
    {
        using var frame = state.Enter();
        foreach (var type in catalog.Types)
        {
            if (type.Kind == LuaExportKind.Members)
            {
                additions.Add(type);
                continue;
            }
            // The first type under a Lua name wins; a later one is skipped entirely, so it is not
            // found by its type name either.
            if (!byLuaName.TryAdd(type.LuaName, type))
                continue;
            byTypeName[type.TypeName] = type;
            frame.Stack.PushText(type.LuaName);
            frame.Stack.PushText(type.Kind.ToString());
            frame.Stack.Push(type.Constants);
            frame.Stack.CallSupport(Support.Declare, 3, 0);
        }
    }

    /// <summary>Called by a class table that a script touches for the first time.</summary>
    public int BindNamed(LuaStack stack)
    {
        MetatableFor(byLuaName[stack.ToText(1)].Resolve());
        return 0;
    }

    /// <summary>The type that a class table stands for; null for any other table.</summary>
    public Type? TypeAt(LuaStack stack, int index)
    {
        var table = stack.IdentityAt(index);
        if (typeOfTable.TryGetValue(table, out var type))
            return type;
        // Made absolute before anything is pushed: -1 would otherwise mean the ClassNames table
        // after the next line.
        index = stack.Absolute(index);
        stack.PushSupport(Support.ClassNames);
        stack.PushCopy(index);
        if (stack.RawGet(-2) == LuaType.String)
            typeOfTable[table] = type = byLuaName[stack.ToText(-1)].Resolve();
        stack.Pop(2);
        return type;
    }

    /// <summary>The registry reference of the metatable for the type's proxies.</summary>
    public int MetatableFor(Type type)
    {
        if (!metatables.TryGetValue(type, out var metatable))
            metatables[type] = metatable = Define(type);
        return metatable;
    }

    private int Define(Type type)
    {
        // The recursion ends at a type without a base, such as object, whose parent is pushed as
        // nil below.
        var parent = type.BaseType is { } baseType ? MetatableFor(baseType) : (int?)null;
        // A closed generic type is looked up by its definition, so List<int> and List<string>
        // share one name here.
        var typeName = (type.IsGenericType ? type.GetGenericTypeDefinition() : type).FullName ?? "";
        var exported = byTypeName.GetValueOrDefault(typeName);
        var isDelegate = type.BaseType == typeof(MulticastDelegate);

        using var frame = state.Enter();
        var stack = frame.Stack;
        stack.Reserve(LuaClass.TableCount + 4);
        var members = new LuaClass(stack);
        if (isDelegate)
        {
            typeof(DelegateMembers).GetMethod(nameof(DelegateMembers.Bind), BindingFlags.Public | BindingFlags.Static)!
                .MakeGenericMethod(type).CreateDelegate<Action<LuaClass>>()(members);
        }
        else if (type == typeof(LuaEvent))
            LuaEvent.Bind(members);
        else if (type.IsAssignableTo(typeof(System.Collections.IEnumerable)))
            CollectionMembers.Bind(members, type);
        // The name is compared first, so that only additions with the right name are resolved. The
        // second test then tells apart closed generic types that share it.
        foreach (var addition in additions.Where(addition => addition.TypeName == typeName && addition.Resolve() == type))
            addition.Bind(members);
        exported?.Bind(members);

        stack.Push(exported?.LuaName);
        stack.PushText(type.Name);
        if (parent is { } reference)
            stack.PushReference(reference);
        else
            stack.PushNil();
        // The arguments are the member tables of LuaClass, then the Lua name, the type name and
        // the parent.
        stack.CallSupport(Support.Define, LuaClass.TableCount + 3, 1);
        return stack.PopReference();
    }
}
