namespace LuaBinding;

/// <summary>An object that hears, on the main thread, when Lua has collected its proxy, for instance to be used again.</summary>
public interface ILuaReleaseAware
{
    void OnLuaReleased();

    /// <summary>A host call has taken the object from Lua, and may keep it after Lua lets go: it must not be used again.</summary>
    void OnHandedToHost()
    {
    }
}
