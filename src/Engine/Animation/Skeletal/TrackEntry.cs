namespace Engine.Animation;

/// <summary>One playing of an animation on a track.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(SkeletonData.Clip clip, bool loop) => (Clip, Loop) = (clip, loop);

    /// <summary>Called at the end of each cycle.</summary>
    public Action? OnComplete { get; set; }

    public string Name => Clip.Name;

    public float Duration => Clip.Duration;

    public bool Loop { get; set; }

    /// <summary>Seconds since it began, over all cycles.</summary>
    public double Time { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>True once the first cycle is over. An animation that does not loop then stays on its last frame.</summary>
    public bool IsComplete => Time >= Duration;

    internal SkeletonData.Clip Clip { get; }

    internal float TimeInClip =>
        (float)(Loop && Duration > 0 ? Time - Math.Floor(Time / Duration) * Duration : Math.Min(Time, Duration));

    private double Cycles => Time <= 0 ? 0 : Loop && Duration > 0 ? Math.Floor(Time / Duration) : IsComplete ? 1 : 0;

    internal void Advance(float seconds)
    {
        var before = Cycles;
        Time += seconds * TimeScale;
        if (Cycles > before)
            Guard.Run(OnComplete);
    }
}
