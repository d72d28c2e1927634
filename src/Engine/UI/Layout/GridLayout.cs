namespace Engine.UI;

/// <summary>Places children in cells of one size, line by line from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Set(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Set(ref field, value); }

    /// <summary>Horizontal fills a row before it starts the next one; vertical does so with columns.</summary>
    public Axis Direction { get; set => Set(ref field, value); }

    /// <summary>0 puts as many cells in a line as fit.</summary>
    public int CellsPerLine { get; set => Set(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;

    public override LayoutSize Measure(Axis axis)
    {
        var count = FindMembers().Count;
        var preferred = Length(axis, count) + PaddingOn(axis);
        var canWrap = axis == Direction && CellsPerLine <= 0;
        return new(canWrap ? Length(axis, Math.Min(count, 1)) + PaddingOn(axis) : preferred, preferred);
    }

    internal override void Arrange(Axis axis)
    {
        // Where a cell lies across depends on the height too, so the vertical pass places both axes.
        var members = FindMembers();
        PlaceCells(members, Axis.Horizontal);
        if (axis == Axis.Vertical)
            PlaceCells(members, Axis.Vertical);
    }

    private void PlaceCells(List<RectTransform> members, Axis axis)
    {
        var (start, perLine) = (StartOf(axis, Length(axis, members.Count)), PerLine());
        for (var i = 0; i < members.Count; i++)
            members[i].Place(axis, start + Pitch.On(axis) * (axis == Direction ? i % perLine : i / perLine), CellSize.On(axis));
    }

    private int PerLine()
    {
        const float Rounding = 0.001f;
        var fitting = (RoomOn(Direction) + Spacing.On(Direction) + Rounding) / Math.Max(Pitch.On(Direction), Rounding);
        return CellsPerLine > 0 ? CellsPerLine : Math.Max((int)fitting, 1);
    }

    private float Length(Axis axis, int count)
    {
        var cells = axis == Direction ? Math.Min(count, PerLine()) : (count - 1) / PerLine() + 1;
        return count == 0 ? 0 : cells * Pitch.On(axis) - Spacing.On(axis);
    }
}
