namespace Engine.UI;

/// <summary>Picks a number in a range; without a handle and not interactable it serves as a progress bar.</summary>
public class Slider : TrackWidget
{
    // Kept as it was given, so that the value and the range may be set in any order.
    private float _value;

    /// <summary>Stretched over the chosen share of its parent or, if it is a filled image, filled that far.</summary>
    public RectTransform? Fill { get; set => Set(ref field, value); }

    public float MinValue { get; set => Set(ref field, value); }

    public float MaxValue { get; set => Set(ref field, value); } = 1;

    public bool WholeNumbers { get; set => Set(ref field, value); }

    public float Value
    {
        get => Math.Clamp(WholeNumbers ? MathF.Round(_value) : _value, MinValue, Math.Max(MinValue, MaxValue));
        set
        {
            var before = Value;
            SetValueSilently(value);
            if (Value != before)
                OnValueChanged.Invoke(Value);
        }
    }

    [Transient]
    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, Math.Clamp(value, 0, 1));
    }

    private protected override RectTransform Track =>
        (Handle.OrNull() ?? Fill.OrNull())?.Parent as RectTransform ?? RectTransform;

    public void SetValueSilently(float value) => Set(ref _value, float.IsNaN(value) ? MinValue : value);

    protected override void Invalidate()
    {
        base.Invalidate();
        var share = NormalizedValue;
        Span(Handle, share, share);
        if (Fill.OrNull()?.GetComponent<Image>() is { Type: ImageType.Filled } image)
            image.FillAmount = share;
        else
            Span(Fill, 0, share);
    }

    private protected override void MoveHandleTo(float share) => NormalizedValue = share;
}
