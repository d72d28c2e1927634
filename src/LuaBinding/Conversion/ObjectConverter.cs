namespace LuaBinding;

/// <summary>Objects that cross as their proxy.</summary>
internal class ObjectConverter<T> : Converter<T>
{
    protected override Fit Match(LuaStack stack, int index, LuaType type) =>
        stack.State.Objects.At(stack, index) is T and var target ? target.GetType() == typeof(T) ? Fit.Exact : Fit.Good : Fit.None;

    protected override T Read(LuaStack stack, int index, LuaType type) => (T)stack.State.Objects.At(stack, index)!;
}
