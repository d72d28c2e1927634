/// <summary>Scales a UI root that was laid out for 16:9, once, for the screen that it starts on.</summary>
public abstract class AspectScale : Behaviour
{
    private const float DesignAspect = 16f / 9;

    /// <param name="narrowness">Above 1 on a screen that is narrower than 16:9, below 1 on a wider one.</param>
    protected abstract float ScaleFor(float narrowness);

    protected override void Start()
    {
        var scale = ScaleFor(DesignAspect * Screen.Height / Screen.Width);
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
