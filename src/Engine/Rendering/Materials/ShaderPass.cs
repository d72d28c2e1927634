namespace Engine.Rendering;

/// <summary>One pass of a shader. Its programs are compiled when they are first drawn with.</summary>
internal sealed class ShaderPass(string title, BlendMode blend, string vertexCode, string fragmentCode)
{
    private const string Version = "#version 330 core\n";

    // Clear pixels must not reach the stencil buffer, whatever shader draws a mask. Being able to discard
    // slows a program down, so only masks get this variant.
    private const string MaskWrapper = """
        uniform float _AlphaCutoff;
        void shade();
        void main() { fragColor = vec4(0.0); shade(); if (fragColor.a < _AlphaCutoff) discard; }
        #define main shade

        """;

    private IDeviceProgram? _plain;
    private IDeviceProgram? _masking;
    private bool _failed;

    public BlendMode Blend => blend;

    /// <summary>Null when the code does not compile, which is logged once.</summary>
    public IDeviceProgram? Program(IGraphicsDevice device, bool drawsMask)
    {
        ref var program = ref drawsMask ? ref _masking : ref _plain;
        if (program?.Device == device || _failed)
            return program;
        try
        {
            var wrapper = drawsMask ? MaskWrapper : "";
            return program = device.CreateProgram(Version + vertexCode, $"{Version}out vec4 fragColor;\n{wrapper}{fragmentCode}");
        }
        catch (InvalidDataException error)
        {
            Log.Error($"{title} does not compile: {error.Message}");
            Evict();
            _failed = true;
            return null;
        }
    }

    public void Evict()
    {
        _plain?.Dispose();
        _masking?.Dispose();
        _plain = _masking = null;
    }
}
