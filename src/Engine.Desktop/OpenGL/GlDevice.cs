using System.Collections.Concurrent;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws with OpenGL 3.3, in a context that its owner made current and whose screen has a stencil buffer.</summary>
public sealed unsafe class GlDevice : IGraphicsDevice
{
    private readonly ConcurrentQueue<GlObject> _dropped = new();
    private readonly Action _show;
    private GlTexture? _target;
    private Vector2Int _targetSize;
    private bool _frameDue;

    /// <param name="findFunction">Finds a GL function by name.</param>
    /// <param name="show">Shows the screen's picture, such as by swapping the window's buffers; by default it waits
    /// until the picture is drawn.</param>
    public GlDevice(Func<string, nint> findFunction, Action? show = null)
    {
        NativeHeap.KeepFreedBlocks();
        Gl = GL.GetApi(findFunction);
        Gl.Disable(EnableCap.Dither);
        _show = show ?? Finish;
    }

    /// <summary>How many textures, meshes and programs exist, for finding leaks.</summary>
    public int ObjectCount { get; internal set; }

    /// <summary>How many bytes of buffer storage have been asked of the driver, for finding storage made anew every frame.</summary>
    public long BufferStorage { get; internal set; }

    public string Name => Gl.GetStringS(StringName.Renderer);

    public string Vendor => Gl.GetStringS(StringName.Vendor);

    public string Version => Gl.GetStringS(StringName.Version);

    internal GL Gl { get; }

    public IDeviceTexture CreateTexture(int width, int height, bool isTarget)
    {
        var texture = new GlTexture(this, width, height);
        if (!isTarget)
            return texture;
        texture.BindNewFramebuffer();
        ClearBound(Color.Clear);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _target?.Framebuffer ?? 0);
        return texture;
    }

    public IDeviceMesh CreateMesh() => new GlMesh(this);

    public IDeviceProgram CreateProgram(string vertexCode, string fragmentCode) => GlProgram.Link(this, vertexCode, fragmentCode);

    public void SetTarget(IDeviceTexture? target, int width, int height)
    {
        while (_dropped.TryDequeue(out var dropped))
            dropped.Dispose();
        (_target, _targetSize) = ((GlTexture?)target, new Vector2Int(width, height));
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _target?.Framebuffer ?? 0);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Clear(Color? color)
    {
        ShowDueFrameBeforeScreen();
        ClearBound(color);
    }

    public void Draw(in DrawCall call)
    {
        ShowDueFrameBeforeScreen();
        ((GlProgram)call.Program).Use();
        ((GlMesh)call.Mesh).Bind();
        SetBlend(call.Blend);
        SetStencil(call.Stencil);
        Switch(EnableCap.ScissorTest, call.Clip != null);
        if (call.Clip is { } clip)
            Gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
        var offset = (void*)(call.FirstIndex * sizeof(int));
        Gl.DrawElements(PrimitiveType.Triangles, (uint)call.IndexCount, DrawElementsType.UnsignedInt, offset);
    }

    public void CopyTargetTo(IDeviceTexture texture)
    {
        ShowDueFrameBeforeScreen();
        ((GlTexture)texture).Bind(0);
        Gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)_targetSize.X, (uint)_targetSize.Y);
    }

    public void ReadPixels(PixelRect area, Span<Color32> pixels)
    {
        ShowDueFrameBeforeScreen();
        fixed (Color32* first = pixels[..(area.Width * area.Height)])
            Gl.ReadPixels(area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, first);
    }

    /// <summary>
    /// Ends a frame: the driver starts drawing it at once, and it is shown now, or else just before the screen is next
    /// cleared, drawn on or read. Showing it later lets the next frame's scripts, culling and batching run while a
    /// software renderer's threads are still drawing this one.
    /// </summary>
    public void Present(bool now)
    {
        ShowDueFrame();
        Gl.Flush();
        _frameDue = true;
        if (now)
            ShowDueFrame();
    }

    /// <summary>Shows the frame that waits to be shown, if there is one.</summary>
    public void ShowDueFrame()
    {
        if (!_frameDue)
            return;
        _frameDue = false;
        _show();
    }

    /// <summary>Waits until everything asked for so far is drawn.</summary>
    public void Finish() => Gl.Finish();

    /// <summary>Called by finalisers, whose thread must not touch the context.</summary>
    internal void DeleteLater(GlObject dropped) => _dropped.Enqueue(dropped);

    // Drawing into a texture may go on while the last frame waits; the screen must show that frame first.
    private void ShowDueFrameBeforeScreen()
    {
        if (_target == null)
            ShowDueFrame();
    }

    private void ClearBound(Color? color)
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.ColorMask(true, true, true, true);
        Gl.StencilMask(0xFF);
        if (color is { } fill)
            Gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        // Depth is unused, but shares its storage with the stencil, and clearing both is the fast way.
        const ClearBufferMask DepthAndStencil = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        Gl.Clear(color == null ? DepthAndStencil : DepthAndStencil | ClearBufferMask.ColorBufferBit);
    }

    private void SetBlend(BlendMode blend)
    {
        Switch(EnableCap.Blend, blend != BlendMode.Off);
        var (source, destination) = blend switch
        {
            BlendMode.Premultiplied => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
            BlendMode.Additive => (BlendingFactor.SrcAlpha, BlendingFactor.One),
            BlendMode.Multiply => (BlendingFactor.DstColor, BlendingFactor.OneMinusSrcAlpha),
            _ => (BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha),
        };
        // Alpha always builds up as coverage, so that a render texture can be laid over something else.
        Gl.BlendFuncSeparate(source, destination, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void SetStencil(Stencil stencil)
    {
        var shows = !stencil.HidesColor;
        Gl.ColorMask(shows, shows, shows, shows);
        Switch(EnableCap.StencilTest, stencil != default);
        if (stencil == default)
            return;
        Gl.StencilFunc(StencilFunction.Equal, stencil.Value, stencil.Bits);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, stencil.Change switch
        {
            StencilChange.Increment => StencilOp.Incr,
            StencilChange.Decrement => StencilOp.Decr,
            StencilChange.Invert => StencilOp.Invert,
            _ => StencilOp.Keep,
        });
        Gl.StencilMask(stencil.Bits);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }
}
