/*
 * Adds operators and calls to a delegate type's metatable, reaching the delegate's signature
 * through reflection because T is known only when the class is bound.
 */
using System.Reflection;

namespace LuaBinding;

/// <summary>Delegates in scripts: <c>a + b</c> and <c>a - b</c> combine and remove, and a delegate can be called.</summary>
internal static class DelegateMembers
{
    public static void Bind<T>(LuaClass members) where T : Delegate
    {
        members.Metamethod("__add", stack => Join<T>(stack, Delegate.Combine));
        members.Metamethod("__sub", stack => Join<T>(stack, Delegate.Remove));

        var signature = typeof(T).GetMethod(nameof(Action.Invoke))!;
        // Converters are made on the first call and then reused.
        var parameters = new Lazy<Converter[]>(() =>
            [.. signature.GetParameters().Select(p => Converter.Create(p.ParameterType))]);
        members.Metamethod("__call", stack =>
        {
            // The delegate itself is at index 1, so two parameters need a Top of 3 and start at
            // index 2.
            if (stack.Top != parameters.Value.Length + 1)
                throw stack.Mismatch(typeof(T).Name);
            var arguments = parameters.Value.Select((converter, i) => converter.ToBoxed(stack, i + 2)).ToArray();
            // Without this flag, scripts would see a TargetInvocationException instead of the
            // delegate's own error.
            stack.Push(signature.Invoke(stack.Self<T>(typeof(T).Name), BindingFlags.DoNotWrapExceptions, null, arguments, null));
            return 1;
        });
    }

    private static int Join<T>(LuaStack stack, Func<Delegate?, Delegate?, Delegate?> join) where T : Delegate
    {
        // Nil counts as an empty delegate: nil + a is a, and a - a gives null.
        stack.Push(join(stack.To<T>(1, orNil: true), stack.To<T>(2, orNil: true)));
        return 1;
    }
}
