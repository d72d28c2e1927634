using Engine.Animation;
using Engine.UI;

// Whether the pointer is over the UI.
public sealed partial class MyUtil
{
    private static readonly List<RaycastResult> PointerHits = [];

    /// <summary>Whether something on the layer "UI" lies under the first touch or, without a touch, at (0, 0).</summary>
    public static bool IsPointerOverUIObject()
    {
        EventSystem.RaycastAll(Input.TouchCount > 0 ? Input.GetTouch(0).Position : Vector2.Zero, PointerHits);
        bool isOver = PointerHits.Exists(static hit => hit.SceneObject?.Layer == Layers.UI);
        PointerHits.Clear();
        return isOver;
    }

    /// <summary>Whether the only touch has begun over the UI in this frame.</summary>
    public static bool IsClickDownOverUI() => IsOnlyTouchOverUI(TouchPhase.Began);

    /// <summary>Whether the only touch has ended over the UI in this frame.</summary>
    public static bool IsClickUpOverUI() => IsOnlyTouchOverUI(TouchPhase.Ended);

    /// <summary>Sets whether pointers hit the object's figure, if it has one.</summary>
    public static void SetSkeletonUIClick(Transform trans, bool isClick) =>
        trans.GetComponent<SkeletalGraphic>()?.RaycastTarget = isClick;

    private static bool IsOnlyTouchOverUI(TouchPhase phase) =>
        Input.TouchCount == 1 && Input.GetTouch(0) is var touch && touch.Phase == phase
        && EventSystem.IsPointerOverUI(touch.FingerId);
}
