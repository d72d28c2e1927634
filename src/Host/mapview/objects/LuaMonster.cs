/// <summary>A figure whose whole behaviour is the scripts' tick.</summary>
[LuaExport]
public sealed class LuaMonster : MapCharacter
{
    public string? monsterkey;

    // The scripts' own data.
    public int monsterId, atkSkillId, hp;
    public string? monsterName, atkItemKey;
    public int[]? atkGrid;
    public bool isActkTrue;

    private protected override bool CancelsClear => false;

    /// <summary>Makes <see cref="monsterkey"/>.</summary>
    public void SetIndex(int index)
    {
        var now = Time.LocalNow;
        monsterkey = $"{index}{now.Minute}{now.Second}{now.Millisecond}{MyUtil.GetRandom(1, 100)}";
    }

    public void SetCallAction(LuaFunction? fn) => OnUpTime = fn;

    /// <summary>A monster keeps its source.</summary>
    public override void ClearAudio() => audioSource.OrNull()?.Clip = null;

    protected override void Update() => Tick();

    protected override void FixedUpdate() => RestartAfterFirstCycle();
}
