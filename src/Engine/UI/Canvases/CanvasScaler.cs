namespace Engine.UI;

/// <summary>Scales the canvas beside it, so that a screen designed at one size suits any other.</summary>
public sealed class CanvasScaler : UIBehaviour
{
    public Vector2 ReferenceSize { get; set => Set(ref field, value); } = new(1280, 720);

    public ScaleMode Mode { get; set => Set(ref field, value); }

    /// <summary>0 follows the width and 1 the height.</summary>
    public float Match { get; set => Set(ref field, value); }

    internal float FactorFor(Vector2 screen)
    {
        var ratio = screen / Vector2.Max(ReferenceSize, Vector2.One);
        return Mode switch
        {
            ScaleMode.Expand => Math.Min(ratio.X, ratio.Y),
            ScaleMode.Shrink => Math.Max(ratio.X, ratio.Y),
            _ => MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match),
        };
    }

    protected override void Invalidate() => SceneObject.Enabled<Canvas>()?.Fit();
}
