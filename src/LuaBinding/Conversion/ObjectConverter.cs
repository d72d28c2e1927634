namespace LuaBinding;

/// <summary>Objects that cross as their proxy.</summary>
internal class ObjectConverter<T> : Converter<T>
{
    // Most targets are of a sealed class that cannot hear of being handed over, and are spared the test.
    private readonly bool mayHear = !typeof(T).IsSealed || typeof(ILuaReleaseAware).IsAssignableFrom(typeof(T));

    // A proxy is looked up once for its fit, and once to be read, since method arguments are judged before they are read.
    public sealed override Fit FitOf(LuaStack stack, int index, LuaType type, bool orNil)
    {
        if (type != LuaType.Userdata)
            return base.FitOf(stack, index, type, orNil);
        var target = stack.State.Objects.At(stack, index);
        if (target != null && stack.State.IsDestroyed(target))
            return orNil ? Fit.Possible : Fit.None;
        return Judge(target);
    }

    public sealed override T ReadOrDefault(LuaStack stack, int index)
    {
        if (stack.State.Objects.At(stack, index) is T target)
            return stack.State.IsDestroyed(target) ? default! : HandedOver(target);
        return base.ReadOrDefault(stack, index);
    }

    protected override Fit Match(LuaStack stack, int index, LuaType type) => Judge(stack.State.Objects.At(stack, index));

    protected override T Read(LuaStack stack, int index, LuaType type) => HandedOver((T)stack.State.Objects.At(stack, index)!);

    private T HandedOver(T target)
    {
        if (mayHear && target is ILuaReleaseAware hearing)
            hearing.OnHandedToHost();
        return target;
    }

    private static Fit Judge(object? target) => target is not T ? Fit.None : target.GetType() == typeof(T) ? Fit.Exact : Fit.Good;
}
