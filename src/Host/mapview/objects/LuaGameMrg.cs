/// <summary>Ticks the scripts in every fixed step, and starts the key counters afresh.</summary>
[LuaExport]
public sealed class LuaGameMrg : Behaviour
{
    public LuaFunction? OnUpTime;

    public void SetCallAction(LuaFunction? fn) => OnUpTime = fn;

    protected override void FixedUpdate()
    {
        LuaDragon.autoincrement = LuaItem.autoincrement = 0;
        OnUpTime?.Call(Time.DeltaTime);
    }
}
