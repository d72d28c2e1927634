using LuaBinding;

namespace Quorrin.RichText;

/// <summary>Hands the clicks of a rich text to the scripts.</summary>
[LuaExport]
public class RichTextHref : RichTextListener
{
    /// <summary>Gets a link's id, or a sprite's <see cref="SpriteTagInfo.Index"/>.</summary>
    [Transient]
    public Action<int>? onClick;

    protected override void OnHrefClick(string text, int id) => onClick?.Invoke(id);
}
