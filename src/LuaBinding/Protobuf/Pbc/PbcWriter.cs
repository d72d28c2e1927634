using System.Runtime.CompilerServices;

namespace LuaBinding.Protobuf;

/// <summary>
/// A message under construction. It writes unpacked values in call order, then packed fields, then sub-messages.
/// </summary>
internal sealed class PbcWriter(PbcEnvironment environment, ProtoType type) : PbcObject
{
    private readonly WireWriter unpacked = new();
    private OrderedDictionary<int, WireWriter>? packed;
    private List<(int Number, PbcWriter Writer)>? messages;

    // Scripts hold addresses into these.
    private List<byte[]>? pinned;

    public PbcEnvironment Environment => environment;

    public ProtoType Type => type;

    /// <summary>Adds a number, even one that equals the field's default.</summary>
    public void Add(ProtoField field, ulong value)
    {
        if (!field.IsWrittenPacked())
        {
            unpacked.WriteField(field, value);
            return;
        }

        if (!(packed ??= []).TryGetValue(field.Number, out var elements))
            packed[field.Number] = elements = new WireWriter();
        elements.WriteScalar(field.Type, value);
    }

    public void Add(ProtoField field, ReadOnlySpan<byte> bytes) => unpacked.WriteBytes(field.Number, bytes);

    public PbcWriter AddMessage(ProtoField field)
    {
        var writer = new PbcWriter(environment, field.Target);
        (messages ??= []).Add((field.Number, writer));
        return writer;
    }

    public ReadOnlySpan<byte> Encode()
    {
        var output = new WireWriter();
        WriteTo(output);
        return output.Written;
    }

    /// <summary>The bytes at an address that stays valid as long as this writer; it is never null.</summary>
    public unsafe (nint Address, int Length) EncodePinned()
    {
        var bytes = Encode();
        var copy = GC.AllocateUninitializedArray<byte>(bytes.Length + 1, pinned: true);
        bytes.CopyTo(copy);
        (pinned ??= []).Add(copy);
        return ((nint)Unsafe.AsPointer(ref copy[0]), bytes.Length);
    }

    private void WriteTo(WireWriter output)
    {
        RuntimeHelpers.EnsureSufficientExecutionStack();
        output.WriteRaw(unpacked.Written);
        for (var i = 0; i < packed?.Count; i++)
            output.WriteBytes(packed.GetAt(i).Key, packed.GetAt(i).Value.Written);
        for (var i = 0; i < messages?.Count; i++)
        {
            var start = output.BeginDelimited(messages[i].Number);
            messages[i].Writer.WriteTo(output);
            output.EndDelimited(start);
        }
    }
}
