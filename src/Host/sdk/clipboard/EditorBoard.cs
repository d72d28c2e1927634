/// <summary>The system's clipboard.</summary>
public class EditorBoard : IBoard
{
    public void SetText(string text) => Application.Clipboard = text;

    public string GetText() => Application.Clipboard;
}
