/*
 * Draws the frame in one fixed path per view: the shared batcher's View is aimed, the drawables
 * are culled into the queue, the queue fills the batcher, the target is set and Flush sends the
 * batches to it. Render does this for the enabled cameras from the lowest depth up, then once more
 * for the overlay on the screen. Blit and ReadPixels can be called in between and set the target
 * themselves. EndFrame closes the frame by ageing the pooled textures and swapping the two sets of
 * counters.
 */
namespace Engine.Rendering;

/// <summary>Draws each frame: the cameras by depth, each with its image effects, and then the overlay.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed partial class RenderSystem : EngineModule
{
    private readonly DrawableSet _drawables = new();
    private readonly DrawQueue _queue = new();
    private readonly Batcher _batcher = new();
    private readonly List<Camera> _byDepth = [];

    public static RenderSystem Current => GameEngine.Current.Get<RenderSystem>();

    /// <summary>Where the drawing goes. Until one is set, everything runs as usual but no pixel is made.</summary>
    public IGraphicsDevice Device { get; set; } = new HeadlessDevice();

    internal RenderStats LastFrame { get; private set; } = new();
    internal RenderStats Counters { get; private set; } = new();
    internal List<Camera> Cameras { get; } = [];
    internal List<SortingGroup> Groups { get; } = [];
    internal TemporaryTextures Temporaries { get; } = new();
    internal RenderTexture? ReadSource { get; set; }

    /// <summary>
    /// OrNull turns a destroyed texture into null, so the shared pixel is made afresh if someone
    /// destroyed it.
    /// </summary>
    internal Texture2D White => field = field.OrNull() ?? new Texture2D(new Picture(1, 1, [Color32.White])) { Name = "White" };
    internal Material SpriteMaterial => field = field.OrNull() ?? new Material(Shader.Find(ShaderLibrary.SpriteShader));
    internal Material UIMaterial => field = field.OrNull() ?? new Material(Shader.Find(ShaderLibrary.UIShader));
    private Material CopyMaterial => field ??= new Material(Shader.Find(ShaderLibrary.CopyShader));

    public void Add(IDrawable drawable) => _drawables.Add(drawable);

    public void Remove(IDrawable drawable) => _drawables.Remove(drawable);

    /// <summary>
    /// Draws one camera out of turn, without asking whether it is enabled. The groups are gathered
    /// first, as in Render, since they may have changed since the last frame.
    /// </summary>
    internal void RenderNow(Camera camera)
    {
        GatherGroups();
        Render(camera);
    }

    internal void Blit(Texture? source, RenderTexture? destination, Material? material, int pass)
    {
        material = material.OrNull() ?? CopyMaterial;
        // With two passes, -1, 0 and 1 are let through, while -2 and 2 throw.
        if (pass < -1 || pass >= material.Shader.PassCount)
            throw new ArgumentException($"The shader \"{material.Shader.Name}\" has no pass {pass}.");
        // The null test lets a blit without a source go to the screen, where both sides are null.
        if (source != null && source == destination)
            throw new ArgumentException("A texture cannot be drawn into itself.");

        var size = Target(destination);
        _batcher.View.LookAtPixels(size.X, size.Y);
        var corners = _batcher.AddQuads(1, material, source);
        // The corners run from the bottom left by the top left and top right to the bottom right.
        // On a 200 x 100 target the third lies at (200, 100) with coordinates (1, 1), so the
        // source is stretched over the whole target.
        ReadOnlySpan<Vector2> uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new Vertex(new Vector3(uvs[i].X * size.X, uvs[i].Y * size.Y, 0), Color32.White, uvs[i]);
        Flush(BlitView, null, pass);
    }

    internal void ReadPixels(PixelRect area, Span<Color32> pixels)
    {
        // The device is told only the area, so the texture to read must be made its target first.
        // Null reads the screen.
        var size = Target(ReadSource.OrNull());
        if (!area.FitsIn(size.X, size.Y))
            throw new ArgumentException($"{area} lies outside the {size.X} x {size.Y} picture that is read.");
        Device.ReadPixels(area, pixels);
    }

    protected internal override void Render()
    {
        GatherGroups();
        SortCameras();
        // The list is sorted, so Find gives the lowest camera that draws to the screen. Unless
        // that one clears the colour itself, old pixels would show through wherever nothing is
        // drawn.
        if (_byDepth.Find(static camera => camera.TargetTexture == null) is not { ClearsColor: true })
        {
            Target(null);
            Device.Clear(Color.Black);
        }
        // Image effects run between the cameras. The loop goes over the sorted copy, so a change
        // to Cameras does not disturb it, and a camera that was disabled meanwhile is skipped.
        foreach (var camera in _byDepth)
        {
            if (camera.IsActiveAndEnabled)
                Render(camera);
        }

        var screen = GameEngine.Current.ScreenSize;
        _batcher.View.LookAtPixels(screen.X, screen.Y);
        DrawView(OverlayView, null, null);
    }

    protected internal override void EndFrame()
    {
        Temporaries.EndFrame();
        EndStreams();
        (LastFrame, Counters) = (Counters, LastFrame);
        // After the swap this is the older object, so LastFrame keeps the counts of the frame that
        // just ended.
        Counters.Clear();
    }

    private void GatherGroups()
    {
        foreach (var group in Groups)
            group.Gather();
    }

    // By insertion, since cameras of one depth must keep their order.
    private void SortCameras()
    {
        _byDepth.Clear();
        foreach (var camera in Cameras)
        {
            var place = _byDepth.Count;
            // Only a greater depth is passed. With depths 0 and 1 in place, another 0 moves before
            // the 1 but stays behind the first 0.
            while (place > 0 && _byDepth[place - 1].Depth > camera.Depth)
                place--;
            _byDepth.Insert(place, camera);
        }
    }

    private void Render(Camera camera)
    {
        _batcher.View.LookThrough(camera);
        DrawView(camera, camera.TargetTexture, camera.ClearsColor ? camera.BackgroundColor : null);
        // Effects run in component order, and each starts from what the one before left in the
        // target.
        foreach (var component in camera.SceneObject.Components)
        {
            if (component is ImageEffect { IsActiveAndEnabled: true } effect)
                Apply(effect, camera.TargetTexture);
        }
    }

    private void DrawView(object view, RenderTexture? target, Color? background)
    {
        _drawables.Cull(_batcher.View, _queue);
        _queue.Draw(_batcher, _drawables.KeptQuads);
        Target(target);
        // This waits until the batcher is filled, because its quads decide whether a stencil is
        // used. Clear then runs even without a background, with null as the colour.
        if (background != null || _batcher.UsesStencil)
            Device.Clear(background);
        Flush(view, target);
    }

    private void Apply(ImageEffect effect, RenderTexture? target)
    {
        var size = Target(target);
        // The effect reads a copy, since Blit refuses to draw a texture into itself. The copy
        // returns to the pool afterwards and may serve the next effect, so an effect must not hold
        // on to it.
        var source = Temporaries.Take(size.X, size.Y);
        Device.CopyTargetTo(source.Resident(this));
        Guard.Run((effect, source, target), static call => call.effect.OnRenderImage(call.source, call.target));
        Temporaries.Return(source);
    }

    private Vector2Int Target(RenderTexture? texture)
    {
        // Resident would quietly make a new device texture for a destroyed one, so that case is
        // stopped here.
        ObjectDisposedException.ThrowIf(texture is { IsDestroyed: true }, typeof(RenderTexture));
        var size = texture == null ? GameEngine.Current.ScreenSize : new Vector2Int(texture.Width, texture.Height);
        Device.SetTarget(texture?.Resident(this), size.X, size.Y);
        return size;
    }
}
