namespace LuaBinding;

public enum LuaExportKind
{
    Class,
    Enum,
    Delegate,
}
