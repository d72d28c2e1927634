/*
 * Parses a JSON file in one pass into a tree of read-only nodes. Parse sets up the reader, and the
 * private constructor calls itself for each nested value. A node remembers its byte offset and
 * shares the file's bytes with all others, so line and column are worked out only when Mistake
 * needs them. The typed accessors check the kind first and throw an error with that position, so
 * callers can read values without checking.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>A JSON value that knows where it was written. Comments, trailing commas and repeated keys are allowed.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class SourceNode
{
    private readonly Document document;
    /// <summary>
    /// Counted from after any byte order mark. For a member of an object it is where the key
    /// starts, not the value.
    /// </summary>
    private readonly long offset;
    /// <summary>
    /// The unescaped string, or a number's digits as written, so that Number can parse them
    /// straight into the type asked for. Null for other kinds.
    /// </summary>
    private readonly string? text;
    private readonly List<SourceNode>? children;

    /// <summary>
    /// Expects the reader on the first token of a value or on its key, and leaves it on the value's
    /// last token, so that the caller's next Read reaches the following sibling.
    /// </summary>
    private SourceNode(ref Utf8JsonReader reader, Document document)
    {
        (this.document, offset) = (document, reader.TokenStartIndex);
        if (reader.TokenType == JsonTokenType.PropertyName)
        {
            Key = reader.GetString()!;
            reader.Read();
        }

        (Kind, text) = reader.TokenType switch
        {
            JsonTokenType.StartObject => (JsonValueKind.Object, null),
            JsonTokenType.StartArray => (JsonValueKind.Array, null),
            JsonTokenType.String => (JsonValueKind.String, reader.GetString()),
            JsonTokenType.Number => (JsonValueKind.Number, Encoding.UTF8.GetString(reader.ValueSpan)),
            JsonTokenType.True => (JsonValueKind.True, null),
            JsonTokenType.False => (JsonValueKind.False, null),
            _ => (JsonValueKind.Null, null),
        };
        if (Kind is not (JsonValueKind.Object or JsonValueKind.Array))
            return;
        children = [];
        // A nested value consumes its own end token, so the one that stops this loop is this
        // node's. In [1, [2]] the inner node stops at the first bracket and the outer one at the
        // second.
        while (reader.Read() && reader.TokenType is not (JsonTokenType.EndObject or JsonTokenType.EndArray))
            children.Add(new SourceNode(ref reader, document));
    }

    public JsonValueKind Kind { get; }

    /// <summary>The name under which the value stands in its object.</summary>
    public string Key { get; } = "";

    /// <summary>
    /// Repeated keys are all kept, in the order of the file; a lookup by key finds the first.
    /// </summary>
    public IReadOnlyList<SourceNode> Members => Kind == JsonValueKind.Object ? children! : throw Mistake("expected an object");

    public IReadOnlyList<SourceNode> Items => Kind == JsonValueKind.Array ? children! : throw Mistake("expected a list");

    public string Text => Kind == JsonValueKind.String ? text! : throw Mistake("expected a text");

    public bool Flag =>
        Kind is JsonValueKind.True or JsonValueKind.False ? Kind == JsonValueKind.True : throw Mistake("expected true or false");

    /// <summary>The member of that name, in any letter case.</summary>
    public SourceNode? this[string key] => Members.FirstOrDefault(member => member.Is(key));

    public static SourceNode Parse(string file, ReadOnlyMemory<byte> utf8)
    {
        // The JSON reader would refuse a byte order mark as an invalid start.
        if (utf8.Span.StartsWith(Encoding.UTF8.Preamble))
            utf8 = utf8[Encoding.UTF8.Preamble.Length..];
        var options =
            new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, MaxDepth = 128 };
        var reader = new Utf8JsonReader(utf8.Span, options);
        try
        {
            reader.Read();
            var root = new SourceNode(ref reader, new Document(file, utf8));
            // Reading on past the root makes the reader throw if anything but blanks or comments
            // follows it.
            reader.Read();
            return root;
        }
        catch (JsonException error)
        {
            var reason = error.Message.Split(" LineNumber:")[0];
            throw new ContentException(file, reason, (int)(error.LineNumber ?? 0) + 1, (int)(error.BytePositionInLine ?? 0) + 1);
        }
        catch (InvalidOperationException)
        {
            // GetString throws this for a key or string that it cannot decode, and it tells no
            // position.
            throw new ContentException(file, "the file is not UTF-8 text");
        }
    }

    public bool Is(string key) => Key.Equals(key, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A member written as null counts as present; it fails only when its value is read.
    /// </summary>
    public SourceNode Required(string key) => this[key] ?? throw Mistake($"\"{key}\" is missing");

    /// <summary>Refuses members of other names, so that a slip of the pen is not passed over.</summary>
    public SourceNode Only(params string[] keys) => Members.FirstOrDefault(member => !keys.Any(member.Is)) is { } unknown
        ? throw unknown.Mistake($"expected one of {string.Join(", ", keys)}")
        : this;

    /// <summary>
    /// For an int, 1e3 gives 1000 but 2.5 is refused. A float too large for its type parses as
    /// infinity, which the finite check turns away.
    /// </summary>
    public T Number<T>() where T : INumber<T> =>
        Kind == JsonValueKind.Number && T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && T.IsFinite(value)
            ? value
            : throw Mistake($"expected a number that fits {typeof(T).Name}");

    /// <summary>An error, to be thrown, that points at this value.</summary>
    public ContentException Mistake(string reason)
    {
        var before = document.Bytes.Span[..(int)offset];
        var (line, column) = (before.Count((byte)'\n') + 1, before.Length - before.LastIndexOf((byte)'\n'));
        return new ContentException(document.File, Key == "" ? reason : $"{Key}: {reason}", line, column);
    }

    private sealed record Document(string File, ReadOnlyMemory<byte> Bytes);
}
