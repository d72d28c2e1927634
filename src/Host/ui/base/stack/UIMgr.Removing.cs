// Taking entries off the stack. A record's clear level decides whether its window is kept hidden or destroyed.
public partial class UIMgr
{
    private const int KeptInScene = 1;
    private const int KeptUntilForced = 2;

    /// <summary>Removes the windows of type <paramref name="level"/> and above; level 0 also takes those of type -1.</summary>
    public void RemoveAllUI(int level, bool isChangeScene = false, bool isForce = false)
    {
        foreach (var entry in TopDown(uiList, entry => IsCleared(entry.uiData, level)))
            Remove(entry, isChangeScene, isForce);

        foreach (var entry in TopDown(hideList, each => isForce || (isChangeScene && each.uiData.clearLevel != KeptUntilForced)))
        {
            hideList.Remove(entry);
            entry.Destroy();
        }
        ShowMask();
    }

    /// <summary>Removes the open and the cached entries of an id.</summary>
    public void RemoveUI(string id, bool isForce = false)
    {
        RemoveEach([.. TopDown(uiList, HasId), .. TopDown(hideList, HasId)], isForce);

        bool HasId(UIItem entry) => entry.uiData.id == id;
    }

    public void RemoveUI(UIBaseWindow window, bool isForce = false) =>
        RemoveEach(TopDown(uiList, entry => entry.window == window), isForce);

    private bool IsCleared(UIData record, int level) =>
        (record.type >= level || (level == 0 && record.type == -1)) && !notClearUI.Contains(record.id ?? "");

    private void RemoveEach(UIItem[] entries, bool isForce)
    {
        foreach (var entry in entries)
            Remove(entry, isChangeScene: false, isForce);

        for (var index = uiList.Count - 1; index >= 0; index--)
            uiList[index].SetIndex(index);

        ShowMask();
    }

    private void Remove(UIItem entry, bool isChangeScene, bool isForce)
    {
        if (!uiList.Remove(entry) && !hideList.Remove(entry))
            return;

        var level = entry.uiData.clearLevel;
        if (!isForce && (level == KeptUntilForced || (level == KeptInScene && !isChangeScene)))
        {
            hideList.Add(entry);
            entry.Hide();
        }
        else
        {
            entry.Destroy();
        }

        if (isDebug)
            Loger.Error("REMOVE UI =" + entry.uiData.id);
    }
}
