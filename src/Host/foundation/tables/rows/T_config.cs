/// <summary>One global game setting.</summary>
public sealed class T_config : ConfigRow<T_config, T_config.NAME>
{
    /// <summary>
    /// Identifies the setting and serves as the row's key, so two rows with the same name have
    /// equal keys.
    /// </summary>
    public NAME Name;
    /// <summary>
    /// Kept as text whatever the setting holds. Read does not interpret it, so a malformed number
    /// is not noticed here but only where the text is converted.
    /// </summary>
    public string Value = "";

    internal override NAME Key => Name;

    public override void Read()
    {
        // Turns the stored number into a member without checking that it exists: 1 gives
        // default_gold, and an unknown number stays an unnamed value.
        Name = (NAME)ReadShort();
        Value = ReadString();
    }

    public override void Write()
    {
        // Passes the member's number, not its text, so renaming a member leaves the number written
        // here unchanged.
        WriteMember((int)Name, nameof(Name));
        WriteString(Value);
    }

    /// <summary>Files store the members' positions, so new ones go last.</summary>
    public enum NAME
    {
        /// <summary>
        /// Numbering starts at 0 with NONE, so default_stone is 2 and default_diamond is 3.
        /// Removing default_stone would turn a stored 3 into basic_gold_limit.
        /// </summary>
        NONE, default_gold, default_stone, default_diamond, basic_gold_limit, basic_stone_limit, default_vit, max_vit,
        max_vit_consume, vit_rest_time, dragon_speed_up, dragon_speed_down, dragon_playing_time, dragon_working_time,
        dragon_create_idel_time, dragon_new_vit, dragon_fast_rest_vit_up, dragon_attack_multiple_interval,
        level_up_on_sale, level_up_on_sale_acitvity, map_float_item_speed, home_map_id, home_missions_id,
        normal_level_passing_time, normal_level_passing_award, test_reward_item_id, test_reward_item_cost,
        bubbles_item_ID, fly_speed, map_unlock_default, map_victory_awake, item_scaling, map_field_item_randon,
        level_reward_lucky_chest, map_transfer_item_randon, map_reward_unlock_level, score_deadzone_end,
        score_deadzone_merge, square_hp, vit_price_diamond, vit_AD, vit_AD_limit, map_speed_free_time,
        play_available_headicon, function_open_kalaquest, mail_open_stars, mail_limit, mission_all_stars,
        level_first_class, home_gird_num, map_showdragon_prefab, map_win_sound, level_fail_item_id,
        level_fail_enemy_num, level_fail_grid_num, level_fail_grid_effect_id, level_fail_waiting_time,
        friend_dragon_power_needed, House_daily_free_num, House_daily_free_cooldown, Unlock_advanced_land,
        ActivityLevel_open, home_resource_hint_duration, DragonTips_synthesis_probability,
        DragonTips_collection_probability, DragonTips_collection_V_probability, DragonTips_space_probability,
        Default_portal_dragon, Library_total_num, season_shows_dragon_power, season_need_dragon_power,
        map_loot_default_position,
    }
}

/// <summary>The global game settings by name.</summary>
public sealed class T_configMgr : ConfigTable<T_config.NAME, T_config>;
