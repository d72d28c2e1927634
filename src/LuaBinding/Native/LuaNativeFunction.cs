namespace LuaBinding;

/// <summary>
/// A function that Lua can call. It finds its arguments from index 1, pushes its results and returns their number. Whatever
/// it throws becomes a Lua error in the calling script.
/// </summary>
public delegate int LuaNativeFunction(LuaStack stack);
