/// <summary>How one item looks.</summary>
public sealed class T_Presentation : ConfigRow<T_Presentation>
{
    public int IndexID;
    public string Name = "";
    public string SecondName = "";
    public string Desc = "";
    public string TipsTopLeft = "";
    public int Quality;
    public int GridNum;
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
}

/// <summary>The looks of items by index.</summary>
public sealed class T_PresentationMgr : ConfigTable<int, T_Presentation>;
