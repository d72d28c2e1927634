namespace Engine.Rendering;

/// <summary>What the engine needs of a graphics card. Rows of pixels run from the bottom up. Main thread only.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public interface IGraphicsDevice
{
    /// <summary>An RGBA texture to upload pixels to, or a clear one with a stencil buffer to draw into.</summary>
    IDeviceTexture CreateTexture(int width, int height, bool isTarget);

    IDeviceMesh CreateMesh();

    /// <exception cref="InvalidDataException">The code does not compile; the message is the compiler's.</exception>
    IDeviceProgram CreateProgram(string vertexCode, string fragmentCode);

    /// <summary>Chooses where clears, draws and reads go; null is the screen.</summary>
    void SetTarget(IDeviceTexture? target, int width, int height);

    /// <summary>Clears the stencil buffer, and the picture too when a colour is given.</summary>
    void Clear(Color? color);

    void Draw(in DrawCall call);

    /// <summary>Copies the target into a texture of its size.</summary>
    void CopyTargetTo(IDeviceTexture texture);

    void ReadPixels(PixelRect area, Span<Color32> pixels);
}

/// <summary>Something that lives on a device. The device also frees it when it is dropped without being disposed.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public interface IDeviceObject : IDisposable
{
    IGraphicsDevice Device { get; }
}

[EditorBrowsable(EditorBrowsableState.Never)]
public interface IDeviceTexture : IDeviceObject
{
    /// <summary>Copies an area of <paramref name="pixels"/>, which is the whole picture.</summary>
    void Upload(ReadOnlySpan<Color32> pixels, PixelRect area);

    void SetSampling(FilterMode filter, WrapMode wrap, bool mipmaps);
}

[EditorBrowsable(EditorBrowsableState.Never)]
public interface IDeviceMesh : IDeviceObject
{
    void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices);
}

/// <summary>A compiled shader pass. Setting a uniform that it does not use does nothing.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public interface IDeviceProgram : IDeviceObject
{
    /// <summary>Sets a number, a vector or an array of them, taking as many parts of each value as the uniform has.</summary>
    void SetValues(string name, ReadOnlySpan<Vector4> values);

    void SetMatrix(string name, in Matrix4x4 matrix);

    void SetTexture(string name, IDeviceTexture texture);
}

[EditorBrowsable(EditorBrowsableState.Never)]
public readonly record struct DrawCall(
    IDeviceProgram Program, IDeviceMesh Mesh, int FirstIndex, int IndexCount, BlendMode Blend, Stencil Stencil, PixelRect? Clip);
