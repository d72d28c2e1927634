/*
 * Finds shaders by name: first those that Shader.Parse registered, then the built-in resources and
 * embedded sources, then the loaded bundles. An embedded source is parsed on demand, which
 * registers it too.
 */
namespace Engine.Rendering;

/// <summary>Shaders by name.</summary>
internal sealed class ShaderLibrary : EngineModule
{
    public const string SpriteShader = "Sprites/Default";
    public const string UIShader = "UI/Default";
    public const string CopyShader = "Hidden/Copy";

    private readonly Dictionary<string, Shader> _known = [];
    private readonly Dictionary<string, Shader?> _embedded = [];

    public static ShaderLibrary Current => GameEngine.Current.Get<ShaderLibrary>();

    /// <summary>
    /// OrNull passes over a destroyed shader, so the search goes on and can load an embedded one
    /// anew; Material relies on this when its shader is gone.
    /// </summary>
    public Shader? Find(string name) => _known.GetValueOrDefault(name).OrNull()
        ?? FindBuiltIn(name)
        ?? Bundle.GetAllLoaded().Select(bundle => bundle.LoadAsset<Shader>(name)).FirstOrDefault(shader => shader?.Name == name);

    /// <summary>A shader of the built-in resources, or else one of the engine's own.</summary>
    public Shader? FindBuiltIn(string name) => Resources.Load<Shader>(name) is { } shader && shader.Name == name
        ? shader
        : _embedded[name] = _embedded.GetValueOrDefault(name).OrNull() ?? LoadEmbedded(name);

    /// <summary>
    /// A later shader of the same name takes the earlier one's place.
    /// </summary>
    public Shader Register(Shader shader) => _known[shader.Name] = shader;

    /// <summary>"Sprites/Default" is the file Shaders/Sprites.Default.shader.</summary>
    private static Shader? LoadEmbedded(string name)
    {
        using var stream = typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"{name.Replace('/', '.')}.shader");
        return stream == null ? null : Shader.Parse(new StreamReader(stream).ReadToEnd());
    }
}
