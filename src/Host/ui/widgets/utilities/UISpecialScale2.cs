/// <summary>Enlarges its object on screens that are narrower or wider than 16:9.</summary>
public sealed class UISpecialScale2 : AspectScale
{
    protected override float ScaleFor(float narrowness) => Math.Max(narrowness, 1 / narrowness);
}
