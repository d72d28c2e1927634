namespace Engine.Tweening;

/// <summary>The easing curves. Each family is one "in" curve; its "out" and "in-out" forms mirror it.</summary>
public static class Easing
{
    private const int FormsPerFamily = 3;
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The share of the way made at <paramref name="t"/>, from 0 to 1. An unknown number eases like OutQuad.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
            return t <= 0 ? 0 : 1;
        return ease switch
        {
            Ease.Linear => t,
            >= Ease.InSine and <= Ease.InOutBounce => Mirrored(ease, t),
            Ease.Flash => ThereBackAndThere(t),
            >= Ease.InFlash and <= Ease.InOutFlash => Evaluate(Ease.InQuad + (ease - Ease.InFlash), ThereBackAndThere(t)),
            _ => Mirrored(Ease.OutQuad, t),
        };
    }

    private static float Mirrored(Ease ease, float t)
    {
        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>A fall and three rebounds, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, halfWidth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (x - middle) * (x - middle);
    }

    private static float ThereBackAndThere(float t) => 1 - MathF.Abs(t * 3 % 2 - 1);
}
