using System.Reflection;
using Engine;
using LuaBinding;

namespace TestSupport;

/// <summary>
/// The values that a <see cref="JunkCaller"/> passes: awkward ones of every Lua type, and objects it has come by.
/// </summary>
internal sealed class JunkPool(LuaState lua)
{
    // No text here is empty or names a folder, in case a member that touches paths was not left out.
    private readonly LuaTable values = lua.DoString<LuaTable>("""
        local gone = Engine.SceneObject.New("Gone")
        local gonePart = gone.transform
        Engine.Object.DestroyImmediate(gone)
        local cycle = {}
        cycle[1], cycle.self = cycle, cycle
        local function fail() error("junk") end
        local V3 = Engine.Vector3
        return {
            true, false, 0, 1, -1, 2, 7, 300, 0.5, -0.25, 0 / 0, 1 / 0, -1e300, int64.new("-9007199254740993"),
            "junk", "12", "1,2;3|4", "\255\0\128", "果园", "<b>%s{0}",
            {}, { 1, 2, 3 }, { "a", "b" }, { key = "value" }, { x = "x" }, cycle,
            setmetatable({}, { __index = fail, __tostring = fail }),
            V3.zero, V3(3, -4, 5), V3(0 / 0, 1 / 0, 0), { V3.zero, V3.one, V3.up }, Engine.Color.red, Engine.Quaternion.identity,
            function() end, function() return "junk", 1 end, fail, function() error() end, function() coroutine.yield() end,
            coroutine.create(fail), io.stderr, newproxy(), require("ffi").new("int[1]"),
            gone, gonePart, Engine.Transform, Engine.Behaviour, Engine.SpriteRenderer, Engine.Time,
        }
        """);

    private readonly List<SceneObject> made = [];
    private readonly Dictionary<Type, int> placeOf = [];
    private readonly Dictionary<Type, Func<LuaStack, int, bool>> tests = [];

    /// <summary>Pushes a value that suits the type if there is one, and otherwise any value or nil.</summary>
    public void Push(LuaStack stack, Type? type, Random random)
    {
        stack.Push(values);
        var table = stack.Top;
        var suitable = type == null ? [] : Suitable(stack, table, type.IsByRef ? type.GetElementType()! : type);
        stack.RawGet(table, suitable.Count > 0 ? suitable[random.Next(suitable.Count)] : random.Next(stack.RawLength(table) + 4));
        stack.Remove(table);
    }

    /// <summary>
    /// Destroys the scene objects made so far, since copying them into each other doubles their trees again and again.
    /// </summary>
    public void Prune()
    {
        made.ForEach(EngineObject.DestroyImmediate);
        made.Clear();
    }

    /// <summary>Keeps one object of each type: the latest, but a part of the scene for as long as it lives.</summary>
    public void Keep(LuaStack stack, int index)
    {
        if (stack.TypeAt(index) == LuaType.Userdata && stack.ToObject(index) is { } result
            && (result is not (SceneObject or Component) || !Has(result.GetType())))
        {
            Keep(result);
        }
    }

    private static bool Fits<T>(LuaStack stack, int index) => stack.Is<T>(index);

    private bool Has(Type type) => placeOf.TryGetValue(type, out var place) && values[place] != null;

    private void Keep(object value)
    {
        placeOf.TryAdd(value.GetType(), values.Length + 1);
        values[placeOf[value.GetType()]] = value;
    }

    private List<int> Suitable(LuaStack stack, int table, Type type)
    {
        if (type.IsByRefLike || type.IsPointer || type.ContainsGenericParameters)
            return [];
        Supply(type);
        if (!tests.TryGetValue(type, out var fits))
        {
            tests[type] = fits = typeof(JunkPool).GetMethod(nameof(Fits), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type).CreateDelegate<Func<LuaStack, int, bool>>();
        }
        return [.. Enumerable.Range(1, stack.RawLength(table)).Where(key =>
        {
            stack.RawGet(table, key);
            var suits = fits(stack, -1);
            stack.Pop();
            return suits;
        })];
    }

    /// <summary>Scripts cannot construct components, so the pool makes one whenever it has no live one of the type.</summary>
    private void Supply(Type type)
    {
        if (type.IsAbstract || !(type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component))) || Has(type))
            return;
        made.Add(new SceneObject("Junk"));
        Keep(type == typeof(SceneObject) ? made[^1] : made[^1].AddComponent(type));
    }
}
