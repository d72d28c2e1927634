/*
 * Finds the Type behind a class table through the state's Classes, or takes an object that is
 * itself a Type.
 */
namespace LuaBinding;

/// <summary>A class table stands for its type.</summary>
internal sealed class TypeConverter : Converter<Type>
{
    protected override Fit Match(LuaStack stack, int index, LuaType type) =>
        Find(stack, index, type) != null ? Fit.Exact : Fit.None;

    /// <summary>
    /// Relies on Match having refused whatever Find answers with null.
    /// </summary>
    protected override Type Read(LuaStack stack, int index, LuaType type) => Find(stack, index, type)!;

    private static Type? Find(LuaStack stack, int index, LuaType type) =>
        type == LuaType.Table ? stack.State.Classes.TypeAt(stack, index) : stack.ToObject(index) as Type;
}
