namespace Engine;

/// <summary>An object's place in the hierarchy and in space. World values are worked out when asked for, and kept.</summary>
public partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world;
    private int worldVersion;

    // Whenever this is set, it is set in the whole tree below as well.
    private bool stale = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>The local rotation in degrees about each axis.</summary>
    [Transient]
    public Vector3 LocalEulerAngles
    {
        get => MathUtil.ToEuler(localRotation);
        set => LocalRotation = MathUtil.Euler(value);
    }

    [Transient]
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent?.InverseTransformPoint(value) ?? value;
    }

    [Transient]
    public Quaternion Rotation
    {
        get => parent is null ? localRotation : parent.Rotation * localRotation;
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    [Transient]
    public Vector3 EulerAngles
    {
        get => MathUtil.ToEuler(Rotation);
        set => Rotation = MathUtil.Euler(value);
    }

    /// <summary>The scale in the world, exact unless a rotated child has an unevenly scaled parent.</summary>
    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    public Vector3 Right => TransformDirection(Vector3.UnitX);

    public Vector3 Up => TransformDirection(Vector3.UnitY);

    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    [EditorBrowsable(EditorBrowsableState.Never)]
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
                Recompute();
            return ref world;
        }
    }

    /// <summary>The inverse of <see cref="LocalToWorld"/>; an axis scaled to nothing maps to 0.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public Matrix4x4 WorldToLocal
    {
        get
        {
            if (Matrix4x4.Invert(LocalToWorld, out var inverse))
                return inverse;
            return Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation))
                * Matrix4x4.CreateScale(Divide(Vector3.One, LossyScale));
        }
    }

    /// <summary>Differs whenever <see cref="LocalToWorld"/> may, so that what was built from it can be kept.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public int WorldVersion
    {
        get
        {
            if (stale)
                Recompute();
            return worldVersion;
        }
    }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, WorldToLocal);

    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    /// <summary>Moves along the object's own axes, or along the world's.</summary>
    public void Translate(Vector3 offset, bool inWorld = false) => Position += inWorld ? offset : TransformDirection(offset);

    /// <summary>Turns by so many degrees about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * MathUtil.Euler(degrees));

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (stale)
            return;
        stale = true;
        foreach (var component in SceneObject.Components)
            component.OnWorldChanged();
        foreach (var child in Children)
            child.MarkStale();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateScale(localScale);
        if (!localRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        world = parent is null ? local : local * parent.LocalToWorld;
        stale = false;
        worldVersion++;
    }
}
