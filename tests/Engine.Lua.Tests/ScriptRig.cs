using LuaBinding;

namespace Engine.Lua.Tests;

/// <summary>An engine with a Lua state that has its classes, its looper and its routines.</summary>
public sealed class ScriptRig : EngineRig
{
    public ScriptRig()
    {
        Lua.OpenEngine();
        Looper = new SceneObject("Scripts").AddComponent<LuaLooper>();
        Looper.State = Lua;
        Lua.OpenRoutines(Looper);
    }

    public LuaState Lua { get; } = new();

    public LuaLooper Looper { get; }

    public override void Dispose()
    {
        base.Dispose();
        Lua.Dispose();
    }
}
