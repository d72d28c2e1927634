using LuaBinding;

namespace Engine.Lua;

/// <summary>Prepares a Lua state for scripts that use the engine.</summary>
public static class EngineBinding
{
    /// <summary>
    /// Adds the engine's classes and value types, <c>IsNull</c> and the three frame events, and sends what scripts print, and
    /// the state's own reports, to the log.
    /// </summary>
    public static void OpenEngine(this LuaState lua)
    {
        lua.DestroyedTest = static target => target is EngineObject { IsDestroyed: true };
        lua.MissingFunction ??= static name => Log.Warning($"The Lua function {name} does not exist.");
        lua.ReleaseRefused ??= Log.Warning;
        lua.CompilerFailed ??= Log.Warning;
        lua.RedirectPrint(Log.Info);
        lua.Bind(LuaExports.Catalog);
        lua.Register("IsNull", static stack =>
        {
            stack.PushBoolean(stack.IsNil(1) || stack.IsDestroyed(1));
            return 1;
        });

        Run(lua, "values.lua", MathUtil.Euler, MathUtil.ToEuler);
        lua.AddValueType<Vector2>("Engine.Vector2", "x", "y");
        lua.AddValueType<Vector3>("Engine.Vector3", "x", "y", "z");
        lua.AddValueType<Vector4>("Engine.Vector4", "x", "y", "z", "w");
        lua.AddValueType<Quaternion>("Engine.Quaternion", "x", "y", "z", "w");
        lua.AddValueType<Color>("Engine.Color", "r", "g", "b", "a");
        // A listener's error is caught within Lua; where a host method failed under it, its managed stack goes with it.
        Run(lua, "events.lua", (string problem) =>
            Log.Failure(LogLevel.Exception, problem, lua.TakeHostError(problem)?.StackTrace ?? ""));
    }

    /// <summary>Adds <c>Routines</c>, with which scripts run functions across frames on the host component.</summary>
    public static void OpenRoutines(this LuaState lua, Behaviour host) =>
        Run(lua, "routines.lua", (LuaFunction step) => host.StartRoutine(Steps(step)));

    private static void Run(LuaState lua, string script, params Delegate[] services) =>
        lua.DoEmbedded(typeof(EngineBinding).Assembly, script, [.. services]);

    /// <summary>Each step resumes the script's coroutine, and gives what it waits for next, or false at its end.</summary>
    private static System.Collections.IEnumerator Steps(LuaFunction step)
    {
        using (step)
        {
            while (step.IsAlive && step.Invoke<object?>() is var awaited and not false)
                yield return awaited;
        }
    }
}
