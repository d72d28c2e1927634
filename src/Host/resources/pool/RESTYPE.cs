/// <summary>The categories of pooled instances. Each has a bundle that its templates come from by default.</summary>
[LuaExport]
public enum RESTYPE
{
    ROLE,
    BULLET,
    MAGIC,
    EFFECT,
    MAP,
    Prefab,
    Item,
    Dragon,
    Monster,
    UI,
}
