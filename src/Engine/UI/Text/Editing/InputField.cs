using System.Diagnostics.CodeAnalysis;

namespace Engine.UI;

/// <summary>A box to type in. It shows as much of its text as fits through <see cref="TextComponent"/>.</summary>
public sealed partial class InputField : Selectable, ISelectHandler, IDeselectHandler, IUpdateSelectedHandler, IDragHandler
{
    private string _text = "";
    private string _textAtFocus = "";
    private string _composition = "";
    private int _caret;
    private int _pressedIndex;

    /// <summary>The other end of the selection; the caret's own position when nothing is selected.</summary>
    private int _anchor;

    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            var text = Cut(value ?? "", CharacterLimit > 0 ? CharacterLimit : int.MaxValue);
            if (text != _text)
                Change(text, text.Length);
        }
    }

    public Text? TextComponent { get; set => Set(ref field, value); }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set => Set(ref field, value); }

    public InputContent ContentType { get; set => Set(ref field, value); }

    /// <summary>Wraps the text, and lets Return begin a new line instead of submitting.</summary>
    public bool MultiLine { get; set => Set(ref field, value); }

    /// <summary>The greatest length in 16-bit units; 0 for none.</summary>
    public int CharacterLimit { get; set; }

    public bool ReadOnly { get; set; }

    public Color SelectionColor { get; set; } = new(0.25f, 0.55f, 1, 0.35f);

    public bool IsFocused { get; private set; }

    [Transient]
    public int CaretPosition
    {
        get => _caret;
        set => MoveCaret(TextBoundaries.AtOrBefore(_text, value), select: false);
    }

    public string SelectedText => _text[SelectionStart..SelectionEnd];

    public UIEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised when the field loses the focus, however that comes about.</summary>
    public UIEvent<string> OnEndEdit { get; } = new();

    /// <summary>Raised by Return, before <see cref="OnEndEdit"/>.</summary>
    public UIEvent<string> OnSubmit { get; } = new();

    private int SelectionStart => Math.Min(_caret, _anchor);

    private int SelectionEnd => Math.Max(_caret, _anchor);

    public void Focus()
    {
        if (IsFocused || !IsInteractable)
            return;
        (IsFocused, _textAtFocus) = (true, _text);
        Select();
        MoveCaret(_text.Length, select: false);
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;
        (IsFocused, _composition, _inputArea) = (false, "", null);
        GameEngine.Current.Shell.StopTextInput();
        if (EventSystem.Selected == SceneObject)
            EventSystem.Selected = null;
        Destroy(_marks?.SceneObject);
        _marks = null;
        MoveCaret(0, select: false);
        OnEndEdit.Invoke(_text);
    }

    public void SelectAll() => SelectRange(0, _text.Length);

    public override void OnPointerDown(PointerEvent pointer)
    {
        // Found first, since taking the focus scrolls to the end of the text.
        var index = IndexAt(pointer);
        base.OnPointerDown(pointer);
        if (!IsFocused)
            return;
        var clicks = index == _pressedIndex ? pointer.ClickCount : 1;
        _pressedIndex = index;
        if (clicks < 2)
            MoveCaret(index, select: Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift));
        else if (clicks == 2 && TextBoundaries.WordEnd(Masked, index) is var end)
            SelectRange(TextBoundaries.WordStart(Masked, end), end);
        else
            SelectAll();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsFocused)
            MoveCaret(IndexAt(pointer), select: true);
    }

    void ISelectHandler.OnSelect(PointerEvent pointer) => Focus();

    void IDeselectHandler.OnDeselect(PointerEvent pointer) => Unfocus();

    protected override void OnDisable()
    {
        Unfocus();
        base.OnDisable();
    }

    private static string Cut(string text, int length) =>
        text.Length <= length ? text : text[..TextBoundaries.AtOrBefore(text, length)];

    private void SelectRange(int anchor, int caret)
    {
        (_anchor, _caret) = (anchor, caret);
        _stale = true;
        _blinkStart = Time.UnscaledNow;
    }

    private void MoveCaret(int index, bool select) => SelectRange(select ? _anchor : index, index);

    private void Change(string text, int caret)
    {
        var changed = text != _text;
        _text = text;
        MoveCaret(IsFocused ? caret : 0, select: false);
        if (changed)
            OnValueChanged.Invoke(text);
    }
}
