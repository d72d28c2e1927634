/*
 * Rates a Lua table by its worst item, then copies the items into an array and, where T is no
 * array, on into a list or set. Both passes read the keys from 1 to the raw length. A value that
 * is not a table goes to ObjectConverter as a live object.
 */
namespace LuaBinding;

/// <summary>Arrays, lists and sets: the live object itself, or a new one filled from a Lua sequence.</summary>
internal class SequenceConverter<T, TItem> : ObjectConverter<T>
{
    protected override Fit Match(LuaStack stack, int index, LuaType type)
    {
        if (type != LuaType.Table)
            return base.Match(stack, index, type);
        stack.Reserve(1);
        var length = stack.RawLength(index);
        // Named keys do not count towards the length, so { x = 1 } arrives here too and gets None,
        // while {} gets Good.
        if (length == 0)
            return IsEmpty(stack, stack.Absolute(index)) ? Fit.Good : Fit.None;

        // Falls to the worst item: Exact, Good, Possible gives Possible, and the first None ends
        // the loop.
        var fit = Fit.Exact;
        for (var key = 1; key <= length && fit != Fit.None; key++)
        {
            stack.RawGet(index, key);
            fit = (Fit)Math.Min((int)fit, (int)stack.FitOf<TItem>(-1, orNil: typeof(TItem) == typeof(object)));
            stack.Pop();
        }
        return fit;
    }

    protected override T Read(LuaStack stack, int index, LuaType type)
    {
        if (type != LuaType.Table)
            return base.Read(stack, index, type);
        stack.Reserve(1);
        var items = new TItem[stack.RawLength(index)];
        for (var i = 0; i < items.Length; i++)
        {
            // Lua counts from 1. Each item is popped before the next is fetched, so a relative
            // index stays right.
            stack.RawGet(index, i + 1);
            items[i] = stack.Read<TItem>(-1);
            stack.Pop();
        }
        if (typeof(T).IsArray)
            return (T)(object)items;
        // The list is tried first, so IEnumerable<TItem> gets a list and only types that refuse
        // one get a set.
        return typeof(T).IsAssignableFrom(typeof(List<TItem>)) ? (T)(object)items.ToList() : (T)(object)items.ToHashSet();
    }

    /// <summary>A table with other keys, a vector for instance, is not an empty sequence.</summary>
    private static bool IsEmpty(LuaStack stack, int table)
    {
        stack.PushNil();
        if (!stack.Next(table))
            return true;
        // Next left a key and a value; when it finds nothing, it has already taken the key away.
        stack.Pop(2);
        return false;
    }
}
