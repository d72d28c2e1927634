using Engine.UI;

/// <summary>A thick outline: eight copies of the mesh around a centre that can be moved.</summary>
public class OutlineCustom : Shadow
{
    public Vector2 EffectOffset { get; set => Set(ref field, value); }

    public override void ModifyMesh(MeshBuilder mesh)
    {
        if (!IsActiveAndEnabled)
            return;
        var (x, y, dx, dy) = (EffectOffset.X, EffectOffset.Y, EffectDistance.X, EffectDistance.Y);
        AddCopies(
            mesh,
            new(x + dx, y + dy), new(x + dx, y), new(x + dx, y - dy), new(x, y - dy),
            new(x - dx, y + dy), new(x - dx, y), new(x - dx, y - dy), new(x, y + dy));
    }
}
