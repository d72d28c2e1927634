/// <summary>The scripts' record of one cell.</summary>
[LuaExport]
public sealed class LuaGrid : MapObject
{
    public MapType mapType = MapType.ground;

    /// <summary>The cell's quad in the <see cref="GridMeshMgr"/>.</summary>
    public short gridMeshId;
    public int[]? rowColl = [0, 0];
    public Color color = Color.White;
    public int index, groudId, unLounNum, unlockScore, itemid, hp, luakey;
    public string? itemindex;
    public bool isLockMap, isSupp;

    /// <summary>Whatever is neither "ground" nor "vacancy" is an obstacle, "wall" included.</summary>
    public void SetMapType(string? text) => mapType = text switch
    {
        nameof(MapType.ground) => MapType.ground,
        nameof(MapType.vacancy) => MapType.vacancy,
        _ => MapType.obstacle,
    };
}
