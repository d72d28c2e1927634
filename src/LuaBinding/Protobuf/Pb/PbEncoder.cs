/*
 * Turns a Lua table into protobuf bytes by walking a message type and reading the values from the
 * stack. WriteMessage finds the fields that a table has and passes each to WriteField, which picks
 * a map, an array or one value; WriteValue goes back to WriteMessage for a nested message. They
 * all append to one WireWriter, so a nested part must be closed before its parent goes on. The
 * hook of the outermost message is left to the caller, who runs RunHook before WriteMessage.
 */
namespace LuaBinding.Protobuf;

/// <summary>
/// One call of <c>pb.encode</c> or <c>pb.pack</c>. Each step works on the value on top of the stack and leaves it there.
/// </summary>
internal sealed class PbEncoder(LuaStack stack, PbState state)
{
    private readonly WireWriter output = new();
    private readonly PbOptions options = state.Options;
    private int depth;

    public ReadOnlySpan<byte> Written => output.Written;

    public void RunHook(ProtoType type)
    {
        if (options.EncodeHooks)
            PbState.RunHook(state.EncodeHooks, type, stack);
    }

    public void WriteMessage(ProtoType type)
    {
        stack.Descend(depth++);
        var table = stack.Top;
        if (options.EncodeInOrder)
        {
            foreach (var field in type.Fields)
            {
                stack.PushBytes(field.Name);
                if (stack.Get(table) != LuaType.Nil)
                    WriteField(field);
                stack.Pop();
            }
        }
        else
        {
            // Next needs the key on top again after each round, so the body must leave key and
            // value in place and Pop takes just the value. Keys that are not strings or name no
            // field are skipped without an error.
            for (stack.PushNil(); stack.Next(table); stack.Pop())
            {
                if (stack.TypeAt(-2) == LuaType.String && type.Find(stack.ToBytes(-2)) is { } field)
                    WriteField(field);
            }
        }

        depth--;
    }

    /// <summary>
    /// IsMap is tested first because protobuf describes a map as a repeated field of entries. A
    /// oneof member is written even when it is zero, since its presence tells which member is set.
    /// </summary>
    public void WriteField(ProtoField field)
    {
        var omitsZeros = field.IsProto3 && !options.EncodeZeros;
        if (field.IsMap)
            WriteMap(field);
        else if (field.IsRepeated)
            WriteArray(field, omitsZeros);
        else if (!field.IsOrphaned)
            WriteValue(field, omitZero: omitsZeros && field.OneofName is null && field.Type != FieldType.Message);
    }

    private void WriteMap(ProtoField field)
    {
        var (table, key, value) = (RequireTable(field), field.Target.Key!, field.Target.Value!);
        for (stack.PushNil(); stack.Next(table); stack.Pop())
        {
            var entry = output.BeginDelimited(field.Number);
            // WriteValue reads the top of the stack, while Next still needs the original key below
            // the value. An entry whose key and value are both zero is still written, with no
            // content.
            stack.PushCopy(-2);
            WriteValue(key, omitZero: true);
            stack.Pop();
            WriteValue(value, omitZero: true);
            output.EndDelimited(entry);
        }
    }

    private void WriteArray(ProtoField field, bool omitEmpty)
    {
        var (table, before, packed) = (RequireTable(field), output.Length, field.IsPacked());
        var start = packed ? output.BeginDelimited(field.Number) : 0;
        // The first nil ends the array, so {1, nil, 3} writes only the 1. That nil stays on the
        // stack for the Pop after the loop.
        for (var i = 1; stack.RawGet(table, i) != LuaType.Nil; i++)
        {
            if (packed)
                output.WriteScalar(field.Type, ReadScalar(field));
            else
                WriteValue(field, omitZero: false);
            stack.Pop();
        }

        stack.Pop();
        if (packed)
            EndDelimited(before, start, omitEmpty);
    }

    private void WriteValue(ProtoField field, bool omitZero)
    {
        if (field.Type == FieldType.Message)
        {
            // The hook may replace the value, so the check for a table has to follow it.
            RunHook(field.Target);
            RequireTable(field);
            var (before, start) = (output.Length, output.BeginDelimited(field.Number));
            WriteMessage(field.Target);
            EndDelimited(before, start, omitZero);
        }
        else if (field.Type.IsText())
        {
            var bytes = stack.TypeAt(-1) == LuaType.String ? stack.ToBytes(-1) : throw WrongValue("string expected for", field);
            if (!omitZero || !bytes.IsEmpty)
                output.WriteBytes(field.Number, bytes);
        }
        else if (field.Type.Narrow(ReadScalar(field)) is var value && (!omitZero || value != 0))
        {
            output.WriteField(field, value);
        }
    }

    /// <summary>
    /// The arms are tried in order. In Lua only nil and false are false, so a 0 in a bool field is
    /// written as 1.
    /// </summary>
    private ulong ReadScalar(ProtoField field) => field.Type switch
    {
        _ when field.HasUnknownType => throw new LuaException($"unknown type {PbNames.UnknownType}"),
        FieldType.Group => throw new LuaException($"field '{field}' is a group, which cannot be encoded"),
        FieldType.Bool => stack.ToBoolean(-1) ? 1UL : 0UL,
        FieldType.Enum => ReadEnum(field),
        FieldType.Float or FieldType.Double when stack.IsNumeric(-1) => Scalars.FromDouble(stack.ToNumber(-1)),
        not (FieldType.Float or FieldType.Double) when PbIntegers.TryRead(stack, -1, out var integer) => integer,
        _ => throw WrongValue("number/'#number' expected for", field),
    };

    private ulong ReadEnum(ProtoField field)
    {
        RunHook(field.Target);
        var isText = stack.TypeAt(-1) == LuaType.String;
        // Names are tried before numbers; a text that is no name may still parse as an integer, as
        // "#3" does.
        if (isText && field.Target.Find(stack.ToBytes(-1)) is { } named)
            return (ulong)named.Number;
        if (PbIntegers.TryRead(stack, -1, out var number))
            return number;
        throw isText
            ? new BadArgumentException(2, $"can not encode unknown enum '{stack.ToText(-1)}' at field '{field}'")
            : WrongValue("number/string expected at enum", field);
    }

    private void EndDelimited(int before, int start, bool omitEmpty)
    {
        // A length still at start means there is no content; going back to before also takes away
        // what BeginDelimited wrote.
        if (omitEmpty && output.Length == start)
            output.Length = before;
        else
            output.EndDelimited(start);
    }

    private int RequireTable(ProtoField field) =>
        stack.TypeAt(-1) == LuaType.Table ? stack.Top : throw WrongValue("table expected at", field);

    private BadArgumentException WrongValue(string expectation, ProtoField field) =>
        new(2, $"{expectation} field '{field}', got {stack.TypeNameAt(-1)}");
}
