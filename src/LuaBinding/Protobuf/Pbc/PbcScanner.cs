using static Google.Protobuf.WireFormat;

namespace LuaBinding.Protobuf;

/// <summary>Walks the values of one message level in wire order, packed or not, and passes over unknown fields.</summary>
internal ref struct PbcScanner(ProtoType type, WireReader reader)
{
    private WireReader reader = reader;
    private WireReader packed;

    public ProtoField Field { get; private set; } = null!;

    /// <summary>The value of a number, bool or enum field.</summary>
    public ulong Scalar { get; private set; }

    /// <summary>The value of any other field.</summary>
    public WireReader Payload { get; private set; }

    /// <summary>Whether the walk ended at a value that does not suit its field.</summary>
    public bool Failed { get; private set; }

    /// <summary>Whether a level is made of whole fields and holds no groups. Only such a level may be scanned.</summary>
    public static bool IsWellFormed(WireReader level)
    {
        while (!level.AtEnd)
        {
            if (!level.TryReadTag(out var number, out var wire) || wire == WireType.StartGroup || !level.TrySkip(number, wire))
                return false;
        }

        return true;
    }

    public bool MoveNext()
    {
        while (packed.AtEnd)
        {
            if (!reader.TryReadTag(out var number, out var wire))
                return false;
            if (type.Find(number) is not { Type: not FieldType.Group } field)
            {
                reader.TrySkip(number, wire);
                continue;
            }

            Field = field;
            if (wire == WireType.LengthDelimited && field.CanBePacked)
                reader.TryReadDelimited(out packed);
            else
                return wire == field.Type.Wire() ? Read(ref reader) : Fail();
        }

        return Read(ref packed);
    }

    private bool Read(scoped ref WireReader from)
    {
        if (Field.Type.IsScalar())
        {
            var found = from.TryReadScalar(Field.Type, out var value);
            Scalar = value;
            return found || Fail();
        }

        from.TryReadDelimited(out var payload);
        Payload = payload;
        return true;
    }

    private bool Fail()
    {
        Failed = true;
        return false;
    }
}
