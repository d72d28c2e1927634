namespace Engine.UI;

/// <summary>
/// A list of any length, beside a <see cref="ScrollView"/>, that has objects only for the items in view.
/// Items may differ in size and may change it; those never seen count with the size of the first template.
/// </summary>
[Requires(typeof(ScrollView))]
public sealed class ListView : UIBehaviour
{
    private const int MostJumps = 8;

    private readonly RunningLengths _lengths = new();
    private readonly ListItemPool _pool = new();

    // The items from index _first on. Where the provider gave nothing there is a gap, so it is not asked every frame.
    private readonly List<ListItem?> _shown = [];
    private int _first;
    private Func<int, ListItem?>? _provider;
    private ScrollView? _scroll;
    private bool _filling;

    /// <summary>What items are copied from, by name. Those that stand in the scene are deactivated.</summary>
    public List<SceneObject> Templates { get; set; } = [];

    /// <summary>The list runs from the top or from the left.</summary>
    public Axis Direction { get; set; } = Axis.Vertical;

    public float Spacing { get; set; }

    public int Count => _lengths.Count;

    /// <summary>The index of the first item in view.</summary>
    public int FirstShownIndex => _first;

    public int ShownCount => _shown.Count;

    private ScrollView Scroll => _scroll ?? throw new InvalidOperationException($"The list '{Name}' is not initialised.");

    private RectTransform Content => Scroll.Content!;

    // Content moves up, or left, as the list advances.
    private Vector2 Forward => Direction == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    private float Offset => Vector2.Dot(Content.AnchoredPosition, Forward);

    private float ViewLength => Scroll.View.Size.On(Direction);

    private float TotalLength => Math.Max(_lengths.StartOf(Count) - Spacing, 0);

    /// <summary>The provider takes an item with <see cref="NewItem"/>, fills it for an index and returns it.</summary>
    public void Init(int count, Func<int, ListItem?> provider)
    {
        ThrowIfFilling();
        if (GetComponent<ScrollView>() is not { Content: { } content } scroll || Templates.Count == 0)
            throw new InvalidOperationException($"The list '{Name}' needs a template, and a scroll view with content.");
        (_scroll, _provider) = (scroll, provider);
        (scroll.Horizontal, scroll.Vertical) = (Direction == Axis.Horizontal, Direction == Axis.Vertical);
        HideTemplates();
        content.Pivot = Vector2.UnitY;
        content.SetAnchors(Vector2.Zero.With(Direction, Forward.Y), Vector2.One.With(Direction, Forward.Y));
        content.SizeDelta = content.AnchoredPosition = Vector2.Zero;
        SetCount(count);
    }

    /// <summary>An idle or new copy of the named template, for the provider to fill.</summary>
    public ListItem NewItem(string templateName)
    {
        foreach (var template in Templates)
        {
            if (template.Name == templateName)
                return _pool.Take(template, Content);
        }
        throw new ArgumentException($"The list '{Name}' has no template '{templateName}'.");
    }

    /// <summary>Changes the number of items and fills those in view again.</summary>
    public void SetCount(int count, bool resetPosition = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ReleaseAll();
        var offset = resetPosition ? 0 : Offset;
        _lengths.Resize(count, LengthOf(RectTransform.Of(Templates[0])));
        JumpTo(offset);
    }

    /// <summary>Asks the provider again for every item in view.</summary>
    public void RefreshItems()
    {
        ReleaseAll();
        Fill();
    }

    /// <summary>Scrolls an item to <paramref name="gap"/> from the start of the view, as far as the list's ends allow.</summary>
    public void MoveTo(int index, float gap = 0)
    {
        ReleaseAll();
        index = Math.Clamp(index, 0, Math.Max(Count - 1, 0));
        // A jump goes by estimates and then measures what it finds, so it is repeated until it learns nothing new.
        var known = float.NaN;
        for (var jumps = 0; jumps < MostJumps && known != TotalLength; jumps++)
        {
            known = TotalLength;
            JumpTo(_lengths.StartOf(index) - gap);
        }
    }

