using System.Reflection;

namespace LuaBinding;

/// <summary>
/// A Lua function serves as a delegate. Where an overload takes a handle too, functions go there and nil comes here.
/// </summary>
internal sealed class DelegateConverter<T> : ObjectConverter<T> where T : Delegate
{
    private readonly MethodInfo? method = Callback.MethodFor(typeof(T));

    protected override Fit NilFit => Fit.Exact;

    protected override Fit Match(LuaStack stack, int index, LuaType type) =>
        type == LuaType.Function && method != null ? Fit.Good : base.Match(stack, index, type);

    protected override T Read(LuaStack stack, int index, LuaType type) =>
        type == LuaType.Function ? stack.State.Callbacks.Get<T>(stack, index, method!) : base.Read(stack, index, type);
}
