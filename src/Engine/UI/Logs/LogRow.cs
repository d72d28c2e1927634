/*
 * Shows log lines in list items that are reused while scrolling. BuildTemplate makes the row that
 * is copied, the constructor finds the parts of a copy by the names given there, and Show fills
 * them. As a row passes from line to line, Show sets every part that depends on the line.
 */
using static Engine.UI.LogTheme;

namespace Engine.UI;

/// <summary>One line in the viewer's list.</summary>
internal sealed class LogRow
{
    public const string TemplateName = "Row";
    public const float Height = 28;

    private readonly Image _back;
    private readonly Image _mark;
    private readonly Text _clock;
    private readonly Text _summary;
    private LogLine? _line;

    /// <summary>Takes charge of a copy of the template.</summary>
    public LogRow(ListItem item, Action<LogLine> choose)
    {
        _back = item.GetComponent<Image>()!;
        _mark = item.Transform.Find("Mark")!.GetComponent<Image>()!;
        _clock = item.Transform.Find("Clock")!.GetComponent<Text>()!;
        _summary = item.Transform.Find("Summary")!.GetComponent<Text>()!;
        // Reads _line at the click, so one listener serves whichever line is shown. A second
        // LogRow on the same item would add a second listener.
        item.GetComponent<Button>()!.OnClick.AddListener(() => choose(_line!));
    }

    public static SceneObject BuildTemplate(RectTransform content)
    {
        // Anchored to the top edge at full width; the offsets from -28 to 0 make the height.
        var row = Child(content, TemplateName, Vector2.UnitY, Vector2.One, new Vector2(0, -Height), Vector2.Zero);
        Fill(row, Well);
        row.SceneObject.AddComponent<Button>().Transition = Transition.None;
        Fill(Column(row, "Mark", 6, 3, margin: 6), Faint);
        Label(Column(row, "Clock", 18, 76), "", 14, Faint);
        Label(Inset(row, "Summary", left: 98), "", 16, Ink);
        return row.SceneObject;
    }

    public void Show(LogLine line, bool isChosen, bool isStriped)
    {
        _line = line;
        _back.Color = isChosen ? Chosen : isStriped ? Stripe : Well;
        _mark.Color = Of(line.Level);
        _clock.text = line.Clock;
        (_summary.text, _summary.Color) = (line.Summary, line.Level == LogLevel.Info ? Ink : Of(line.Level));
    }
}
