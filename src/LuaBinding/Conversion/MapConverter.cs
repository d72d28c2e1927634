/*
 * Rates a Lua table by its worst key or value and copies it into a new Dictionary, while any other
 * value goes to ObjectConverter as a live object.
 */
namespace LuaBinding;

/// <summary>Dictionaries: the live object itself, or a new one filled from a Lua table.</summary>
internal sealed class MapConverter<T, TKey, TValue> : ObjectConverter<T> where TKey : notnull
{
    protected override Fit Match(LuaStack stack, int index, LuaType type)
    {
        if (type != LuaType.Table)
            return base.Match(stack, index, type);
        // Made absolute because the key and value pushed below would shift what a negative index
        // points to.
        index = stack.Absolute(index);
        stack.Reserve(2);
        // The ceiling is Good, which an empty table keeps.
        var fit = (int)Fit.Good;
        for (stack.PushNil(); stack.Next(index); stack.Pop())
            fit = Math.Min(fit, Math.Min((int)stack.FitOf<TKey>(-2), (int)stack.FitOf<TValue>(-1)));
        return (Fit)fit;
    }

    protected override T Read(LuaStack stack, int index, LuaType type)
    {
        if (type != LuaType.Table)
            return base.Read(stack, index, type);
        index = stack.Absolute(index);
        stack.Reserve(2);
        var map = new Dictionary<TKey, TValue>();
        // The pop takes the value alone: Next needs the key to find the entry after it.
        for (stack.PushNil(); stack.Next(index); stack.Pop())
            map[stack.Read<TKey>(-2)] = stack.Read<TValue>(-1);
        return (T)(object)map;
    }
}
