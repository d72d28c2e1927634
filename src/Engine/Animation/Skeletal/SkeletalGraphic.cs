using Engine.Rendering;
using Engine.UI;

namespace Engine.Animation;

/// <summary>Plays and draws a skeleton on a canvas, from the rectangle's pivot. Its sprites must share one atlas.</summary>
public sealed class SkeletalGraphic : Graphic
{
    private Skeleton? state;
    private Texture? texture;

    public SkeletonData? Data { get; set => Set(ref field, value); }

    /// <summary>What plays on track 0 at first.</summary>
    public string StartAnimation { get; set; } = "";

    public bool StartLoop { get; set; } = true;

    public float TimeScale { get; set; } = 1;

    /// <summary>Holds the present pose.</summary>
    public bool Freeze { get; set; }

    /// <summary>Null without data.</summary>
    public Skeleton? State => Skeleton.For(ref state, Data, StartAnimation, StartLoop);

    public override Texture? MainTexture => texture;

    protected internal override void Update()
    {
        if (!Freeze)
            State?.Advance(Time.DeltaTime * TimeScale);

        // Even a frozen figure waits for a late atlas.
        if (State is not null && (!Freeze || texture is null))
            SetMeshDirty();
    }

    protected override void BuildMesh(MeshBuilder mesh)
    {
        if (State is not { } skeleton)
            return;
        Span<Vertex> corners = stackalloc Vertex[4];
        var toCanvasUnits = Matrix4x4.CreateScale(Sprite.DefaultPixelsPerUnit);
        skeleton.UpdatePose();
        for (var slot = 0; slot < skeleton.Data.Slots.Length; slot++)
        {
            if (skeleton.SpriteIn(slot)?.Texture is not { } atlas)
                continue;
            texture = atlas;
            skeleton.WriteQuad(slot, corners, toCanvasUnits, Color);
            mesh.AddQuad(corners);
        }
    }
}
