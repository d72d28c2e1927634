namespace Engine.Rendering;

/// <summary>A named GLSL program of one or more passes. docs/rendering.md describes the format.</summary>
public sealed class Shader : EngineObject
{
    internal Shader(string name, ShaderPass[] passes, ShaderProperty[] properties) =>
        (Name, Passes, Properties) = (name, passes, properties);

    public int PassCount => Passes.Length;

    internal ShaderPass[] Passes { get; }

    /// <summary>The uniforms that the code declares, with their initial values.</summary>
    internal ShaderProperty[] Properties { get; }

    /// <summary>The shader of that name among those loaded, the built-in resources and the engine's own; else null.</summary>
    public static Shader? Find(string name) => ShaderLibrary.Current.Find(name);

    /// <summary>Reads a shader's source and makes it known to <see cref="Find"/>.</summary>
    /// <exception cref="InvalidDataException">The source is malformed; the message gives the line.</exception>
    public static Shader Parse(string source) => ShaderLibrary.Current.Register(ShaderParser.Parse(source));

    protected override void Release()
    {
        foreach (var pass in Passes)
            pass.Evict();
    }
}

/// <summary>A uniform. A texture has no initial values; neither has a number without an initialiser, which is zero.</summary>
internal sealed record ShaderProperty(string Name, bool IsTexture, Vector4[] Initial);
