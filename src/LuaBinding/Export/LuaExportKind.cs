namespace LuaBinding;

public enum LuaExportKind
{
    Class,
    Enum,
    Delegate,

    /// <summary>Members for a type without a class table of its own here: extension methods, or a closed generic type.</summary>
    Members,
}
