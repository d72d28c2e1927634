namespace LuaBinding;

public enum LuaMemberKind
{
    Constructor,
    Method,

    /// <summary>A field or property.</summary>
    Variable,
    Constant,
    Indexer,
    Event,
}
