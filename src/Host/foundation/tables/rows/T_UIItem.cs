/// <summary>One window of the catalogue.</summary>
public sealed class T_UIItem : ConfigRow<T_UIItem, T_UIItem.UID>
{
    /// <summary>
    /// The member's name matters outside this row: ConfigUtil turns it into text for the
    /// catalogue's dictionary key and the record's id.
    /// </summary>
    public UID Uid;
    public string Name = "";
    public int BundleType;
    /// <summary>
    /// May be empty. ConfigUtil.ToRecord then uses the name of Uid instead, so a LOGIN row without
    /// a bundle gets "LOGIN".
    /// </summary>
    public string Assetbundle = "";
    public string Res = "";
    public string Clazz = "";
    public int Type;
    public int OpenLevel;
    public bool IsMask;
    public int ClearLevel;
    public bool IsShowBlue;

    internal override UID Key => Uid;

    public override void Read()
    {
        // The number is cast without a check, so 1 becomes LOGIN, while a number that no member
        // has is kept as it is and turns into digits when ConfigUtil calls ToString on it. The
        // calls that follow depend on their order, which is that of Write.
        Uid = (UID)ReadShort();
        Name = ReadString();
        BundleType = ReadInt();
        Assetbundle = ReadString();
        Res = ReadString();
        Clazz = ReadString();
        Type = ReadInt();
        OpenLevel = ReadInt();
        IsMask = ReadBool();
        ClearLevel = ReadInt();
        IsShowBlue = ReadBool();
    }

    public override void Write()
    {
        // The key goes out through WriteMember, with its number and the field's name, and not
        // through WriteInt like the other numbers, because Read takes it back with ReadShort. Its
        // value therefore has to fit a short, at most 32767.
        WriteMember((int)Uid, nameof(Uid));
        WriteString(Name);
        WriteInt(BundleType);
        WriteString(Assetbundle);
        WriteString(Res);
        WriteString(Clazz);
        WriteInt(Type);
        WriteInt(OpenLevel);
        WriteBool(IsMask);
        WriteInt(ClearLevel);
        WriteBool(IsShowBlue);
    }

    /// <summary>Files store the members' positions, so new ones go last.</summary>
    [LuaExport]
    public enum UID
    {
        /// <summary>
        /// No member has an explicit value, so they count up from NONE = 0: LOGIN is 1 and LOADING
        /// is 2. A member inserted before LOADING would make a stored 2 mean the newcomer and shift
        /// all later ones. Renaming keeps the numbers but changes the texts that ConfigUtil
        /// derives, and these are case-sensitive as dictionary keys, so the mixed spelling has to
        /// stay.
        /// </summary>
        NONE, LOGIN, LOADING, MAPLOADING_VIEW, SEVERLOADIN, TIPS_LOG_VIEW, MESSAGE_BOX_WINDOW, DOWN_WINDOW, MAIN_VIEW,
        OPTION_VIEW, ADLOADINGPANEL, SHOP_VIEW, WORLDMAP_VIEW, BOOKHINT_VIEW, LEVELDETAIL_VIEW, LEVELDETAIL_Hint,
        LEVELDETAIL_home, LEVELDETAIL_Normalmode, LEVELDETAIL_Speedmode, WORLDMAPRESULT_VIEW, CHESTROOM_VIEW,
        CHESTROOMBUY_VIEW, LEVELTIPS_VIEW, BAG_VIEW, CHANGENAME_VIEW, BAGTIPS_VIEW, BAGMERGETIPS_VIEW,
        DELETCONFIRM_VIEW, DROPCONFIRM_VIEW, MISSIONSTAR_VIEW, CUMULATIVEREWARDS_VIEW, LIBRARY_VIEW, SHOPTIPS_VIEW,
        SHOPITEM_VIEW, UNLOCKCHEST_VIEW, GLASSUNLOCK_VIEW, ZEN_VIEW, ENERGY_VIEW, HomePurchaseView, HomePurchaseSPView,
        DailydiamondView, KalaView, DiamondlackView, FriendView, PopRePortView, VisitView, HomeDetaivTipsView,
        ApplyMessageItem, FriendApplyItem, FrienditemBlockItem, FriendOtherItem, MailMessageItem, SpeedupconfirmView,
        LevelChesthintView, ActivityResultView, ActivityView, GoodsTipsView, ResignView, LevelFinishView,
        RechargeTipsView, MessageView, SleepAllView, HouseADView, ItemDescView, MonthCardView, ScrollhintNoticeView,
        BillboardPanel, MailView, Mailtag, MailItem, CoinView, StoneView, DragonpowerView, SingleGiftView,
        DoubleGiftView, ActivityLevelLuckyPackdView, ActivityLevelEntrance, ActivityLevelEntrancePreview,
        ActivityLevelEntranceBtn, ActivityLevelProgressView, ActivityLevelDoubleRewardView,
        ActivityLevelSingleRewardView, DiamondShowView, Dragon_Crystal_Animation, Chanceitem, ActivityLevelFinshView,
        ActivityLevelExploreView, ActivityLevelExchangeView, DailyTaskView, PassPortView, DragonpowerPassPortView,
        PassPortBuyView, RankView, ActivityHolidaylEntranceBtnView, ActivityHolidayEntranceView, BindMailboxView,
        LimitLevelDailymissionView, Dragon_Crystal_Animation2, LimitLevelMainView, LimitLevelEnergyView,
        LimitLevelTipsPasspurchaseView, LimitLevelStarCountView, LimitLevelTipsTimeisupView, LimitLevelProgressView,
        LimitLevelSpendUnlockRoundView, LimitLevelSpendUnlockView, LimitEntranceGridItem, LimitLevelDragonpowerView,
        LimitLevelAllFinishView,
    }
}

/// <summary>The window catalogue.</summary>
public sealed class T_UIItemMgr : ConfigTable<T_UIItem.UID, T_UIItem>;
