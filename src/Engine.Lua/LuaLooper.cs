using LuaBinding;

namespace Engine.Lua;

/// <summary>Raises the scripts' <c>UpdateEvent</c>, <c>LateUpdateEvent</c> and <c>FixedUpdateEvent</c>.</summary>
public sealed class LuaLooper : Behaviour
{
    private LuaFunction? update;
    private LuaFunction? lateUpdate;
    private LuaFunction? fixedUpdate;

    /// <summary>The state whose events are raised; null stops them.</summary>
    [Transient]
    public LuaState? State
    {
        get;
        set
        {
            // The old handles are left to the collector: one of them may be in the middle of the call that got here.
            field = value;
            update = value?.GetFunction("UpdateEvent.Raise");
            lateUpdate = value?.GetFunction("LateUpdateEvent.Raise");
            fixedUpdate = value?.GetFunction("FixedUpdateEvent.Raise");
        }
    }

    protected override void FixedUpdate() => fixedUpdate?.Call(Time.DeltaTime);

    protected override void Update() => update?.Call(Time.DeltaTime);

    protected override void LateUpdate()
    {
        lateUpdate?.Call(Time.DeltaTime);
        State?.Tidy();
    }
}
