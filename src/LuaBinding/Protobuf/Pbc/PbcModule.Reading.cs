/*
 * Decodes messages for scripts in two ways. _decode writes one level into a table that the script
 * supplies and hands each nested message, still encoded, to a callback. _rmessage_new decodes the
 * whole tree at once into a PbcReader, which the other _rmessage functions then query by field
 * name. Those getters share Locate, and fall back to the field's default when a value is absent.
 */
namespace LuaBinding.Protobuf;

// Decoding: a level at a time into a table, or a whole tree into a reader.
internal sealed partial class PbcModule
{
    /// <summary>
    /// Argument positions of _decode. They are absolute, so they hold however much is pushed later.
    /// </summary>
    private const int CallbackIndex = 2, TargetIndex = 3;
    private const string UnknownType = "Proto not found";

    /// <summary>
    /// Each branch must leave one value on top, because Decode stores it at once under the name or
    /// array beneath it.
    /// </summary>
    private static void PushDecoded(LuaStack stack, in PbcScanner found)
    {
        var field = found.Field;
        if (field.Type == FieldType.Message)
        {
            // The nested message is not decoded here: the callback gets its type name and raw
            // bytes, and what the call leaves is what gets stored.
            stack.PushCopy(CallbackIndex);
            stack.PushBytes(field.Target.FullName);
            stack.PushBytes(found.Payload.Rest);
            stack.CallBack(2);
        }
        else if (field.Type.IsText())
        {
            stack.PushBytes(found.Payload.Rest);
        }
        else if (field.Type != FieldType.Enum)
        {
            PbcValues.Push(stack, field.Code(), found.Scalar);
        }
        else if (field.Target.Find((int)found.Scalar) is { } named)
        {
            stack.PushBytes(named.Name);
        }
        else
        {
            // An enum number without a name becomes nil. In an array, storing nil past the end
            // changes nothing, so the numbers 1, 99, 2 with 99 unknown give two names.
            stack.PushNil();
        }
    }

    /// <summary>
    /// Pushes the array that this call fills for a field. The target is never read, so the arrays are kept beside it.
    /// </summary>
    private static void PushArray(LuaStack stack, int arrays, ProtoField field)
    {
        // When the array exists already, the lookup has left it on top, which is what the caller
        // needs.
        if (stack.RawGet(arrays, field.Number) == LuaType.Table)
            return;

        // Drops the nil, then stores one new table twice: under the field number in the side table
        // and under the field name in the target. The remaining copy stays on top for the caller.
        // It replaces whatever the target held under that name.
        stack.Pop();
        stack.NewTable();
        stack.PushCopy(-1);
        stack.RawSet(arrays, field.Number);
        stack.PushBytes(field.Name);
        stack.PushCopy(-2);
        stack.Set(TargetIndex);
    }

    private int Decode(LuaStack stack)
    {
        var environment = Check<PbcEnvironment>(stack, 1);
        stack.Check(CallbackIndex, LuaType.Function);
        stack.Check(TargetIndex, LuaType.Table);
        // A missing type is reported only after the buffer argument has been read. An unknown type
        // or malformed input returns false with a last error, while a wrong callback or target
        // argument raises an error.
        var type = environment.FindMessage(stack.CheckString(4));

        // Bytes behind a pointer are copied, because the callback could free them.
        var buffer = PbcValues.ReadBuffer(stack, 5);
        var input = new WireReader(stack.IsPointer(5) ? buffer.ToArray() : buffer);
        if (type is null)
            return stack.Return(environment.Fail(UnknownType));
        // The input is checked before the first store, so malformed bytes leave the target
        // untouched.
        if (!PbcScanner.IsWellFormed(input))
            return stack.Return(environment.Fail("decode context error"));

        stack.NewTable();
        var arrays = stack.Top;
        var scanner = new PbcScanner(type, input);
        while (scanner.MoveNext())
        {
            if (scanner.Field.IsRepeated)
            {
                PushArray(stack, arrays, scanner.Field);
                PushDecoded(stack, scanner);
                // The value is on top and the array just below it, hence -2 for both the length
                // and the store.
                stack.RawSet(-2, stack.RawLength(-2) + 1);
                stack.Pop();
            }
            else
            {
                stack.PushBytes(scanner.Field.Name);
                PushDecoded(stack, scanner);
                stack.Set(TargetIndex);
            }
        }

        // Fields stored before a failure stay in the target.
        return stack.Return(!scanner.Failed);
    }

