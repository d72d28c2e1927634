using System.Runtime.InteropServices;

namespace Benchmarks;

/// <summary>The C API used directly, with no checks at all: what the call budgets are measured against.</summary>
internal static unsafe partial class BareLua
{
    private const string Library = "libluajit-5.1.so.2";

    /// <summary>Pushes a C function that adds its two arguments.</summary>
    public static void PushSum(nint l) => lua_pushcclosure(l, &Sum, 0);

    /// <summary>Calls the function at a stack index with one number.</summary>
    public static void Call(nint l, int function, double argument)
    {
        lua_pushvalue(l, function);
        lua_pushnumber(l, argument);
        _ = lua_pcall(l, 1, 0, 0);
    }

    /// <summary>A state of the library alone, with its standard functions, that has run the chunk: its result is at index 1.</summary>
    public static nint NewState(string chunk)
    {
        var l = luaL_newstate();
        luaL_openlibs(l);
        if (luaL_loadstring(l, chunk) != 0 || lua_pcall(l, 0, 1, 0) != 0)
            throw new InvalidOperationException("the chunk failed in a plain state");
        return l;
    }

    public static void Close(nint l) => lua_close(l);

    [UnmanagedCallersOnly]
    private static int Sum(nint l)
    {
        lua_pushnumber(l, lua_tonumber(l, 1) + lua_tonumber(l, 2));
        return 1;
    }

    [LibraryImport(Library)]
    private static partial void lua_pushcclosure(nint l, delegate* unmanaged<nint, int> function, int upvalues);

    [LibraryImport(Library)]
    private static partial nint luaL_newstate();

    [LibraryImport(Library)]
    private static partial void luaL_openlibs(nint l);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int luaL_loadstring(nint l, string chunk);

    [LibraryImport(Library)]
    private static partial void lua_close(nint l);

    [LibraryImport(Library)]
    private static partial int lua_pcall(nint l, int arguments, int results, int handler);

    [LibraryImport(Library), SuppressGCTransition]
    private static partial void lua_pushvalue(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    private static partial void lua_pushnumber(nint l, double value);

    [LibraryImport(Library), SuppressGCTransition]
    private static partial double lua_tonumber(nint l, int index);
}
