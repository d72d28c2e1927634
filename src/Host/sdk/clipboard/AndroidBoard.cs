/// <summary>The system's clipboard, with a log line for what is copied.</summary>
public class AndroidBoard : IBoard
{
    public void SetText(string text)
    {
        Log.Info("Set Text At AndroidBoard: " + text);
        Application.Clipboard = text;
    }

    public string GetText() => Application.Clipboard;
}
