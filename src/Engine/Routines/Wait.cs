namespace Engine;

/// <summary>
/// What a routine yields to pause. It may also yield null (one frame), another routine or enumerator, an
/// <see cref="AsyncOperation"/> or a task.
/// </summary>
public sealed class Wait
{
    private Wait(RoutinePhase phase) => Phase = phase;

    /// <summary>Resumes when this frame has been drawn and can be read.</summary>
    public static Wait EndOfFrame { get; } = new(RoutinePhase.EndOfFrame);

    public static Wait FixedUpdate { get; } = new(RoutinePhase.FixedUpdate);

    internal RoutinePhase Phase { get; }

    internal double Duration { get; private init; }

    internal bool IsReal { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(double seconds) => new(RoutinePhase.Update) { Duration = seconds };

    /// <summary>Like <see cref="Seconds"/>, whatever the time scale.</summary>
    public static Wait RealSeconds(double seconds) => new(RoutinePhase.Update) { Duration = seconds, IsReal = true };

    /// <summary>Resumes in the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(RoutinePhase.Update) { Condition = condition };
}
