namespace Engine.UI;

/// <summary>What all texts of an engine share. Nothing is opened until a text is laid out.</summary>
internal sealed class FontModule : EngineModule
{
    public static FontModule Current => GameEngine.Current.Get<FontModule>();

    public SystemFonts System { get; } = new();

    /// <summary>The enabled texts, whose meshes point into the atlas.</summary>
    public HashSet<Text> Texts { get; } = [];

    public Font Default => field = field.OrNull() ?? new Font(null) { Name = "Default" };

    public GlyphAtlas Atlas => field ??= CreateAtlas();

    /// <summary>Has every text built again.</summary>
    public void InvalidateTexts()
    {
        foreach (var text in Texts)
            text.SetMeshDirty();
    }

    protected internal override void ShutDown() => System.Dispose();

    private GlyphAtlas CreateAtlas()
    {
        var atlas = new GlyphAtlas();
        atlas.Changed += InvalidateTexts;
        return atlas;
    }
}
