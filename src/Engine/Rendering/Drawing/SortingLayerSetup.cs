namespace Engine.Rendering;

/// <summary>Lets a scene define the <see cref="SortingLayers"/>. They stay in force after the scene is gone.</summary>
public sealed class SortingLayerSetup : Behaviour
{
    /// <summary>From back to front.</summary>
    public string[] Names { get; set; } = [];

    protected override void Awake() => SortingLayers.Names = Names;
}
