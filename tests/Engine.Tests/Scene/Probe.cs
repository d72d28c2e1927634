/*
 * Serves the lifecycle tests as a component whose calls can be read from the log and answered by a
 * callback.
 */
namespace Engine.Tests.Scene;

/// <summary>Logs each lifecycle call as "name.Call", then does what the test asked of it.</summary>
public sealed class Probe : Behaviour
{
    /// <summary>
    /// Awake and Enable have already run when AddComponent returns on an active object, so a
    /// callback set afterwards misses them.
    /// </summary>
    public Action<string>? On;

    protected override void Awake() => Note("Awake");

    protected override void OnEnable() => Note("Enable");

    protected internal override void Start() => Note("Start");

    protected internal override void FixedUpdate() => Note("Fixed");

    protected internal override void Update() => Note("Update");

    protected internal override void LateUpdate() => Note("Late");

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy() => Note("Destroy");

    protected internal override void OnApplicationQuit() => Note("Quit");

    /// <summary>
    /// Reached by its name through SendMessageTo.
    /// </summary>
    private void Hear(string text) => Note(text);

    private void Note(string call)
    {
        // Logged first, so the call shows even if the callback throws.
        Log.Info($"{Name}.{call}");
        On?.Invoke(call);
    }
}
