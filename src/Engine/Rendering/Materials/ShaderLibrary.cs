namespace Engine.Rendering;

/// <summary>Shaders by name.</summary>
internal sealed class ShaderLibrary : EngineModule
{
    public const string SpriteShader = "Sprites/Default";
    public const string UIShader = "UI/Default";
    public const string CopyShader = "Hidden/Copy";

    private readonly Dictionary<string, Shader> _known = [];

    public static ShaderLibrary Current => GameEngine.Current.Get<ShaderLibrary>();

    public Shader? Find(string name) => _known.GetValueOrDefault(name).OrNull() ?? LoadEmbedded(name);

    public Shader Register(Shader shader) => _known[shader.Name] = shader;

    /// <summary>"Sprites/Default" is the file Shaders/Sprites.Default.shader.</summary>
    private Shader? LoadEmbedded(string name)
    {
        using var stream = typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"{name.Replace('/', '.')}.shader");
        return stream == null ? null : Register(ShaderParser.Parse(new StreamReader(stream).ReadToEnd()));
    }
}
