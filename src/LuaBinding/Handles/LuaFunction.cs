/*
 * Calls a Lua function with typed arguments through an OpenCall that lasts as long as the call.
 * Each form of Call and Invoke tests IsAlive, opens the call, pushes its arguments in order and
 * runs with their number; disposal then closes the frame, even when the call throws. The handle
 * counts its open calls, and MayRelease refuses while there are some.
 */
namespace LuaBinding;

/// <summary>
/// A handle to a Lua function. <c>Call</c> drops the results and <c>Invoke</c> converts the first; neither allocates. An error in
/// the function is thrown as a <see cref="LuaException"/>, and calling an inert handle does nothing.
/// </summary>
public sealed class LuaFunction : LuaHandle
{
    /// <summary>
    /// A count rather than a flag, because the Lua function may lead back to the host and be called
    /// again through this handle before the first call returns.
    /// </summary>
    private int openCalls;

    internal LuaFunction(LuaStack stack, int index) : base(stack, index)
    {
    }

    public void Call()
    {
        // Tested before OpenCall, whose constructor enters the state and pushes the function.
        if (!IsAlive)
            return;
        using var call = new OpenCall(this);
        call.Run(0);
    }

    public void Call<T1>(T1 a1)
    {
        if (!IsAlive)
            return;
        using var call = new OpenCall(this);
        call.Stack.Push(a1);
        // The number must equal the pushes above, since Lua looks for the function just below that
        // many arguments.
        call.Run(1);
    }

    public void Call<T1, T2>(T1 a1, T2 a2)
    {
        if (!IsAlive)
            return;
        using var call = new OpenCall(this);
        call.Stack.Push(a1);
        call.Stack.Push(a2);
        call.Run(2);
    }

    public void Call<T1, T2, T3>(T1 a1, T2 a2, T3 a3)
    {
        if (!IsAlive)
            return;
        using var call = new OpenCall(this);
        call.Stack.Push(a1);
        call.Stack.Push(a2);
        call.Stack.Push(a3);
        call.Run(3);
    }

    public void Call<T1, T2, T3, T4>(T1 a1, T2 a2, T3 a3, T4 a4)
    {
        if (!IsAlive)
            return;
        using var call = new OpenCall(this);
        call.Stack.Push(a1);
        call.Stack.Push(a2);
        call.Stack.Push(a3);
        call.Stack.Push(a4);
        call.Run(4);
    }

    public void Call<T1, T2, T3, T4, T5>(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5)
    {
        if (!IsAlive)
            return;
        using var call = new OpenCall(this);
        call.Stack.Push(a1);
        call.Stack.Push(a2);
        call.Stack.Push(a3);
        call.Stack.Push(a4);
        call.Stack.Push(a5);
        call.Run(5);
    }

    public TResult? Invoke<TResult>()
    {
        // An inert handle gives null for a class and 0 for an int, which the caller cannot tell
        // from a function that returned 0.
        if (!IsAlive)
            return default;
        using var call = new OpenCall(this);
        // The result is converted before the using declaration disposes the frame whose stack
        // holds it.
        return call.Invoke<TResult>(0);
    }

    public TResult? Invoke<T1, TResult>(T1 a1)
    {
        if (!IsAlive)
            return default;
        using var call = new OpenCall(this);
        call.Stack.Push(a1);
        return call.Invoke<TResult>(1);
    }

    public TResult? Invoke<T1, T2, TResult>(T1 a1, T2 a2)
    {
        if (!IsAlive)
            return default;
        using var call = new OpenCall(this);
        call.Stack.Push(a1);
        call.Stack.Push(a2);
        return call.Invoke<TResult>(2);
    }

    public TResult? Invoke<T1, T2, T3, TResult>(T1 a1, T2 a2, T3 a3)
    {
        if (!IsAlive)
            return default;
        using var call = new OpenCall(this);
        call.Stack.Push(a1);
        call.Stack.Push(a2);
        call.Stack.Push(a3);
        return call.Invoke<TResult>(3);
    }

    public TResult? Invoke<T1, T2, T3, T4, TResult>(T1 a1, T2 a2, T3 a3, T4 a4)
    {
        if (!IsAlive)
            return default;
        using var call = new OpenCall(this);
        call.Stack.Push(a1);
        call.Stack.Push(a2);
        call.Stack.Push(a3);
        call.Stack.Push(a4);
        return call.Invoke<TResult>(4);
    }

    /// <summary>Calls with any number of arguments and returns every result.</summary>
    public object?[] Apply(params ReadOnlySpan<object?> arguments)
    {
        if (!IsAlive)
            return [];
        using var call = new OpenCall(this);
        // The arguments go over unpushed, as their number and types are known only at run time.
        return LuaState.CallTop(call.Stack, arguments);
    }

    /// <summary>
    /// A refusal is reported through ReleaseRefused, if anything listens, and by the result false,
    /// not by an exception of its own.
    /// </summary>
    private protected override bool MayRelease()
    {
        if (openCalls > 0)
            State.ReleaseRefused?.Invoke("The call of a Lua function must be ended before its handle is released.");
        return openCalls == 0;
    }

    /// <summary>A call under way: the error handler and the function are on the stack, ready for the arguments.</summary>
    private readonly ref struct OpenCall
    {
        private readonly LuaFunction function;
        private readonly LuaFrame frame;

        public OpenCall(LuaFunction function)
        {
            this.function = function;
            frame = function.State.Enter();
            function.openCalls++;
            // The handler goes first, to lie in the frame's first slot, which CallWithHandler is
            // given. With two arguments the stack reads handler, function, a1, a2.
            Stack.PushSupport(Support.DescribeError);
            function.Push(Stack);
        }

        public LuaStack Stack => frame.Stack;

        public void Run(int arguments) => Stack.CallWithHandler(arguments, 0, frame.First);

        public TResult Invoke<TResult>(int arguments)
        {
            // Asks for exactly one result: Lua drops any more and supplies nil if there is none,
            // so the top slot is filled either way, and orNil admits that nil.
            Stack.CallWithHandler(arguments, 1, frame.First);
            return Stack.To<TResult>(-1, orNil: true);
        }

        public void Dispose()
        {
            function.openCalls--;
            frame.Dispose();
        }
    }
}
