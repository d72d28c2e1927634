/*
 * Passes null as nil and leaves every present value to the conversion of T itself.
 */
namespace LuaBinding;

internal sealed class NullableConverter<T> : Converter<T?> where T : struct
{
    public override void Push(LuaStack stack, T? value)
    {
        if (value is { } present)
            stack.Push(present);
        else
            stack.PushNil();
    }

    protected override Fit Match(LuaStack stack, int index, LuaType type) => stack.FitOf<T>(index);

    /// <summary>
    /// The T that was read is wrapped implicitly, so null never starts here.
    /// </summary>
    protected override T? Read(LuaStack stack, int index, LuaType type) => stack.Read<T>(index);
}
