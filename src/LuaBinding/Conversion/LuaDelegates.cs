namespace LuaBinding;

/// <summary>Questions about delegates that may have been made from Lua functions.</summary>
public static class LuaDelegates
{
    /// <summary>Whether a single delegate stands for a function of a closed state, so that its holder can let go of it.</summary>
    public static bool IsInert(this Delegate callback) => callback.Target is Callback { IsAlive: false };
}
