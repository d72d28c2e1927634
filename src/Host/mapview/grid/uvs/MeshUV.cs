/// <summary>The quads of a mesh that show one sprite.</summary>
public sealed class MeshUV
{
    /// <summary>Added to the number of a quad that shows the sprite mirrored left to right.</summary>
    public const int FLIP_UV = 10000;

    public string spriteName = "";
    public List<int> indexUvs = [];
}
