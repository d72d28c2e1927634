namespace Quorrin.RichText;

/// <summary>Logs the clicks of a rich text, for trying a template out.</summary>
public class ClickTest : RichTextListener
{
    protected override void OnHrefClick(string text, int id) => Log.Info($"点击了 {text}  id:{id}");
}
