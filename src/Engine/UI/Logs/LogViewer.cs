namespace Engine.UI;

/// <summary>
/// Shows the log over the game. It records from the moment it wakes, also while it is closed or its object is inactive,
/// and needs no content: the window is built when it is first shown.
/// </summary>
public sealed class LogViewer : Behaviour
{
    private readonly LogHistory _history = new();
    private LogWindow? _window;

    public bool IsShowing => IsActiveAndEnabled && _window is { Root.ActiveInHierarchy: true };

    public void Show()
    {
        if (_window is null || !_window.Root.IsAlive())
            _window = new LogWindow(Transform, _history);
        _window.Root.SetActive(true);
    }

    public void Close() => _window?.Root.OrNull()?.SetActive(false);

    public void Clear() => _history.Clear();

    protected override void Awake() => Log.Received += _history.Add;

    protected internal override void LateUpdate()
    {
        if (IsShowing)
            _window!.Refresh();
    }

    protected override void OnDestroy()
    {
        Log.Received -= _history.Add;
        if (_window?.Root.OrNull() is { } root)
            Destroy(root);
    }
}
