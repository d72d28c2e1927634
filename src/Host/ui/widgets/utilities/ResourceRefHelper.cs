/// <summary>Notes which resource belongs on its object, and how that is sorted. The host does not read it.</summary>
public sealed class ResourceRefHelper : Behaviour
{
    public string? RefName;
    public string? SortingLayerName;
    public int SortingOrder;
}
