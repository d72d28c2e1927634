/*
 * Walks a message's wire bytes and builds the matching Lua table on the stack. ReadMessage expects
 * that table on top and hands each known field to ReadSingular or ReadRepeated; both obtain values
 * from PushValue, which for a nested message calls PushNewMessage and ReadMessage again, one level
 * deeper. The reader is passed by reference so that progress reaches the caller, while a
 * length-delimited payload gets a reader of its own. Bad values and mismatched wire types end the
 * decoding with a LuaException.
 */
using static Google.Protobuf.WireFormat;

namespace LuaBinding.Protobuf;

/// <summary>Turns wire bytes into Lua tables for <c>pb</c>.</summary>
internal readonly partial struct PbDecoder(LuaStack stack, PbState state)
{
    private PbOptions Options => state.Options;

    /// <summary>Reads every field into the table on top.</summary>
    public void ReadMessage(ProtoType type, WireReader input, int depth)
    {
        stack.Descend(depth);
        var table = stack.Top;
        while (TryReadTag(ref input, out var number, out var wire))
        {
            // Unknown numbers, orphaned fields and groups are passed over without an error, and
            // leave nothing in the table.
            if (type.Find(number) is not { IsOrphaned: false, Type: not FieldType.Group } field)
                input.TrySkip(number, wire);
            else if (field.IsRepeated)
                ReadRepeated(table, field, wire, ref input, depth);
            else
                ReadSingular(table, field, wire, ref input, depth);
        }
    }

    public void RunHook(ProtoType type)
    {
        if (Options.DecodeHooks)
            PbState.RunHook(state.DecodeHooks, type, stack);
    }

    /// <summary>
    /// Reads the next tag; false at the end. A tag cut off or wider than 32 bits also ends the message, which keeps the fields
    /// read so far: callers rely on such a tail being ignored, where a value cut off inside a field is an error.
    /// </summary>
    private static bool TryReadTag(scoped ref WireReader input, out int number, out WireType wire)
    {
        // A tag holds the field number above its three lowest bits, which are the wire type: 10 is
        // field 1, length-delimited. After a failed read, number and wire mean nothing.
        var found = input.TryReadVarint(out var tag) && tag <= uint.MaxValue;
        (number, wire) = (GetTagFieldNumber((uint)tag), GetTagWireType((uint)tag));
        return found;
    }

    /// <summary>
    /// Reported offsets count from 1, as Lua's string positions do.
    /// </summary>
    private static LuaException InvalidValue(WireType form, int position) =>
        new($"invalid {form.ToString().ToLowerInvariant()} value at offset {position + 1}");

    private static WireReader ReadPayload(scoped ref WireReader input)
    {
        if (input.TryReadDelimited(out var payload))
            return payload;
        // The length is read again only to choose the message, which relies on the failed
        // TryReadDelimited having left the position before it. A length of 10 with 4 bytes left is
        // unfinished; one that cannot be read or exceeds int.MaxValue is invalid.
        throw input.TryReadVarint(out var length) && length <= int.MaxValue
            ? new LuaException($"unfinished bytes (len {length} at offset {input.Position + 1})")
            : new LuaException($"invalid bytes length: {length} (at offset {input.Position + 1})");
    }

    private static void RequireWire(ProtoField field, WireType wire, int position)
    {
        if (!field.HasUnknownType && wire == field.Type.Wire())
            return;
        // A field without a type expects the wire type past the last real one; met with it, there is no way to read the value.
        if (field.HasUnknownType && wire == PbNames.UnknownWire)
            throw new LuaException($"unknown type {PbNames.UnknownType} (0)");
        var kind = (field.IsPacked() ? "packed " : "") + (field.IsRepeated ? "repeated " : "");
        throw new LuaException($"type mismatch for {kind}field '{field}' at offset {position + 1}, "
            + $"{field.WireName()} expected for type {field.TypeKeyword()}, got {wire.Name()}");
    }

    private void ReadSingular(int table, ProtoField field, WireType wire, ref WireReader input, int depth)
    {
        RequireWire(field, wire, input.Position);
        // The name goes under the value, so that RawSet finds key and value in order. If the field
        // occurs again, the later value overwrites the earlier one.
        stack.PushBytes(field.Name);
        PushValue(field, ref input, depth);
        stack.RawSet(table);

        if (field.OneofName is null)
            return;
        // Records which member is set under the oneof's own name: reading field "text" of oneof
        // "body" also sets body to "text".
        stack.PushBytes(field.Name);
        stack.RawSet(table, field.OneofName);
    }

    private void ReadRepeated(int table, ProtoField field, WireType wire, ref WireReader input, int depth)
    {
        PushCollection(table, field);
        var collection = stack.Top;
        // The payload decides, not the declaration: a packable field is accepted packed or as
        // single elements, whichever way it was declared.
        if (field.IsPackable() && wire == WireType.LengthDelimited)
        {
            var elements = ReadPayload(ref input);
            // Counting starts at the present length, so a field split over several chunks is
            // appended: with 2 elements there, the next 3 go to keys 3, 4 and 5. Each RawSet takes
            // the value that PushValue has just left on top.
            for (var count = stack.RawLength(collection); !elements.AtEnd; stack.RawSet(collection, ++count))
                PushValue(field, ref elements, depth);
        }
        else
        {
            RequireWire(field, wire, input.Position);
            if (field.IsMap)
            {
                PushEntry(field.Target.Key!, field.Target.Value!, ReadPayload(ref input), depth);
                stack.RawSet(collection);
            }
            else
            {
                PushValue(field, ref input, depth);
                stack.RawSet(collection, stack.RawLength(collection) + 1);
            }
        }

        stack.Pop();
    }

    /// <summary>Pushes the key and the value of a map entry.</summary>
    private void PushEntry(ProtoField key, ProtoField value, WireReader entry, int depth)
    {
        var before = stack.Top;
        // Raising the top creates two nil slots, for the key at before + 1 and the value at before
        // + 2. The field number is thus also the slot's offset, and a repeated part replaces the
        // earlier one.
        stack.Top += 2;
        while (TryReadTag(ref entry, out var number, out var wire))
        {
            if (number is not (1 or 2))
                continue;
            var part = number == 1 ? key : value;
            RequireWire(part, wire, entry.Position);
            PushValue(part, ref entry, depth);
            stack.Replace(before + number);
        }

        // An entry may omit either part, which then gets its zero whatever the syntax of the file:
        // a string-to-int32 entry with only a key gets the value 0. A nil key could not be stored
        // in the table at all.
        FillWithDefault(before + 1, key, zeroIfNone: true, depth);
        FillWithDefault(before + 2, value, zeroIfNone: true, depth);
    }

    /// <summary>
    /// Leaves one value on top, which callers depend on when they store it.
    /// </summary>
    private void PushValue(ProtoField field, ref WireReader input, int depth)
    {
        if (field.Type == FieldType.Message)
        {
            // The nested message gets a reader limited to its own payload, so it cannot run on
            // into the fields of its parent.
            var payload = ReadPayload(ref input);
            PushNewMessage(field.Target, depth + 1);
            ReadMessage(field.Target, payload, depth + 1);
        }
        else if (field.Type.IsText())
        {
            stack.PushBytes(ReadPayload(ref input).Rest);
        }
        else if (input.TryReadScalar(field.Type, out var value))
        {
            PushScalar(field, value);
        }
        else
        {
            throw InvalidValue(field.Type.Wire(), input.Position);
        }

        // The hook runs only now because it needs the finished value on top, with a message's
        // fields already read.
        if (field.Type is FieldType.Message or FieldType.Enum)
            RunHook(field.Target);
    }

    private void PushScalar(ProtoField field, ulong value)
    {
        var isEnum = field.Type == FieldType.Enum;
        if (field.Type.IsReal())
            stack.PushNumber(Scalars.ToDouble(value));
        else if (field.Type == FieldType.Bool)
            stack.PushBoolean(value != 0);
        else if (isEnum && !Options.EnumsAsNumbers && field.Target.Find((int)value) is { } named)
            stack.PushBytes(named.Name);
        else
            PbIntegers.Push(stack, value, isEnum || field.Type.IsUnsigned(), Options.WideIntegers);
    }

    /// <summary>Pushes a table's array or map for a field, which is made when it is not there.</summary>
    private void PushCollection(int table, ProtoField field)
    {
        // The raw read ignores metatables, so a collection inherited from a default table is not
        // mistaken for this message's own.
        if (stack.RawGet(table, field.Name) != LuaType.Table)
        {
            stack.Pop();
            stack.NewTable();
            // One reference is stored in the table, the other stays on the stack for the caller.
            stack.PushCopy(-1);
            stack.RawSet(table, field.Name);
        }

        if (!state.DefaultTables.TryGetValue(field.IsMap ? state.Maps : state.Arrays, out var metatable))
            return;
        // A collection met again already has its metatable and keeps it. GetMetatable pushes what
        // it finds, hence the Pop.
        if (stack.GetMetatable(-1))
        {
            stack.Pop();
            return;
        }

        metatable.Push(stack);
        stack.SetMetatable(-2);
    }
}
