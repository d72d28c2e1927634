namespace Engine.Rendering;

/// <summary>Lines that help while authoring. They are one pixel wide, lie over what cameras draw, and last one frame.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class Gizmos : EngineModule, IDrawable
{
    private readonly List<(Vector2 From, Vector2 To, Color32 Color)> _lines = [];

    public Gizmos() => RenderSystem.Current.Add(this);

    /// <summary>Draws a line as the main camera sees it. On the overlay, or without a camera, a unit is a pixel.</summary>
    public static void DrawLine(Vector3 from, Vector3 to, Color color, bool onOverlay = false)
    {
        if (!onOverlay && Camera.Main is { } camera)
            (from, to) = (camera.WorldToScreenPoint(from), camera.WorldToScreenPoint(to));
        if (from.AsVector2() != to.AsVector2())
            GameEngine.Current.Get<Gizmos>()._lines.Add((from.AsVector2(), to.AsVector2(), color));
    }

    bool IDrawable.TryPlace(RenderView view, out SortKey key)
    {
        key = new SortKey(SortingLayers.IndexOf(SortingLayers.Default), short.MaxValue);
        return view.Camera is null && _lines.Count > 0;
    }

    void IDrawable.Draw(Batcher batcher)
    {
        foreach (var (from, to, color) in _lines)
        {
            var side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) / 2;
            ReadOnlySpan<Vector2> corners = [from - side, from + side, to + side, to - side];
            var quad = batcher.AddQuads(1, null, null);
            for (var i = 0; i < corners.Length; i++)
                quad[i] = new Vertex(new Vector3(corners[i], 0), color, default);
        }
    }

    protected internal override void EndFrame() => _lines.Clear();
}
