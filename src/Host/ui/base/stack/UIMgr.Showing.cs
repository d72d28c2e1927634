using System.Collections;

// Putting entries on the stack.
public partial class UIMgr
{
    private const string ShownEvent = "SHOW_UI_COMPLETE";
    private const int ExclusiveType = 1;

    /// <summary>Brings a window back from the hide cache. Any other gets an entry, but no window is made for it.</summary>
    public void ShowUI(string id, object?[]? data = null, Action<UIBaseWindow>? complete = null)
    {
        if (Open(id, complete) is not { } entry || uiClazz.GetCache(entry.uiData, true) is not null)
            return;

        uiClazz.GetUIPrefab(entry.uiData, delivered =>
        {
            foreach (var template in delivered)
                CheckArrival(entry, template as SceneObject);
        });
    }

    /// <summary>Like <see cref="ShowUI"/>, but waits for the template and copies it. The entry does not hold the copy.</summary>
    public IEnumerator ShowUIRoutine(string id, object?[]? data = null, Action<UIBaseWindow>? complete = null)
    {
        if (Open(id, complete) is not { } entry)
            yield break;

        var result = new UIClazz.Result();
        yield return uiClazz.GetPrefab(entry.uiData, true, result);
        if (!CheckArrival(entry, result.go))
            yield break;

        NameTableHelper.Clear();
        var copy = Instantiate(result.go!);
        InitUIShader(copy.Transform);
        copy.SetActive(true);
        AddWindowClass(copy, entry.uiData);
    }

    /// <summary>The new entry, which needs a template; none when the id is unknown or its window came from the cache.</summary>
    private UIItem? Open(string id, Action<UIBaseWindow>? complete)
    {
        if (GetUIData(id) is not { } record)
        {
            Loger.Error("NOT HAS UI ID=" + id);
            return null;
        }

        if (record.type == ExclusiveType)
            RemoveAllUI(ExclusiveType);

        if (hideList.FindLast(each => each.uiData.id == id) is { } cached)
        {
            hideList.Remove(cached);
            if (cached.window is { } window)
            {
                uiList.Add(cached);
                window.Show();
                ShowMask();
                CoreMgr.events.DispatchEvent(ShownEvent, window);
                complete?.Invoke(window);
                return null;
            }
        }

        var entry = new UIItem(record);
        uiList.Add(entry);
        if (isDebug)
            Loger.Error($"ADD UI = {id} ,UI LIST COUNT={uiList.Count}");

        return entry;
    }

    private bool CheckArrival(UIItem entry, SceneObject? template)
    {
        if (!CheckTemplate(entry.uiData.id, template))
            return false;

        var isOpen = uiList.Contains(entry);
        if (!isOpen)
            Loger.Error($"UI IS LOADED AFTER REMOVE ID = {entry.uiData.id} ,UI LIST COUNT={uiList.Count}");

        return isOpen;
    }
}
