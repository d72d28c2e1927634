/// <summary>The rules of one map item.</summary>
public sealed class T_Item : ConfigRow<T_Item>
{
    public int ItemID;
    public int IndexID;
    public int SpecialType;
    public int[] SpecialScript = [];
    public int Collect_type;
    public int HandbookID;
    public int ItemSell;
    public int CustomsCanSell;
    public int HomeCanSell;
    public int ActivityCanSell;
    public int CanMove;
    public int[] RubbishList = [];
    public int CompoundID;
    public int HomeCompoundID;
    public int ClickType;
    public int[] ClickScript = [];
    public int ClickDropID;
    public int[] ClickUIDropID = [];
    public int LocationNumber;
    public int DragonType;
    public int[] DragonScript = [];
    public int DragonDropID;
    public int TimeType;
    public int[] TimeScript = [];
    public int TimeDropID;
    public int LevelPrice;
    public int Score;
    public int NewLandGold;
    public int[] GlassMain = [];
    public int GlassDiamondPrice;
    public int[] GlassDiscountChance = [];
    public int[] ActivityGlassMain = [];
    public int ActivityGlassDiamondPrice;
    public int ItemHP;
    public int DestoryDrop;
    public string TipType = "";
    public string Firstclick = "";
    public int FirstTap;
    public int SecondConfirm;
    public string ClickSound = "";
    public int LevelStar;
    public int CanMailIt;
    public int[] LimitGlassMain = [];
    public int LimitGlassDiamondPrice;
}

/// <summary>The items by id.</summary>
public sealed class T_ItemMgr : ConfigTable<int, T_Item>;
