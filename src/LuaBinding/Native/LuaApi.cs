/*
 * Binds LuaJIT's C functions for managed code, mostly behind LuaStack, which adds the checks and
 * conversions. Load has to come before the imports are used: an import called first would make the
 * runtime load the library by itself, without the placement and shared symbols that Load arranges.
 * The imports form two groups, and a function belongs in the second, which skips the runtime's
 * transition, only if it is brief and cannot re-enter managed code. LuaDebug is the record that
 * lua_getstack and lua_getinfo fill between them.
 */
using System.Runtime.InteropServices;

namespace LuaBinding;

/// <summary>
/// The part of the Lua C API that managed code may call. Functions that run metamethods or raise errors are left out on
/// purpose: a Lua error must never unwind through a managed frame.
/// </summary>
internal static unsafe partial class LuaApi
{
    /// <summary>
    /// Pseudo-indices, which name places outside the stack. LuaStack.Absolute returns an index at
    /// or below this one unchanged, since pushing values does not shift it.
    /// </summary>
    public const int Registry = -10000;
    public const int Globals = -10002;
    /// <summary>
    /// Upvalue n of the running C function lies at Globals - n, so the second is at -10004.
    /// </summary>
    public const int FirstUpvalue = -10003;

    private const string Library = "libluajit-5.1.so.2";
    /// <summary>
    /// These flags are Linux's values for dlopen and are combined as bits: the first attempt in
    /// Load passes 0x106, the second 0x102.
    /// </summary>
    private const int ResolveNow = 0x2;
    private const int OnlyIfLoaded = 0x4;
    private const int ShareSymbols = 0x100;

    /// <summary>
    /// Keeps two threads from both finding the library absent and both rearranging address space to
    /// load it.
    /// </summary>
    private static readonly Lock Loading = new();

    /// <summary>
    /// Loads LuaJIT once for the process, where it has room for machine code, with its symbols shared because native modules
    /// such as cjson are not linked to it.
    /// </summary>
    public static void Load()
    {
        lock (Loading)
        {
            // With OnlyIfLoaded, dlopen returns 0 instead of loading, so CodeRoom.Open runs only
            // when the library is absent. If it is already there, this call still makes its
            // symbols shared. The handle is not closed, which keeps the library mapped for the
            // life of the process.
            if (dlopen(Library, ResolveNow | ShareSymbols | OnlyIfLoaded) == 0 &&
                CodeRoom.Open(static () => dlopen(Library, ResolveNow | ShareSymbols)) == 0)
                throw new DllNotFoundException($"LuaJIT ({Library}) was not found: install the package libluajit-5.1-2.");
        }
    }

    [LibraryImport("libdl.so.2", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint dlopen(string name, int flags);

    // These can run Lua code or the collector, and so call back into managed code.

    [LibraryImport(Library)]
    public static partial nint luaL_newstate();

    [LibraryImport(Library)]
    public static partial void luaL_openlibs(nint l);

    [LibraryImport(Library)]
    public static partial void lua_close(nint l);

    /// <summary>
    /// Pushes the compiled function and returns 0, or pushes an error message and returns another
    /// status; LuaStack.Load turns that message into an exception.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int luaL_loadbuffer(nint l, byte* code, nuint length, byte* name);

    /// <summary>
    /// Pops the function and its arguments. On failure a single error value replaces them, whatever
    /// number of results was asked for. The handler is a stack index, with 0 for none.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int lua_pcall(nint l, int arguments, int results, int handler);

    [LibraryImport(Library)]
    public static partial void lua_pushlstring(nint l, byte* bytes, nuint length);

    /// <summary>
    /// Pops the given number of upvalues into the closure; the function then finds them from
    /// FirstUpvalue downwards.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void lua_pushcclosure(nint l, delegate* unmanaged<nint, int> function, int upvalues);

    [LibraryImport(Library)]
    public static partial void lua_createtable(nint l, int items, int fields);

    [LibraryImport(Library)]
    public static partial void* lua_newuserdata(nint l, nuint size);

    // These never call back, so they skip the runtime's transition to native code.

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_gettop(nint l);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_settop(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_type(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_isnumber(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial double lua_tonumber(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_toboolean(nint l, int index);

    /// <summary>
    /// On a number this would turn the stack slot itself into a string, so LuaStack.ToBytes checks
    /// the type first.
    /// </summary>
    [LibraryImport(Library), SuppressGCTransition]
    public static partial byte* lua_tolstring(nint l, int index, nuint* length);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void* lua_touserdata(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial nint lua_topointer(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial nuint lua_objlen(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_rawequal(nint l, int first, int second);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_pushnil(nint l);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_pushnumber(nint l, double value);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_pushboolean(nint l, int value);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_pushlightuserdata(nint l, nint value);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_pushvalue(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_insert(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_remove(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_replace(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_rawget(nint l, int table);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_rawgeti(nint l, int table, int key);

    /// <summary>
    /// Raises a Lua error for a nil or NaN key, which is why LuaStack.RawSet tests the key
    /// beforehand.
    /// </summary>
    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_rawset(nint l, int table);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_rawseti(nint l, int table, int key);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_next(nint l, int table);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_getmetatable(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_setmetatable(nint l, int index);

    /// <summary>
    /// Pops the value and returns the integer key it is stored under; that key stays taken until
    /// luaL_unref frees it.
    /// </summary>
    [LibraryImport(Library), SuppressGCTransition]
    public static partial int luaL_ref(nint l, int table);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void luaL_unref(nint l, int table, int reference);

    /// <summary>
    /// Level 0 is the running function, 1 its caller. Returns 0 when the level is deeper than the
    /// stack; otherwise it only marks the record for lua_getinfo.
    /// </summary>
    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_getstack(nint l, int level, LuaDebug* record);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_getinfo(nint l, byte* what, LuaDebug* record);
}

/// <summary>What the interpreter tells of one active function; the fields are those of its C header, in order.</summary>
[StructLayout(LayoutKind.Sequential)]
internal unsafe struct LuaDebug
{
    /// <summary>
    /// Has to equal the size compiled into the library, which writes into this buffer and places
    /// the next field by it. On 64 bits the buffer spans offsets 56 to 115 and CallInfo follows at
    /// 116.
    /// </summary>
    public const int ShortSourceLength = 60;

    public int Event;
    public byte* Name;
    public byte* NameWhat;
    public byte* What;
    public byte* Source;
    public int CurrentLine;
    public int Upvalues;
    public int LineDefined;
    public int LastLineDefined;
    public fixed byte ShortSource[ShortSourceLength];
    /// <summary>
    /// Set by lua_getstack and read by lua_getinfo to find the function, so leave it unchanged
    /// between the two calls.
    /// </summary>
    public int CallInfo;
}
