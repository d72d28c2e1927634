using System.Reflection;
using System.Text.RegularExpressions;
using LuaBinding;

namespace TestSupport;

/// <summary>
/// Uses every member that a catalogue exports with generated junk. Any call may fail with a Lua error; none may crash the
/// process, hang, unbalance the stack or leave the engine unable to step.
/// </summary>
/// <param name="rig">The engine that the state belongs to.</param>
/// <param name="lua">A state with the catalogue bound.</param>
/// <param name="leftOut">Patterns for the "Class.Member" names that must not be used.</param>
public sealed class JunkCaller(EngineRig rig, LuaState lua, params string[] leftOut)
{
    private const int CallsPerForm = 12;
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Regex isLeftOut = new($"^({string.Join('|', leftOut)})$", RegexOptions.IgnoreCase);
    private readonly JunkPool pool = new(lua);
    private readonly LuaFunction[] uses = lua.DoString<LuaFunction[]>("""
        return {
            function(class, name, ...) return pcall(class[name], ...) end,
            function(_, name, target) return pcall(function() return target[name] end) end,
            function(_, name, target, value) return pcall(function() target[name] = value end) end,
            function(class, _, target, ...)
                -- A function is made into a delegate of the class before the call.
                return pcall(function(...) return (type(target) == "function" and class.New(target) or target)(...) end, ...)
            end,
        }
        """);

    private string current = "";

    private enum Use
    {
        Call,
        Read,
        Write,
        Invoke,
    }

    /// <summary>How many uses got past the checks and returned, which shows that the junk reaches the code behind them.</summary>
    public int Accepted { get; private set; }

    public int Refused { get; private set; }

    public void Run(LuaCatalog catalog)
    {
        using var watchdog = new Timer(_ => Environment.FailFast($"{current} does not return when it is given junk."));
        var classes = catalog.Types.Where(type => type.Kind is LuaExportKind.Class or LuaExportKind.Delegate).ToList();

        // The second round has the objects that the first one's calls returned.
        foreach (var exported in classes.Concat(classes))
        {
            watchdog.Change(Patience, Timeout.InfiniteTimeSpan);
            if (exported.Kind == LuaExportKind.Delegate)
            {
                UseDelegate(exported);
            }
            else
            {
                foreach (var member in MembersOf(exported.Resolve()))
                    UseMember(exported, member);
            }
            current = $"The frame after {exported.LuaName}";
            rig.Step(2);
            pool.Prune();
        }
    }

    /// <summary>
    /// Instance members at every level, and the statics of generic bases, which have no class table of their own.
    /// </summary>
    private static IEnumerable<MemberInfo> MembersOf(Type type) => type.GetMembers(Members)
        .Union(type.GetMembers(Members | BindingFlags.FlattenHierarchy).Where(member => member.DeclaringType!.IsGenericType))
        .Where(member => member.DeclaringType != typeof(object));

    private void UseMember(LuaExportedType exported, MemberInfo member)
    {
        var name = member is ConstructorInfo ? "New" : member.Name;
        current = $"{exported.LuaName}.{name}";
        if (isLeftOut.IsMatch(current) || isLeftOut.IsMatch($"{member.DeclaringType!.Name}.{name}"))
            return;

        var type = exported.Resolve();
        switch (member)
        {
            case MethodBase method when lua.GetGlobal<object>(current) is LuaFunction:
                var parameters = method.GetParameters().Where(each => !each.IsOut).Select(each => each.ParameterType);
                Try(exported, Use.Call, name, method.IsStatic || method.IsConstructor ? [.. parameters] : [type, .. parameters]);
                break;
            case FieldInfo or PropertyInfo:
                var valueType = (member as FieldInfo)?.FieldType ?? ((PropertyInfo)member).PropertyType;
                var isStatic = (member as FieldInfo)?.IsStatic ?? ((PropertyInfo)member).GetAccessors()[0].IsStatic;
                foreach (var spelling in new[] { name, char.ToLowerInvariant(name[0]) + name[1..] }.Distinct())
                {
                    Try(exported, Use.Write, spelling, [isStatic ? null : type, valueType]);
                    Try(exported, Use.Read, spelling, [isStatic ? null : type]);
                }
                break;
        }
    }

    /// <summary>Builds delegates of the type from junk, and calls them and other values of the type with junk.</summary>
    private void UseDelegate(LuaExportedType exported)
    {
        current = $"{exported.LuaName}.New";
        if (isLeftOut.IsMatch(current))
            return;
        var type = exported.Resolve();
        Try(exported, Use.Call, "New", [typeof(LuaFunction), typeof(LuaTable)]);
        current = $"{exported.LuaName}()";
        var parameters = type.GetMethod(nameof(Action.Invoke))!.GetParameters().Select(each => each.ParameterType);
        Try(exported, Use.Invoke, "", [type, .. parameters]);
    }

    /// <summary>A null among the types stands for the class table.</summary>
    private void Try(LuaExportedType exported, Use use, string name, Type?[] types)
    {
        // Seeded by the name, so that a member gets much the same junk whatever else is exported.
        var random = new Random(current.Aggregate(types.Length, (hash, letter) => hash * 31 + letter));
        for (var round = 0; round < CallsPerForm; round++)
        {
            using var frame = lua.Enter();
            var stack = frame.Stack;
            Assert.True(frame.First == 1, $"{current} left the stack unbalanced.");
            stack.Reserve(types.Length + 4);
            stack.Push(uses[(int)use]);
            stack.PushGlobal(exported.LuaName);
            stack.Push(name);
            var count = (use is Use.Call or Use.Invoke) && round == 0 ? random.Next(types.Length + 2) : types.Length;
            for (var i = 0; i < count; i++)
            {
                if (i < types.Length && types[i] is null)
                    stack.PushGlobal(exported.LuaName);
                else
                    pool.Push(stack, i < types.Length && random.Next(8) > 0 ? types[i] : null, random);
            }
            stack.Call(count + 2, 2);

            if (stack.ToBoolean(1))
            {
                Accepted++;
                pool.Keep(stack, 2);
            }
            else
            {
                Refused++;
                Assert.Equal(LuaType.String, stack.TypeAt(2));
            }
        }
    }
}
