/*
 * Wraps a Lua value in the handle class that suits its type; Match rules out the pairs for which
 * the cast in Read would throw.
 */
namespace LuaBinding;

internal sealed class HandleConverter<T> : Converter<T> where T : LuaHandle
{
    /// <summary>
    /// For LuaHandle itself, a function rates Exact, a table Good and the rest Possible; for
    /// LuaTable, a function falls through to None.
    /// </summary>
    protected override Fit Match(LuaStack stack, int index, LuaType type) => type switch
    {
        LuaType.Function when typeof(T) != typeof(LuaTable) => Fit.Exact,
        LuaType.Table when typeof(T) != typeof(LuaFunction) => Fit.Good,
        _ => typeof(T) == typeof(LuaHandle) ? Fit.Possible : Fit.None,
    };

    protected override T Read(LuaStack stack, int index, LuaType type) => (T)(type switch
    {
        LuaType.Function => new LuaFunction(stack, index),
        LuaType.Table => new LuaTable(stack, index),
        _ => new LuaHandle(stack, index),
    });
}
