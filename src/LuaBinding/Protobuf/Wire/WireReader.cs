using System.Buffers.Binary;
using static Google.Protobuf.WireFormat;

namespace LuaBinding.Protobuf;

/// <summary>
/// Reads the wire format in place. A read that fails leaves the position where it was, and positions count from the start of the
/// whole input: the modules report them in errors, go on after unreadable fields and hand out slices, which no stream allows.
/// </summary>
internal ref struct WireReader(ReadOnlySpan<byte> input, int position = 0)
{
    /// <summary>
    /// How deep messages may nest; it keeps hostile input and self-containing tables from overflowing the stack.
    /// </summary>
    public const int MaxDepth = 100;

    private readonly ReadOnlySpan<byte> input = input;

    public int Position { get; private set; } = position;

    public readonly bool AtEnd => Position == input.Length;

    public readonly ReadOnlySpan<byte> Rest => input[Position..];

    public bool TryReadTag(out int number, out WireType wire)
    {
        var found = TryReadVarint(out var tag);
        (number, wire) = (GetTagFieldNumber((uint)tag), GetTagWireType((uint)tag));
        return found;
    }

    public bool TryReadVarint(out ulong value)
    {
        value = 0;
        for (int at = Position, shift = 0; at < input.Length && shift < 64; at++, shift += 7)
        {
            value |= (ulong)(input[at] & 0x7F) << shift;
            if (input[at] < 0x80)
            {
                Position = at + 1;
                return true;
            }
        }

        value = 0;
        return false;
    }

    /// <summary>Reads a length and gives a reader over that many bytes.</summary>
    public bool TryReadDelimited(out WireReader payload)
    {
        var start = Position;
        if (TryReadVarint(out var length) && length <= (ulong)Rest.Length)
        {
            payload = new WireReader(input[..(Position + (int)length)], Position);
            Position += (int)length;
            return true;
        }

        Position = start;
        payload = default;
        return false;
    }

    /// <summary>Reads a number of the given type as <see cref="Scalars"/> holds it.</summary>
    public bool TryReadScalar(FieldType type, out ulong value)
    {
        if (!TryReadRaw(type.Wire(), out value))
            return false;

        value = type switch
        {
            FieldType.Float => Scalars.FromDouble(BitConverter.UInt32BitsToSingle((uint)value)),
            FieldType.SInt32 => Unzigzag((uint)value),
            FieldType.SInt64 => Unzigzag(value),
            _ => type.Narrow(value),
        };
        return true;
    }

    /// <summary>Steps over the payload of a field whose tag was just read.</summary>
    public bool TrySkip(int number, WireType wire, int depth = 0)
    {
        if (wire == WireType.LengthDelimited)
            return TryReadDelimited(out _);
        if (wire != WireType.StartGroup)
            return TryReadRaw(wire, out _);

        var start = Position;
        while (depth < MaxDepth && TryReadTag(out var inner, out var innerWire))
        {
            if (innerWire == WireType.EndGroup && inner == number)
                return true;
            if (!TrySkip(inner, innerWire, depth + 1))
                break;
        }

        Position = start;
        return false;
    }

    private static ulong Unzigzag(ulong value) => (value >> 1) ^ (0 - (value & 1));

    private bool TryReadRaw(WireType wire, out ulong value)
    {
        switch (wire)
        {
            case WireType.Varint:
                return TryReadVarint(out value);
            case WireType.Fixed32 when Rest.Length >= sizeof(uint):
                value = BinaryPrimitives.ReadUInt32LittleEndian(Rest);
                Position += sizeof(uint);
                return true;
            case WireType.Fixed64 when Rest.Length >= sizeof(ulong):
                value = BinaryPrimitives.ReadUInt64LittleEndian(Rest);
                Position += sizeof(ulong);
                return true;
            default:
                value = 0;
                return false;
        }
    }
}
