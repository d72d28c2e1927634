using System.Globalization;
using Engine.Tweening;
using Engine.UI;

// Small tweens for scripts. Each Run function kills the tween that it is given, and calls back when the new one completes.
public sealed partial class MyUtil
{
    public static Tween RunFillmount(Image image, float time, float percent, Tween? tween, LuaFunction? cb) =>
        Replace(tween, cb, () => Tweens.Fill(image, percent, time));

    /// <summary>Counts the number in a text up or down, in whole numbers. An empty text counts as 0.</summary>
    public static Tween RunTextNum(Text text, float time, float percent, Tween? tween, LuaFunction? cb)
    {
        return Replace(tween, cb, () => Tweens.Value(Read(), percent, time, Show).SetTarget(text));

        float Read() => text.text is "" ? 0 : float.Parse(text.text, CultureInfo.InvariantCulture);

        void Show(float value) => text.text = ((long)MathF.Floor(value)).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Scrolls to a position between 0 and 1.</summary>
    public static Tween RunScrollRect(
        ScrollView view, float time, float percent, Tween? tween, LuaFunction? cb, bool isHorizontal) =>
        Replace(tween, cb, () => (isHorizontal
            ? Tweens.To(() => view.HorizontalPosition, value => view.HorizontalPosition = value, percent, time)
            : Tweens.To(() => view.VerticalPosition, value => view.VerticalPosition = value, percent, time)).SetTarget(view));

    /// <summary>Moves to a world position.</summary>
    public static Tween RunScrollRect2(Transform trans, float time, Vector3 position, Tween? tween, LuaFunction? cb) =>
        Replace(tween, cb, () => Tweens.Move(trans, position, time));

    /// <summary>Moves to a local position.</summary>
    public static Tween RunScrollRect3(Transform trans, float time, Vector3 position, Tween? tween, LuaFunction? cb) =>
        Replace(tween, cb, () => Tweens.LocalMove(trans, position, time));

    public static Tween RunAlpha(
        CanvasGroup group, float time, float startValue, float endValue, Tween? tween, LuaFunction? cb) =>
        Replace(tween, cb, () => Tweens.Value(startValue, endValue, time, alpha => group.Alpha = alpha).SetTarget(group));

    /// <summary>Moves from point to point; a curve overrides the ease. Without a transform it calls back at once.</summary>
    public static Tween? RunPath(
        Transform? trans, Vector3[] points, float duration, int ease, Curve? curve, Tween? tween, LuaFunction? cb)
    {
        if (trans is null)
        {
            cb?.Call();
            return null;
        }
        tween?.Kill();
        var path = Tweens.Path(trans, points, duration);
        return (curve is null ? path.SetEase((Ease)ease) : path.SetEase(curve)).OnComplete(() =>
        {
            cb?.Call();
            path.Kill();
        });
    }

    /// <summary>Completes the transform's tweens, and then springs from a scale back to the one that it has.</summary>
    public static void DOScaleByOutElastic(Transform trans, float endValue, float duration)
    {
        Tweens.Kill(trans, complete: true);
        Tweens.Scale(trans, endValue, duration).From().SetEase(Ease.OutElastic);
    }

    private static Tween Replace(Tween? old, LuaFunction? cb, Func<Tween> start)
    {
        old?.Kill();
        return start().OnComplete(cb is null ? null : cb.Call);
    }
}
