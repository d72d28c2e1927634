using Engine;
using Engine.Rendering;
using Engine.UI;

/// <summary>What the two sprite-sequence players share.</summary>
internal static class SpriteFrames
{
    /// <summary>Shows a frame at its native size; false when there is no image or no such frame.</summary>
    public static bool TryShowFrame(this Image? image, List<Sprite> frames, int index)
    {
        if (!image.IsAlive() || index < 0 || index >= frames.Count)
            return false;
        image.Sprite = frames[index];
        image.SetNativeSize();
        return true;
    }

    /// <summary>The error of a player that could not show a frame. The player stops first, so that it is logged once.</summary>
    public static InvalidOperationException Missing(Component player, List<Sprite> frames, int index) =>
        new($"'{player.Name}' stops: it has no image, or no frame {index} among its {frames.Count}.");
}
