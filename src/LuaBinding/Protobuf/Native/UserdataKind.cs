using static LuaBinding.LuaApi;

namespace LuaBinding.Protobuf;

/// <summary>Full userdata that each stand for a managed object until Lua collects them.</summary>
internal sealed unsafe class UserdataKind<T>
    where T : class
{
    private readonly Dictionary<nint, T> byAddress = [];
    private readonly LuaHandle metatable;

    /// <summary>Pops a table of methods, which becomes the kind's metatable.</summary>
    public UserdataKind(LuaStack stack, Action<T>? collected = null)
    {
        stack.AddFunction("__gc", call =>
        {
            if (byAddress.Remove(call.ToPointer(1), out var item))
                collected?.Invoke(item);
            return 0;
        });
        stack.PushCopy(-1);
        stack.RawSet(-2, "__index"u8);
        metatable = new LuaHandle(stack, -1);
        stack.Pop();
    }

    public T? At(LuaStack stack, int index) => byAddress.GetValueOrDefault(stack.ToPointer(index));

    public void PushNew(LuaStack stack, T item)
    {
        var address = (nint)lua_newuserdata(stack.Pointer, 1);
        byAddress[address] = item;
        metatable.Push(stack);
        stack.SetMetatable(-2);
    }
}
