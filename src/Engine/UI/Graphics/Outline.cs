namespace Engine.UI;

/// <summary>Draws four tinted copies of a graphic beneath it, one towards each corner.</summary>
public class Outline : Shadow
{
    public override void ModifyMesh(MeshBuilder mesh)
    {
        var (x, y) = (EffectDistance.X, EffectDistance.Y);
        AddCopies(mesh, new(x, y), new(x, -y), new(-x, y), new(-x, -y));
    }
}
