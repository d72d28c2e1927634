namespace Engine.UI;

/// <summary>The layouts that are out of date, each by its root: the outermost rectangle that a change can affect.</summary>
internal sealed class LayoutQueue
{
    // Layouts that keep resizing each other go on in the next frame instead of hanging this one.
    private const int MostRounds = 8;

    private List<RectTransform> _pending = [];
    private List<RectTransform> _round = [];
    private bool _flushing;

    public long Rebuilds { get; private set; }

    public void Add(RectTransform rect)
    {
        while (rect.Parent is RectTransform parent && parent.SceneObject.Enabled<LayoutGroup>() is not null)
            rect = parent;
        if (rect.IsLayoutPending || rect.SceneObject.Enabled<LayoutController>() is null)
            return;
        rect.IsLayoutPending = true;
        _pending.Add(rect);
    }

    public void Flush()
    {
        if (_flushing)
            return;
        _flushing = true;
        for (var rounds = 0; rounds < MostRounds && _pending.Count > 0; rounds++)
        {
            (_round, _pending) = (_pending, _round);
            foreach (var root in _round)
                Rebuild(root);
            _round.Clear();
        }
        _flushing = false;
    }

    private static void Arrange(RectTransform rect, Axis axis)
    {
        var group = rect.SceneObject.Enabled<LayoutGroup>();
        // A group that leaves its children's sizes alone needs them fitted before it measures and places them.
        if (group is not null)
            ArrangeChildren(rect, axis, onlyFitted: true);
        rect.SceneObject.Enabled<SizeFitter>()?.Arrange(axis);
        if (group is null)
            return;
        group.Arrange(axis);
        ArrangeChildren(rect, axis, onlyFitted: false);
    }

    private static void ArrangeChildren(RectTransform rect, Axis axis, bool onlyFitted)
    {
        for (var i = 0; i < rect.ChildCount; i++)
        {
            if (rect.GetChild(i) is RectTransform { SceneObject.ActiveSelf: true } child
                && (!onlyFitted || child.SceneObject.Enabled<SizeFitter>() is not null))
                Arrange(child, axis);
        }
    }

    private void Rebuild(RectTransform root)
    {
        try
        {
            if (!root.IsAlive())
                return;
            Rebuilds++;
            Arrange(root, Axis.Horizontal);
            Arrange(root, Axis.Vertical);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        finally
        {
            // Only now, so that the sizes which the layout sets itself do not queue it again.
            root.IsLayoutPending = false;
        }
    }
}
