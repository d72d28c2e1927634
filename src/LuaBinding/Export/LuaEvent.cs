/*
 * Holds an event's add and remove accessors as actions on a Lua stack, so that one class without
 * type parameters serves events of every delegate type. Of fixes the delegate type in two
 * closures, and the methods that Bind registers run them.
 */
namespace LuaBinding;

/// <summary>An event as scripts see it: an object with <c>Add</c> and <c>Remove</c>.</summary>
public sealed class LuaEvent
{
    private readonly Action<LuaStack> add;
    private readonly Action<LuaStack> remove;

    private LuaEvent(Action<LuaStack> add, Action<LuaStack> remove)
    {
        this.add = add;
        this.remove = remove;
    }

    /// <summary>
    /// The handler is argument 2, because event:Add(handler) passes the event itself as argument 1.
    /// </summary>
    public static LuaEvent Of<T>(Action<T> add, Action<T> remove) where T : Delegate =>
        new(stack => add(stack.To<T>(2)), stack => remove(stack.To<T>(2)));

    internal static void Bind(LuaClass members)
    {
        members.Method("Add", LuaResults.None, stack =>
        {
            stack.Self<LuaEvent>("event.Add").add(stack);
            return 0;
        });
        members.Method("Remove", LuaResults.None, stack =>
        {
            stack.Self<LuaEvent>("event.Remove").remove(stack);
            return 0;
        });
    }
}
