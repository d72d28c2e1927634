/// <summary>The loading tips of logintips.json.</summary>
public sealed class TipsList
{
    public List<TipsItem> itmes = [];

    public static TipsList FromJson(string json) => RecordJson.Read(json, RecordJson.Shared.TipsList);
}
