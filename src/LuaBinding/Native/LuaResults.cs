namespace LuaBinding;

/// <summary>How many results a native function gives. A fixed number makes its calls a little cheaper.</summary>
public enum LuaResults
{
    None,
    One,
    Any,
}
