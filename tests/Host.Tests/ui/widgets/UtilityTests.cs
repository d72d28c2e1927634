/*
 * Checks number formatting, screen scaling and the loading bar on a rig that each test creates and
 * disposes.
 */
using Engine.UI;

public sealed class UtilityTests : IDisposable
{
    private readonly HostRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// W counts ten thousands and Y hundred millions. 99999 stays in full while 121000 is
    /// shortened. Extra digits are cut: 123456 is 12.3456 and gives 12.34W, and 1239900 is 123.99
    /// and gives 123.9W, with one decimal from a hundred up.
    /// </summary>
    [Fact]
    public void NumbersAreShortenedWithoutRoundingUp()
    {
        (double Value, string Text)[] cases =
        [
            (0, "0"), (1.25, "1.25"), (99999, "99,999"), (121000, "12.1W"), (123456, "12.34W"), (1239900, "123.9W"),
            (1.5e7, "1,500W"), (-2.5e5, "-25W"), (3e9, "30Y"), (1234567e8, "1,234,567Y"),
        ];
        Assert.All(cases, each => Assert.Equal(each.Text, UIAnimUtil.ConvertNumberCommon(each.Value, "{0}W", "{0}Y")));

        var label = new SceneObject().AddComponent<Text>();
        UIAnimUtil.AnimInit();
        UIAnimUtil.DoMoneyValue(label, "+{0}", 0, 300000, 1, "{0}W", "{0}Y");
        rig.Step(1, 0.25);
        // A quarter of the way to 300000 is 75000, still too small to be shortened.
        Assert.Equal("+75,000", label.text);
        rig.StepSeconds(1);
        Assert.Equal("+30W", label.text);
    }

    /// <summary>
    /// The factors compare the screen with 16:9. For 1200 by 900 that is 1.7778 / 1.3333 = 1.3333;
    /// for 2100 by 900 it is 2.3333 / 1.7778 = 1.3125, which the first component ignores.
    /// </summary>
    [Theory]
    [InlineData(1200, 900, 1.3333f, 1.3333f)]
    [InlineData(2100, 900, 1, 1.3125f)]
    public void RootsAreScaledForTheScreen(int width, int height, float first, float second)
    {
        rig.Engine.ScreenSize = new Vector2Int(width, height);
        SceneObject[] roots = [new("", typeof(UISpecialScale)), new("", typeof(UISpecialScale2))];
        rig.Step();
        Assert.Equal([first, second], roots.Select(root => MathF.Round(root.Transform.LocalScale.Y, 4)));
    }

    [Fact]
    public void TheLoadingBarLetsTheSceneInWhenItIsFull()
    {
        TestContent.Bundle("next", ("xxxxx.scene.json", """{ "objects": [] }"""));
        StartLogic.SelGameID = 0;
        var bar = TestContent.Spawn("""
            { "components": { "Slider": {}, "Text": {}, "Loading": { "processBar": ".", "processTxt": "." } } }
            """).GetComponent<Loading>()!;

        rig.StepUntil(() => bar.processTxt!.text == "99%");
        // The full bar must be drawn for one frame before the scene changes, so the steps are
        // taken singly.
        rig.Step();
        Assert.Equal(("100%", 1, false), (bar.processTxt!.text, bar.processBar!.Value, bar.IsDestroyed));
        rig.Step();
        Assert.Equal("xxxxx", Scenes.ActiveName);
    }
}
