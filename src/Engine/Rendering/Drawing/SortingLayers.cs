namespace Engine.Rendering;

/// <summary>The named layers that renderers and canvases sort by before anything else.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    /// <summary>From back to front. <see cref="Default"/> is the hindmost unless the list gives it a place.</summary>
    public static string[] Names
    {
        get => [.. SortingLayerTable.Current.Names];
        set => SortingLayerTable.Current.Define(value);
    }

    /// <summary>The layer's place from the back; that of the default layer for an unknown name.</summary>
    public static int IndexOf(string? name) => SortingLayerTable.Current.IndexOf(name);
}

internal sealed class SortingLayerTable : EngineModule
{
    private const int Capacity = 64;

    public static SortingLayerTable Current => GameEngine.Current.Get<SortingLayerTable>();

    public string[] Names { get; private set; } = [SortingLayers.Default];

    /// <summary>Changes with the list, so that those who keep an index know to look it up again.</summary>
    public int Version { get; private set; }

    public int IndexOf(string? name) =>
        Array.IndexOf(Names, name) is >= 0 and var index ? index : Array.IndexOf(Names, SortingLayers.Default);

    public void Define(string[] names)
    {
        string[] all = names.Contains(SortingLayers.Default) ? [.. names] : [SortingLayers.Default, .. names];
        if (all.Length > Capacity)
            throw new ArgumentException($"There is room for {Capacity} sorting layers, not {all.Length}.");
        Names = all;
        Version++;
    }
}
