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

    /// <summary>The same with two arguments.</summary>
    public static void CallRetained<T1, T2>(this LuaFunction function, T1 first, T2 second)
    {
        function.Retain();
        using (function)
            function.Call(first, second);
    }
}
