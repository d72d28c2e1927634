/*
 * Shares a line's room among its children and aligns them across it. Arrange runs once per axis:
 * it gathers the members, measures them into _sizes, then goes to ArrangeAlong on the line's own
 * axis or ArrangeAcross on the other. Measure uses the same sums, with padding added, to report
 * what the group itself asks for.
 */
namespace Engine.UI;

/// <summary>Places children in a line. Each gets its minimum, then its preferred size, then a share of the rest.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    /// <summary>
    /// Runs parallel to the member list. Each MeasureMembers call overwrites it, so it must be read
    /// before the next one.
    /// </summary>
    private readonly List<LayoutSize> _sizes = [];

    public float Spacing { get; set => Set(ref field, value); }

    /// <summary>Sets the children's widths from what they ask for; otherwise they keep their own.</summary>
    public bool ControlWidth { get; set => Set(ref field, value); }

    public bool ControlHeight { get; set => Set(ref field, value); }

    /// <summary>Makes every child take a share of spare width, also those that ask for none.</summary>
    public bool ExpandWidth { get; set => Set(ref field, value); }

    public bool ExpandHeight { get; set => Set(ref field, value); }

    public override LayoutSize Measure(Axis axis)
    {
        var content = MeasureMembers(FindMembers(), axis);
        return new(content.Min + PaddingOn(axis), content.Preferred + PaddingOn(axis), content.Flexible);
    }

    internal override void Arrange(Axis axis)
    {
        var members = FindMembers();
        var content = MeasureMembers(members, axis);
        if (axis == direction)
            ArrangeAlong(members, content);
        else
            ArrangeAcross(members, axis);
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlWidth : ControlHeight;

    private LayoutSize MeasureMembers(List<RectTransform> members, Axis axis)
    {
        _sizes.Clear();
        // Three members have two gaps. The lower bound of 0 keeps an empty line from getting a
        // negative gap.
        var gaps = axis == direction ? Spacing * Math.Max(members.Count - 1, 0) : 0;
        var total = new Vector3(gaps, gaps, 0);
        foreach (var member in members)
        {
            // A child that is not controlled has its current size as minimum and preferred, so it
            // is never squeezed.
            var size = Controls(axis) ? Layout.Measure(member, axis) : new(member.Size.On(axis), member.Size.On(axis), 0);
            if (axis == Axis.Horizontal ? ExpandWidth : ExpandHeight)
                size = size with { Flexible = Math.Max(size.Flexible, 1) };
            _sizes.Add(size);
            var figures = new Vector3(size.Min, size.Preferred, size.Flexible);
            total = axis == direction ? total + figures : Vector3.Max(total, figures);
        }
        return new(total.X, total.Y, total.Z);
    }

    private void ArrangeAlong(List<RectTransform> members, LayoutSize content)
    {
        var room = RoomOn(direction);
        var wanted = content.Preferred - content.Min;
        // With minimum 200, preferred 400 and room 300, this is 0.5: each child gets half of what
        // it wants above its minimum.
        var granted = wanted > 0 ? Math.Clamp((room - content.Min) / wanted, 0, 1) : 0;
        var perWeight = content.Flexible > 0 ? Math.Max(room - content.Preferred, 0) / content.Flexible : 0;
        // Capped at the room, so content that is too long starts at the padding and runs over the
        // far end.
        var position = StartOf(direction, Math.Min(room, content.Preferred + perWeight * content.Flexible));
        for (var i = 0; i < members.Count; i++)
        {
            var slot = float.Lerp(_sizes[i].Min, _sizes[i].Preferred, granted) + _sizes[i].Flexible * perWeight;
            // An uncontrolled child keeps its size, and alignment places it within a slot that may
            // be larger.
            var length = Controls(direction) ? slot : _sizes[i].Min;
            members[i].Place(direction, position + (slot - length) * ChildAlignment.Share(direction), length);
            position += slot + Spacing;
        }
    }

    private void ArrangeAcross(List<RectTransform> members, Axis axis)
    {
        for (var i = 0; i < members.Count; i++)
        {
            var (min, preferred, flexible) = _sizes[i];
            var length = Math.Max(min, Controls(axis) && flexible > 0 ? RoomOn(axis) : Math.Min(preferred, RoomOn(axis)));
            members[i].Place(axis, StartOf(axis, length), length);
        }
    }
}
