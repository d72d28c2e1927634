using Engine.Tweening;
using Engine.UI;

/// <summary>
/// Keeps a splash canvas on top while its picture fades, then hides the picture and restores the canvas's order.
/// </summary>
public sealed class SplashAnimation : Behaviour
{
    private const int TopOrder = 2000;
    private const float EndAlpha = 0.9f;

    public RawImage? image;
    public bool isTopSortingOrder = true;
    public float durationTime = 3;

    /// <summary>Does nothing: the splash always runs its course.</summary>
    public void SetEnable(bool isVisible)
    {
    }

    protected override void Start()
    {
        if (GetComponent<Canvas>() is not { } canvas)
            return;
        int order = canvas.SortingOrder;
        if (isTopSortingOrder)
            canvas.SortingOrder = TopOrder;
        if (image.OrNull() is not { } picture)
            return;

        Tweens.Fade(picture, EndAlpha, durationTime).OnComplete(() =>
        {
            picture.SceneObject.SetActive(false);
            Tweens.Kill(picture);
            (picture.Texture, image) = (null, null);
            canvas.SortingOrder = order;
        });
    }
}
