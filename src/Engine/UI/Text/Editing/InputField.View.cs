/*
 * Draws the field's text, caret and marks, and finds the index under the pointer. Edits and caret
 * moves only set _stale; LateUpdate then runs ShowText, which lays out the whole text, picks the
 * window to show and lays that out again, and after it ShowMarks, which measures on the window.
 * Indexes come in three kinds: those of _text, those of the composed text, which has the
 * composition put in at the caret, and those of the window, which are the composed ones less
 * _windowStart.
 */
namespace Engine.UI;

// The label is given only the stretch of text around the caret that fits its box, so a field needs no mask.
public sealed partial class InputField
{
    private const double BlinkSeconds = 0.53;

    private readonly TextGenerator _whole = new();
    private readonly TextGenerator _window = new();
    private int _windowStart;
    private CaretGraphic? _marks;
    private bool _stale = true;
    private Rect _box;
    /// <summary>
    /// The caret's place on screen as last noted. Unfocus sets it to null, so the next focus starts
    /// text input again.
    /// </summary>
    private Rect? _inputArea;
    private double _blinkStart;
    private bool _caretLit;

    /// <summary>The text as it may be seen.</summary>
    private string Masked => Mask(_text);

    protected override void Invalidate()
    {
        base.Invalidate();
        _stale = true;
    }

    protected internal override void LateUpdate()
    {
        if (!TextComponent.IsAlive())
            return;
        // Lit in even intervals since the caret last moved: 0.7 seconds after, 0.7 / 0.53 gives 1
        // and it is dark; after 1.1 it gives 2 and it is lit.
        var lit = IsFocused && (int)((Time.UnscaledNow - _blinkStart) / BlinkSeconds) % 2 == 0;
        var box = TextComponent.RectTransform.Rect;
        if (_stale || box != _box)
            ShowText(TextComponent);
        // Comes after ShowText, whose _window and _windowStart it reads. A blink alone redraws the
        // marks without a new layout of the text.
        if (IsFocused && (_stale || box != _box || lit != _caretLit))
            ShowMarks(TextComponent, lit);
        (_stale, _box, _caretLit) = (false, box, lit);
    }

    private string Mask(string text) => ContentType == InputContent.Password ? new string('*', text.Length) : text;

    private string Composed() => Mask(_text.Insert(_caret, _composition));

    private TextGenerator LayOutWhole()
    {
        var settings = TextComponent.OrNull()?.Settings ?? new TextSettings(Font.Default, 1);
        // A line break becomes one space, so indexes stay the same. Markup is off so that typed
        // tags count as plain characters, and overflow is on so that text outside the box gets a
        // position too.
        _whole.Generate(MultiLine ? Composed() : Composed().Replace('\n', ' '), settings with
        {
            Markup = false,
            BestFit = null,
            HorizontalOverflow = MultiLine ? HorizontalOverflow.Wrap : HorizontalOverflow.Overflow,
            VerticalOverflow = VerticalOverflow.Overflow,
        });
        return _whole;
    }

    private void ShowText(Text label)
    {
        var (whole, caret, box) = (Composed(), _caret + _composition.Length, label.RectTransform.Rect);
        var layout = LayOutWhole();
        var (start, end) = MultiLine ? WindowOfLines(layout, caret, box.Height) : WindowOfLine(layout, whole, caret, box.Width);
        (label.SupportsMarkup, label.BestFit, label.VerticalOverflow) = (false, false, VerticalOverflow.Truncate);
        label.HorizontalOverflow = MultiLine ? HorizontalOverflow.Wrap : HorizontalOverflow.Overflow;
        label.text = MultiLine ? whole[start..end] : whole[start..end].Replace('\n', ' ');
        _windowStart = start;
        _window.Generate(label.text, label.Settings);
        Placeholder.OrNull()?.Enabled = whole.Length == 0;
    }

    /// <summary>Scrolls as little as keeps the caret in view and the box full.</summary>
    private (int Start, int End) WindowOfLine(TextGenerator layout, string whole, int caret, float width)
    {
        // The old start is kept unless the caret lies before it or the text's end would leave the
        // box part empty. With characters 10 wide, a box of 100 and the caret at 25, a start of 0
        // is then raised to 15; moving the caret back to 18 leaves it there.
        var start = Math.Min(Math.Min(TextBoundaries.AtOrBefore(whole, _windowStart), caret), FirstThatShows(whole.Length));
        start = Math.Max(start, FirstThatShows(caret));
        var right = layout.CaretX(start, 0) + width;
        var end = TextBoundaries.AtOrBefore(whole, layout.IndexAt(right, 0));
        // IndexAt gives the nearest position, which may lie just past the edge.
        if (layout.CaretX(end, 0) > right)
            end = TextBoundaries.Previous(whole, end);
        return (start, Math.Max(end, caret));

        int FirstThatShows(int index)
        {
            var left = layout.CaretX(index, 0) - width;
            var first = TextBoundaries.AtOrBefore(whole, layout.IndexAt(left, 0));
            // The nearest position may lie too far left, and then the next one is the first from
            // which the text up to the index fits.
            return Math.Min(index, layout.CaretX(first, 0) < left ? TextBoundaries.Next(whole, first) : first);
        }
    }

