/*
 * Polls the paused routines once per phase and drops the finished ones after the walk, so that
 * indexes hold during it.
 */
namespace Engine;

internal enum RoutinePhase
{
    FixedUpdate,
    Update,
    EndOfFrame,
}

/// <summary>Resumes the paused routines, oldest first.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume(RoutinePhase phase)
    {
        // The count is taken beforehand: a routine added during the walk waits for the next one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { IsDone: false } routine && routine.Phase == phase)
                routine.Resume();
        }
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
