/*
 * Answers each creation call with a new object of one private class that serves as texture, mesh
 * and program alike, and ignores drawing calls, so rendering code runs without a graphics card. No
 * state changes, so calls may come in any order.
 */
namespace Engine.Rendering;

/// <summary>Stands in when there is nothing to draw on: takes everything, and reads back black.</summary>
internal sealed class HeadlessDevice : IGraphicsDevice
{
    public IDeviceTexture CreateTexture(int width, int height, bool isTarget) => new Nothing(this);
    public IDeviceMesh CreateMesh() => new Nothing(this);
    /// <summary>
    /// The code is not compiled, so broken shaders raise no InvalidDataException here.
    /// </summary>
    public IDeviceProgram CreateProgram(string vertexCode, string fragmentCode) => new Nothing(this);
    public void SetTarget(IDeviceTexture? target, int width, int height) { }
    public void Clear(Color? color) { }
    public void Draw(in DrawCall call) { }
    public void CopyTargetTo(IDeviceTexture texture) { }
    /// <summary>
    /// Fills the whole span, whatever the area, with opaque black: alpha is 255, not 0.
    /// </summary>
    public void ReadPixels(PixelRect area, Span<Color32> pixels) => pixels.Fill(new Color32(0, 0, 0, 255));

    private sealed class Nothing(IGraphicsDevice device) : IDeviceTexture, IDeviceMesh, IDeviceProgram
    {
        public IGraphicsDevice Device => device;
        public void Upload(ReadOnlySpan<Color32> pixels, PixelRect area) { }
        public void SetSampling(FilterMode filter, WrapMode wrap, bool mipmaps) { }
        public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) { }
        public void SetValues(string name, ReadOnlySpan<Vector4> values) { }
        public void SetMatrix(string name, in Matrix4x4 matrix) { }
        public void SetTexture(string name, IDeviceTexture texture) { }
        public void Dispose() { }
    }
}
