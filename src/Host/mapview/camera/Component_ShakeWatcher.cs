/// <summary>Measures how its object moves, so that the map camera can shake along with it.</summary>
public sealed class Component_ShakeWatcher : Behaviour
{
    private Vector2 m_lastFramePosition;

    public Vector2 ShakeAmountThisFrame { get; private set; }

    public void RecordPosition() => m_lastFramePosition = Transform.LocalPosition.XY();

    protected override void Start() => RecordPosition();

    protected override void Update()
    {
        ShakeAmountThisFrame = Transform.LocalPosition.XY() - m_lastFramePosition;
        RecordPosition();
    }
}
