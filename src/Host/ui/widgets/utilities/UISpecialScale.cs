/// <summary>Enlarges its object on screens narrower than 16:9.</summary>
public sealed class UISpecialScale : AspectScale
{
    // Layouts may set these; the scaling does not read them.
    public float minScale = 1;
    public bool isNotScale_X, isNotScale_Y;

    protected override float ScaleFor(float narrowness) => Math.Max(narrowness, 1);
}
