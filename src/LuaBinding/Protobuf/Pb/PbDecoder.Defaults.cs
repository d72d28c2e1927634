/*
 * Supplies what the wire leaves out. PushNewMessage prepares the table that ReadMessage then
 * fills, either linking it to a shared default table or copying the defaults in, and adds empty
 * collections and sub-messages if the options ask for them. PushFields and map entries instead
 * patch single stack slots through FillWithDefault. All of these rely on TryPushDefault to decide
 * whether a field has a default value.
 */
using DefaultMode = LuaBinding.Protobuf.PbOptions.DefaultMode;

namespace LuaBinding.Protobuf;

internal readonly partial struct PbDecoder
{
    /// <summary>Pushes the table of a message in which no field has been read yet.</summary>
    public void PushNewMessage(ProtoType type, int depth)
    {
        // Only a size hint: a type with 30 fields starts with room for 8, and the table grows if
        // more are set.
        stack.NewTable(fields: Math.Min(type.Fields.Length, 8));
        if (Options.Defaults == DefaultMode.Inherited)
        {
            PushDefaultTable(type);
            stack.SetMetatable(-2);
        }
        else if (Options.CopiesDefaults(type))
        {
            CopyDefaults(type);
        }

        var makesArrays = Options.MakesEmptyArrays(type);
        if (!makesArrays && !Options.DefaultMessages)
            return;

        // Message types can contain themselves, so building default sub-messages might not end;
        // the depth check stops it with an error.
        stack.Descend(depth);
        var table = stack.Top;
        foreach (var field in type.Fields)
        {
            if (field.IsRepeated && makesArrays && !field.IsOrphaned)
            {
                // PushCollection has already stored the collection in the table, so only the extra
                // reference is dropped.
                PushCollection(table, field);
                stack.Pop();
            }
            else if (Options.DefaultMessages && TakesDefault(field) && field is { Type: FieldType.Message, IsOrphaned: false })
            {
                PushNewMessage(field.Target, depth + 1);
                stack.RawSet(table, field.Name);
            }
        }
    }

    /// <summary>Pushes a type's default table, which is built on first use under the options then in force.</summary>
    public void PushDefaultTable(ProtoType type)
    {
        if (state.DefaultTables.TryGetValue(type, out var table))
        {
            table.Push(stack);
            return;
        }

        stack.NewTable();
        CopyDefaults(type);
        // The table becomes its own __index, so it can serve directly as the metatable of
        // messages: a field missing there is looked up here.
        stack.PushCopy(-1);
        stack.RawSet(-2, "__index"u8);
        PbState.Keep(state.DefaultTables, type, stack, -1);
    }

    /// <summary>Pushes each field of the message table on top, in ascending number, and returns how many there are.</summary>
    public int PushFields(ProtoType type)
    {
        // The index is taken before the loop, because each field pushed moves the top.
        var (table, fields) = (stack.Top, type.Fields);
        stack.Reserve(fields.Length);
        foreach (var field in fields)
        {
            stack.RawGet(table, field.Name);
            // A field without a value or default stays nil but keeps its slot, so the number of
            // pushed values always equals the number of fields.
            if (Options.CopiesDefaults(type) || Options.Defaults == DefaultMode.Inherited)
                FillWithDefault(stack.Top, field, zeroIfNone: type.IsProto3, depth: 0);
        }

        return fields.Length;
    }

    /// <summary>
    /// A oneof member is left out because a default would make it look as if it had been set.
    /// </summary>
    private static bool TakesDefault(ProtoField field) => !field.IsRepeated && field.OneofName is null;

    private void CopyDefaults(ProtoType type)
    {
        foreach (var field in type.Fields)
        {
            // Sub-messages are left to PushNewMessage, which makes a fresh table for each message
            // instead of sharing one.
            if (TakesDefault(field) && field.Type != FieldType.Message && TryPushDefault(field, type.IsProto3, depth: 0))
                stack.RawSet(-2, field.Name);
        }
    }

    private void FillWithDefault(int index, ProtoField field, bool zeroIfNone, int depth)
    {
        if (stack.IsNil(index) && TryPushDefault(field, zeroIfNone, depth))
            stack.Replace(index);
    }

    /// <summary>
    /// Pushes exactly one value and returns true, or pushes nothing and returns false. An int32
    /// without a declared default gives 0 when zeroIfNone is set and false otherwise.
    /// </summary>
    private bool TryPushDefault(ProtoField field, bool zeroIfNone, int depth)
    {
        // A field of no known type has no zero either.
        if (field.HasUnknownType)
            return false;
        if (field.Type == FieldType.Message)
            PushNewMessage(field.Target, depth + 1);
        else if (field.Type.IsText() && (field.DefaultText is not null || zeroIfNone))
            stack.PushBytes(field.DefaultText);
        else if (field.Type.IsScalar() && (field.DeclaredScalar ?? (zeroIfNone ? 0 : null)) is { } value)
            PushScalar(field, value);
        else
            return false;
        return true;
    }
}
