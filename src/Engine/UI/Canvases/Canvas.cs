using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Draws the graphics below it, parents before children. A canvas inside another takes the outermost one's mode, and is
/// drawn as a part of it unless it overrides the sorting.
/// </summary>
public sealed class Canvas : UIBehaviour, IDrawable
{
    private float _pixelScale = 1;

    // A canvas fills the screen from the moment it is made, and may get its parent or its mode only afterwards.
    private (Vector2 Pivot, Vector2 SizeDelta, Vector2 Position, Vector3 Scale, Quaternion Rotation)? _beforeFitting;

    public CanvasMode Mode { get; set => Set(ref field, value); }

    /// <summary>What a camera canvas fills, and what pointers see a world canvas through in place of the main camera.</summary>
    public Camera? WorldCamera { get; set => Set(ref field, value); }

    /// <summary>How far in front of its camera a camera canvas stands.</summary>
    public float PlaneDistance { get; set => Set(ref field, value); } = 100;

    /// <summary>Gives a nested canvas a place of its own in the order, and frees it from the masks around it.</summary>
    public bool OverrideSorting { get; set; }

    public string SortingLayer { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    public Canvas RootCanvas => Around(Transform.Parent)?.RootCanvas ?? this;

    /// <summary>Screen pixels to a canvas unit. For a world canvas it is 1.</summary>
    public float ScaleFactor => RootCanvas._pixelScale;

    /// <summary>The camera that turns screen points into this canvas's; none for an overlay.</summary>
    public Camera? EventCamera => RootCanvas switch
    {
        { Mode: CanvasMode.Overlay } => null,
        { Mode: CanvasMode.Camera } root => root.WorldCamera.OrNull(),
        var root => root.WorldCamera.OrNull() ?? Camera.Main,
    };

    /// <summary>Whether it has a place of its own in the order, and no canvas around it is switched off.</summary>
    internal bool StandsAlone
    {
        get
        {
            var outer = Around(Transform.Parent);
            if (outer is not null && !OverrideSorting)
                return false;
            while (outer is { Enabled: true })
                outer = Around(outer.Transform.Parent);
            return outer is null;
        }
    }

    internal bool IsOverlay => Mode == CanvasMode.Overlay || (Mode == CanvasMode.Camera && !WorldCamera.IsAlive());

    bool IDrawable.TryPlace(RenderView view, out SortKey key)
    {
        var root = RootCanvas;
        key = new SortKey(SortingLayers.IndexOf(SortingLayer), SortingOrder, view.DepthOf(root.Transform.Position));
        return StandsAlone && (root.IsOverlay
            ? view.Camera is null
            : view.ShowsLayer(root.SceneObject.Layer) && (root.Mode == CanvasMode.World || view.Camera == root.WorldCamera));
    }

    void IDrawable.Draw(Batcher batcher) => new CanvasPainter(this, batcher).Paint();

    internal static Canvas? Around(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform is RectTransform { Canvas: { } canvas })
                return canvas;
        }
        return null;
    }

    /// <summary>Makes an outermost canvas fill the screen or its camera's view.</summary>
    internal void Fit()
    {
        if (RootCanvas != this || Mode == CanvasMode.World)
        {
            UndoFit();
            return;
        }
        var camera = EventCamera;
        var pixels = camera is null ? new Vector2(Screen.Width, Screen.Height) : new(camera.PixelWidth, camera.PixelHeight);
        pixels = Vector2.Max(pixels, Vector2.One);
        var scale = SceneObject.Enabled<CanvasScaler>()?.FactorFor(pixels) ?? 1;
        var rect = RectTransform;
        _beforeFitting ??= (rect.Pivot, rect.SizeDelta, rect.AnchoredPosition, rect.LocalScale, rect.LocalRotation);
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = pixels / scale;
        rect.LocalScale = new Vector3(camera is null ? scale : scale * 2 * camera.OrthographicSize / pixels.Y);
        rect.Rotation = camera?.Transform.Rotation ?? Quaternion.Identity;
        rect.Position = camera is null
            ? new Vector3(pixels / 2, 0)
            : camera.Transform.Position + camera.Transform.Forward * PlaneDistance;
        if (scale == _pixelScale)
            return;
        // Text is drawn from glyphs made for the size that it has on the screen.
        _pixelScale = scale;
        rect.ForEachBelow<Graphic>(static graphic => graphic.SetMeshDirty());
    }

    // A disabled canvas stays known to its rectangle, because it hides what is below it.
    protected override void Awake() => RectTransform.Canvas = this;

    protected override void OnDestroy() => RectTransform.Canvas = null;

    protected override void OnEnable()
    {
        CanvasSystem.Current.Canvases.Add(this);
        RenderSystem.Current.Add(this);
        Fit();
    }

    protected override void OnDisable()
    {
        CanvasSystem.Current.Canvases.Remove(this);
        RenderSystem.Current.Remove(this);
    }

    protected override void Invalidate() => Fit();

    protected internal override void OnParentChanged()
    {
        if (IsActiveAndEnabled)
            Fit();
    }

    private void UndoFit()
    {
        if (_beforeFitting is not { } own)
            return;
        var rect = RectTransform;
        (rect.Pivot, rect.SizeDelta, rect.AnchoredPosition, rect.LocalScale, rect.LocalRotation) = own;
        (_beforeFitting, _pixelScale) = (null, 1);
        rect.ForEachBelow<Graphic>(static graphic => graphic.SetMeshDirty());
    }
}
