/*
 * Spawns labels whose text comes from the Lua function getLocalizerText and whose font comes from
 * LanguageLocalizeFont. Becoming active triggers the lookup, so scripts are defined before the
 * label is made, and Reopen switches an object off and on to trigger it again. The language is
 * kept in the Localizer preference.
 */
using Engine.UI;

public sealed class LocalizationTests : HostRig
{
    private static Text Label(string id) => TestContent.Spawn($$"""
        { "components": { "Text": { "text": "authored" }, "LanguageLocalize": { "id": "{{id}}" }, "LanguageLocalizeFont": {} } }
        """).GetComponent<Text>()!;

    private static void Reopen(Text label)
    {
        label.SceneObject.SetActive(false);
        label.SceneObject.SetActive(true);
    }

    [Fact]
    public void ALabelAsksTheScriptAgainOnlyAfterTheLanguageChanged()
    {
        // The script appends its call count to the id, so the label's own text shows whether it
        // was asked again.
        Run("calls = 0 function getLocalizerText(id) calls = calls + 1 return id .. calls end");
        var label = Label("title");
        Reopen(label);
        Assert.Equal(("title1", "zh_CN"), (label.text, Preferences.GetString("Localizer")));
        Preferences.SetString("Localizer", "en");
        Reopen(label);
        Assert.Equal("title2", label.text);
    }

    /// <summary>
    /// An unusable answer, such as a table or a raised error, counts as no translation, and the
    /// label keeps what it was spawned with.
    /// </summary>
    [Theory]
    [InlineData("function getLocalizerText() return '' end")]
    [InlineData("function getLocalizerText() return {} end")]
    [InlineData("function getLocalizerText() error('no table') end")]
    [InlineData("")]
    public void AFailedLookupLeavesTheAuthoredText(string script)
    {
        Run(script);
        Assert.Equal("authored", Label("title").text);
    }

    [Fact]
    public void ALookupMadeBeforeTheLuaManagerStaysEmptyUntilItIsDropped()
    {
        StartServices();
        Assert.Equal("authored", Label("early").text);
        Run("function getLocalizerText(id) return id end");
        // The failed first lookup is held by LanguageRead, so another id fails too, even with the
        // function now defined. OnDestroy drops that state.
        Assert.Equal("authored", Label("late").text);
        LanguageRead.Instance!.OnDestroy();
        Assert.Equal("restarted", Label("restarted").text);
    }

    [Fact]
    public void AChangedFontReachesItsOwnLabelAndNewOnes()
    {
        // The test needs this font file to be installed on the machine.
        var font = Font.Decode(File.ReadAllBytes("/usr/share/fonts/truetype/dejavu/DejaVuSansMono.ttf"));
        Lua.SetGlobal("font", font);
        var (changed, other) = (Label("a"), Label("b"));
        Lua.SetGlobal("obj", changed.SceneObject);
        Run("obj:GetComponent(LanguageLocalizeFont):ChangeFont(font) eq(LanguageLocalizeFont.changeFont, font)");
        Reopen(other);
        // ChangeFont sets its own label and the static changeFont. Reopening an existing label
        // does not pick that up, but a new label does.
        Assert.Equal([font, Font.Default, font], [changed.Font, other.Font, Label("c").Font]);
    }
}
