namespace Engine;

/// <summary>The engine's clocks. Times are in seconds.</summary>
public static class Time
{
    /// <summary>The scaled length of this frame, or of the step during a fixed step.</summary>
    public static float DeltaTime => Frame is { InFixedStep: true } time ? time.FixedDelta : Frame.Delta;

    public static float UnscaledDeltaTime => Frame.UnscaledDelta;

    /// <summary>Scaled time at the start of this frame.</summary>
    public static double Now => Frame.Scaled;

    /// <summary>Real time at the start of this frame.</summary>
    public static double UnscaledNow => Frame.Unscaled;

    /// <summary>Real time since the engine started, read at this moment.</summary>
    public static double RealTime => Frame.Real;

    public static int FrameCount => Frame.Frame;

    public static DateTime UtcNow => GameEngine.Current.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => GameEngine.Current.Clock.GetLocalNow().DateTime;

    /// <summary>How fast scaled time runs, from 0 (stopped) to 100.</summary>
    public static float TimeScale
    {
        get => Frame.Scale;
        set => Frame.Scale = InRange(value, 0, 100);
    }

    public static float FixedDeltaTime
    {
        get => Frame.FixedDelta;
        set => Frame.FixedDelta = InRange(value, 0.001f, 10);
    }

    private static FrameTime Frame => GameEngine.Current.Time;

    private static float InRange(float value, float least, float most) => value >= least && value <= most
        ? value
        : throw new ArgumentOutOfRangeException(nameof(value), value, $"Must lie between {least} and {most}.");
}
