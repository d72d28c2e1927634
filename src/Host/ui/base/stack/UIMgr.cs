using Engine.UI;

/// <summary>A stack of windows for host code, with a cache of hidden ones and a mask below the topmost modal one.</summary>
public sealed partial class UIMgr : Behaviour
{
    private const int LowestMaskedType = 2;

    /// <summary>The open entries, bottom first.</summary>
    public readonly List<UIItem> uiList = [];

    /// <summary>The entries that were removed, but are kept for the next time.</summary>
    public readonly List<UIItem> hideList = [];

    /// <summary>The window records by id.</summary>
    public Dictionary<string, UIData> dataList = [];

    public Canvas uiRoot = null!;

    [Transient]
    public UIClazz uiClazz = new();

    /// <summary>The ids that <see cref="RemoveAllUI"/> leaves open.</summary>
    public List<string> notClearUI = [];

    public string? maskerId, loadingId;
    public UIBaseWindow? masker, loading;
    public Transform? BgUIBox, MainUIBox;

    /// <summary>Logs each entry that comes or goes.</summary>
    public bool isDebug;

    /// <summary>Creates a stack that outlasts scene changes; another one at every call.</summary>
    public static UIMgr Get() => new SceneObject("UIMgr").AddComponent<DontRemove>().SceneObject.AddComponent<UIMgr>();

    public void InitUIData(Dictionary<string, UIData> data) => dataList = data;

    /// <summary>Call it after <see cref="InitUIData"/>, whose records it groups by bundle.</summary>
    public void InitMgr(Canvas uiRoot, UIClazz uiClazz, List<string>? notClearUI, string? maskerId, string? loadingId)
    {
        (this.uiRoot, this.uiClazz, this.notClearUI) = (uiRoot, uiClazz, notClearUI ?? []);
        (this.maskerId, this.loadingId) = (maskerId, loadingId);
        BgUIBox = uiRoot.Transform.Find("ChildUI");
        MainUIBox = uiRoot.Transform.Find("MainUI");
        uiClazz.InitUIData(dataList);
    }

    public UIClazz GetUIClazz() => uiClazz;

    public float GetUIScale() => uiRoot.ScaleFactor;

    public UIData? GetUIData(string name)
    {
        if (!dataList.TryGetValue(name, out var record))
            Loger.Error("UI DATA IS NULL, NAME=" + name);

        return record;
    }

    /// <summary>The topmost open window of a record.</summary>
    public UIBaseWindow? GetUI(string id) =>
        GetUIData(id) is { } record ? uiList.FindLast(entry => entry.uiData.id == record.id)?.window : null;

    public bool HasUI(string id) => uiList.Exists(entry => entry.uiData.id == id);

    public bool HasUI(UIBaseWindow window) => uiList.Exists(entry => entry.window == window);

    /// <summary>Does nothing.</summary>
    public void ShowLoading(bool isDown)
    {
    }

    public void HideLoading() => loading.OrNull()?.Hide();

    /// <summary>Hides or shows the open windows of an id, or all of them for an empty id. They stay open.</summary>
    public void HideUI(string? id, bool isHide)
    {
        foreach (var entry in TopDown(uiList, entry => string.IsNullOrEmpty(id) || entry.uiData.id == id))
        {
            if (entry.window is null)
                Loger.Error("UI IS NOT CREATE  id =" + id);
            else if (isHide)
                entry.Hide();
            else
                entry.Show();
        }
        ShowMask();
    }

    /// <summary>Makes the drawing order follow the stack.</summary>
    public void ReShowLevel() => uiList.ForEach(entry => entry.window?.Transform.SetAsLastSibling());

    /// <summary>Puts the mask just below the topmost visible window that wants it, or hides it when none does.</summary>
    public void ShowMask()
    {
        if (!masker.IsAlive())
            return;

        HideMask();
        masker.Transform.SetAsLastSibling();
        if (uiList.FindLast(WantsMask)?.window is not { } window)
            return;

        masker.SceneObject.SetActive(true);
        masker.OnShow();
        masker.Transform.SetSiblingIndex(window.Transform.GetSiblingIndex());
    }

    public void HideMask() => masker.OrNull()?.SceneObject.SetActive(false);

    private static bool WantsMask(UIItem entry) =>
        entry is { uiData: { type: >= LowestMaskedType, isMask: true }, window.SceneObject.ActiveInHierarchy: true };

    // A copy, since a window may open or close others when it is shown or hidden.
    private static UIItem[] TopDown(List<UIItem> entries, Func<UIItem, bool> match) => [.. entries.Where(match).Reverse()];
}