    /// <summary>The item that shows an index; none while that is out of view.</summary>
    public ListItem? GetShownItem(int index) => index >= _first && index - _first < _shown.Count ? _shown[index - _first] : null;

    internal void Fill()
    {
        if (_scroll is null || _filling)
            return;
        _filling = true;
        try
        {
            for (var i = 0; i < _shown.Count; i++)
                Measure(_shown[i], _first + i);
            ReleaseUnseen();
            AddSeen();
            for (var i = 0; i < _shown.Count; i++)
                Place(_shown[i], _first + i);
            Content.SetSize(Direction, TotalLength);
            _pool.HideIdle();
        }
        finally
        {
            _filling = false;
        }
    }

    protected override void Awake() => HideTemplates();

    // The canvas system fills lists after every late update, and so after the scroll view has moved.
    protected override void OnEnable() => CanvasSystem.Current.Lists.Add(this);

    protected override void OnDisable() => CanvasSystem.Current.Lists.Remove(this);

    private void HideTemplates()
    {
        foreach (var template in Templates.Where(template => !template.IsTemplate))
            template.SetActive(false);
    }

    private void JumpTo(float offset)
    {
        Scroll.StopMovement();
        Scroll.Shift(Forward * (Math.Clamp(offset, 0, Math.Max(TotalLength - ViewLength, 0)) - Offset));
        Fill();
    }

    private void ThrowIfFilling()
    {
        if (_filling)
            throw new InvalidOperationException($"The list '{Name}' cannot be changed while it fills an item.");
    }

    private void ReleaseAll()
    {
        ThrowIfFilling();
        // Last to first, so that each index gets back the item that it had.
        while (_shown.Count > 0)
            Release(_shown.Count - 1);
    }

    private void Release(int place)
    {
        _pool.Return(_shown[place]);
        _shown.RemoveAt(place);
    }

    private void ReleaseUnseen()
    {
        while (_shown.Count > 0 && _lengths.StartOf(_first + _shown.Count - 1) >= Offset + ViewLength)
            Release(_shown.Count - 1);
        for (; _shown.Count > 0 && _lengths.StartOf(_first + 1) <= Offset; _first++)
            Release(0);
    }

    private void AddSeen()
    {
        if (_shown.Count == 0)
            _first = Math.Max(_lengths.IndexAt(Offset), 0);
        while (_first > 0 && _lengths.StartOf(_first) > Offset)
        {
            var item = Provide(--_first);
            _shown.Insert(0, item);
            // What is in view must stay where it is when an estimate before it turns out wrong.
            Scroll.Shift(Forward * Measure(item, _first));
        }
        for (var next = _first + _shown.Count; next < Count && IsInView(next); next++)
        {
            _shown.Add(Provide(next));
            Measure(_shown[^1], next);
        }
    }

    private bool IsInView(int index) => _lengths.StartOf(index) < Offset + ViewLength && _lengths.StartOf(Count) > Offset;

    private ListItem? Provide(int index)
    {
        ListItem? item = null;
        try
        {
            item = _provider!(index).OrNull();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        _pool.Settle(item);
        item?.Index = index;
        return item;
    }

    /// <summary>Records an item's length, and returns by how much it has grown.</summary>
    private float Measure(ListItem? item, int index)
    {
        if (!item.IsAlive())
            return 0;
        Layout.Flush();
        var before = _lengths[index];
        _lengths[index] = LengthOf(item.RectTransform);
        return _lengths[index] - before;
    }

    // At least 1, or a view could hold any number of items.
    private float LengthOf(RectTransform rect) => Math.Max(rect.Size.On(Direction) + Spacing, 1);

    private void Place(ListItem? item, int index)
    {
        if (item.OrNull()?.RectTransform is { } rect)
            rect.Place(Direction, _lengths.StartOf(index), rect.Size.On(Direction));
    }
}
