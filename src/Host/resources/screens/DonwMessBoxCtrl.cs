/// <summary>The loading screen's one message box, which serves before the scripts have a UI of their own.</summary>
public sealed class DonwMessBoxCtrl : Singleton<DonwMessBoxCtrl>
{
    /// <summary>Whether the box has a cancel button. Read when the box is first shown.</summary>
    public bool isShowCancel;

    /// <summary>Runs when the player confirms.</summary>
    public Action? CallBack;

    private DonwMessBoxView? mainView;

    /// <summary>Binds the box to an object and shows it.</summary>
    public void SetGameObj(SceneObject obj)
    {
        mainView = obj.GetOrAddComponent<DonwMessBoxView>();
        obj.SetActive(true);

        // The download screen moves itself to the front, and would hide the box.
        obj.Transform.SetAsLastSibling();
    }

    public void SetDetlTxt(string txt) => mainView?.SetDetailTxt(txt);

    public void OpenUnknowVersion() => mainView?.OpenUnknowVersion();

    public void OpenUpdateVersion() => mainView?.OpenUpdateVersion();

    /// <summary>Hides the box; <paramref name="isTrue"/> says that it was confirmed.</summary>
    public void Close(bool isTrue)
    {
        mainView?.SceneObject.SetActive(false);
        isShowCancel = false;
        if (isTrue)
            CallBack?.Invoke();
    }

    /// <summary>Binds a view without showing it. Anything else unbinds.</summary>
    public void BackView(object? obj) => mainView = obj as DonwMessBoxView;

    public void Remove() => mainView?.Remove();
}
