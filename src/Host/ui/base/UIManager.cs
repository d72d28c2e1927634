using Engine.UI;

/// <summary>An older window manager that a scene may carry. It offers the canvas and closes windows, but opens none.</summary>
public sealed class UIManager : Behaviour
{
    public Canvas? canvas;
    public Canvas? _downCanvas;

    [Transient]
    public List<UIBaseWindow> UIList = [];

    /// <summary>The component that woke last.</summary>
    public static UIManager? Instance { get; private set; }

    /// <summary>Does nothing, and never calls back: the scripts open their panels through <see cref="PanelManager"/>.</summary>
    public void OpenPanel(T_UIItem.UID id, Action<UIBaseWindow>? func = null)
    {
    }

    /// <summary>Hides a window of type 0. Any other is removed, which "UI_CLOSE" announces.</summary>
    public void Close(UIBaseWindow view)
    {
        if (view.UIData is null)
            return;
        if (view.UIData.Type == 0)
        {
            view.SetShow(false);
            return;
        }
        RemoveUI(view);
        CoreMgr.events.DispatchEvent(EventMsg.UI_CLOSE, view);
    }

    /// <summary>Destroys a window, or hides it if it has a clear level. A window of type 0 stays.</summary>
    public void RemoveUI(UIBaseWindow view)
    {
        if (view.UIData is not { Type: not 0 } row)
            return;
        if (row.ClearLevel != 0)
        {
            view.SetShow(false);
            return;
        }
        view.Destroy();
        UIList.Remove(view);
    }

    public void RemoveAll() => RemoveAllBut(null);

    /// <summary>Removes the other windows, unless this one is of type 2.</summary>
    public void RemoveOrderUI(UIBaseWindow showView)
    {
        if (showView.UIData?.Type != 2)
            RemoveAllBut(showView);
    }

    public UIBaseWindow? GetUI(T_UIItem.UID id) => UIList.Find(view => view.UIData?.Uid == id);

    public bool GetIsShow(T_UIItem.UID id) => GetUI(id)?.isShow ?? false;

    /// <summary>Whether nothing shows but the main view and the tips.</summary>
    public bool GetIsMainShow() =>
        UIList.TrueForAll(view => !view.isShow || view.UIData?.Uid is T_UIItem.UID.MAIN_VIEW or T_UIItem.UID.TIPS_LOG_VIEW);

    /// <summary>Whether no window that shows wants the background blurred.</summary>
    public bool GetBlueNeedClose() => !UIList.Exists(view => view is { isShow: true, UIData.IsShowBlue: true });

    public Transform? GetTipsLayer() => Layer("TipsLayer");

    public Transform? GetDragUI() => Layer("DragUI");

    public Transform? GetMainLayer() => Layer("MainUI");

    public Transform? GetChildLayer() => Layer("ChildUI");

    public Transform? GetHpTips() => Layer("HpTips");

    protected override void Awake()
    {
        Instance = this;
        canvas = canvas.OrNull() ?? SceneObject.Find("Canvas")?.GetComponent<Canvas>();
    }

    private Transform? Layer(string name) => canvas.OrNull()?.Transform.Find(name);

    private void RemoveAllBut(UIBaseWindow? kept)
    {
        foreach (var view in Enumerable.Reverse(UIList).Where(view => view != kept).ToArray())
            RemoveUI(view);
    }
}
