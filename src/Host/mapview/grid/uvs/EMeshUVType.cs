/// <summary>The pre-built meshes of a map.</summary>
public enum EMeshUVType
{
    Grid,
    Decoration,
    Cloud,
    Sea,
    ExpandMesh,
}
