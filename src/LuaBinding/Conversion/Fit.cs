namespace LuaBinding;

/// <summary>How well a Lua value suits a managed type; among overloads, the best total wins.</summary>
public enum Fit
{
    None,

    /// <summary>Only by Lua's coercions, such as a number for a text. Not enough to choose an overload by.</summary>
    Coerced,
    Possible,
    Good,
    Exact,
}
