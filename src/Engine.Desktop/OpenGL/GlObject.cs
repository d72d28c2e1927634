using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Something in a GL context. It is deleted when disposed, or soon after it was dropped.</summary>
internal abstract class GlObject : IDeviceObject
{
    private readonly GlDevice _device;
    private bool _deleted;

    protected GlObject(GlDevice device)
    {
        _device = device;
        device.ObjectCount++;
    }

    ~GlObject() => _device.DeleteLater(this);

    public IGraphicsDevice Device => _device;

    protected GL Gl => _device.Gl;

    public void Dispose()
    {
        if (_deleted)
            return;
        _deleted = true;
        Delete();
        _device.ObjectCount--;
        GC.SuppressFinalize(this);
    }

    protected abstract void Delete();
}
