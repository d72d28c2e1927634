/// <summary>The settings with which a map was laid out. The game does not read them.</summary>
public sealed class GridEdit : Behaviour
{
    public Vector2 StarPos;
    public int Row = 10, Column = 10;
    public Vector2 ShiftingPosX = new(1.92f, 0.43f), ShiftingPosY = new(0.79f, -1);
    public int skin = 1;

    public Vector2 leftSodOffPos, rightSodOffPos, topSodOffPos, downSodOffPos;
    public Vector2 leftSodOffPos2, rightSodOffPos2, topSodOffPos2, downSodOffPos2;
    public Vector2 leftAngleOffPos, rightAngleOffPos, topAngleOffPos, downAngleOffPos;
    public Vector2 leftQuoinOffPos, rightQuoinOffPos, topQuoinOffPos, downQuoinOffPos;

    public Transform? ParentMap, WallMap, CloudMap;
    /// <summary>
    /// Starts as an empty list, so it can be walked without a null check; the three transforms
    /// above start as null.
    /// </summary>
    public List<Transform> ParentMapList = [];

    [Transient]
    public T_ItemMgr? ItemMgr;

    [Transient]
    public T_PresentationMgr? presentationMgr;

    public string SaveMapDirName = "Map";
    public Color grayColor1 = new(0.73f, 0.28f, 1, 1), grayColor2 = new(0.11f, 0.21f, 1, 1);
    public bool isNewLand;
    /// <summary>
    /// Null until something assigns it. The field is public, so a plain assignment replaces every
    /// handler added before.
    /// </summary>
    public Action? callFunctionCollectUvData;

    public bool IsNewLand() => isNewLand;

    /// <summary>
    /// Runs the assigned handlers before returning and does nothing when there are none.
    /// </summary>
    public void CollectRefreshMesh() => callFunctionCollectUvData?.Invoke();
}
