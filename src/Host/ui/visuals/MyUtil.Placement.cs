using Engine.Rendering;
using Engine.UI;
using Quorrin.RichText;

// Placing and measuring UI elements.
public sealed partial class MyUtil
{
    /// <summary>The point of a rectangle that lies over a world position. An overlay canvas has no UI camera.</summary>
    public static Vector2 WorldToUIPoint(Camera worldCamera, Vector3 position, RectTransform parent, Camera? uiCamera) =>
        parent.ScreenToLocal(worldCamera.WorldToScreenPoint(position).XY(), uiCamera);

    /// <summary>Puts a UI element over a target in the world, shifted by x and y in its parent's units.</summary>
    public static void CheckLastPos(
        RectTransform rect, Camera worldCamera, Transform target, RectTransform parent, Camera? uiCamera, float x, float y) =>
        rect.AnchoredPosition = WorldToUIPoint(worldCamera, target.Position, parent, uiCamera) + new Vector2(x, y);

    /// <summary>Places a UI object, at its natural scale, from the top left corner of its parent.</summary>
    public static SceneObject SetUiPos(SceneObject obj, Vector3 position)
    {
        var rect = obj.Transform as RectTransform ?? throw new ArgumentException($"{obj} is not a UI object.");
        rect.LocalPosition = new Vector3(0, 0, position.Z);
        rect.AnchorMin = rect.AnchorMax = Vector2.UnitY;
        rect.LocalScale = Vector3.One;
        rect.AnchoredPosition = position.XY();
        return obj;
    }

    public static void ForceRebuildLayoutImmediate(RectTransform rect) => Layout.Rebuild(rect);

    /// <summary>The width of the text without wrapping, in canvas units. A rich text's box does not cut it short.</summary>
    public static float GetTextWidth(Text text) => text is RichText rich ? rich.UnwrappedWidth : text.PreferredWidth;

    /// <summary>0 is unrestricted, 1 elastic and 2 clamped.</summary>
    public static void SetScrollRectMovementType(ScrollView view, int type) => view.Movement = type switch
    {
        0 => ScrollMovement.Unrestricted,
        1 => ScrollMovement.Elastic,
        2 => ScrollMovement.Clamped,
        _ => throw new ArgumentException($"There is no movement type {type}."),
    };
}
