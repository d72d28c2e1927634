using System.Runtime.InteropServices;
using static LuaBinding.LuaApi;

namespace LuaBinding;

public sealed partial class LuaState
{
    // The binding's own Lua: the guards around managed functions, and the support chunk.
    private static readonly string[] BindingSources = ["=guard", "@support.lua"];

    /// <summary>
    /// The file and line of the script whose call into the host is running, such as "Logic/Game.lua:30": the innermost
    /// function of the scripts, past the binding's guards. Null when no script is running. Main thread only.
    /// </summary>
    public unsafe string? CallerPlace()
    {
        if (depth == 0 || RunningThread == 0)
            return null;
        LuaDebug record;
        fixed (byte* sourceAndLine = "Sl\0"u8)
        {
            // A function of the host has no line, and is passed over as the guards are.
            for (var level = 0; lua_getstack(RunningThread, level, &record) != 0; level++)
            {
                if (lua_getinfo(RunningThread, sourceAndLine, &record) == 0 || record.CurrentLine <= 0
                    || Array.IndexOf(BindingSources, Marshal.PtrToStringUTF8((nint)record.Source)) >= 0)
                {
                    continue;
                }
                return $"{Marshal.PtrToStringUTF8((nint)record.ShortSource)}:{record.CurrentLine}";
            }
        }
        return null;
    }
}
