using Engine;
using Engine.Rendering;
using Engine.UI;

/// <summary>What the two sprite-sequence players share.</summary>
internal static class SpriteFrames
{
    /// <summary>Shows a frame at its native size.</summary>
    public static void ShowFrame(this Image? image, List<Sprite> frames, int index, Component player)
    {
        if (!image.IsAlive() || index < 0 || index >= frames.Count)
            throw new InvalidOperationException($"'{player.Name}' has no image, or no frame {index} among its {frames.Count}.");
        image.Sprite = frames[index];
        image.SetNativeSize();
    }
}
