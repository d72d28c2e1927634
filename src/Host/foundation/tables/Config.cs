/// <summary>Holds the config tables that the host itself reads.</summary>
public sealed class Config : Behaviour
{
    /// <summary>The window catalogue.</summary>
    public static T_UIItemMgr? UIItem;

    public static T_gameSoundMgr? gameSound;
}
