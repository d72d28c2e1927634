namespace Quorrin.RichText;

/// <summary>An idle sprite object, and the real time at which it entered the pool.</summary>
public class SpriteGraphic_Data
{
    public double startTime;
    public SceneObject? obj;

    public void Destroy()
    {
        if (obj.IsAlive())
            EngineObject.Destroy(obj);
        obj = null;
    }
}
