/*
 * Types into a focused InputField through simulated keys, text input and pointer, and compares its
 * Text with what its label shows. The constructor builds a field of 100 by 50 with label and
 * placeholder, then clicks it, so each test starts focused and empty. The label may show less than
 * the text, or something else: a scrolled window, asterisks or an unfinished composition.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class InputFieldTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly InputField _field;
    private readonly Text _label;

    public InputFieldTests()
    {
        _field = UIBuilder.NewCanvas().Child(0, 0, 100, 50).With<InputField>();
        _field.TextComponent = _label = Labels.Add<Text>("", new Rect(0, 0, 100, 50), _field);
        _field.Placeholder = Labels.Add<Text>("Name", new Rect(0, 0, 100, 50), _field);
        // The field is laid out before the click, which has to hit it to give it focus.
        _rig.Step();
        _rig.Click(new Vector2(90, 40));
    }

    public void Dispose() => _rig.Dispose();

    private void Type(string text)
    {
        _rig.Engine.Input.Type(text);
        _rig.Step();
    }

    private void Tap(Key modifier, Key key)
    {
        // The modifier is held until the key has been tapped, and a last step lets the engine see
        // its release.
        _rig.Engine.Input.SetKey(modifier, true);
        _rig.Tap(key);
        _rig.Engine.Input.SetKey(modifier, false);
        _rig.Step();
    }

    [Fact]
    public void TypingSelectingAndPastingEditTheText()
    {
        List<string> events = [];
        _field.OnValueChanged.AddListener(events.Add);
        _field.OnEndEdit.AddListener(text => events.Add("end " + text));
        Type("ab\U0001F600");
        Assert.False(_field.Placeholder!.Enabled);
        // One backspace removes the whole emoji, which is two UTF-16 units, so no half of it is
        // left.
        _rig.Tap(Key.Backspace);
        Tap(Key.LeftShift, Key.LeftArrow);
        Tap(Key.LeftControl, Key.X);
        _rig.Tap(Key.Home);
        Tap(Key.LeftControl, Key.V);
        _rig.Tap(Key.Return);
        Type("ignored");
        // Selecting and moving the caret raise no event. Return ends the editing of a single line,
        // so what is typed afterwards changes nothing.
        Assert.Equal(["ab\U0001F600", "ab", "a", "ba", "end ba"], events);
        Assert.False(((HeadlessShell)_rig.Engine.Shell).IsTakingText);
    }

    /// <summary>
    /// A limit of 0 means none. A minus is kept only at the start of an integer, and a decimal
    /// loses its second point. With a limit of 3 the newline is dropped, a and b take two places,
    /// and the emoji, needing two more, is left out whole.
    /// </summary>
    [Theory]
    [InlineData(InputContent.Integer, 0, "-1a.2-", "-12")]
    [InlineData(InputContent.Decimal, 0, "1.2.3", "1.23")]
    [InlineData(InputContent.Alphanumeric, 0, "a 果1", "a1")]
    [InlineData(InputContent.Standard, 3, "a\nb\U0001F600", "ab")]
    [InlineData(InputContent.Password, 0, "key", "***")]
    public void TheContentTypeAndTheLimitDecideWhatShows(InputContent content, int limit, string typed, string shown)
    {
        (_field.ContentType, _field.CharacterLimit) = (content, limit);
        Type(typed);
        Assert.Equal(shown, _label.text);
    }

    [Fact]
    public void ALongTextScrollsWithTheCaretAndIsSelectedByDragging()
    {
        Type("一二三四五六七八");
        // Characters are 20 wide, so five fit into 100 and the last five are shown with the caret
        // at the end.
        Assert.Equal("四五六七八", _label.text);
        // In the scrolled view 五 spans 20 to 40 and 六 spans 40 to 60, so the ends of the drag snap
        // to 20 and 60.
        _rig.Drag(new Vector2(21, 40), new Vector2(62, 40));
        Assert.Equal("五六", _field.SelectedText);
        _rig.Tap(Key.Home);
        Assert.Equal("一二三四五", _label.text);
    }

    [Fact]
    public void SeveralLinesScrollByLine()
    {
        _field.MultiLine = true;
        Type("一\n二");
        // In a field of several lines Return adds a newline instead of ending the edit.
        _rig.Tap(Key.Return);
        Type("三");
        Assert.Equal("二\n三", _label.text);
        _rig.Tap(Key.UpArrow);
        _rig.Tap(Key.UpArrow);
        // The caret goes from 5 to 3 to 1, the end of each line above. The label has room for two
        // lines, so it scrolls back to the first.
        Assert.Equal(("一\n二\n", 1), (_label.text, _field.CaretPosition));
    }

    [Fact]
    public void ACompositionShowsButIsNotTheTextUntilItIsCommitted()
    {
        _rig.Engine.Input.Compose("guo");
        _rig.Step();
        Assert.Equal(("guo", ""), (_label.text, _field.Text));
        Type("果");
        Assert.Equal(("果", "果"), (_label.text, _field.Text));
        // Escape restores the empty text the field had when it gained focus, and gives the focus
        // up.
        _rig.Tap(Key.Escape);
        Assert.Equal(("", false), (_field.Text, _field.IsFocused));
        Assert.Empty(_rig.Errors);
    }
}
