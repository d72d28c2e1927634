using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

internal sealed unsafe class GlMesh : GlObject, IDeviceMesh
{
    private readonly GlDevice _device;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GlMesh(GlDevice device) : base(device)
    {
        _device = device;
        (_layout, _vertices, _indices) = (Gl.GenVertexArray(), Gl.GenBuffer(), Gl.GenBuffer());
        Bind();
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Attribute(0, 3, VertexAttribPointerType.Float, 0);
        Attribute(1, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vector3));
        Attribute(2, 2, VertexAttribPointerType.Float, sizeof(Vector3) + sizeof(Color32));
    }

    public void Bind() => Gl.BindVertexArray(_layout);

    // New storage each time, so that the driver need not wait for draws that still read the old.
    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Bind();
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.DynamicDraw);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.DynamicDraw);
        _device.BufferStorage += vertices.Length * sizeof(Vertex) + indices.Length * sizeof(int);
    }

    protected override void Delete()
    {
        Gl.DeleteVertexArray(_layout);
        Gl.DeleteBuffer(_vertices);
        Gl.DeleteBuffer(_indices);
    }

    private void Attribute(uint location, int parts, VertexAttribPointerType type, int offset)
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, parts, type, type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
    }
}
