using Engine.Physics;

/// <summary>Tells the scripts when a press that began on its object's collider ends.</summary>
[LuaExport]
public sealed class LuaClickBox : Behaviour, IColliderPressHandler
{
    /// <summary>Called with the box's transform.</summary>
    public LuaFunction? onClick;

    private LuaTick tick;

    void IColliderPressHandler.OnColliderPressed()
    {
    }

    void IColliderPressHandler.OnColliderReleased() => tick.Run(onClick, Transform);

    protected override void OnDestroy() => tick.Release(onClick);
}
