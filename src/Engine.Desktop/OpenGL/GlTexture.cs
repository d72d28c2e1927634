/*
 * Keeps a two-dimensional RGBA texture whose size is fixed when it is made, and whose pixels are
 * undefined until they are uploaded or drawn. For a render target, GlDevice also calls
 * BindNewFramebuffer, which adds a framebuffer with depth and stencil storage. Upload and
 * SetSampling work through unit 0 and so replace what was bound there.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

internal sealed unsafe class GlTexture : GlObject, IDeviceTexture
{
    private const TextureTarget Kind = TextureTarget.Texture2D;

    private readonly uint _id;
    private readonly uint _width;
    private readonly uint _height;
    private uint _stencil;

    public GlTexture(GlDevice device, int width, int height) : base(device)
    {
        (_id, _width, _height) = (Gl.GenTexture(), (uint)width, (uint)height);
        Bind(0);
        Gl.TexImage2D(Kind, 0, InternalFormat.Rgba8, _width, _height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
    }

    /// <summary>Zero unless the texture can be drawn into, and once it is deleted.</summary>
    public uint Framebuffer { get; private set; }

    public void Bind(int unit)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(Kind, _id);
    }

    /// <summary>
    /// Leaves the new framebuffer bound, which the device relies on to clear it before it binds the
    /// current target again.
    /// </summary>
    public void BindNewFramebuffer()
    {
        const FramebufferTarget Frame = FramebufferTarget.Framebuffer;
        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
        (Framebuffer, _stencil) = (Gl.GenFramebuffer(), Gl.GenRenderbuffer());
        Gl.BindRenderbuffer(Buffer, _stencil);
        Gl.RenderbufferStorage(Buffer, InternalFormat.Depth24Stencil8, _width, _height);
        Gl.BindFramebuffer(Frame, Framebuffer);
        Gl.FramebufferTexture2D(Frame, FramebufferAttachment.ColorAttachment0, Kind, _id, 0);
        Gl.FramebufferRenderbuffer(Frame, FramebufferAttachment.DepthStencilAttachment, Buffer, _stencil);
    }

    public void Upload(ReadOnlySpan<Color32> pixels, PixelRect area)
    {
        Bind(0);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, (int)_width);
        // The span is laid out as the whole texture, not just the area: at a width of 256, an area
        // at (10, 2) starts at pixel 522, and the row length set above makes each further row
        // start 256 pixels later.
        fixed (Color32* first = pixels[(area.Y * (int)_width + area.X)..])
        {
            Gl.TexSubImage2D(
                Kind, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }
    }

    public void SetSampling(FilterMode filter, WrapMode wrap, bool mipmaps)
    {
        var enlarging = filter == FilterMode.Point ? GLEnum.Nearest : GLEnum.Linear;
        var edge = wrap == WrapMode.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Bind(0);
        Gl.TexParameter(Kind, TextureParameterName.TextureMagFilter, (int)enlarging);
        // With mipmaps, the filter chosen affects enlarging only.
        Gl.TexParameter(Kind, TextureParameterName.TextureMinFilter, (int)(mipmaps ? GLEnum.LinearMipmapNearest : enlarging));
        Gl.TexParameter(Kind, TextureParameterName.TextureWrapS, (int)edge);
        Gl.TexParameter(Kind, TextureParameterName.TextureWrapT, (int)edge);
        // Upload writes level 0 alone, so the smaller levels show the pixels as they were at this
        // call.
        if (mipmaps)
            Gl.GenerateMipmap(Kind);
    }

    protected override void Delete()
    {
        Gl.DeleteFramebuffer(Framebuffer);
        Gl.DeleteRenderbuffer(_stencil);
        Gl.DeleteTexture(_id);
        // If this is still the device's target, binding it again then selects the screen and not a
        // deleted name.
        Framebuffer = 0;
    }
}
