/// <summary>The scripts' clipboard.</summary>
[LuaExport]
public class ClipboardTool
{
    [LuaHidden]
    public static IBoard board { get; } = new AndroidBoard();

    public static void SetText(string? str)
    {
        Log.Info("SetText");
        board.SetText(str ?? "");
    }

    public static string GetText() => board.GetText();
}
