/// <summary>An effect that ticks the scripts in every fixed step.</summary>
[LuaExport]
public sealed class LuaEffect : MapObject
{
    public LuaFunction? OnUpTime;

    // The scripts' own data.
    public string? panelName = "";
    public int EffectId;

    private LuaTick tick;

    private protected override float SoundSeconds => 5;

    private protected override bool IsAudible => SceneObject.ActiveSelf;

    protected override void FixedUpdate() => tick.Run(OnUpTime);

    protected override void OnDestroy() => tick.Release(OnUpTime);
}
