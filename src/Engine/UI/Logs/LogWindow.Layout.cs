/*
 * Builds the log window's tree of objects, once, when the constructor runs: a canvas over the
 * game, a veil, and a panel holding the header, the list and the details. The steps depend on each
 * other, as the row template needs the scroll view's content, and the first Choose needs the list
 * and the details label. Nothing is filled in here; the buttons act when pressed, while a filter
 * only sets a flag that the next Refresh reads.
 */
using static Engine.UI.LogTheme;

namespace Engine.UI;

internal sealed partial class LogWindow
{
    private const float Margin = 24;
    private const float Gap = 12;
    private const float HeaderHeight = 64;
    private const float DetailsShare = 0.3f;
    private const float FilterWidth = 164;
    private const float ButtonWidth = 92;

    private readonly LogTheme _theme = new();

    // In the order of their levels.
    private readonly LogFilter[] _filters;
    private readonly ScrollView _scroll;
    private readonly ListView _list;
    private readonly Text _emptyNote;
    private readonly Text _details;

    public LogWindow(Transform parent, LogHistory history)
    {
        _history = history;
        var screen = BuildCanvas(parent);
        Root = screen.SceneObject;
        Fill(Inset(screen, "Veil"), Veil);
        var window = Inset(screen, "Window", Margin, Margin, Margin, Margin);
        _theme.Panel(window, Window);
        _filters = BuildHeader(Child(window, "Header", Vector2.UnitY, Vector2.One, new(Gap, -HeaderHeight), new(-Gap, 0)));

        var lines = Child(window, "Lines", new(0, DetailsShare), Vector2.One, new(Gap, 0), new(-Gap, -HeaderHeight));
        _scroll = _theme.Scroller(lines);
        _emptyNote = Label(Inset(lines, "Empty"), "No lines to show", 18, Faint, Alignment.MiddleCenter);
        _list = lines.SceneObject.AddComponent<ListView>();
        _list.Templates = [LogRow.BuildTemplate(_scroll.Content!)];
        // Starts empty; _filterChanged is true at first, so the first Refresh sets the real count.
        _list.Init(0, ProvideRow);

        _details = BuildDetails(Child(window, "Details", Vector2.Zero, new(1, DetailsShare), new(Gap), new(-Gap)));
        Choose(null);
    }

    public SceneObject Root { get; }

    private static RectTransform BuildCanvas(Transform parent)
    {
        var screen = Inset(parent, "LogWindow");
        var canvas = screen.SceneObject.AddComponent<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, short.MaxValue);
        var scaler = screen.SceneObject.AddComponent<CanvasScaler>();
        (scaler.ReferenceSize, scaler.Mode) = (new Vector2(1280, 720), ScaleMode.Expand);
        screen.SceneObject.AddComponent<CanvasRaycaster>();
        return screen;
    }

    private LogFilter[] BuildHeader(RectTransform header)
    {
        Label(Column(header, "Title", Gap, 70), "Log", 24, Ink).FontStyle = FontStyle.Bold;
        AddButton("Copy", 3, Copy);
        AddButton("Clear", 2, Clear);
        AddButton("Close", 1, () => Root.SetActive(false));
        // The array's order must match the values of LogLevel, since Refresh picks a line's filter
        // with its level as the index.
        return [AddFilter("Info", LogLevel.Info), AddFilter("Warnings", LogLevel.Warning), AddFilter("Errors", LogLevel.Error)];

        void AddButton(string caption, int placeFromRight, Action onClick)
        {
            // Counted from the right edge: Close starts at 12 - 104 = -92 and Clear at -196, which
            // leaves a gap of 12 between them.
            var rect = Column(header, caption, Gap - placeFromRight * (ButtonWidth + Gap), ButtonWidth, Gap);
            _theme.Button(rect, onClick);
            Label(Inset(rect, "Label"), caption, 17, Ink, Alignment.MiddleCenter);
        }

        LogFilter AddFilter(string caption, LogLevel level)
        {
            var rect = Column(header, caption, 88 + (int)level * (FilterWidth + Gap), FilterWidth, Gap);
            return new LogFilter(_theme, rect, level, () => _filterChanged = true);
        }
    }

    private Text BuildDetails(RectTransform rect)
    {
        var scroll = _theme.Scroller(rect);
        scroll.Viewport!.OffsetMin = new Vector2(Gap, 8);
        scroll.Viewport.OffsetMax = scroll.Viewport.OffsetMax with { Y = -8 };
        var label = Label(scroll.Content!, "", 15, Ink, Alignment.UpperLeft);
        label.HorizontalOverflow = HorizontalOverflow.Wrap;
        label.SceneObject.AddComponent<SizeFitter>().Vertical = SizeFit.Preferred;
        return label;
    }
}
