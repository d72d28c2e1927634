using Engine.UI;
using Tepralo;

/// <summary>The widgets of the start-up message box, and its two built-in messages.</summary>
public sealed class DonwMessBoxView : UIBaseWindow
{
    private Text? titleTxt;
    private Text? detailTxt;
    private Text? cancleTxt;
    private Text? btnTxt;
    private SceneObject? btn_cancel;

    private static DonwMessBoxCtrl Controller => DonwMessBoxCtrl.Instance;

    public override void Show()
    {
        base.Show();
        btn_cancel?.SetActive(Controller.isShowCancel);
    }

    public string GetLanguage()
    {
        if (!Preferences.HasKey("Localizer"))
            Preferences.SetString("Localizer", TepraloSDKTool.GetLocalLanguange());
        return Preferences.GetString("Localizer");
    }

    /// <summary>Says that the server's address could not be obtained.</summary>
    public void OpenUnknowVersion() => ShowMessage(
        "获取服务器地址失败，请确认网络后，点击确认按钮重新获取服务器地址",
        "Tips ",
        "Failed to obtain the server address, please confirm the network, "
            + "and then click the confirm button to reacquire the server address");

    /// <summary>Says that there is a newer build.</summary>
    public void OpenUpdateVersion() => ShowMessage(
        "请更新游戏来体验最新的版本内容！\n\n请注意：不要删除或者卸载游戏，这样可能会导致你丢失游戏进度。",
        "Tips",
        "Please update the game to experience the latest game version content!\n\n"
            + "Please Note: Do not delete or uninstall the game, this may cause your loss of gmae saves.");

    public void SetDetailTxt(string text) => detailTxt?.text = text;

    public void Remove() => OnClose();

    protected override void Awake()
    {
        titleTxt = SwapText("title");
        detailTxt = SwapText("detail");
        cancleTxt = SwapText("BtnObject/btn_cancel/Text");
        btnTxt = SwapText("BtnObject/btn_confirm/Text");
        btn_cancel = SwapChild("BtnObject/btn_cancel");
        if (btn_cancel is not null)
            AddBtnClickListener(btn_cancel, ClickCancel);
        if (SwapChild("BtnObject/btn_confirm") is { } btn_confirm)
            AddBtnClickListener(btn_confirm, ClickConfirm);
        Show();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Controller.BackView(null);
    }

    private static void ClickConfirm(SceneObject go) => Controller.Close(true);

    private static void ClickCancel(SceneObject go) => Controller.Close(false);

    private void ShowMessage(string chinese, string englishTitle, string english)
    {
        bool isChinese = GetLanguage() == "zh_CN";
        titleTxt?.text = isChinese ? "提 示" : englishTitle;
        btnTxt?.text = isChinese ? "确 认" : "Confirm";
        cancleTxt?.text = isChinese ? "取消" : "Cancel";
        SetDetailTxt(isChinese ? chinese : english);
    }
}
