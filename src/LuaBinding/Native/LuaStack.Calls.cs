using System.Text;
using static LuaBinding.LuaApi;

namespace LuaBinding;

public readonly unsafe partial struct LuaStack
{
    /// <summary>Asks <see cref="Call"/> for every result.</summary>
    public const int AllResults = -1;

    // The interpreter gives a native function 20 free slots; the stack's own operations borrow a few of them.
    private const int GivenSlots = 20;
    private const int BorrowedSlots = 8;

    /// <summary>Makes room for more values, or throws when the stack cannot grow that far.</summary>
    public void Reserve(int count)
    {
        if (Top + count + BorrowedSlots <= GivenSlots)
            return;
        // lua_checkstack itself raises an error near the stack's limit, so the stack is grown from inside a protected call.
        PushSupport(Support.Grow);
        PushNumber(count + BorrowedSlots);
        if (lua_pcall(Pointer, 1, 0, 0) == 0)
            return;
        Pop();
        throw new LuaException("stack overflow");
    }

    /// <summary>Calls the function that lies below its arguments; an error in it is thrown with its traceback.</summary>
    public void Call(int arguments, int results)
    {
        var handler = Top - arguments;
        PushSupport(Support.DescribeError);
        Insert(handler);
        var status = lua_pcall(Pointer, arguments, results, handler);
        Remove(handler);
        if (status != 0)
            throw PopError();
        if (results == AllResults)
            Reserve(0);
    }

    /// <summary>Compiles source or bytecode and pushes it as a function.</summary>
    /// <param name="code">The chunk.</param>
    /// <param name="name">What errors and tracebacks call the chunk.</param>
    public void Load(ReadOnlySpan<byte> code, string name)
    {
        fixed (byte* start = code, chunkName = Encoding.UTF8.GetBytes($"@{name}\0"))
        {
            if (luaL_loadbuffer(Pointer, start, (nuint)code.Length, chunkName) != 0)
                throw PopError();
        }
    }

    /// <summary>Pushes the global with a dotted name such as "Game.OnInitOK", or nil, and returns its type.</summary>
    public LuaType PushGlobal(string name)
    {
        PushText(name);
        CallSupport(Support.Find, 1, 1);
        return TypeAt(-1);
    }

    /// <summary>Like <see cref="Call"/>, for a caller that has put the error handler on the stack already.</summary>
    internal void CallWithHandler(int arguments, int results, int handler)
    {
        if (lua_pcall(Pointer, arguments, results, handler) != 0)
            throw PopError();
    }

    internal void CallSupport(Support function, int arguments, int results)
    {
        PushSupport(function);
        Insert(-arguments - 1);
        CallWithHandler(arguments, results, 0);
    }

    private LuaException PopError()
    {
        var message = TypeAt(-1) == LuaType.String ? ToText(-1) : $"error object is a {TypeNameAt(-1)} value";
        Pop();
        return new LuaException(message, State.TakeHostError(message));
    }
}
