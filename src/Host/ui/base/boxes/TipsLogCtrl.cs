/// <summary>Queues tips for the tips window.</summary>
public sealed class TipsLogCtrl : MonoSingleton<TipsLogCtrl>
{
    public List<string> showstr = [];

    /// <summary>The tips with an icon, each as text, icon and type.</summary>
    public List<string[]> showiconStr = [];

    /// <summary>A tip is on screen.</summary>
    public bool isShowTrue;

    /// <summary>Another tip is waiting.</summary>
    public bool isShowOneTrue;

    /// <summary>Queues a tip, unless the same text is waiting already.</summary>
    public void ShowMsg(string desc)
    {
        if (CheckHasItem(desc))
            return;

        showstr.Add(desc);
        OpenWindow();
    }

    public void ShowMsg(string desc, string icon, string type)
    {
        showiconStr.Add([desc, icon, type]);
        OpenWindow();
    }

    public void BackView(UIBaseWindow? obj)
    {
        CheckRunNext();
        CheckRunIconNext();
    }

    public void CheckRunNext() => isShowOneTrue = showstr.Count > 0 && !isShowTrue;

    public void CheckRunIconNext()
    {
        if (showiconStr.Count > 0 && !isShowTrue)
            isShowOneTrue = true;
        else if (isShowOneTrue)
            CheckRunNext();
    }

    public bool CheckHasItem(string desc) => showstr.Contains(desc);

    /// <summary>Does nothing: the queue lasts as long as its object.</summary>
    public void Destroy()
    {
    }

    private void OpenWindow() => UIManager.Instance?.OpenPanel(T_UIItem.UID.TIPS_LOG_VIEW, BackView);
}
