using System.Collections;

namespace Engine;

public abstract partial class Behaviour
{
    private List<Routine>? routines;

    /// <summary>Runs the first step now and the others in later frames, until the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => StartRoutine(steps, null);

    /// <summary>Also tells <paramref name="onError"/> of an exception that ends the routine, after logging it.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public Routine StartRoutine(IEnumerator steps, Action<Exception>? onError)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var routine = new Routine(this, steps, onError);
        if (IsDying || !SceneObject.ActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on '{Name}': the object is not active.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        routine.Resume(first: true);
        if (!routine.IsDone)
            Owner.Routines.Add(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine?.Host == this)
            routine.Stop();
    }

    [EditorBrowsable(EditorBrowsableState.Never)]
    public void StopRoutine(IEnumerator steps) => StopRoutine(routines?.Find(routine => routine.Steps == steps));

    public void StopAllRoutines()
    {
        if (routines is not { Count: > 0 })
            return;
        foreach (var routine in routines.ToArray())
            routine.Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
