using System.Globalization;
using Engine.Tweening;
using Engine.UI;

/// <summary>Labels that count from one number to another.</summary>
public static class UIAnimUtil
{
    /// <summary>Makes all later tweens linear, and their loops restart, unless they say otherwise.</summary>
    public static void AnimInit() => (Tweens.DefaultEase, Tweens.DefaultLoopType) = (Ease.Linear, LoopType.Restart);

    public static Tween DoTextValue(Text text, string format, long start, long end, float seconds) =>
        Count(text, start, end, seconds, value => string.Format(format, value));

    /// <summary>Counts in the form of <see cref="ConvertNumberCommon"/>.</summary>
    public static Tween DoMoneyValue(
        Text text, string format, long start, long end, float seconds, string tenThousands, string hundredMillions) =>
        Count(text, start, end, seconds,
            value => string.Format(format, ConvertNumberCommon(value, tenThousands, hundredMillions)));

    /// <summary>A number in short, such as "99,999", "12.34W" or "30Y". The two formats add the units.</summary>
    public static string ConvertNumberCommon(double value, string tenThousands, string hundredMillions)
    {
        var (number, format) = Math.Abs(value) switch
        {
            < 1e5 and var amount => (amount, "{0}"),
            < 1e9 and var amount => (amount / 1e4, tenThousands),
            var amount => (amount / 1e8, hundredMillions),
        };
        return string.Format(format, (value < 0 ? "-" : "") + Digits(number));
    }

    private static Tween Count(Text text, long start, long end, float seconds, Func<long, string> write) =>
        Tweens.Integer(start, end, seconds, value => text.text = write(value)).SetTarget(text);

    // Decimals fill up to four digits, two at most. They are cut as a decimal, since a double has 12.1 as 12.0999.
    private static string Digits(double number)
    {
        double whole = MathF.Floor((float)number);
        return whole < 1000
            ? Math.Round((decimal)Math.Max(number, whole), whole < 100 ? 2 : 1, MidpointRounding.ToZero)
                .ToString("0.##", CultureInfo.InvariantCulture)
            : whole.ToString("N0", CultureInfo.InvariantCulture);
    }
}
