/// <summary>Fits a scene to the player's graphics quality level.</summary>
public static class GameUtil
{
    /// <summary>Destroys the decorations, named <paramref name="baseName"/> and a suffix, that the level leaves out.</summary>
    public static void InitVedioLevel(string baseName)
    {
        string[] suffixes = WorldMgr.videoLevel switch
        {
            < 2 => [],
            3 => ["Other2", "lizi_efftct", "Other", "Effect"],
            _ => ["Other", "Effect"],
        };
        foreach (var suffix in suffixes)
        {
            if (SceneObject.Find(baseName + suffix) is { } decoration)
                EngineObject.Destroy(decoration);
        }
    }
}
