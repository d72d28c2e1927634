namespace LuaBinding;

/// <summary>
/// An error from a script, with its traceback in the message; thrown at a script, an error with just this message.
/// </summary>
public sealed class LuaException(string message, Exception? cause = null) : Exception(message, cause);
