using Engine.Rendering;

/// <summary>A cell or an item as a designer placed it. Only an authoring tool calls its drawing steps.</summary>
[Requires(typeof(SpriteRenderer))]
public sealed class SelSpriteRend : Behaviour
{
    public int index;
    public int itemId;

    /// <summary>Row and column.</summary>
    public int[] rowColl = [0, 0];

    public int groudId;
    public Color color = Color.White;
    public MapType mapType = MapType.ground;
    public bool isAngle;

    /// <summary>Another marker of the same cell.</summary>
    public SelSpriteRend? item, cloud, itemGrid, CloudGrid;

    /// <summary>The local position at which <see cref="isLockPos"/> holds the marker.</summary>
    public Vector3 createPos;

    public bool isLockPos = true;
    public bool isLockMap, isSuppGrid;
    public int lockMapId, unLounNum, unlockScore;
    public int mapBgType;
    public int skinId = 1;

    private SpriteRenderer? spriteRed;

    public SpriteRenderer GetSprite() => spriteRed ??= GetComponent<SpriteRenderer>()!;

    /// <summary>The drawing step of every marker: its own tint, and back to its place.</summary>
    public void DrawMarker()
    {
        GetSprite().Color = color;
        if (isLockPos)
            Transform.LocalPosition = createPos;
    }

    /// <summary>The drawing step of the selected marker.</summary>
    public void DrawSelectedMarker() => GetSprite().Color = new Color(0, 1, 0, 0.6f);

    /// <summary>Does nothing.</summary>
    public void SetItem(T_Item cfg)
    {
    }

    /// <summary>Switches the application to the Editor work mode; the id is not used.</summary>
    public void SetItemID(int id) => AppConst.WorkMode = WorkModeDef.Editor;
}
