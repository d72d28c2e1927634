using static Google.Protobuf.WireFormat;

namespace LuaBinding.Protobuf;

/// <summary>One message of a serialized descriptor, whose fields are asked for by number in any order.</summary>
internal sealed class DescriptorNode
{
    private readonly byte[] input;
    private readonly int depth;
    private readonly List<(int Number, ulong Value)> numbers = [];
    private readonly List<(int Number, int Start, int End)> payloads = [];

    public DescriptorNode(byte[] input)
        : this(input, 0, input.Length, 0)
    {
    }

    private DescriptorNode(byte[] input, int start, int end, int depth)
    {
        (this.input, this.depth, End) = (input, depth, end);
        var reader = new WireReader(input.AsSpan(0, end), start);
        while (!reader.AtEnd)
        {
            if (depth > WireReader.MaxDepth || !reader.TryReadTag(out var number, out var wire))
                throw new BadDescriptorException(reader.Position);

            if (wire == WireType.Varint && reader.TryReadVarint(out var value))
                numbers.Add((number, value));
            else if (wire == WireType.LengthDelimited && reader.TryReadDelimited(out var payload))
                payloads.Add((number, payload.Position, reader.Position));
            else if (!reader.TrySkip(number, wire))
                throw new BadDescriptorException(reader.Position);
        }
    }

    /// <summary>Where the message ends in the input.</summary>
    public int End { get; }

    public int? Integer(int number) =>
        numbers.Where(each => each.Number == number).Select(each => (int?)each.Value).LastOrDefault();

    public byte[]? Text(int number) => Texts(number).LastOrDefault();

    public IEnumerable<byte[]> Texts(int number) =>
        payloads.Where(each => each.Number == number).Select(each => input[each.Start..each.End]);

    public DescriptorNode? Child(int number) => Children(number).LastOrDefault();

    public IEnumerable<DescriptorNode> Children(int number) =>
        payloads.Where(each => each.Number == number).Select(each => new DescriptorNode(input, each.Start, each.End, depth + 1));
}
