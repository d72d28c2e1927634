/// <summary>Calls of handles that the host owns.</summary>
internal static class LuaFunctionExtensions
{
    /// <summary>
    /// Calls a function that may have its owner release it, as a timer that removes itself does: the release then takes
    /// effect after the call instead of being refused. A null argument is left out.
    /// </summary>
    public static void CallRetained(this LuaFunction function, object? argument = null)
    {
        function.Retain();
        using (function)
        {
            if (argument is null)
                function.Call();
            else
                function.Call(argument);
        }
    }
}
