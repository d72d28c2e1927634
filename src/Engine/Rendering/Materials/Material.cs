namespace Engine.Rendering;

/// <summary>A shader with values for its uniforms. A uniform without a value has the one that the shader gives it.</summary>
public sealed class Material : EngineObject
{
    public const int DefaultQueue = 3000;
    internal const string ColorName = "_Color";
    internal const string MainTextureName = "_MainTex";

    private readonly Dictionary<string, Vector4[]> _values = [];
    private readonly Dictionary<string, Texture?> _textures = [];
    private Shader? _shader;

    /// <param name="shader">Null, as for a shader that was not found, gives the default sprite shader.</param>
    public Material(Shader? shader)
    {
        _shader = shader;
        Name = Shader.Name;
    }

    public Material(Material original)
    {
        (_shader, Name, RenderQueue) = (original._shader, original.Name, original.RenderQueue);
        foreach (var (name, values) in original._values)
            _values[name] = [.. values];
        foreach (var (name, texture) in original._textures)
            _textures[name] = texture;
    }

    /// <summary>The shared material of UI graphics that have none of their own.</summary>
    public static Material DefaultUI => RenderSystem.Current.UIMaterial;

    /// <summary>The shared material of renderers that have none of their own.</summary>
    public static Material DefaultSprite => RenderSystem.Current.SpriteMaterial;

    public Shader Shader
    {
        get => _shader is { IsDestroyed: false } ? _shader : _shader = ShaderLibrary.Current.Find(ShaderLibrary.SpriteShader)!;
        set => _shader = value;
    }

    /// <summary>Breaks ties between renderers of one sorting layer and order; higher is in front.</summary>
    public int RenderQueue
    {
        get;
        set
        {
            field = value;
            DrawableSet.AssetChanged();
        }
    } = DefaultQueue;

    /// <summary>The uniform "_Color", white at first.</summary>
    public Color Color
    {
        get => GetColor(ColorName);
        set => SetColor(ColorName, value);
    }

    /// <summary>The uniform "_MainTex". What brings its own texture, as a sprite does, overrides it.</summary>
    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public bool HasProperty(string name) => name == MainTextureName || Declared(name) != null;

    public float GetFloat(string name) => GetVector(name).X;
    public int GetInt(string name) => (int)GetVector(name).X;
    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name).OrNull();

    public Vector4 GetVector(string name) =>
        (_values.GetValueOrDefault(name) ?? Declared(name)?.Initial) is [var first, ..] ? first : default;

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetFloat(string name, float value) => SetValues(name, [new Vector4(value)]);
    public void SetInt(string name, int value) => SetFloat(name, value);
    public void SetVector(string name, Vector4 value) => SetValues(name, [value]);
    public void SetColor(string name, Color value) => SetVector(name, value.ToVector4());
    public void SetVectorArray(string name, Vector4[] values) => SetValues(name, values);
    public void SetTexture(string name, Texture? texture) => _textures[name] = texture;

    /// <summary>Whether two materials give the same picture, so that copies of one still share a draw call.</summary>
    internal static bool DrawAlike(Material? a, Material? b)
    {
        if (a == null || b == null || a._shader != b._shader || a.MainTexture != b.MainTexture)
            return false;
        foreach (var property in a.Shader.Properties)
        {
            var same = property.IsTexture
                ? a.GetTexture(property.Name) == b.GetTexture(property.Name)
                : a.ValuesOf(property).SequenceEqual(b.ValuesOf(property));
            if (!same)
                return false;
        }
        return true;
    }

    internal bool IsTexture(string name) => name == MainTextureName || Declared(name) is { IsTexture: true };

    internal ReadOnlySpan<Vector4> ValuesOf(ShaderProperty property) =>
        _values.GetValueOrDefault(property.Name, property.Initial);

    protected override EngineObject Copy() => new Material(this);

    protected override void Release() => DrawableSet.AssetChanged();

    private void SetValues(string name, ReadOnlySpan<Vector4> values)
    {
        if (_values.TryGetValue(name, out var stored) && stored.Length == values.Length)
            values.CopyTo(stored);
        else
            _values[name] = values.ToArray();
    }

    private ShaderProperty? Declared(string name)
    {
        foreach (var property in Shader.Properties)
        {
            if (property.Name == name)
                return property;
        }
        return null;
    }
}
