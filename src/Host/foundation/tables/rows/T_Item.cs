/// <summary>The rules of one map item.</summary>
public sealed class T_Item : ConfigRow<T_Item, int>
{
    /// <summary>
    /// Supplies the row's Key, so it has to be set before the row is stored or looked up by key. A
    /// new row has 0 here until Read or an assignment fills it.
    /// </summary>
    public int ItemID;
    public int IndexID;
    public int SpecialType;
    /// <summary>
    /// Starts as an empty array, as the other array fields of this row do, so a loop over a row
    /// that has not been read yet finds no elements instead of a null reference.
    /// </summary>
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

    /// <summary>
    /// Computed from ItemID at each call and not stored, so a later change of ItemID leaves the row
    /// filed under its old number wherever it was already added by key. IndexID has no part in it.
    /// </summary>
    internal override int Key => ItemID;

    /// <summary>
    /// Fills the fields one call at a time. No call names a field, so the place in this sequence
    /// alone decides which value lands where. Swapping the first two lines, for example, would put
    /// the stored ItemID into IndexID and change Key with it. Write has to keep the same sequence
    /// and the same kinds.
    /// </summary>
    public override void Read()
    {
        ItemID = ReadInt();
        IndexID = ReadInt();
        SpecialType = ReadInt();
        // The kind of call counts as much as its place: this fourth step pairs with the
        // WriteArrayInt that is fourth in Write.
        SpecialScript = ReadArrayInt();
        Collect_type = ReadInt();
        HandbookID = ReadInt();
        ItemSell = ReadInt();
        CustomsCanSell = ReadInt();
        HomeCanSell = ReadInt();
        ActivityCanSell = ReadInt();
        CanMove = ReadInt();
        RubbishList = ReadArrayInt();
        CompoundID = ReadInt();
        HomeCompoundID = ReadInt();
        ClickType = ReadInt();
        ClickScript = ReadArrayInt();
        ClickDropID = ReadInt();
        ClickUIDropID = ReadArrayInt();
        LocationNumber = ReadInt();
        DragonType = ReadInt();
        DragonScript = ReadArrayInt();
        DragonDropID = ReadInt();
        TimeType = ReadInt();
        TimeScript = ReadArrayInt();
        TimeDropID = ReadInt();
        LevelPrice = ReadInt();
        Score = ReadInt();
        NewLandGold = ReadInt();
        GlassMain = ReadArrayInt();
        GlassDiamondPrice = ReadInt();
        // Two arrays follow each other from here, with no integer between them, so the compiler
        // would accept them swapped although each would then hold the other's values.
        GlassDiscountChance = ReadArrayInt();
        ActivityGlassMain = ReadArrayInt();
        ActivityGlassDiamondPrice = ReadInt();
        ItemHP = ReadInt();
        DestoryDrop = ReadInt();
        TipType = ReadString();
        Firstclick = ReadString();
        FirstTap = ReadInt();
        SecondConfirm = ReadInt();
        ClickSound = ReadString();
        LevelStar = ReadInt();
        CanMailIt = ReadInt();
        LimitGlassMain = ReadArrayInt();
        LimitGlassDiamondPrice = ReadInt();
    }

    /// <summary>
    /// Mirrors Read step by step, 44 values in all. A new field needs its call at the same place in
    /// both methods, and a field removed from one has to leave the other too.
    /// </summary>
    public override void Write()
    {
        WriteInt(ItemID);
        WriteInt(IndexID);
        WriteInt(SpecialType);
        WriteArrayInt(SpecialScript);
        WriteInt(Collect_type);
        WriteInt(HandbookID);
        WriteInt(ItemSell);
        WriteInt(CustomsCanSell);
        WriteInt(HomeCanSell);
        WriteInt(ActivityCanSell);
        WriteInt(CanMove);
        WriteArrayInt(RubbishList);
        WriteInt(CompoundID);
        WriteInt(HomeCompoundID);
        WriteInt(ClickType);
        WriteArrayInt(ClickScript);
        WriteInt(ClickDropID);
        WriteArrayInt(ClickUIDropID);
        WriteInt(LocationNumber);
        WriteInt(DragonType);
        WriteArrayInt(DragonScript);
        WriteInt(DragonDropID);
        WriteInt(TimeType);
        WriteArrayInt(TimeScript);
        WriteInt(TimeDropID);
        WriteInt(LevelPrice);
        WriteInt(Score);
        WriteInt(NewLandGold);
        WriteArrayInt(GlassMain);
        WriteInt(GlassDiamondPrice);
        WriteArrayInt(GlassDiscountChance);
        WriteArrayInt(ActivityGlassMain);
        WriteInt(ActivityGlassDiamondPrice);
        WriteInt(ItemHP);
        WriteInt(DestoryDrop);
        WriteString(TipType);
        WriteString(Firstclick);
        WriteInt(FirstTap);
        WriteInt(SecondConfirm);
        WriteString(ClickSound);
        WriteInt(LevelStar);
        WriteInt(CanMailIt);
        WriteArrayInt(LimitGlassMain);
        WriteInt(LimitGlassDiamondPrice);
    }
}

/// <summary>The items by id.</summary>
public sealed class T_ItemMgr : ConfigTable<int, T_Item>;
