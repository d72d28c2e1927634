namespace LuaBinding;

public sealed partial class LuaState
{
    private const string NoRoomForCode = "LuaJIT finds no free memory for machine code within reach of its library, so " +
        "its compiler is turned off for this state: scripts run uncompiled.";

    /// <summary>Hears, once, that LuaJIT cannot compile scripts for want of memory near its library, and has been turned off.</summary>
    public Action<string>? CompilerFailed { get; set; }

    /// <summary>Watches the compiler's traces, which LuaJIT reports to one handler of a state's own.</summary>
    private void WatchCompiler()
    {
        using var frame = Enter();
        var stack = frame.Stack;
        stack.Load(ReadEmbedded(typeof(LuaState).Assembly, "compiler.lua"), "compiler.lua");
        stack.PushFunction(_ =>
        {
            CompilerFailed?.Invoke(NoRoomForCode);
            return 0;
        }, LuaResults.None);
        stack.Call(1, 0);
    }
}
