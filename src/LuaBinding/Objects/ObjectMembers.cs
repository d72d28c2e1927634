/*
 * Compares and describes proxies through the target's own Equals and ToString; without an object
 * on the left, equality is false, even against nil.
 */
namespace LuaBinding;

/// <summary>What every proxy can do.</summary>
internal static class ObjectMembers
{
    public static int AreEqual(LuaStack stack)
    {
        stack.PushBoolean(stack.ToObject(1) is { } first && first.Equals(stack.ToObject(2)));
        return 1;
    }

    public static int Describe(LuaStack stack)
    {
        stack.PushText(stack.ToObject(1) is { } target ? target.ToString() : "null");
        return 1;
    }
}
