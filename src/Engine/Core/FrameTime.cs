namespace Engine;

/// <summary>Turns the clock into frame times and fixed steps.</summary>
internal sealed class FrameTime(TimeProvider clock)
{
    // A stall longer than this slows the game down instead of making it jump.
    private const double LongestFrame = 1.0 / 3;
    private const double Tolerance = 1e-6;

    private readonly long started = clock.GetTimestamp();
    private double fixedTime;

    public double Real => clock.GetElapsedTime(started).TotalSeconds;

    public double Scaled { get; private set; }

    public double Unscaled { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public float FixedDelta { get; set; } = 0.02f;

    public bool InFixedStep { get; private set; }

    public int Frame { get; private set; }

    public void BeginFrame()
    {
        var now = Real;
        var delta = Math.Min(now - Unscaled, LongestFrame) * Scale;
        UnscaledDelta = (float)(now - Unscaled);
        Unscaled = now;
        Delta = (float)delta;
        Scaled += delta;
        Frame++;
    }

    /// <summary>Takes one fixed step if the frame has room for it.</summary>
    public bool BeginFixedStep()
    {
        InFixedStep = fixedTime + FixedDelta <= Scaled + Tolerance;
        if (InFixedStep)
            fixedTime += FixedDelta;
        return InFixedStep;
    }
}
