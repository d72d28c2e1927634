using Engine.Rendering;
using Engine.UI;

namespace Quorrin.RichText;

/// <summary>Outlines that help to see where a rich text's boxes lie.</summary>
public static class GizmosInlineText
{
    /// <summary>Draws the closed outline through four corners. The offset is not applied.</summary>
    public static void GizmosDrawLine(Color color, Vector3[] corners, float VerticalOffset) => Draw(color, corners, false);

    public static void GizmosDrawRect(Transform transform, RectTransform rectTransform, Color color, bool isScreenSpaceOverlay)
    {
        var divisor = isScreenSpaceOverlay ? 2 : 200;
        var half = rectTransform.Rect.Size / divisor;
        if (half.LengthSquared() < 1e-10f && rectTransform.Parent is RectTransform parent)
            half = parent.Rect.Size / divisor;
        Draw(color, [Corner(-1, 1), Corner(1, 1), Corner(1, -1), Corner(-1, -1)], isScreenSpaceOverlay);

        Vector3 Corner(int x, int y) => transform.Position + new Vector3(half.X * x, half.Y * y, 0);
    }

    private static void Draw(Color color, Vector3[] corners, bool onOverlay)
    {
        for (var i = 0; i < 4; i++)
            Gizmos.DrawLine(corners[i], corners[(i + 1) % 4], color, onOverlay);
    }
}
