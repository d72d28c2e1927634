namespace LuaBinding;

/// <summary>An object that hears, on the main thread, when Lua has collected its proxy, for instance to be used again.</summary>
public interface ILuaReleaseAware
{
    void OnLuaReleased();
}