    private (int Start, int End) WindowOfLines(TextGenerator layout, int caret, float height)
    {
        var lines = layout.Lines;
        var caretLine = layout.LineAt(caret);
        var first = Math.Min(layout.LineAt(_windowStart), caretLine);
        while (first > 0 && lines[first - 1].Top - lines[^1].Bottom <= height)
            first--;
        while (first < caretLine && lines[first].Top - lines[caretLine].Bottom > height)
            first++;
        var last = caretLine;
        while (last < lines.Length - 1 && lines[first].Top - lines[last + 1].Bottom <= height)
            last++;
        return (lines[first].Start, lines[last].End);
    }

    private int IndexAt(PointerEvent pointer)
    {
        if (!TextComponent.IsAlive() || _window.LineCount == 0)
            return _caret;
        var point = TextComponent.RectTransform.ScreenToLocal(pointer.Position, pointer.PressCamera);
        // Dragging beyond the box steps out of the window, which then scrolls.
        var (before, after) = MultiLine ? (point.Y > _box.YMax, point.Y < _box.Y) : (point.X < _box.X, point.X > _box.XMax);
        var step = !pointer.Dragging ? 0 : before ? -1 : after ? 1 : 0;
        return TextBoundaries.AtOrBefore(_text, _windowStart + _window.IndexAt(point) + step);
    }

    private void ShowMarks(Text label, bool caretLit)
    {
        if (!_marks.IsAlive())
        {
            _marks = new SceneObject("Caret") { Layer = label.SceneObject.Layer }.AddComponent<CaretGraphic>();
            _marks.RaycastTarget = false;
            _marks.Transform.SetParent(label.Transform, false);
        }
        _marks.RectTransform.Stretch();
        // With the label's rectangle and pivot, positions from the label's layout can be used here
        // unchanged.
        _marks.RectTransform.Pivot = label.RectTransform.Pivot;
        _marks.Clear();
        // A sixteenth of the font size in whole pixels, at least one: size 24 at 2 pixels per unit
        // gives 3 pixels, or 1.5 units.
        var stroke = Math.Max(1, MathF.Round(label.FontSize * label.PixelsPerUnit / 16)) / label.PixelsPerUnit;
        MarkRange(SelectionStart, SelectionEnd, SelectionColor, null);
        MarkRange(_caret, _caret + _composition.Length, label.Color, stroke);

        var index = _caret + _composition.Length - _windowStart;
        var line = _window.LineAt(index);
        var x = MathF.Round(_window.CaretX(index, line) * label.PixelsPerUnit) / label.PixelsPerUnit;
        var caret = Rect.FromCorners(new(x, _window.Lines[line].Bottom), new(x + stroke, _window.Lines[line].Top));
        // A selection hides the caret, but its rectangle is still worked out, as the input method
        // is told where it is.
        if (caretLit && _caret == _anchor)
            _marks.Add(caret, label.Color);

        var (rect, camera) = (label.RectTransform, label.Canvas?.EventCamera);
        var area = Rect.FromCorners(rect.LocalToScreen(caret.Min, camera), rect.LocalToScreen(caret.Max, camera));
        if (area != _inputArea && !ReadOnly)
            GameEngine.Current.Shell.StartTextInput(area);
        _inputArea = area;
    }

    /// <summary>Marks a stretch of the text on each of its lines, up to a height or else to the top.</summary>
    private void MarkRange(int start, int end, Color color, float? height)
    {
        for (var i = 0; i < _window.LineCount; i++)
        {
            var line = _window.Lines[i];
            var (left, right) = (_window.CaretX(start - _windowStart, i), _window.CaretX(end - _windowStart, i));
            // Lines that the stretch does not reach, and an empty stretch, have no width and get
            // no mark.
            if (right > left)
                _marks!.Add(new Rect(left, line.Bottom, right - left, height ?? line.Top - line.Bottom), color);
        }
    }
}
