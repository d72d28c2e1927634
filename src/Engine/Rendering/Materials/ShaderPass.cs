namespace Engine.Rendering;

/// <summary>One program of a shader, compiled when it is first drawn with.</summary>
internal sealed class ShaderPass(string title, BlendMode blend, string vertexCode, string fragmentCode)
{
    private IGraphicsDevice? _compiledFor;
    private IDeviceProgram? _program;

    public BlendMode Blend => blend;

    /// <summary>Null when the code does not compile, which is logged once.</summary>
    public IDeviceProgram? Program(IGraphicsDevice device)
    {
        if (_compiledFor == device)
            return _program;
        (_compiledFor, _program) = (device, null);
        try
        {
            _program = device.CreateProgram(vertexCode, fragmentCode);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"{title} does not compile: {error.Message}");
        }
        return _program;
    }

    public void Evict()
    {
        _program?.Dispose();
        (_compiledFor, _program) = (null, null);
    }
}
