using System.Text.Json.Serialization;

namespace MyBezier;

/// <summary>A path file: how a flight is shaped, paced and timed.</summary>
public sealed class InfoItem
{
    /// <summary>One control point between start and end is drawn from each.</summary>
    public List<RangeItem>? _RangeItems;

    /// <summary>The number of an <see cref="Engine.Tweening.Ease"/>.</summary>
    public int _Ease;

    /// <summary>The range of seconds that the duration is drawn from.</summary>
    public double _CostTimeMin = 0.1f, _CostTimeMax = 1;

    // Files may hold these; they have no effect.
    public bool IsUseEase = true, IsUseCurve;

    [JsonIgnore]
    public Curve? _Curve;
}
