namespace LuaBinding;

/// <summary>Objects that cross as their proxy.</summary>
internal class ObjectConverter<T> : Converter<T>
{
    protected override Fit Match(LuaStack stack, int index, LuaType type)
    {
        var target = stack.State.Objects.At(stack, index);
        return target is not T ? Fit.None : target.GetType() == typeof(T) ? Fit.Exact : Fit.Good;
    }

    protected override T Read(LuaStack stack, int index, LuaType type) => (T)stack.State.Objects.At(stack, index)!;
}
