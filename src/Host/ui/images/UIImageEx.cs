using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

/// <summary>An image that pointers hit only inside the polygon collider beside it, whose offset does not count.</summary>
public sealed class UIImageEx : Image
{
    /// <summary>The canvas's camera. Without it nothing hits.</summary>
    public Camera? UICamera;

    private PolygonCollider2D? collider2;

    public override bool AcceptsPoint(Vector2 screenPoint, Camera? camera)
    {
        collider2 = collider2.OrNull() ?? GetComponent<PolygonCollider2D>();
        return collider2 is not null && ContainsPoint(collider2.Points, screenPoint);
    }

    /// <summary>Whether a screen point lies inside a polygon that is given in the image's own space.</summary>
    public bool ContainsPoint(Vector2[] points, Vector2 screenPoint) =>
        UICamera.IsAlive() && PolygonCollider2D.Encloses(points, RectTransform.ScreenToLocal(screenPoint, UICamera));
}
