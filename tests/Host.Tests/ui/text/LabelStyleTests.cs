/*
 * Checks label presets, the language table behind text ids, and the child list that UIStyleHelper
 * gathers. Tests build their own objects on the EngineRig base and compare component values
 * directly. Warnings are compared as a whole list, so an unexpected extra one fails the test too.
 */
using Engine.UI;

public sealed class LabelStyleTests : EngineRig
{
    [Fact]
    public void PresetsAddAdjustAndRemoveEffects()
    {
        var label = Labels.Add<Text>("a", new Rect(0, 0, 100, 100));
        var helper = label.With<Shadow>().With<UILabelHelper>();
        // The result tells whether anything changed. The plain Shadow gives way to an
        // OutlineCustom at distance (1, -1), and Execute later brings it to (2, -2).
        Assert.True(helper.ApplyLabelStyleEditor(label, UILabelStyle.TitleYellow, false, keep_outline: true));
        var outline = Assert.IsType<OutlineCustom>(Assert.Single(label.GetComponents<Shadow>()));
        Assert.Equal((new Color32(0x56, 0x34, 0x28), new Vector2(1, -1)), ((Color32)outline.EffectColor, outline.EffectDistance));
        helper.Execute();
        Assert.Equal((new Vector2(2, -2), 20), (outline.EffectDistance, label.FontSize));
        // Execute has already applied this style in full, so nothing is left to change.
        Assert.False(helper.ApplyLabelStyleEditor(label, UILabelStyle.TitleYellow, false, false));

        Assert.True(helper.ApplyLabelStyleEditor(label, UILabelStyle.ContentBrown, false, false));
        Assert.Equal((new Color32(0x7f, 0x2d, 0), 0), ((Color32)label.Color, label.GetComponents<Shadow>().Length));
        // This style has no preset, so the call changes nothing and warns with the enum's number,
        // 12.
        Assert.False(helper.ApplyLabelStyleEditor(label, UILabelStyle.WhiteGreenOutLine, false, false));
        Assert.Equal(["Cannot Find Label Style!12"], Warnings);
    }

    [Fact]
    public void TheLanguageTableFillsLabelsAndReportsBadLines()
    {
        var table = new SceneObject("Table").AddComponent<UILanguageHelper>();
        // The header and the blank line are skipped. Lines split at the first comma and keep their
        // quotes, a repeated id keeps its first text, and a line without a comma is reported.
        UILanguageHelper.EDITOR_PATH[0] = Folder.Write("cn.csv", "id,text\na,\"x,y\"\n\nb,\na,again\nalone\n");
        table.LoadTextTableEditor();
        table.CurLanguage = LanguageEnum.En;
        // A failed load throws and leaves the entries read before it in place.
        Assert.ThrowsAny<IOException>(table.LoadTextTableEditor);
        Assert.Equal(new() { ["a"] = "\"x,y\"", ["b"] = "" }, table.GetTextDict());
        Assert.Equal(["LanguageID Duplicate:a", "Language Error! Content:alone"], Warnings);

        var label = Labels.Add<Text>("", new Rect(0, 0, 100, 100));
        label.With<UILabelHelper>().TextID = "c";
        Assert.Equal("##Not Exist##", label.text);
    }

    [Fact]
    public void TheInsideOfATabListIsNotListed()
    {
        var helper = TestContent.Spawn("""
            { "children": [
                { "name": "A", "children": [{ "name": "TabList", "children": [{ "name": "Tab" }] }] }, { "name": "B" }] }
            """).AddComponent<UIStyleHelper>();
        helper.GenSubList();
        // TabList itself is listed but its Tab child is not, and the walk goes on to B.
        Assert.Equal(["A", "TabList", "B"], helper.SubList.Select(obj => obj.Name));
    }
}
