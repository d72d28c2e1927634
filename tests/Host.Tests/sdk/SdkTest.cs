using Engine.Java;

/// <summary>A host with Lua and the desktop stand-ins, whose SDK results collect in the Lua list <c>results</c>.</summary>
public abstract class SdkTest : IDisposable
{
    protected SdkTest()
    {
        Player.DesktopJava.Register();
        Lua("results = {}; SDKCenterMgr.AddLuaFunction(function(text) results[#results + 1] = text end)");
    }

    protected HostRig Rig { get; } = new();

    public virtual void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Lua(string code) => Rig.Run(code);

    protected T Eval<T>(string expression) => Rig.Eval<T>(expression);

    protected string ErrorOf(string code) => Assert.Throws<LuaBinding.LuaException>(() => Lua(code)).Message;

    /// <summary>Notes each call as it would be written in Java, so that a text is told from a number.</summary>
    protected sealed class Recorder : JavaPeer
    {
        public List<string> Calls { get; } = [];

        public object? Result { get; set; }

        public override object? Invoke(string method, object?[] args)
        {
            Calls.Add($"{method}({string.Join(", ", args.Select(value => value is string ? $"'{value}'" : value))})");
            return Result;
        }
    }
}
