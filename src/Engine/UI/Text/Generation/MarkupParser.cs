/*
 * Turns a text into cells in two passes. FindTags lists the tags in text order and marks as valid
 * the quads and the pairs that match. Parse then walks that list, copies the characters between
 * valid tags and keeps track of the style in force. An opening tag can be judged only once its
 * partner is found, which is why styles wait for the second pass. The lists are reused between
 * calls, so an instance can do only one parse at a time.
 */
using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>
/// Reads the tags b, i, color=, size= and the placeholder <c>&lt;quad size=20 width=1 /&gt;</c>.
/// A tag that is unknown, malformed or without its partner shows as text.
/// </summary>
internal sealed class MarkupParser
{
    private const int LongestTag = 128;
    private const float LargestNumber = 2000;

    private enum Kind { Bold, Italic, Color, Size, Quad }

    private record struct Tag(Kind Kind, bool Closes = false, float Size = 0, float Aspect = 1, Color32 Color = default)
    {
        public int Start;
        public int End;
        public bool Valid;
    }

    private readonly List<Tag> _tags = [];
    /// <summary>
    /// Indices into _tags of the opening tags that still lack a partner, innermost last.
    /// </summary>
    private readonly List<int> _open = [];
    private readonly Stack<MarkupStyle> _outer = [];

    /// <summary>Replaces the content of <paramref name="cells"/> with the characters of the text.</summary>
    public void Parse(string text, bool markup, List<TextCell> cells)
    {
        cells.Clear();
        _tags.Clear();
        if (markup)
            FindTags(text);

        var (style, position) = (default(MarkupStyle), 0);
        foreach (var tag in _tags)
        {
            // The position stays put, so the next AddCharacters copies the invalid tag as text.
            if (!tag.Valid)
                continue;
            AddCharacters(text, position, tag.Start, style, cells);
            position = tag.End;
            if (tag.Kind == Kind.Quad)
            {
                // A quad without a size of its own takes that of the enclosing tags.
                var sized = tag.Size > 0 ? style with { Size = tag.Size } : style;
                cells.Add(new() { Index = tag.Start, CodePoint = TextCell.Placeholder, Style = sized, Aspect = tag.Aspect });
            }
            else if (tag.Closes)
            {
                // Valid tags nest properly, so the top of the stack is the style that the partner
                // of this tag pushed.
                style = _outer.Pop();
            }
            else
            {
                _outer.Push(style);
                style = Apply(tag, style);
            }
        }
        AddCharacters(text, position, text.Length, style, cells);
    }

    private static MarkupStyle Apply(Tag tag, MarkupStyle style) => tag.Kind switch
    {
        Kind.Bold => style with { Font = style.Font | FontStyle.Bold },
        Kind.Italic => style with { Font = style.Font | FontStyle.Italic },
        Kind.Color => style with { Color = tag.Color },
        _ => style with { Size = tag.Size },
    };

    private static void AddCharacters(string text, int start, int end, MarkupStyle style, List<TextCell> cells)
    {
        while (start < end)
        {
            // A lone surrogate decodes to U+FFFD with length 1, so the loop moves on even in
            // malformed text.
            Rune.DecodeFromUtf16(text.AsSpan(start, end - start), out var rune, out var length);
            cells.Add(new TextCell { Index = start, CodePoint = rune.Value, Style = style });
            start += length;
        }
    }

    private void FindTags(string text)
    {
        _open.Clear();
        for (var start = text.IndexOf('<'); start >= 0; start = text.IndexOf('<', start + 1))
        {
            var rest = text.AsSpan(start + 1, Math.Min(LongestTag, text.Length - start - 1));
            // Stopping at the next '<' keeps a stray one from swallowing a real tag: the stray is
            // passed over, and the search goes on right after it.
            var length = rest.IndexOfAny('<', '>');
            if (length < 0 || rest[length] == '<' || Read(rest[..length]) is not { } tag)
                continue;
            (tag.Start, tag.End) = (start, start + length + 2);
            if (tag.Kind == Kind.Quad)
                tag.Valid = true;
            else if (tag.Closes)
                tag.Valid = Close(tag.Kind);
            else
                _open.Add(_tags.Count);
            _tags.Add(tag);
        }
    }

    /// <summary>Pairs the innermost open tag of the kind. Tags that were opened inside it lose their chance.</summary>
    private bool Close(Kind kind)
    {
        var depth = _open.Count - 1;
        while (depth >= 0 && _tags[_open[depth]].Kind != kind)
            depth--;
        if (depth < 0)
            return false;
        _tags[_open[depth]] = _tags[_open[depth]] with { Valid = true };
        // Drops the partner and whatever was opened inside it. For b, i, /b, /i in that order, /b
        // also removes i, so /i finds no partner and both i tags show as text.
        _open.RemoveRange(depth, _open.Count - depth);
        return true;
    }

    private static Tag? Read(ReadOnlySpan<char> body) => body switch
    {
        "b" => new Tag(Kind.Bold),
        "i" => new Tag(Kind.Italic),
        "/b" => new Tag(Kind.Bold, Closes: true),
        "/i" => new Tag(Kind.Italic, Closes: true),
        "/color" => new Tag(Kind.Color, Closes: true),
        "/size" => new Tag(Kind.Size, Closes: true),
        _ when Color.TryParse(Value(body, "color="), out var color) => new Tag(Kind.Color, Color: color),
        _ when Number(body, "size=") is { } size => new Tag(Kind.Size, Size: size),
        _ when body is "quad" or "quad/" || body.StartsWith("quad ") => ReadQuad(body.TrimEnd('/')),
        _ => null,
    };

    private static Tag ReadQuad(ReadOnlySpan<char> body)
    {
        var tag = new Tag(Kind.Quad);
        // The leading word matches neither key. A value that is missing or unreadable leaves the
        // earlier one, so the size starts at 0 and the aspect at 1, and the last of several
        // readable values wins.
        foreach (var range in body.Split(' '))
        {
            tag.Size = Number(body[range], "size=") ?? tag.Size;
            tag.Aspect = Number(body[range], "width=") ?? tag.Aspect;
        }
        return tag;
    }

    private static ReadOnlySpan<char> Value(ReadOnlySpan<char> pair, string key) =>
        pair.StartsWith(key) ? pair[key.Length..].Trim("\"' ") : [];

    /// <summary>
    /// Zero, negative and unreadable numbers give null, which turns a size tag into plain text.
    /// Large ones are cut: 5000 becomes 2000.
    /// </summary>
    private static float? Number(ReadOnlySpan<char> pair, string key) =>
        float.TryParse(Value(pair, key), CultureInfo.InvariantCulture, out var number) && number > 0
            ? Math.Min(number, LargestNumber)
            : null;
}
