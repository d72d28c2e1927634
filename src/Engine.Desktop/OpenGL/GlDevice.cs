using System.Collections.Concurrent;
using System.Diagnostics;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>
/// Draws with OpenGL 3.3, in a context that its owner made current and whose screen has a stencil buffer. Given the screen's
/// context, it shows each frame on a thread of its own, and takes the context back when it next draws; once that thread
/// cannot take the context, frames are shown on the calling thread.
/// </summary>
public sealed unsafe class GlDevice : IGraphicsDevice, IDisposable
{
    // How long the thread that shows frames tries to let go of a context that would not, while the drawing thread waits.
    private static readonly TimeSpan ReleasePatience = TimeSpan.FromSeconds(5);

    private readonly ConcurrentQueue<GlObject> _dropped = new();
    private readonly IScreenContext? _screen;
    private readonly SemaphoreSlim _handed = new(0);
    private readonly SemaphoreSlim _shown = new(0);
    private readonly Thread? _shower;
    private readonly GL _gl;
    private GlTexture? _target;
    private Vector2Int _targetSize;
    private bool _away;
    private bool _handedOver;
    private bool _showsHere;
    private bool _ending;
    private bool _unshown;
    private Exception? _moveFailure;
    private Exception? _showFailure;

    /// <param name="findFunction">Finds a GL function by name.</param>
    /// <param name="screen">The screen's context, which the calling thread holds; without it a frame is shown by waiting
    /// until it is drawn.</param>
    public GlDevice(Func<string, nint> findFunction, IScreenContext? screen = null)
    {
        NativeHeap.KeepFreedBlocks();
        _gl = GL.GetApi(findFunction);
        _gl.Disable(EnableCap.Dither);
        _screen = screen;
        if (screen == null)
            return;
        _shower = new Thread(ShowFrames) { Name = "Frames shown", IsBackground = true };
        _shower.Start();
    }

    /// <summary>How many textures, meshes and programs exist, for finding leaks.</summary>
    public int ObjectCount { get; internal set; }

    /// <summary>How many bytes of buffer storage have been asked of the driver, for finding storage made anew every frame.</summary>
    public long BufferStorage { get; internal set; }

    public string Name => Gl.GetStringS(StringName.Renderer);

    public string Vendor => Gl.GetStringS(StringName.Vendor);

    public string Version => Gl.GetStringS(StringName.Version);

    // Every use of the context comes through here, so that none starts before the last frame is shown.
    internal GL Gl
    {
        get
        {
            if (_away)
                TakeBack();
            return _gl;
        }
    }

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

    public void Clear(Color? color) => ClearBound(color);

    public void Draw(in DrawCall call)
    {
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
        ((GlTexture)texture).Bind(0);
        Gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)_targetSize.X, (uint)_targetSize.Y);
    }

    public void ReadPixels(PixelRect area, Span<Color32> pixels)
    {
        fixed (Color32* first = pixels[..(area.Width * area.Height)])
            Gl.ReadPixels(area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, first);
    }

    /// <summary>
    /// Ends a frame: the driver starts drawing it, and it is shown as soon as it is drawn, while the next frame's scripts,
    /// culling and batching run. The next use of the device waits until then. Once the thread that shows frames could not
    /// take the context, the frame is shown here.
    /// </summary>
    public void Present()
    {
        Gl.Flush();
        if (_screen == null)
            Finish();
        else if (_showsHere)
            TellShowing(Show(_screen));
        else
            HandOver(_screen);
    }

    /// <summary>Waits until the last frame presented is on the screen.</summary>
    public void WaitUntilShown() => _ = Gl;

    /// <summary>Waits until everything asked for so far is drawn.</summary>
    public void Finish() => Gl.Finish();

    /// <summary>Takes the context back for the calling thread, and ends the thread that shows frames.</summary>
    public void Dispose()
    {
        if (_shower == null || _ending)
            return;
        try
        {
            WaitUntilShown();
        }
        finally
        {
            _ending = true;
            _handed.Release();
            _shower.Join();
        }
    }

    /// <summary>Called by finalisers, whose thread must not touch the context.</summary>
    internal void DeleteLater(GlObject dropped) => _dropped.Enqueue(dropped);

    private void HandOver(IScreenContext screen)
    {
        screen.Release();
        _away = _handedOver = true;
        _handed.Release();
    }

    // A context that cannot be taken back fails each use rather than waiting for a frame that was shown already.
    private void TakeBack()
    {
        if (_handedOver)
        {
            _shown.Wait();
            _handedOver = false;
        }
        _screen!.Hold();
        _away = false;
        // The showing thread has no engine to log to, so what happened there is told here.
        TellShowing(Interlocked.Exchange(ref _showFailure, null));
        if (Interlocked.Exchange(ref _moveFailure, null) is { } failure)
        {
            // A context that would not move once may not the next time either, and each try would cost a frame; shown
            // here, every frame reaches the screen, only no longer while the next one runs its scripts.
            _showsHere = true;
            Log.Warning($"{failure.Message}. Frames are shown on the main thread from now on.");
            if (_unshown)
                TellShowing(Show(_screen));
        }
    }

    // A swap that fails in every frame, or in every other one, is written once and then counted.
    private static void TellShowing(Exception? showFailure)
    {
        if (showFailure != null)
            Log.Failure(LogLevel.Error, showFailure.Message);
    }

    private static Exception? Show(IScreenContext screen)
    {
        try
        {
            screen.Show();
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    private void ShowFrames()
    {
        var screen = _screen!;
        while (true)
        {
            _handed.Wait();
            if (_ending)
                return;
            try
            {
                screen.Hold();
            }
            catch (Exception error)
            {
                (_moveFailure, _unshown) = (error, true);
                _shown.Release();
                return;
            }
            _showFailure = Show(screen);
            if (LetGo(screen) is { } stuck)
            {
                // The frame was shown. Whether or not the context came free in the end, this thread tries no more.
                _moveFailure = stuck;
                _shown.Release();
                return;
            }
            _shown.Release();
        }
    }

    // The drawing thread can take the context only once this one has let go of it, so a release that fails, as a driver's
    // may for a while, is tried again rather than leave the context here for good.
    private static Exception? LetGo(IScreenContext screen)
    {
        Exception? first = null;
        var start = Stopwatch.GetTimestamp();
        while (true)
        {
            try
            {
                screen.Release();
                return first;
            }
            catch (Exception error)
            {
                first ??= error;
                if (Stopwatch.GetElapsedTime(start) >= ReleasePatience)
                    return first;
            }
            Task.Delay(1).Wait();
        }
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
