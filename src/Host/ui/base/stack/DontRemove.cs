/// <summary>Keeps its object across scene changes.</summary>
public sealed class DontRemove : Behaviour
{
    protected override void Awake() => Persist(SceneObject);
}
