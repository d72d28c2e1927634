/// <summary>Marks an object of a scene with a row and a column.</summary>
public sealed class MapInfo : Component
{
    public int row, coll;
}
