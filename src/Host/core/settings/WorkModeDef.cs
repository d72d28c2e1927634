/// <summary>How a build finds its content. The names are used as text too.</summary>
[LuaExport]
public enum WorkModeDef
{
    /// <summary>Content is read in place, and nothing is requested or uploaded.</summary>
    Editor,

    /// <summary>A test build that asks for no remote version and sends no pings.</summary>
    Debug,

    /// <summary>A test build with remote requests.</summary>
    Develop,

    /// <summary>The public build, which logs only errors after start-up.</summary>
    Release,
}
