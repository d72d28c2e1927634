namespace Engine.UI;

/// <summary>Carries touches and the mouse to the components under them. It is at work as soon as a canvas exists.</summary>
public static class EventSystem
{
    /// <summary>The object that has the keyboard; a press elsewhere takes it away.</summary>
    public static SceneObject? Selected
    {
        get => Router.Selected.OrNull();
        set => Router.Select(value);
    }

    /// <summary>The pixels that a pressed pointer must travel before it drags.</summary>
    public static float DragThreshold
    {
        get => Router.DragThreshold;
        set => Router.DragThreshold = value;
    }

    private static PointerRouter Router => CanvasSystem.Current.Pointers;

    /// <summary>Whether a finger, or the mouse, was over a graphic when this frame's input was read.</summary>
    public static bool IsPointerOverUI(int pointerId = PointerEvent.MouseId) => Router.IsOverUI(pointerId);

    /// <summary>The frontmost object at a screen position.</summary>
    public static SceneObject? ObjectAt(Vector2 position) => Router.Raycast(position).SceneObject;

    /// <summary>Replaces the content of <paramref name="hits"/> with all that lies at a screen position, front to back.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public static void RaycastAll(Vector2 position, List<RaycastResult> hits)
    {
        hits.Clear();
        foreach (var canvas in CanvasSystem.Current.Canvases)
        {
            if (canvas.StandsAlone)
                CanvasRaycaster.Raycast(canvas, position, hits);
        }
        hits.Sort(RaycastResult.FrontToBack);
    }
}
