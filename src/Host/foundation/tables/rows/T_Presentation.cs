/// <summary>How one item looks.</summary>
public sealed class T_Presentation : ConfigRow<T_Presentation, int>
{
    /// <summary>
    /// This is the key of the row, unlike in T_Item, where a field of the same name stands beside
    /// the key.
    /// </summary>
    public int IndexID;
    public string Name = "";
    public string SecondName = "";
    public string Desc = "";
    public string TipsTopLeft = "";
    public int Quality;
    public int GridNum;
    /// <summary>
    /// Empty until read, and Read does not check how many numbers arrive, so code that takes
    /// elements by position has to check the length first.
    /// </summary>
    public float[] DownVector2 = [];
    public float ItemFlyHeight;
    public float ItemSize;
    public float[] DownInUI = [];
    public float SizeInUI;
    public int PrefabSpecial;
    public string BundelName = "";
    public string SpritePath = "";
    public string Prefab = "";
    public string Sprite = "";
    public string Icon = "";
    public string IconName = "";
    public int[] Change = [];
    public string BornEffect = "";
    public string DeadEffect = "";
    public string UIBackgroundEffects = "";
    public int IsShake;
    public int IsShowMerge;
    public int Demon_cave_destroyed;

    internal override int Key => IndexID;

    /// <summary>
    /// Assigns 26 values purely by position, in the order in which Write puts them out. Strings
    /// stand in long runs here, so two swapped neighbours still compile and only show up as wrong
    /// texts.
    /// </summary>
    public override void Read()
    {
        IndexID = ReadInt();
        Name = ReadString();
        SecondName = ReadString();
        Desc = ReadString();
        TipsTopLeft = ReadString();
        Quality = ReadInt();
        GridNum = ReadInt();
        DownVector2 = ReadArrayFloat();
        // Has to stay a ReadFloat: ReadInt would compile as well, because an integer converts to a
        // float implicitly, but it would no longer match the WriteFloat at this step of Write.
        ItemFlyHeight = ReadFloat();
        ItemSize = ReadFloat();
        DownInUI = ReadArrayFloat();
        SizeInUI = ReadFloat();
        PrefabSpecial = ReadInt();
        BundelName = ReadString();
        SpritePath = ReadString();
        Prefab = ReadString();
        Sprite = ReadString();
        Icon = ReadString();
        IconName = ReadString();
        Change = ReadArrayInt();
        BornEffect = ReadString();
        DeadEffect = ReadString();
        UIBackgroundEffects = ReadString();
        IsShake = ReadInt();
        IsShowMerge = ReadInt();
        Demon_cave_destroyed = ReadInt();
    }

    /// <summary>
    /// Follows the order of Read exactly. Change both methods together, because neither of them
    /// records which field a value belongs to.
    /// </summary>
    public override void Write()
    {
        WriteInt(IndexID);
        WriteString(Name);
        WriteString(SecondName);
        WriteString(Desc);
        WriteString(TipsTopLeft);
        WriteInt(Quality);
        WriteInt(GridNum);
        WriteArrayFloat(DownVector2);
        WriteFloat(ItemFlyHeight);
        WriteFloat(ItemSize);
        WriteArrayFloat(DownInUI);
        WriteFloat(SizeInUI);
        WriteInt(PrefabSpecial);
        WriteString(BundelName);
        WriteString(SpritePath);
        WriteString(Prefab);
        WriteString(Sprite);
        WriteString(Icon);
        WriteString(IconName);
        WriteArrayInt(Change);
        WriteString(BornEffect);
        WriteString(DeadEffect);
        WriteString(UIBackgroundEffects);
        WriteInt(IsShake);
        WriteInt(IsShowMerge);
        WriteInt(Demon_cave_destroyed);
    }
}

/// <summary>The looks of items by index.</summary>
public sealed class T_PresentationMgr : ConfigTable<int, T_Presentation>;
