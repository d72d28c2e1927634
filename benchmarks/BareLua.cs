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

    [UnmanagedCallersOnly]
    private static int Sum(nint l)
    {
        lua_pushnumber(l, lua_tonumber(l, 1) + lua_tonumber(l, 2));
        return 1;
    }

    [LibraryImport(Library)]
    private static partial void lua_pushcclosure(nint l, delegate* unmanaged<nint, int> function, int upvalues);

    [LibraryImport(Library)]
    private static partial int lua_pcall(nint l, int arguments, int results, int handler);

    [LibraryImport(Library), SuppressGCTransition]
    private static partial void lua_pushvalue(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    private static partial void lua_pushnumber(nint l, double value);

    [LibraryImport(Library), SuppressGCTransition]
    private static partial double lua_tonumber(nint l, int index);
}
