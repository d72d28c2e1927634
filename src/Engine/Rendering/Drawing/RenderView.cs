namespace Engine.Rendering;

/// <summary>What is being drawn right now: the picture of one camera, or the overlay, whose units are screen pixels.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class RenderView
{
    private int _cullingMask;
    private Vector3 _forward;
    private Matrix4x4 _viewProjection;

    /// <summary>Null for the overlay.</summary>
    public Camera? Camera { get; private set; }

    public int Width { get; private set; }
    public int Height { get; private set; }

    public ref readonly Matrix4x4 ViewProjection => ref _viewProjection;

    internal int CullingMask => _cullingMask;

    /// <summary>Whether the camera draws objects of this layer. The overlay draws none.</summary>
    public bool ShowsLayer(int layer) => (_cullingMask & (1 << layer)) != 0;

    /// <summary>How far along the line of sight a point lies.</summary>
    public float DepthOf(Vector3 position) => Vector3.Dot(position, _forward);

    /// <summary>Whether any of a box in world space may be in sight.</summary>
    public bool Sees(in Bounds bounds)
    {
        var clip = bounds.Transformed(_viewProjection);
        return Vector3.LessThanOrEqualAll(Vector3.Abs(clip.Center) - clip.Extents, Vector3.One);
    }

    internal void LookThrough(Camera camera)
    {
        (Camera, Width, Height) = (camera, camera.PixelWidth, camera.PixelHeight);
        _cullingMask = camera.CullingMask;
        _forward = camera.Transform.Forward;
        _viewProjection = camera.ViewProjection;
    }

    internal void LookAtPixels(int width, int height)
    {
        (Camera, Width, Height) = (null, width, height);
        _cullingMask = 0;
        _forward = Vector3.UnitZ;
        _viewProjection = Matrix4x4.CreateScale(2f / width, 2f / height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
    }

    /// <summary>The whole pixels that a rectangle covers, cut to the view.</summary>
    internal PixelRect PixelsOf(Rect rect, in Matrix4x4 toWorld)
    {
        var local = new Bounds(new Vector3(rect.Center, 0), new Vector3(rect.Size, 0));
        var clip = local.Transformed(toWorld * _viewProjection);
        var half = new Vector3(Width, Height, 0) / 2;
        var min = Vector3.Round((Vector3.Clamp(clip.Min, -Vector3.One, Vector3.One) + Vector3.One) * half);
        var max = Vector3.Round((Vector3.Clamp(clip.Max, -Vector3.One, Vector3.One) + Vector3.One) * half);
        return new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