    private void AddReaderFunctions(LuaStack stack)
    {
        stack.AddFunction("_rmessage_new", NewReader);
        stack.AddFunction("_rmessage_delete", Delete<PbcReader>);
        stack.AddFunction("_rmessage_size", ReadSize);
        // The form chosen here settles how the number is pushed; it is not compared with the
        // field's own type.
        stack.AddFunction("_rmessage_integer", call => ReadScalar(call, PbcCode.Integer));
        stack.AddFunction("_rmessage_int52", call => ReadScalar(call, PbcCode.Int52));
        stack.AddFunction("_rmessage_uint52", call => ReadScalar(call, PbcCode.UInt52));
        stack.AddFunction("_rmessage_int32", call => ReadScalar(call, PbcCode.Fixed32));
        stack.AddFunction("_rmessage_int64", call => ReadScalar(call, PbcCode.Fixed64));
        stack.AddFunction("_rmessage_real", call => ReadScalar(call, PbcCode.Real));
        stack.AddFunction("_rmessage_string", ReadString);
        stack.AddFunction("_rmessage_message", ReadMessage);
    }

    /// <summary>
    /// Has no owner, so the reader lasts until _rmessage_delete or its guard frees it. Text is
    /// copied while decoding, so the input buffer is not needed afterwards.
    /// </summary>
    private int NewReader(LuaStack stack)
    {
        var environment = Check<PbcEnvironment>(stack, 1);
        var type = environment.FindMessage(stack.CheckString(2));
        var input = new WireReader(PbcValues.ReadBuffer(stack, 3));
        if (type is not null && PbcReader.Open(environment, type, input) is { } reader)
            return stack.ReturnPointer(handles.Share(reader));

        environment.LastError = type is null ? UnknownType : "rmessage decode context error";
        return 0;
    }

    /// <summary>What the arguments (reader, key, index) point at.</summary>
    private (PbcReader Reader, ProtoField? Field, PbcReader.Value? Value) Locate(LuaStack stack)
    {
        var reader = Check<PbcReader>(stack, 1);
        var field = reader.Type.Find(stack.CheckString(2));
        // The index counts from zero and defaults to zero; a singular field ignores it. An unknown
        // key gives a null field rather than an error.
        return (reader, field, field is null ? null : reader.At(field, stack.OptionalInteger(3, 0)));
    }

    private int ReadSize(LuaStack stack)
    {
        // A singular field counts 1 when present and 0 when missing; an unknown key also gives 0.
        var (reader, field, _) = Locate(stack);
        return stack.Return(reader.Count(field));
    }

    private int ReadScalar(LuaStack stack, PbcCode form)
    {
        var (_, field, value) = Locate(stack);
        // Takes the stored value, else the field's default, else 0 for an unknown key. An index
        // past the end of a repeated field also ends in the default.
        return PbcValues.Push(stack, form, value?.Scalar ?? field?.DefaultScalar() ?? 0);
    }

    /// <summary>
    /// The enum case must come first, since a stored enum has only a number and its Bytes are
    /// empty. A missing enum gives the name of its default.
    /// </summary>
    private int ReadString(LuaStack stack) => stack.Return(Locate(stack) switch
    {
        (_, { Type: FieldType.Enum } field, { } value) => field.Target.Find((int)value.Scalar)?.Name,
        (_, _, { } value) => value.Bytes,
        (_, var field, _) => field?.DefaultBytes(),
    });

    private int ReadMessage(LuaStack stack)
    {
        var (reader, field, value) = Locate(stack);
        var environment = reader.Environment;
        // The parent owns the nested reader, so freeing the parent also makes this handle stale.
        if (value?.Message is { } message)
            return stack.ReturnPointer(handles.Share(message, owner: reader));
        // A missing message gives a reader of defaults that is shared per type. The environment
        // owns it, so it outlives the reader that was asked. Nested defaults are made only on
        // request, so a type that contains itself does not loop.
        if (field?.Type == FieldType.Message)
            return stack.ReturnPointer(handles.Share(environment.DefaultsOf(field.Target), owner: environment));

        environment.LastError = "Invalid key for sub-message";
        return stack.ReturnPointer(0);
    }
}
