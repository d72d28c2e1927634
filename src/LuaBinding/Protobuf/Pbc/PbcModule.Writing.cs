/*
 * Builds messages for scripts one value at a time. _wmessage_new gives a PbcWriter, the setters
 * find their field through Destination and add to it, and the two buffer functions encode the
 * result. Optional values equal to their default are not added. A nested message is filled through
 * its own writer, which belongs to the parent.
 */
namespace LuaBinding.Protobuf;

// Writers: each setter adds one value to a message.
internal sealed partial class PbcModule
{
    /// <summary>
    /// Compares names, not numbers: if A and B are both 0 and A is the default, setting B is still
    /// written.
    /// </summary>
    private static void AddEnum(PbcWriter writer, ProtoField field, ProtoField value)
    {
        if (!field.IsOptional() || !value.Name.AsSpan().SequenceEqual(field.DefaultBytes()))
            writer.Add(field, (ulong)value.Number);
    }

    private void AddWriterFunctions(LuaStack stack)
    {
        stack.AddFunction("_wmessage_new", NewWriter);
        stack.AddFunction("_wmessage_delete", Delete<PbcWriter>);
        // The form chosen here settles how argument 3 is read from Lua, not how the field is
        // encoded.
        stack.AddFunction("_wmessage_integer", call => WriteScalar(call, PbcCode.Integer));
        stack.AddFunction("_wmessage_int52", call => WriteScalar(call, PbcCode.Int52));
        stack.AddFunction("_wmessage_uint52", call => WriteScalar(call, PbcCode.UInt52));
        stack.AddFunction("_wmessage_int32", call => WriteScalar(call, PbcCode.Fixed32));
        stack.AddFunction("_wmessage_int64", call => WriteScalar(call, PbcCode.Fixed64));
        stack.AddFunction("_wmessage_real", call => WriteScalar(call, PbcCode.Real));
        stack.AddFunction("_wmessage_string", WriteString);
        stack.AddFunction("_wmessage_message", WriteMessage);
        stack.AddFunction("_wmessage_buffer_string", call => call.Return(Check<PbcWriter>(call, 1).Encode()));
        stack.AddFunction("_wmessage_buffer", call =>
        {
            // Gives two results, and the left operand runs first, so the pointer is pushed before
            // the length.
            var (address, length) = Check<PbcWriter>(call, 1).EncodePinned();
            return call.ReturnPointer(address) + call.Return(length);
        });
    }

    /// <summary>
    /// An unknown type gives a null pointer instead of an error.
    /// </summary>
    private int NewWriter(LuaStack stack)
    {
        var environment = Check<PbcEnvironment>(stack, 1);
        var type = environment.FindMessage(stack.CheckString(2));
        return stack.ReturnPointer(type is null ? 0 : handles.Share(new PbcWriter(environment, type)));
    }

    /// <summary>
    /// What the arguments (writer, key) point at. An unknown key is recorded as the last error of a kind of setter.
    /// </summary>
    private (PbcWriter Writer, ProtoField? Field) Destination(LuaStack stack, string setter)
    {
        // Only records an unknown key; the setter decides what follows. WriteScalar ignores it,
        // WriteString raises an error and WriteMessage returns a null pointer.
        var writer = Check<PbcWriter>(stack, 1);
        var field = writer.Type.Find(stack.CheckString(2));
        if (field is null)
            writer.Environment.LastError = $"wmessage_{setter} query key error";
        return (writer, field);
    }

    private int WriteScalar(LuaStack stack, PbcCode form)
    {
        var isReal = form == PbcCode.Real;
        var (writer, field) = Destination(stack, isReal ? "real" : "interger");
        if (form == PbcCode.Fixed32 && stack.TypeAt(3) != LuaType.LightUserdata)
            throw new LuaException("Need a lightuserdata for int32");

        var value = PbcValues.Read(stack, 3, form);
        // Adds nothing when the field is not a scalar or when real and integer do not match, so
        // the real setter leaves an Int32 field alone. An optional field set to its default is
        // skipped too.
        if (field is not null && field.Type.IsScalar() && field.Type.IsReal() == isReal && !field.Omits(value))
            writer.Add(field, value);
        return 0;
    }

    private int WriteString(LuaStack stack)
    {
        var (writer, field) = Destination(stack, "string");
        var text = stack.CheckString(3);
        switch (field?.Type)
        {
            // An enum is set by the name of its value. A name that is not found falls through to
            // the error case below.
            case FieldType.Enum when field.Target.Find(text) is { } value:
                AddEnum(writer, field, value);
                break;
            case FieldType.Enum or null:
                // For an unknown key Destination has recorded the error already, so only a bad
                // enum name needs one here.
                if (field is not null)
                    writer.Environment.LastError = $"wmessage_string {(field.IsWrittenPacked() ? "packed " : "")}invalid enum";
                throw new LuaException($"Write string error : {stack.ToText(3)}");
            // Text equal to an optional field's default matches no case, and neither do number and
            // message fields; the call then ends without adding anything.
            case FieldType.String or FieldType.Bytes when !field.Omits(text):
                writer.Add(field, text);
                break;
        }

        return 0;
    }

    private int WriteMessage(LuaStack stack)
    {
        var (writer, field) = Destination(stack, "message");
        // The parent owns the sub-writer, so its handle goes stale when the parent is freed.
        return stack.ReturnPointer(field?.Type == FieldType.Message ? handles.Share(writer.AddMessage(field), owner: writer) : 0);
    }
}
