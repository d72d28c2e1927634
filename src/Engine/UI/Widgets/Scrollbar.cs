namespace Engine.UI;

/// <summary>Shows which part of something longer is in view, and moves it.</summary>
public class Scrollbar : TrackWidget
{
    private float _value;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => _value;
        set
        {
            if (Set(ref _value, MathUtil.Saturate(value)))
                OnValueChanged.Invoke(_value);
        }
    }

    /// <summary>The share of the track that the handle covers.</summary>
    public float Size { get; set => Set(ref field, MathUtil.Saturate(value)); } = 0.2f;

    public void SetValueSilently(float value) => Set(ref _value, MathUtil.Saturate(value));

    protected override void Invalidate()
    {
        base.Invalidate();
        var start = _value * (1 - Size);
        Span(Handle, start, start + Size);
    }

    private protected override void MoveHandleTo(float share)
    {
        if (Size < 1)
            Value = (share - Size / 2) / (1 - Size);
    }
}
