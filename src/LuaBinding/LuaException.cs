namespace LuaBinding;

/// <summary>
/// An error from a script, with its traceback in the message; thrown at a script, an error with just this message.
/// </summary>
public sealed class LuaException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>
    /// None: the traceback in the message says where the script failed, and the managed frames that ran the script would
    /// write a second one into every log line of the error.
    /// </summary>
    public override string? StackTrace => null;
}
