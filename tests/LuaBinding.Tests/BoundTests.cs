namespace LuaBinding.Tests;

/// <summary>A state with the types of <see cref="Orchard"/>, also under their short names.</summary>
public abstract class BoundTests : IDisposable
{
    protected BoundTests()
    {
        Lua.Bind(LuaExports.Catalog);
        Lua.DoString("for name, class in pairs(Orchard) do _G[name] = class end");
    }

    protected LuaState Lua { get; } = new();

    public void Dispose()
    {
        using (var frame = Lua.Enter())
            Assert.Equal(1, frame.First);
        Lua.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>What the script returns, as <c>tostring</c> gives it, with blanks between the values.</summary>
    protected string Run(string script) => Lua.DoString<string>($$"""
        local function show(...)
            local texts = {}
            for i = 1, select("#", ...) do texts[i] = tostring((select(i, ...))) end
            return table.concat(texts, " ")
        end
        return show((function() {{script}} end)())
        """);
}
