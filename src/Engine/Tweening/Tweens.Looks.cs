/*
 * Builds tweens on a component's values by handing To a getter, a setter and an end value, then
 * makes the component the tween's target, so that Tweens.Kill finds it by that object. The getter
 * first runs when the tween begins, so a delayed one starts from what it finds then. Fades of a
 * colour read it afresh at each step and replace only its alpha, which leaves a tint running
 * alongside intact.
 */
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tweening;

public static partial class Tweens
{
    /// <summary>
    /// Travels as a Vector3, since To takes no Vector2; XY drops the added Z on each write.
    /// </summary>
    public static Tween AnchoredMove(RectTransform target, Vector2 end, float duration) =>
        To(() => target.AnchoredPosition.WithZ(), value => target.AnchoredPosition = value.XY(), end.WithZ(), duration)
            .SetTarget(target);

    /// <summary>
    /// Eases that overshoot pass the end: from 0 to 1, OutBack peaks near 1.1.
    /// </summary>
    public static Tween Fill(Image target, float end, float duration) =>
        To(() => target.FillAmount, value => target.FillAmount = value, end, duration).SetTarget(target);

    /// <summary>Changes the alpha of a canvas group, a graphic or a sprite renderer, or the volume of an audio source.</summary>
    public static Tween Fade(Component target, float end, float duration) => (target switch
    {
        CanvasGroup group => To(() => group.Alpha, value => group.Alpha = value, end, duration),
        Graphic graphic => To(() => graphic.Color.A, value => graphic.Color = graphic.Color with { A = value }, end, duration),
        SpriteRenderer sprite => To(() => sprite.Color.A, value => sprite.Color = sprite.Color with { A = value }, end, duration),
        AudioSource source => To(() => source.Volume, value => source.Volume = value, end, duration),
        _ => throw new ArgumentException($"{target} has nothing to fade."),
    }).SetTarget(target);

    /// <summary>Changes the colour of a graphic or a sprite renderer.</summary>
    public static Tween Tint(Component target, Color end, float duration) => (target switch
    {
        Graphic graphic => To(() => graphic.Color, value => graphic.Color = value, end, duration),
        SpriteRenderer sprite => To(() => sprite.Color, value => sprite.Color = value, end, duration),
        _ => throw new ArgumentException($"{target} has no colour."),
    }).SetTarget(target);
}
