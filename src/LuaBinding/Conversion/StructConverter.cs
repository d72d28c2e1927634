namespace LuaBinding;

/// <summary>
/// A structure crosses as a plain table when the state knows it as a value type, and as a boxed copy otherwise.
/// </summary>
internal sealed class StructConverter<T> : ObjectConverter<T> where T : struct
{
    public override void Push(LuaStack stack, T value)
    {
        if (RecordOf(stack) is { } record)
            record.Push(stack, value);
        else
            base.Push(stack, value);
    }

    protected override Fit Match(LuaStack stack, int index, LuaType type) =>
        type == LuaType.Table ? RecordOf(stack)?.Match(stack, index) ?? Fit.None : base.Match(stack, index, type);

    protected override T Read(LuaStack stack, int index, LuaType type) =>
        type == LuaType.Table ? RecordOf(stack)!.Read(stack, index) : base.Read(stack, index, type);

    private static FloatRecord<T>? RecordOf(LuaStack stack) => FloatRecord<T>.In(stack.State);
}
