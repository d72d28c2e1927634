namespace Engine.UI;

/// <summary>What all texts of an engine share. Nothing is opened until a text is laid out.</summary>
internal sealed class FontModule : EngineModule
{
    private GlyphAtlas? _atlas;

    public static FontModule Current => GameEngine.Current.Get<FontModule>();

    public SystemFonts System { get; } = new();

    /// <summary>The enabled texts, whose meshes point into the atlas.</summary>
    public HashSet<Text> Texts { get; } = [];

    public Font Default => field = field.OrNull() ?? new Font(null) { Name = "Default" };

    public GlyphAtlas Atlas => _atlas ??= CreateAtlas();

    /// <summary>Frees the face of a destroyed font. Texts that show it keep their look until they are next built.</summary>
    public void Close(FontFace face)
    {
        _atlas?.Forget(face);
        face.Dispose();
    }

    protected internal override void ShutDown() => System.Dispose();

    private void InvalidateTexts()
    {
        foreach (var text in Texts)
            text.SetMeshDirty();
    }

    private GlyphAtlas CreateAtlas()
    {
        var atlas = new GlyphAtlas();
        atlas.Changed += InvalidateTexts;
        return atlas;
    }
}
