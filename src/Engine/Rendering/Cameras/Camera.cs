namespace Engine.Rendering;

/// <summary>An orthographic view along its object's z axis, drawn over the whole screen or into a texture.</summary>
public sealed class Camera : Behaviour
{
    public const string MainTag = "MainCamera";

    /// <summary>The enabled camera whose object is tagged "MainCamera"; else null.</summary>
    public static Camera? Main => RenderSystem.Current.Cameras.Find(static camera => camera.SceneObject.CompareTag(MainTag));

    /// <summary>Half the height of the view, in units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Cameras draw in the order of their depths, lowest first.</summary>
    public float Depth { get; set; }

    /// <summary>One bit for each object layer that it draws.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Whether it first fills the picture with its background colour, or draws over the cameras before it.</summary>
    public bool ClearsColor { get; set; } = true;

    public Color BackgroundColor { get; set; } = Color.Black;
    public float NearClipPlane { get; set; } = -1000;
    public float FarClipPlane { get; set; } = 1000;

    /// <summary>Null draws on the screen.</summary>
    public RenderTexture? TargetTexture
    {
        get => field.OrNull();
        set;
    }

    public int PixelWidth => TargetTexture?.Width ?? Owner.ScreenSize.X;
    public int PixelHeight => TargetTexture?.Height ?? Owner.ScreenSize.Y;
    public float Aspect => (float)PixelWidth / PixelHeight;

    internal Matrix4x4 ViewProjection
    {
        get
        {
            var range = FarClipPlane - NearClipPlane;
            var projection = Matrix4x4.CreateScale(new Vector3(Vector2.One / HalfSize, 2 / range));
            projection.M43 = -(FarClipPlane + NearClipPlane) / range;
            return WorldToView * projection;
        }
    }

    private Vector2 PixelSize => new(PixelWidth, PixelHeight);

    private Vector2 HalfSize => new(OrthographicSize * Aspect, OrthographicSize);

    // The object's scale has no say in what the camera sees.
    private Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>From (0, 0) at the bottom left of the view to (1, 1); z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        var view = Vector3.Transform(position, WorldToView);
        return new Vector3(view.AsVector2() / (2 * HalfSize) + new Vector2(0.5f), view.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        Transform.Position + Transform.TransformDirection(new((point.AsVector2() - new Vector2(0.5f)) * 2 * HalfSize, point.Z));

    /// <summary>In pixels from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 position) => ViewportToScreenPoint(WorldToViewportPoint(position));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    public Vector3 ScreenToViewportPoint(Vector3 point) => point / new Vector3(PixelSize, 1);

    public Vector3 ViewportToScreenPoint(Vector3 point) => point * new Vector3(PixelSize, 1);

    /// <summary>The line of sight through a screen point, from the camera's plane on.</summary>
    public Ray ScreenPointToRay(Vector3 point) => new(ScreenToWorldPoint(point with { Z = 0 }), Transform.Forward);

    /// <summary>Draws now, whether enabled or not: for a picture in <see cref="TargetTexture"/> that is needed once.</summary>
    public void Render() => RenderSystem.Current.RenderNow(this);

    protected override void OnEnable() => RenderSystem.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Cameras.Remove(this);
}
