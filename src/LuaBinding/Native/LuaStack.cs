using System.Buffers;
using System.Text;
using static LuaBinding.LuaApi;

namespace LuaBinding;

/// <summary>
/// The value stack of the running Lua thread. Nothing here raises a Lua error: failures are exceptions. There is room for
/// about twelve more values at the start of a native function; <see cref="Reserve"/> makes more.
/// </summary>
public readonly unsafe partial struct LuaStack
{
    /// <summary>The index of the table of globals.</summary>
    public const int GlobalsIndex = Globals;

    /// <summary>The index of the registry, a table that scripts do not see.</summary>
    public const int RegistryIndex = Registry;

    internal LuaStack(LuaState state, nint pointer)
    {
        State = state;
        Pointer = pointer;
    }

    public LuaState State { get; }

    /// <summary>The thread's <c>lua_State*</c>.</summary>
    public nint Pointer { get; }

    /// <summary>The number of values on the stack. Setting it drops values or adds nils.</summary>
    public int Top
    {
        get => lua_gettop(Pointer);
        set => lua_settop(Pointer, value);
    }

    public void Pop(int count = 1) => lua_settop(Pointer, -count - 1);

    /// <summary>Turns an index counted from the top into one that stays right when more is pushed.</summary>
    public int Absolute(int index) => index is > 0 or <= Registry ? index : Top + index + 1;

    /// <summary>Moves the top value to the index, shifting the others up.</summary>
    public void Insert(int index) => lua_insert(Pointer, index);

    public void Remove(int index) => lua_remove(Pointer, index);

    /// <summary>Pops the top value into the index.</summary>
    public void Replace(int index) => lua_replace(Pointer, index);

    public LuaType TypeAt(int index) => (LuaType)lua_type(Pointer, index);

    /// <summary>The type's name as Lua's own messages give it.</summary>
    public string TypeNameAt(int index) => TypeAt(index) switch
    {
        LuaType.None => "no value",
        LuaType.LightUserdata => "userdata",
        var type => type.ToString().ToLowerInvariant(),
    };

    /// <summary>True for nil and for an index past the top.</summary>
    public bool IsNil(int index) => TypeAt(index) <= LuaType.Nil;

    /// <summary>True for a number and for a string that Lua would convert to one.</summary>
    public bool IsNumeric(int index) => lua_isnumber(Pointer, index) != 0;

    public bool RawEquals(int first, int second) => lua_rawequal(Pointer, first, second) != 0;

    /// <summary>False for nil and false, true for everything else.</summary>
    public bool ToBoolean(int index) => lua_toboolean(Pointer, index) != 0;

    /// <summary>The number or numeric string at the index; 0 for anything else.</summary>
    public double ToNumber(int index) => lua_tonumber(Pointer, index);

    /// <summary>The bytes of a string, valid while the string stays on the stack; empty for any other type.</summary>
    public ReadOnlySpan<byte> ToBytes(int index)
    {
        if (TypeAt(index) != LuaType.String)
            return default;
        nuint length;
        var bytes = lua_tolstring(Pointer, index, &length);
        return new ReadOnlySpan<byte>(bytes, (int)length);
    }

    /// <summary>A string decoded as UTF-8, or what <c>tostring</c> makes of any other value.</summary>
    public string ToText(int index)
    {
        if (TypeAt(index) == LuaType.String)
            return Encoding.UTF8.GetString(ToBytes(index));
        PushCopy(index);
        CallSupport(Support.ToText, 1, 1);
        var text = Encoding.UTF8.GetString(ToBytes(-1));
        Pop();
        return text;
    }

    /// <summary>An address that identifies a table, function, thread or userdata for as long as it lives.</summary>
    public nint IdentityAt(int index) => lua_topointer(Pointer, index);

    public void PushNil() => lua_pushnil(Pointer);

    public void PushBoolean(bool value) => lua_pushboolean(Pointer, value ? 1 : 0);

    public void PushNumber(double value) => lua_pushnumber(Pointer, value);

    public void PushCopy(int index) => lua_pushvalue(Pointer, index);

    /// <summary>Pushes a Lua string with exactly these bytes.</summary>
    public void PushBytes(ReadOnlySpan<byte> bytes)
    {
        fixed (byte* start = bytes)
            lua_pushlstring(Pointer, start, (nuint)bytes.Length);
    }

    /// <summary>Pushes the text as UTF-8.</summary>
    public void PushText(ReadOnlySpan<char> text)
    {
        // Most texts are short, and the shared pool allocates again after a collection has trimmed it.
        Span<byte> small = stackalloc byte[256];
        if (Encoding.UTF8.TryGetBytes(text, small, out var length))
        {
            PushBytes(small[..length]);
            return;
        }
        var buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        PushBytes(buffer.AsSpan(0, Encoding.UTF8.GetBytes(text, buffer)));
        ArrayPool<byte>.Shared.Return(buffer);
    }

    /// <summary>
    /// Pushes a function that runs the body. It lasts as long as the state, so make these once, not per call. An arity says
    /// that the body takes that many arguments and nothing else, which makes calling it cheaper.
    /// </summary>
    public void PushFunction(LuaNativeFunction body, LuaResults results = LuaResults.Any, int? arity = null)
    {
        State.AddEntry(body).Push(this);
        PushNumber((int)results);
        if (arity is { } count)
            PushNumber(count);
        else
            PushNil();
        CallSupport(Support.Guard, 3, 1);
    }

    internal void PushReference(int reference) => lua_rawgeti(Pointer, Registry, reference);

    internal void PushSupport(Support value) => PushReference(State.FirstSupportReference + (int)value);

    /// <summary>Pops the top value into the registry.</summary>
    internal int PopReference() => luaL_ref(Pointer, Registry);
}
