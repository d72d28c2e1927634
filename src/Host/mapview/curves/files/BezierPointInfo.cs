namespace MyBezier;

/// <summary>Holds a path's record on an object of a scene.</summary>
public sealed class BezierPointInfo : Component
{
    public int _Id;
    public InfoItem? _Info;

    public BezierPointInfo? Instance { get; set; }

    /// <summary>Reads the path's file again, if there is one.</summary>
    public void RefreshData() => _Info = BezierDefine.Load(_Id) ?? _Info;

    /// <summary>Does nothing: path files are content.</summary>
    public void SaveData()
    {
    }
}
