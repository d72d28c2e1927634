/*
 * Compiles and links a vertex and a fragment shader, and sets the uniforms of the result by name.
 * Link is the way in: it throws with the driver's log on failure, and otherwise the constructor
 * lists the active uniforms. Numbers and matrices go to GL at once, while textures wait in a list
 * until Use, which the device calls at each draw. Names that the linked program does not have are
 * ignored, so callers may set values that a shader leaves out.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

internal sealed unsafe class GlProgram : GlObject, IDeviceProgram
{
    private readonly uint _id;
    private readonly Dictionary<string, Uniform> _uniforms = [];

    // By texture unit. They are bound only at the draw, since an upload in between binds other textures.
    private readonly List<GlTexture?> _textures = [];

    private GlProgram(GlDevice device, uint id) : base(device)
    {
        _id = id;
        Gl.UseProgram(id);
        Gl.GetProgram(id, ProgramPropertyARB.ActiveUniforms, out var count);
        for (var i = 0u; i < count; i++)
        {
            var name = Gl.GetActiveUniform(id, i, out var length, out var type);
            // The unit counts only the samplers so far, so a sampler, a vector and a sampler get
            // 0, 1 and 1. It means something for samplers alone, which is why SetTexture checks
            // the type.
            var uniform = new Uniform(Gl.GetUniformLocation(id, name), type, length, _textures.Count);
            // GL reports an array under the name of its first element, such as "colors[0]";
            // callers use the bare name.
            _uniforms[name.Replace("[0]", "", StringComparison.Ordinal)] = uniform;
            if (type != UniformType.Sampler2D)
                continue;
            Gl.Uniform1(uniform.Location, uniform.Unit);
            _textures.Add(null);
        }
    }

    public static GlProgram Link(GlDevice device, string vertexCode, string fragmentCode)
    {
        var gl = device.Gl;
        var id = gl.CreateProgram();
        // Both stages are compiled even if the first fails, so that one exception tells the
        // mistakes of both.
        var mistakes = Attach(gl, id, ShaderType.VertexShader, vertexCode)
            + Attach(gl, id, ShaderType.FragmentShader, fragmentCode);
        gl.LinkProgram(id);
        gl.GetProgram(id, ProgramPropertyARB.LinkStatus, out var linked);
        if (linked != 0)
            return new GlProgram(device, id);
        var reason = mistakes.Length > 0 ? mistakes : gl.GetProgramInfoLog(id);
        // No GlProgram owns the id yet, so nothing else would delete it after the throw.
        gl.DeleteProgram(id);
        throw new InvalidDataException(reason.Trim());
    }

    public void Use()
    {
        Gl.UseProgram(_id);
        for (var unit = 0; unit < _textures.Count; unit++)
        {
            // A slot is emptied once bound, so the program does not keep the texture alive. A unit
            // whose slot is empty keeps whatever is bound there.
            _textures[unit]?.Bind(unit);
            _textures[unit] = null;
        }
    }

    public void SetValues(string name, ReadOnlySpan<Vector4> values)
    {
        if (!_uniforms.TryGetValue(name, out var uniform))
            return;
        Gl.UseProgram(_id);
        // The whole array is written: with a length of 4 and two values, the last two elements
        // become zero. Values beyond the length are dropped.
        for (var i = 0; i < uniform.Length; i++)
            Set(uniform.Location + i, uniform.Type, i < values.Length ? values[i] : default);
    }

    public void SetMatrix(string name, in Matrix4x4 matrix)
    {
        if (!_uniforms.TryGetValue(name, out var uniform))
            return;
        Gl.UseProgram(_id);
        fixed (Matrix4x4* first = &matrix)
            Gl.UniformMatrix4(uniform.Location, 1, false, (float*)first);
    }

    public void SetTexture(string name, IDeviceTexture texture)
    {
        if (_uniforms.TryGetValue(name, out var uniform) && uniform.Type == UniformType.Sampler2D)
            _textures[uniform.Unit] = (GlTexture)texture;
    }

    protected override void Delete() => Gl.DeleteProgram(_id);

    /// <summary>Compiles one stage into the program, and answers with the compiler's complaints if that failed.</summary>
    private static string Attach(GL gl, uint program, ShaderType stage, string code)
    {
        var shader = gl.CreateShader(stage);
        // Without a length the source counts up to its terminator, however many bytes its characters take.
        fixed (byte* text = System.Text.Encoding.UTF8.GetBytes(code + '\0'))
        {
            // GL wants a pointer to a list of strings, and C# does not let the address of a fixed
            // variable be taken, hence the copy.
            var start = text;
            gl.ShaderSource(shader, 1, &start, (int*)null);
        }
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        var mistakes = compiled == 0 ? gl.GetShaderInfoLog(shader) : "";
        gl.AttachShader(program, shader);
        // An attached shader is only marked here; GL frees it when the program goes.
        gl.DeleteShader(shader);
        return mistakes;
    }

    /// <summary>
    /// Takes as many components as the type has. Whole numbers are cut towards zero, so 2.9 sets 2
    /// and a Bool given 0.5 is false. Types without a case, such as matrices and samplers, are left
    /// as they are.
    /// </summary>
    private void Set(int location, UniformType type, Vector4 value)
    {
        switch (type)
        {
            case UniformType.Float:
                Gl.Uniform1(location, value.X);
                break;
            case UniformType.Int or UniformType.Bool:
                Gl.Uniform1(location, (int)value.X);
                break;
            case UniformType.FloatVec2:
                Gl.Uniform2(location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                Gl.Uniform3(location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                Gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }

    private readonly record struct Uniform(int Location, UniformType Type, int Length, int Unit);
}
