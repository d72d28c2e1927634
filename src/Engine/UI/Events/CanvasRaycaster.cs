/*
 * Finds the graphics under a screen point by walking one canvas depth first, parents before
 * children. Raycast settles what all hits of the canvas share, then Search.Visit carries group
 * state, raycaster presence and masking down by value, so a branch never affects its siblings.
 */
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Lets pointers hit the graphics of the canvas beside it. A nested canvas needs its own.</summary>
public sealed class CanvasRaycaster : UIBehaviour
{
    /// <summary>Adds what a screen point hits on a canvas that stands alone, in drawing order.</summary>
    internal static void Raycast(Canvas canvas, Vector2 point, List<RaycastResult> hits)
    {
        var (root, camera) = (canvas.RootCanvas, canvas.EventCamera);
        // A world canvas with neither its own camera nor a main one cannot map the point.
        if (camera is null && !root.IsOverlay)
            return;
        var place = new RaycastResult
        {
            Camera = camera,
            SortingLayer = SortingLayers.IndexOf(canvas.SortingLayer),
            SortingOrder = canvas.SortingOrder,
            Distance = camera?.WorldToScreenPoint(root.Transform.Position).Z ?? 0,
        };
        new Search(canvas, point, place, hits).Visit(canvas.Transform, GroupState.At(canvas.Transform.Parent), false, false);
    }

    private readonly struct Search(Canvas canvas, Vector2 point, RaycastResult place, List<RaycastResult> hits)
    {
        public void Visit(Transform node, GroupState groups, bool hasRaycaster, bool maskedOut)
        {
            if (!node.SceneObject.ActiveSelf)
                return;
            groups = groups.Enter(node);
            if (node is RectTransform rect)
            {
                if (rect.IsApartFrom(canvas))
                    return;
                // Decided anew at each canvas, so a nested one without an enabled raycaster
                // silences its own subtree.
                if (rect.Canvas is not null)
                    hasRaycaster = rect.SceneObject.Enabled<CanvasRaycaster>() is not null;
                // The list is shared between canvases and only grows here, so a graphic drawn
                // later gets a higher Depth.
                if (hasRaycaster && groups.BlocksRaycasts && Hits(rect, maskedOut))
                    hits.Add(place with { SceneObject = rect.SceneObject, Depth = hits.Count });
                // Comes after the object's own test, because a mask limits only descendants. Once
                // set, it holds for the whole subtree, though graphics that are not maskable
                // disregard it.
                if (rect is { ClipsChildren: true } or { Mask: not null, Graphic: not null })
                    maskedOut |= !rect.ContainsScreenPoint(point, place.Camera);
            }
            for (var i = 0; i < node.ChildCount; i++)
                Visit(node.GetChild(i), groups, hasRaycaster, maskedOut);
        }

        private bool Hits(RectTransform rect, bool maskedOut) =>
            rect.Graphic is { RaycastTarget: true } graphic && !(maskedOut && graphic.Maskable)
            && rect.ContainsScreenPoint(point, place.Camera) && graphic.AcceptsPoint(point, place.Camera);
    }
}
