/*
 * Turns a rectangle into a toggle button for one log level and holds its state. A click flips IsOn
 * before it calls back, so the callback sees the new state. The look changes only in Show, which
 * the owner must therefore call after a change.
 */
using static Engine.UI.LogTheme;

namespace Engine.UI;

/// <summary>The switch that shows or hides the lines of one level, and counts them.</summary>
internal sealed class LogFilter
{
    private readonly Image _face;
    private readonly Image _dot;
    private readonly Text _label;
    private readonly string _caption;

    public LogFilter(LogTheme theme, RectTransform rect, LogLevel level, Action changed)
    {
        (Level, _caption) = (level, rect.Name);
        theme.Button(rect, () =>
        {
            IsOn = !IsOn;
            changed();
        });
        // Found only after theme.Button, which adds this image.
        _face = rect.GetComponent<Image>()!;
        _dot = theme.Panel(Column(rect, "Dot", 14, 12, margin: 14), Of(level));
        _label = Label(Inset(rect, "Label", left: 36), _caption, 17, Ink);
    }

    public LogLevel Level { get; }

    public bool IsOn { get; private set; } = true;

    public void Show(int count)
    {
        _label.text = $"{_caption}  {count}";
        (_face.Color, _dot.Color, _label.Color) = IsOn ? (Control, Of(Level), Ink) : (Well, Control, Faint);
    }
}
