using System.Collections;

/// <summary>Holds the config tables that the host itself reads.</summary>
public sealed class Config : Behaviour
{
    /// <summary>The window catalogue.</summary>
    public static T_UIItemMgr? UIItem;

    public static T_gameSoundMgr? gameSound;

    /// <summary>Loads both tables, one after the other.</summary>
    public IEnumerator InitConfig()
    {
        UIItem = new T_UIItemMgr();
        yield return StartRoutine(UIItem.ReadConfig());

        gameSound = new T_gameSoundMgr();
        yield return StartRoutine(gameSound.ReadConfig());
        yield return null;
    }
}
