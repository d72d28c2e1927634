using System.Reflection;

namespace LuaBinding;

/// <summary>
/// The target of delegates made from a Lua function: one method for each shape of delegate. It owns its handle, which is
/// released when the delegate is collected.
/// </summary>
internal sealed class Callback(LuaFunction function)
{
    public bool IsAlive => function.IsAlive;

    /// <summary>The method that has the delegate type's signature; null when scripts cannot stand behind that type.</summary>
    public static MethodInfo? MethodFor(Type delegateType)
    {
        if (delegateType.GetMethod(nameof(Action.Invoke)) is not { } signature)
            return null;
        var parameters = signature.GetParameters().Select(parameter => parameter.ParameterType).ToArray();
        var hasResult = signature.ReturnType != typeof(void);
        Type[] types = hasResult ? [.. parameters, signature.ReturnType] : parameters;
        if (types.Any(type => type.IsByRef || type.IsByRefLike || type.IsPointer))
            return null;
        var method = typeof(Callback).GetMethods().FirstOrDefault(candidate =>
            candidate.Name == (hasResult ? nameof(Invoke) : nameof(Call))
            && candidate.GetParameters().Length == parameters.Length);
        return types.Length == 0 ? method : method?.MakeGenericMethod(types);
    }

    public void Call() => function.Call();

    public void Call<T1>(T1 a1) => function.Call(a1);

    public void Call<T1, T2>(T1 a1, T2 a2) => function.Call(a1, a2);

    public void Call<T1, T2, T3>(T1 a1, T2 a2, T3 a3) => function.Call(a1, a2, a3);

    public void Call<T1, T2, T3, T4>(T1 a1, T2 a2, T3 a3, T4 a4) => function.Call(a1, a2, a3, a4);

    public void Call<T1, T2, T3, T4, T5>(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5) => function.Call(a1, a2, a3, a4, a5);

    public TResult? Invoke<TResult>() => function.Invoke<TResult>();

    public TResult? Invoke<T1, TResult>(T1 a1) => function.Invoke<T1, TResult>(a1);

    public TResult? Invoke<T1, T2, TResult>(T1 a1, T2 a2) =>
        function.Invoke<T1, T2, TResult>(a1, a2);

    public TResult? Invoke<T1, T2, T3, TResult>(T1 a1, T2 a2, T3 a3) =>
        function.Invoke<T1, T2, T3, TResult>(a1, a2, a3);

    public TResult? Invoke<T1, T2, T3, T4, TResult>(T1 a1, T2 a2, T3 a3, T4 a4) =>
        function.Invoke<T1, T2, T3, T4, TResult>(a1, a2, a3, a4);
}
