using Engine.Rendering;

namespace Engine.UI;

public sealed partial class RectTransform
{
    /// <summary>
    /// Where a screen point falls in the rectangle's plane, seen through a camera or, with none, on an overlay canvas.
    /// Not finite when the plane is seen edge on or is scaled to nothing.
    /// </summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint, Camera? camera = null)
    {
        var onScreen = new Vector3(screenPoint, 0);
        var (from, direction) = camera.OrNull()?.ScreenPointToRay(onScreen) ?? new Ray(onScreen, Vector3.UnitZ);
        var (right, up, offset) = (LocalToWorld.X.AsVector3(), LocalToWorld.Y.AsVector3(), from - Position);
        return new Vector2(Area(offset, up), Area(right, offset)) / Area(right, up);

        float Area(Vector3 a, Vector3 b) => Vector3.Dot(Vector3.Cross(a, b), direction);
    }

    /// <summary>The screen point of a local one.</summary>
    public Vector2 LocalToScreen(Vector2 localPoint, Camera? camera = null)
    {
        var world = TransformPoint(new Vector3(localPoint, 0));
        return (camera.IsAlive() ? camera.WorldToScreenPoint(world) : world).AsVector2();
    }

    public bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera = null) =>
        Rect.Contains(ScreenToLocal(screenPoint, camera));

    /// <summary>The rectangle, taken to be upright, in another transform's space or with none in the world.</summary>
    public Rect BoundsIn(Transform? space)
    {
        var (a, b) = (ToSpace(Rect.Min, space), ToSpace(Rect.Max, space));
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    // Climbs to an ancestor step by step, since a detour through world space would cost a long list its precision.
    private Vector2 ToSpace(Vector2 local, Transform? space)
    {
        var point = new Vector3(local, 0);
        Transform? node = this;
        for (; node is not null && node != space; node = node.Parent)
            point = Vector3.Transform(point * node.LocalScale, node.LocalRotation) + node.LocalPosition;
        return (node == space ? point : space!.InverseTransformPoint(point)).AsVector2();
    }
}
