/*
 * Holds one mesh's vertices and indices in two GL buffers, with a vertex array that remembers how
 * a draw reads them. The constructor records the layout once, Upload fills both buffers, and
 * GlDevice.Draw then needs only Bind before it draws by index.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

internal sealed unsafe class GlMesh : GlObject, IDeviceMesh
{
    private readonly GlDevice _device;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _vertexRoom;
    private int _indexRoom;

    public GlMesh(GlDevice device) : base(device)
    {
        _device = device;
        (_layout, _vertices, _indices) = (Gl.GenVertexArray(), Gl.GenBuffer(), Gl.GenBuffer());
        Bind();
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array keeps this binding, so it is made after Bind; Upload and the draw get
        // the index buffer back through Bind alone.
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Attribute(0, 3, VertexAttribPointerType.Float, 0);
        Attribute(1, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vector3));
        Attribute(2, 2, VertexAttribPointerType.Float, sizeof(Vector3) + sizeof(Color32));
    }

    public void Bind() => Gl.BindVertexArray(_layout);

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Bind();
        // Unlike the index buffer's, this binding does not belong to the vertex array, so it is
        // made anew.
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Fill(BufferTargetARB.ArrayBuffer, MemoryMarshal.AsBytes(vertices), ref _vertexRoom);
        Fill(BufferTargetARB.ElementArrayBuffer, MemoryMarshal.AsBytes(indices), ref _indexRoom);
    }

    // The storage is written over, since new storage costs the driver fresh memory each time. It grows by half again when
    // it is too small, and shrinks when it is more than four times too large.
    private void Fill(BufferTargetARB target, ReadOnlySpan<byte> bytes, ref int room)
    {
        if (bytes.Length > room || bytes.Length < room / 4)
        {
            // With 1000 bytes of room, 1200 bytes make it 1500; after that 375 bytes still use the
            // same storage, while 374 shrink it to 374.
            room = bytes.Length > room && room > 0 ? Math.Max(bytes.Length, room + room / 2) : bytes.Length;
            Gl.BufferData(target, (nuint)room, (void*)0, BufferUsageARB.DynamicDraw);
            _device.BufferStorage += room;
        }
        Gl.BufferSubData(target, 0, bytes);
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
        // Bytes are normalised, so 255 reaches the shader as 1.
        Gl.VertexAttribPointer(location, parts, type, type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
    }
}
