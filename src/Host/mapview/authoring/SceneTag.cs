/// <summary>A designer's marker: two points, a radius and a rotation. It does nothing in the game.</summary>
public sealed class SceneTag : Behaviour
{
    public Vector3 vectorPoint, vectorPoint2;
    public float shieldArea = 5;
    public Quaternion rot = Quaternion.Identity;
}
