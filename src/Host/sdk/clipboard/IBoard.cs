/// <summary>A clipboard.</summary>
public interface IBoard
{
    void SetText(string text);

    string GetText();
}
