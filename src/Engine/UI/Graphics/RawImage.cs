/*
 * Lays a single quad over the rectangle, with its texture corners taken from UvRect.
 */
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Shows a texture, or a part of one, over its rectangle.</summary>
public class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    public Rect UvRect { get; set => Set(ref field, value); } = new(0, 0, 1, 1);

    public override Texture? MainTexture => Texture;

    public override void SetNativeSize()
    {
        // Abs keeps the size positive for a mirrored UvRect: 256 pixels at a width of -0.5 give
        // 128.
        if (Texture.IsAlive())
            SetFixedSize(Vector2.Round(new Vector2(Texture.Width, Texture.Height) * Vector2.Abs(UvRect.Size)));
    }

    protected override void BuildMesh(MeshBuilder mesh)
    {
        if (RectTransform.HasArea)
            mesh.AddRect(RectTransform.Rect.Min, RectTransform.Rect.Max, Color, UvRect.Min, UvRect.Max);
    }
}
