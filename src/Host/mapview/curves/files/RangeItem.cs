namespace MyBezier;

/// <summary>The box, measured from a flight's start, in which one control point lies.</summary>
public sealed class RangeItem
{
    public float _MinX, _MaxX, _MinY, _MaxY;

    public RangeItem()
    {
    }

    public RangeItem(float minX, float maxX, float minY, float maxY) => (_MinX, _MaxX, _MinY, _MaxY) = (minX, maxX, minY, maxY);

    internal Vector3 RandomOffset() => new(MyUtil.GetRandom(_MinX, _MaxX), MyUtil.GetRandom(_MinY, _MaxY), 0);
}
