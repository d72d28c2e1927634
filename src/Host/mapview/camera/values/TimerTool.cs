/// <summary>A countdown in seconds that its owner advances. Its percentages run from 0 to 1.</summary>
public sealed class TimerTool(float seconds = TimerTool.k_defaultTimerTime)
{
    private const float k_defaultTimerTime = 1;

    private readonly RangeF? m_timeRange;

    public TimerTool(float hours, float minutes, float seconds) : this(GetSeconds(hours, minutes, seconds))
    {
    }

    /// <summary>Draws its length from the range, now and at every <see cref="Reset"/>.</summary>
    public TimerTool(RangeF lifeRange) : this(lifeRange.Random()) => m_timeRange = lifeRange;

    public float OriginalTime { get; private set; } = seconds;

    public float TimeLeft { get; private set; } = seconds;

    public float Time => TimeLeft;

    public bool Done => TimeLeft <= 0;

    public bool Going => TimeLeft > 0;

    public float PercentElapsed => (OriginalTime - TimeLeft) / OriginalTime;

    public float PercentLeft => TimeLeft / OriginalTime;

    public static float GetSeconds(float hours, float minutes, float seconds) => hours * 3600 + minutes * 60 + seconds;

    public void Set(float newLifetime) => TimeLeft = OriginalTime = newLifetime;

    public void Set(RangeF newLifetimeRange) => Set(newLifetimeRange.Random());

    public void SetOriginalTime(float newLifetime) => (OriginalTime, TimeLeft) = (newLifetime, Math.Min(TimeLeft, newLifetime));

    /// <summary>Counts down. When clamped, a step forward stops at 0 and a step back at the full length.</summary>
    public void Update(float deltaTime, bool clamp = false)
    {
        TimeLeft -= deltaTime;
        if (clamp && deltaTime != 0)
            TimeLeft = deltaTime > 0 ? Math.Max(TimeLeft, 0) : Math.Min(TimeLeft, OriginalTime);
    }

    public void AddTime(float deltaTime) => TimeLeft += deltaTime;

    public void TimeTravelTo(float updatedTime) => TimeLeft = updatedTime;

    public void ResetToPercent(float percentLeft) => TimeLeft = OriginalTime * percentLeft;

    public void Invert() => TimeLeft = OriginalTime - TimeLeft;

    public void Reset() => Set(m_timeRange?.Random() ?? OriginalTime);

    /// <summary>Always empty: the scripts format times themselves.</summary>
    public string GetDisplayString(int numberOfSignificantSections = 0) => "";

    /// <inheritdoc cref="GetDisplayString(int)"/>
    public string GetDisplayString(float totalSeconds, bool addLeadingZeros, int numberOfSignificantSections = 0) => "";

    public override string ToString() => $"TimerTool: {TimeLeft}";
}
