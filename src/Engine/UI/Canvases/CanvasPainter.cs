using Engine.Rendering;

namespace Engine.UI;

/// <summary>Walks a canvas in drawing order and hands the finished meshes to the batcher, under their groups and masks.</summary>
internal readonly struct CanvasPainter(Canvas canvas, Batcher batcher)
{
    public void Paint() => Paint(canvas.Transform, GroupState.At(canvas.Transform.Parent), 0, null);

    private void Paint(Transform node, GroupState groups, int maskDepth, Rect? clip)
    {
        var rect = node as RectTransform;
        if (!node.SceneObject.ActiveSelf || rect?.IsApartFrom(canvas) == true)
            return;
        groups = groups.Enter(node);
        var graphic = rect?.Graphic;
        var mask = graphic is null ? null : rect!.Mask;
        if (graphic is { Maskable: false } && mask is null)
            Draw(graphic, groups.Alpha, default, null);
        else if (graphic is not null && mask is not { ShowGraphic: false })
            Draw(graphic, groups.Alpha, Stencil.Inside(maskDepth), clip);
        if (node.ChildCount == 0)
            return;

        var innerClip = clip;
        if (rect is { ClipsChildren: true } && rect.BoundsIn(null) is var bounds)
            innerClip = clip?.Intersect(bounds) ?? bounds;
        // The shape is drawn apart from the visible graphic, so that a fading group does not change it.
        if (mask is not null)
            Draw(graphic!, 1, Stencil.Push(maskDepth, visible: false), clip);
        for (var i = 0; i < node.ChildCount; i++)
            Paint(node.GetChild(i), groups, mask is null ? maskDepth : maskDepth + 1, innerClip);
        if (mask is not null)
            Draw(graphic!, 1, Stencil.Pop(maskDepth), clip);
    }

    private void Draw(Graphic graphic, float alpha, Stencil stencil, Rect? clip)
    {
        batcher.Stencil = stencil;
        if (clip is { } area)
            batcher.SetClip(area, Matrix4x4.Identity);
        else
            batcher.ClearClip();
        graphic.Draw(batcher, alpha, clip);
    }
}
