/*
 * Turns a frame's keyboard input into caret moves and edits. OnUpdateSelected takes the key events
 * first, then the typed text, then a change of the input method's composition. Press asks
 * CaretAfter whether a key moves the caret, and if not runs it as a command. Typed and pasted text
 * passes the checks in Type, and edits go on through Replace, which does nothing on a read-only
 * field, to Change, which stores the text, places the caret and raises OnValueChanged.
 */
using System.Text;

namespace Engine.UI;

public sealed partial class InputField
{
    void IUpdateSelectedHandler.OnUpdateSelected(PointerEvent pointer)
    {
        if (!IsInteractable)
            Unfocus();
        // While an input method composes, the keys are its own.
        foreach (var key in _composition.Length == 0 ? Input.KeyEvents : [])
        {
            // Return or Escape may drop the focus halfway, and the events after it are then
            // ignored.
            if (key.IsDown && IsFocused)
                Press(key);
        }
        if (!IsFocused)
            return;
        if (Input.TypedText.Length > 0)
            Type(Input.TypedText);
        if (Input.Composition != _composition && !ReadOnly)
        {
            _composition = Input.Composition;
            // Removes the selection. It is also needed when nothing is selected, since Change
            // marks the view stale and so brings the new composition on screen.
            Replace(SelectionStart, SelectionEnd, "");
        }
    }

    private void Press(KeyEvent key)
    {
        if (CaretAfter(key) is { } index)
        {
            MoveCaret(index, key.Shift);
            return;
        }
        switch (key.Key)
        {
            case Key.Backspace or Key.Delete when _caret != _anchor:
                Replace(SelectionStart, SelectionEnd, "");
                break;
            case Key.Backspace:
                Replace(Before(key.Control), _caret, "");
                break;
            case Key.Delete:
                Replace(_caret, After(key.Control), "");
                break;
            case Key.A when key.Control:
                SelectAll();
                break;
            case Key.C or Key.X when key.Control && _caret != _anchor && ContentType != InputContent.Password:
                Application.Clipboard = SelectedText;
                if (key.Key == Key.X)
                    Replace(SelectionStart, SelectionEnd, "");
                break;
            case Key.V when key.Control:
                Type(Application.Clipboard);
                break;
            case Key.Return when MultiLine && !key.Control:
                Type("\n");
                break;
            case Key.Return:
                OnSubmit.Invoke(_text);
                Unfocus();
                break;
            case Key.Escape:
                Text = _textAtFocus;
                Unfocus();
                break;
        }
    }

    /// <summary>Where a key takes the caret; none for a key that does something else.</summary>
    private int? CaretAfter(KeyEvent key)
    {
        // With 2 to 4 selected, Left goes to 2 and Right to 4, not one step on from the caret.
        var collapses = _caret != _anchor && !key.Shift;
        return key.Key switch
        {
            Key.LeftArrow => collapses ? SelectionStart : Before(key.Control),
            Key.RightArrow => collapses ? SelectionEnd : After(key.Control),
            Key.UpArrow => OnLine(-1, null),
            Key.DownArrow => OnLine(1, null),
            Key.Home => key.Control ? 0 : OnLine(0, float.MinValue),
            Key.End => key.Control ? _text.Length : OnLine(0, float.MaxValue),
            _ => null,
        };
    }

    /// <summary>
    /// Words are sought in the masked text, so a password's word ends stay hidden; the mask keeps
    /// the length, so its indexes fit _text.
    /// </summary>
    private int Before(bool word) => word ? TextBoundaries.WordStart(Masked, _caret) : TextBoundaries.Previous(_text, _caret);

    private int After(bool word) => word ? TextBoundaries.WordEnd(Masked, _caret) : TextBoundaries.Next(_text, _caret);

    /// <summary>The position nearest to an x, by default the caret's, some lines below the caret's.</summary>
    private int OnLine(int step, float? x)
    {
        var layout = LayOutWhole();
        var from = layout.LineAt(_caret);
        // Up from the first line goes to the start of the text, and Down from the last to its end.
        return from + step < 0 ? 0
            : from + step >= layout.LineCount ? _text.Length
            : TextBoundaries.AtOrBefore(_text, layout.IndexAt(x ?? layout.CaretX(_caret, from), from + step));
    }

    /// <summary>Puts as much of the text as the content type and the limit allow in place of the selection.</summary>
    private void Type(string typed)
    {
        var (before, after) = (_text[..SelectionStart], _text[SelectionEnd..]);
        var hasPoint = before.Contains('.') || after.Contains('.');
        var accepted = new StringBuilder();
        foreach (var character in typed)
        {
            // In a decimal field holding 1.5 with the caret at its end, 2.7x adds only 27, as the
            // point is taken. In number fields nothing goes in ahead of a minus sign, which has to
            // stay first.
            if (!Accepts(character, atStart: before.Length + accepted.Length == 0, beforeSign: after.StartsWith('-'), hasPoint))
                continue;
            accepted.Append(character);
            hasPoint |= character == '.';
        }
        // The selection makes room, as it is replaced: with a limit of 5 and one of three
        // characters selected, 3 may come in. A text already over the limit gives 0, not a
        // negative length.
        var room = CharacterLimit > 0 ? Math.Max(0, CharacterLimit - before.Length - after.Length) : int.MaxValue;
        if (Cut(accepted.ToString(), room) is { Length: > 0 } text)
            Replace(SelectionStart, SelectionEnd, text);
    }

    private bool Accepts(char character, bool atStart, bool beforeSign, bool hasPoint) => ContentType switch
    {
        InputContent.Integer or InputContent.Decimal => !beforeSign && character switch
        {
            '-' => atStart,
            '.' => ContentType == InputContent.Decimal && !hasPoint,
            _ => char.IsAsciiDigit(character),
        },
        InputContent.Alphanumeric => char.IsAsciiLetterOrDigit(character),
        _ => !char.IsControl(character) || (character == '\n' && MultiLine),
    };

    private void Replace(int start, int end, string text)
    {
        if (!ReadOnly)
            Change(string.Concat(_text.AsSpan(0, start), text, _text.AsSpan(end)), start + text.Length);
    }
}
