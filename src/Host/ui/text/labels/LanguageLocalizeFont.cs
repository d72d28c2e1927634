using Engine.UI;
using LuaBinding;
using Tepralo;

/// <summary>Gives its label the shared localisation font, once: a later change of that font leaves the label alone.</summary>
[LuaExport]
public class LanguageLocalizeFont : Behaviour
{
    public static Font? changeFont;

    private Text? uiText;

    /// <summary>Has the device's language stored in the preferences.</summary>
    public static void InitFontLocal() => TepraloSDKTool.GetLocalLanguange();

    [LuaHidden]
    public static void InitDefaultFont(Font? font) => changeFont = font;

    /// <summary>Makes a font the shared one and this label's.</summary>
    public void ChangeFont(Font? font)
    {
        changeFont = font;
        FindLabel();
        uiText.OrNull()?.Font = font;
    }

    /// <summary>The same with a font of the bundle "font".</summary>
    public void ChangeFont(string name) => ChangeFont(CoreMgr.assetBundle.LoadAsset<Font>("font", name));

    protected override void Awake() => FindLabel();

    protected override void OnEnable() => FindLabel();

    protected override void Start() => FindLabel();

    private void FindLabel()
    {
        if (uiText.IsAlive())
            return;
        uiText = GetComponent<Text>();
        if (changeFont.IsAlive())
            uiText?.Font = changeFont;
    }
}
