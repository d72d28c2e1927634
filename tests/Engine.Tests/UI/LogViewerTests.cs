/*
 * Checks the log viewer from log call to screen and clipboard. Tests log lines through Log, step
 * the rig so that the viewer takes them up, then click parts of its window by path and read the
 * list, the details or the clipboard. Three tests share the fixed lines of ShowThreeLines, while
 * the last one fills the history beyond its capacity.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LogViewerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the engine is there before the viewer is added
    /// to it.
    /// </summary>
    private readonly EngineRig rig = new();
    private readonly LogViewer viewer = new SceneObject("Viewer").AddComponent<LogViewer>();

    private ListView List => viewer.GetComponentInChildren<ListView>()!;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ALongLineIsShortInTheList()
    {
        ShowThreeLines();
        // A million characters are cut to at most 300 and an ellipsis, yet the closing tag is
        // kept, so the shortened markup is still balanced.
        Assert.Matches("^<color=#ffffff>x{1,300}…</color>$", Summary(0));
    }

    [Fact]
    public void TheLinesThatAreShownAreCopied()
    {
        ShowThreeLines();
        // This click hides the information lines, so the copy starts with the warning.
        Click("Header/Info");
        Click("Header/Copy");
        // The exception is copied under the label Error, without its colour tags, and its stack
        // follows on a line of its own.
        Assert.Matches(@"^\S+ \[Warning] careful\n\S+ \[Error] broken\nat Orchard.Pick\(\)$", Application.Clipboard);
    }

    [Fact]
    public void AChosenLineShowsItsStackAndIsCopiedAlone()
    {
        ShowThreeLines();
        Click("Header/Info");
        // With the information line hidden, index 0 is the warning and index 1 the exception.
        rig.Click(List.GetShownItem(1)!.Area().Center);
        Assert.Contains("at Orchard.Pick()", Part("Details/View/Content").GetComponent<Text>()!.text);
        Click("Header/Copy");
        Assert.DoesNotContain("careful", Application.Clipboard);
    }

    [Fact]
    public void ClearingEmptiesTheListAndClosingHidesIt()
    {
        ShowThreeLines();
        Click("Header/Clear");
        Assert.Equal(0, List.Count);
        Click("Header/Close");
        Assert.False(viewer.IsShowing);
    }

    [Fact]
    public void TheListFollowsAtItsEndAndElseKeepsItsPlaceWhileOldLinesGo()
    {
        var logged = 0;
        viewer.Show();
        // Overfills the history by 500 while the list stands at its end; the one line that follows
        // must still push out an old one and come into view.
        LogLines(LogHistory.Capacity + 500);
        LogLines(1);
        Assert.Equal(LogHistory.Capacity, List.Count);
        Assert.Equal($"line {logged}", Summary(List.Count - 1));

        List.MoveTo(1000);
        var reading = Summary(List.FirstShownIndex);
        LogLines(100);
        // A hundred new lines drop the hundred oldest, so the line being read now has an index 100
        // lower. Comparing texts instead of indices shows that the view went with it.
        Assert.Equal(reading, Summary(List.FirstShownIndex));

        void LogLines(int count)
        {
            for (var i = 0; i < count; i++)
                Log.Info($"line {++logged}");
            rig.Step(2);
        }
    }

    /// <summary>Logs a very long information line, a warning and an exception while the viewer is off, then shows it.</summary>
    private void ShowThreeLines()
    {
        // The lines are logged while the viewer is inactive, so what it shows later has to come
        // from the history.
        viewer.SceneObject.SetActive(false);
        Log.Info($"<color=#ffffff>{new string('x', 1_000_000)}</color>");
        Log.Warning("careful");
        Log.Write(LogLevel.Exception, "<color=red>broken</color>", "at Orchard.Pick()");
        viewer.SceneObject.SetActive(true);
        viewer.Show();
        rig.Step(2);
    }

    private Transform Part(string path) => viewer.Transform.Find($"LogWindow/Window/{path}")!;

    /// <summary>
    /// Clicks through pointer input at the part's centre, so the part must be laid out and visible
    /// by then.
    /// </summary>
    private void Click(string path) => rig.Click(Part(path).Area().Center);

    private string Summary(int index) => List.GetShownItem(index)!.Transform.Find("Summary")!.GetComponent<Text>()!.text;
}
