using System.Text.Json;
using Engine.Rendering;
using Engine.UI;
using Tepralo;

public sealed partial class StartLogic
{
    /// <summary>The launcher's texts by id.</summary>
    public static Dictionary<string, TipsItem> loginmsg = [];

    public SceneObject canvas = null!;
    public SceneObject downPanel = null!;
    public SceneObject GmDebugBody = null!;

    private Text LoadText = null!;
    private Text LoadTips = null!;
    private SceneObject warnBox = null!;
    private SceneObject startOver = null!;
    private Transform startOverSliderbg = null!;
    private Transform ChildUI = null!;
    private Transform MainUI = null!;
    private Transform TipsLayerUI = null!;

    /// <summary>The packaged texts. Without them the box can only give the reason, which must then name the file.</summary>
    private static Dictionary<string, TipsItem> ReadTexts()
    {
        string json = PackagedContent.ReadText(LauncherNeeds.TextsFile);
        try
        {
            return TipsItem.TableFromJson(json);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{LauncherNeeds.TextsFile} cannot be read: {error.Message}", error);
        }
    }

    /// <summary>The launcher's text of an id in the device's language, or else in English.</summary>
    public static string GetLanguange(string id) => loginmsg.TryGetValue(id, out var text)
        ? text.LauncherText(TepraloSDKTool.GetLocalLanguange())
        : throw new KeyNotFoundException($"{LauncherNeeds.TextsFile} has no text \"{id}\".");

    /// <summary>The form for scripts that call it on the instance.</summary>
    public static string GetLanguange(StartLogic _, string id) => GetLanguange(id);

    public void SetShowLoadText(string str) => LoadText.text = str;

    public void SetLoadTips(string str) => LoadTips.text = str;

    public void HideLoadText()
    {
        SetShowLoadText("");
        LoadText.SceneObject.SetActive(false);
    }

    /// <summary>Shows the loading line and its bar.</summary>
    public void ShowloadGameObj()
    {
        LoadText.SceneObject.SetActive(true);
        startOverSliderbg.SceneObject.SetActive(true);
    }

    /// <summary>Hides the loading line and its bar.</summary>
    public void HideLoad()
    {
        HideLoadText();
        startOverSliderbg.SceneObject.SetActive(false);
    }

    public DownPanel GetDonwPanel() => downPanel.GetOrAddComponent<DownPanel>();

    public void SetTestImg(Sprite? sprite) => Widget("StartOver/Test").GetComponent<Image>()!.Sprite = sprite;

    /// <summary>Opens the message box. Confirming it runs <paramref name="callBack"/>, or restarts when there is none.</summary>
    public void ShowWarnBox(string txt, bool isShowCanecl = false, Action? callBack = null)
    {
        DonwMessBoxCtrl.Instance.isShowCancel = isShowCanecl;
        OpenBox(callBack ?? (() => ReStartUpData())).SetDetlTxt(txt);
    }

    internal void ShowProgress(int percent) => SetShowLoadText($"{GetLanguange(LauncherText.Loading)} {percent}%");

    /// <summary>Shows the message box, for the caller to fill in.</summary>
    internal DonwMessBoxCtrl OpenBox(Action onConfirm)
    {
        var box = DonwMessBoxCtrl.Instance;
        box.SetGameObj(warnBox);
        box.CallBack = () =>
        {
            // Cleared first, since the action may open the box again.
            box.CallBack = null;
            try
            {
                onConfirm();
            }
            catch (Exception error)
            {
                // A restart that fails at once must not leave the loading screen without a box.
                Log.Exception(error);
                Fail(error);
            }
        };
        return box;
    }

    private void FindWidgets()
    {
        canvas = SceneObject.Find("Canvas") ?? throw new InvalidDataException("The first scene has no object \"Canvas\".");
        LoadText = Widget(LauncherNeeds.LoadText).GetComponent<Text>()!;
        LoadTips = Widget(LauncherNeeds.LoadTips).GetComponent<Text>()!;
        GmDebugBody = Widget(LauncherNeeds.DebugBody).SceneObject;
        downPanel = Widget(LauncherNeeds.DownPanel).SceneObject;
        warnBox = Widget(LauncherNeeds.WarnBox).SceneObject;
        startOver = Widget(LauncherNeeds.StartOver).SceneObject;
        startOverSliderbg = Widget(LauncherNeeds.StartOverBar);
        ChildUI = Widget(LauncherNeeds.ChildUI);
        MainUI = Widget(LauncherNeeds.MainUI);
        TipsLayerUI = Widget(LauncherNeeds.TipsLayer);

        GmDebugBody.SetActive(false);
        if (WorkMode != WorkModeDef.Release)
            Widget(LauncherNeeds.Fps).SceneObject.SetActive(true);
    }

    // LauncherNeeds lists the paths that start-up takes, and the scene is checked against that list before it wakes.
    private Transform Widget(string path) =>
        canvas.Transform.Find(path) ?? throw new InvalidDataException($"The first scene has no object \"Canvas/{path}\".");
}
