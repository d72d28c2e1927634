namespace Engine.UI;

public enum ImageType
{
    Simple,

    /// <summary>The sprite's border keeps its size and the rest is stretched.</summary>
    Sliced,

    /// <summary>Only a share of the sprite shows.</summary>
    Filled,
}
