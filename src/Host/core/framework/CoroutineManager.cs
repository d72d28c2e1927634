using System.Collections;

/// <summary>Runs routines for static code.</summary>
public sealed class CoroutineManager : Manager
{
    private static CoroutineManager? instance;

    /// <summary>Null while there is none; nothing adds one by itself.</summary>
    public static CoroutineManager? ins => instance.OrNull();

    public void StartLoader(IEnumerator routine) => StartRoutine(routine);

    protected override void Awake() => instance = this;
}
