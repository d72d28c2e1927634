using Engine.Rendering;
using Engine.UI;

/// <summary>Sorts an object's own canvas, or the renderers in and below it, relative to the canvas that it depends on.</summary>
public sealed class UIDepth : Behaviour
{
    public Canvas? DependCanvas;

    /// <summary>Counts only at the root of a chain.</summary>
    public int OffsetOrder;

    // Templates set the fields, since the properties act on the object.
    [Saved]
    private int _order;

    [Saved]
    private bool _isUIView;

    /// <summary>The chain that <see cref="SortOrderValue"/> walks, kept so that working out an order allocates nothing.</summary>
    private readonly List<UIDepth> chain = [];

    [Transient]
    public int Order
    {
        get => _order;
        set
        {
            _order = value;
            Refresh();
        }
    }

    /// <summary>Whether the object's own canvas is sorted, and not its renderers.</summary>
    [Transient]
    public bool IsView
    {
        get => _isUIView;
        set
        {
            _isUIView = value;
            if (value)
                PrepareCanvas();
        }
    }

    /// <summary>Asks for a refresh in the next frame in which the object is active.</summary>
    public bool IsChanged { get; set; }

    /// <summary>Whether a refresh marks the components below as changed.</summary>
    public bool NoticeChild { get; set; }

    /// <summary>Whether every refresh looks for <see cref="DependCanvas"/> first.</summary>
    [Saved]
    private bool _autoFindParentCanvas { get; set; }

    public void SetOffsetOrder(int offset) => OffsetOrder = offset;

    public int GetOffsetOrder() => OffsetOrder;

    public void Refresh()
    {
        if (_autoFindParentCanvas)
            AutoFindParentCanvas();

        int order = SortOrderValue();
        if (_isUIView)
        {
            var canvas = PrepareCanvas();
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, order);
        }
        else
        {
            foreach (var renderer in GetComponentsInChildren<Renderer>(includeInactive: true))
                renderer.SortingOrder = order;
        }

        if (NoticeChild)
            TriggerChildsChange();
    }

    /// <summary>The sum of the orders along the chain of dependencies, plus the offset of its last member.</summary>
    public int SortOrderValue()
    {
        // The walk ends before a member that the chain already holds, so a ring of dependencies ends too.
        chain.Add(this);
        while (chain[^1].NextInChain() is { } next && !chain.Contains(next))
            chain.Add(next);
        try
        {
            // Orders that add up beyond the range of an int are a fault of the template, and fail loudly.
            var orders = 0;
            foreach (var depth in chain)
                orders = checked(orders + depth._order);
            return orders + chain[^1].OffsetOrder;
        }
        finally
        {
            chain.Clear();
        }
    }

    /// <summary>Depends on the nearest canvas above the object, if there is one.</summary>
    public void AutoFindParentCanvas()
    {
        for (var above = Transform.Parent; above is not null; above = above.Parent)
        {
            if (above.GetComponent<Canvas>() is not { } canvas)
                continue;
            DependCanvas = canvas;
            return;
        }
    }

    public void TriggerChildsChange()
    {
        foreach (var depth in GetComponentsInChildren<UIDepth>(includeInactive: true))
            depth.IsChanged |= depth != this;
    }

    protected override void Awake() => IsView = _isUIView;

    protected override void Start() => Refresh();

    protected override void Update()
    {
        if (!IsChanged)
            return;
        Refresh();
        IsChanged = false;
    }

    /// <summary>Two components that depend on each other both stand alone.</summary>
    private UIDepth? NextInChain() =>
        DependCanvas.OrNull()?.GetComponent<UIDepth>() is { } next && next.DependCanvas?.SceneObject != SceneObject ? next : null;

    private Canvas PrepareCanvas()
    {
        if (GetComponent<Canvas>() is { } own)
            return own;
        var added = SceneObject.AddComponent<Canvas>();
        SceneObject.AddComponent<CanvasRaycaster>();
        return added;
    }
}
