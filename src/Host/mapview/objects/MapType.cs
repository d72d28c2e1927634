/// <summary>What a cell of the map is.</summary>
[LuaExport]
public enum MapType
{
    ground = 1,
    vacancy,
    wall,
    obstacle,
    Item,
    Cloud,
    Shadow,
}
