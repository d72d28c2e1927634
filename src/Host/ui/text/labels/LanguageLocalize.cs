using Engine.UI;
using Tepralo;

/// <summary>Fills its label from a text id, and again when it is enabled after the language has changed.</summary>
public class LanguageLocalize : Behaviour
{
    private const string LanguageKey = "Localizer";

    public string id = "";

    private string currLanguage = "";

    /// <summary>Sets the label's text. An empty one leaves the authored text in place.</summary>
    public string? value
    {
        set
        {
            if (!string.IsNullOrEmpty(value))
                GetComponent<Text>()?.text = value;
        }
    }

    public void UpdateValue() => value = LanguageRead.Instance?.GetText(id);

    public void ChangeKey() => UpdateValue();

    protected override void Awake()
    {
        if (!Preferences.HasKey(LanguageKey))
            Preferences.SetString(LanguageKey, TepraloSDKTool.GetLocalLanguange());
        Refill();
    }

    protected override void OnEnable()
    {
        if (currLanguage != Preferences.GetString(LanguageKey))
            Refill();
    }

    private void Refill()
    {
        currLanguage = Preferences.GetString(LanguageKey);
        UpdateValue();
    }
}
