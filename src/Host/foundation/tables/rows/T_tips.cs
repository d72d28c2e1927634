/// <summary>One tip text.</summary>
public sealed class T_tips : ConfigRow<T_tips, T_tips.UID>
{
    public UID Uid;
    public string Text = "";

    internal override UID Key => Uid;

    public override void Read()
    {
        Uid = (UID)ReadShort();
        Text = ReadString();
    }

    public override void Write()
    {
        WriteMember((int)Uid, nameof(Uid));
        WriteString(Text);
    }

    /// <summary>Files store the members' positions, so new ones go last.</summary>
    public enum UID
    {
        NONE, tips_continue_game, tips_general_title, tips_general_btn1, tips_general_btn2, tips_want_to_sell,
        tips_want_to_drop, tips_galss_second_time_confirm, tips_money_is_full, tips_stone_is_full,
        tips_last_dragon_house, tips_chest_paid, tips_login_tips1, tips_login_tips2, tips_login_tips3, tips_login_tips4,
        tips_login_tips5, tips_login_tips6, tips_login_tips7, tips_login_tips8, tips_login_tips9, tips_login_tips10,
    }
}

/// <summary>The tip texts by id. This table's folder has a capital C.</summary>
public sealed class T_tipsMgr() : ConfigTable<T_tips.UID, T_tips>("Config");
