using System.Text;
using System.Text.RegularExpressions;
using LuaBinding;

namespace Quorrin.RichText;

public partial class RichText
{
    private readonly List<HrefInfo> _listHrefInfos = [];
    private readonly StringBuilder _textBuilder = new();

    /// <summary>The sprite tags of the present text, in text order.</summary>
    public List<SpriteTagInfo> SpriteInfo { get; } = [];

    internal IReadOnlyList<HrefInfo> Links => _listHrefInfos;

    [GeneratedRegex(@"\[(\-{0,1}[0-9]{0,})#(.+?)\]", RegexOptions.Singleline)]
    private static partial Regex InputTag { get; }

    [GeneratedRegex(@"<color=(.+?)>|</color>|</?[bi]>|[\n\t\r ]")]
    private static partial Regex Invisible { get; }

    /// <summary>The visible form of a text: without colour, bold and italic tags, blanks and line breaks.</summary>
    [LuaHidden]
    public string ReplaceRichText(string str) => Invisible.Replace(str, "");

    /// <summary>Rewrites the tags into the engine's markup, and records where each has gone.</summary>
    [LuaHidden]
    public string GetOutputText(string? inputText)
    {
        // Read first, so that a number that overflows fails the call before anything has changed.
        var tags = InputTag.Matches(inputText ??= "").Select(match => (Match: match, Number: NumberOf(match))).ToList();
        ReleaseTags();
        HideSpriteObjects();
        _textBuilder.Clear();
        var (cursor, visible) = (0, 0);
        foreach (var (match, number) in tags)
        {
            var name = match.Groups[2].Value;
            if (number >= 0 && !IsAllowedSprite(name))
                continue;
            var before = inputText[cursor..match.Index];
            _textBuilder.Append(before);
            visible += 4 * ReplaceRichText(before).Length;
            visible += number < 0 ? AppendLink(-number, name, visible) : AppendSprite(name, visible);
            cursor = match.Index + match.Length;
        }
        return _textBuilder.Append(inputText.AsSpan(cursor)).ToString();
    }

    // The sign is applied afterwards, so that the one number which has no positive id overflows here too.
    private static int NumberOf(Match tag) => tag.Groups[1].ValueSpan switch
    {
        "" or "-" => 0,
        ['-', .. var digits] => -int.Parse(digits),
        var digits => int.Parse(digits),
    };

    private bool IsAllowedSprite(string name) => spriteAtlas.IsAlive()
        && (isUseAllSpriteOfAtals ? spriteAtlas.GetSprite(name) is not null : m_spriteNameList.Contains(name));

    /// <returns>How far the visible index moves on.</returns>
    private int AppendLink(int id, string name, int visible)
    {
        Color32 color = hrefColor;
        _textBuilder.Append($"<color=#{color.R:X2}{color.G:X2}{color.B:X2}{color.A:X2}>");
        var link = Pool<HrefInfo>.Get();
        (link.Id, link.Name, link.HrefValue) = (id, name, "");
        (link.StartIndex, link.EndIndex) = (4 * _textBuilder.Length, 4 * (_textBuilder.Length + name.Length) - 1);
        (link.NewStartIndex, link.NewEndIndex) = (visible, visible + 4 * name.Length - 1);
        link.Boxes.Clear();
        _listHrefInfos.Add(link);
        _textBuilder.Append(name).Append("</color>");
        return 4 * name.Length;
    }

    /// <returns>How far the visible index moves on.</returns>
    private int AppendSprite(string name, int visible)
    {
        var tag = Pool<SpriteTagInfo>.Get();
        (tag.spriteName, tag.Index, tag.NewIndex, tag.Box) = (name, 4 * _textBuilder.Length, visible, default);
        SpriteInfo.Add(tag);
        ShowSpriteObject(name);
        _textBuilder.Append($"<quad size={spriteSize} width=1 />");
        return 4;
    }

    private void ReleaseTags()
    {
        SpriteInfo.ForEach(Pool<SpriteTagInfo>.Release);
        SpriteInfo.Clear();
        _listHrefInfos.ForEach(Pool<HrefInfo>.Release);
        _listHrefInfos.Clear();
    }
}
