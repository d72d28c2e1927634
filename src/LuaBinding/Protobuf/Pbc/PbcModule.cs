/*
 * Sets up the module's function table and looks after the lifetime of what scripts hold. Objects
 * go out as handles from PbcHandles, and Check turns a handle back into an object of the expected
 * kind. A guard made by _gc owns an environment and whatever _add_pattern or _add_rmessage gives
 * it, and freeing the guard frees them all. Open must run first, because it creates the guard
 * kind.
 */
namespace LuaBinding.Protobuf;

/// <summary>
/// The Lua module <c>protobuf.c</c>: low-level readers, writers and patterns behind light userdata, on which a script's own
/// <c>protobuf.lua</c> builds. This file has the environments and the handles.
/// </summary>
internal sealed partial class PbcModule
{
    private readonly PbcHandles handles = new();
    private UserdataKind<PbcObject> guards = null!;

    /// <summary>Pushes the module's table, having stored it in the global table <c>protobuf</c>.</summary>
    public int Open(LuaStack stack)
    {
        stack.NewTable();
        guards = new UserdataKind<PbcObject>(stack, handles.Free);

        stack.NewTable();
        // No delete function is registered for environments, so one is freed through a guard that
        // owns it.
        stack.AddFunction("_env_new", call => call.ReturnPointer(handles.Share(new PbcEnvironment())));
        // The error raised is general; the reason is in the environment's last error.
        stack.AddFunction("_env_register", call =>
            Check<PbcEnvironment>(call, 1).Register(call.CheckString(2)) ? 0 : throw new LuaException("register fail"));
        stack.AddFunction("_env_type", DescribeType);
        stack.AddFunction("_env_enum_id", EnumId);
        stack.AddFunction("_last_error", LastError);
        stack.AddFunction("_gc", NewGuard);
        stack.AddFunction("_add_pattern", Guard<PbcPattern>);
        stack.AddFunction("_add_rmessage", Guard<PbcReader>);
        stack.AddFunction("_decode", Decode);
        AddReaderFunctions(stack);
        AddWriterFunctions(stack);
        AddPatternFunctions(stack);

        // A global table that exists already is kept, along with its other entries.
        if (stack.RawGet(LuaStack.GlobalsIndex, "protobuf"u8) != LuaType.Table)
        {
            stack.Pop();
            stack.NewTable();
            stack.PushCopy(-1);
            stack.RawSet(LuaStack.GlobalsIndex, "protobuf"u8);
        }

        // Stores the function table as protobuf.c, then pops the global table so that the function
        // table is on top as the result.
        stack.PushCopy(-2);
        stack.RawSet(-2, "c"u8);
        stack.Pop();
        return 1;
    }

    private static LuaException NoUserdata(int index) => new($"userdata {index} is nil");

    /// <summary>
    /// Handles start at 1, so null finds nothing. A stale handle and one of another kind end in the
    /// same error.
    /// </summary>
    private T Check<T>(LuaStack stack, int index)
        where T : PbcObject => handles.Find(stack.ToPointer(index)) as T ?? throw NoUserdata(index);

    /// <summary>Frees the first argument's object; nil, null and what is freed already are passed over.</summary>
    private int Delete<T>(LuaStack stack)
        where T : PbcObject
    {
        // A handle of another kind casts to null, so _rmessage_delete leaves a writer alone.
        // Freeing also takes along what the object owns.
        handles.Free(handles.Find(stack.ToPointer(1)) as T);
        return 0;
    }

    private int DescribeType(LuaStack stack)
    {
        var type = Check<PbcEnvironment>(stack, 1).FindMessage(stack.CheckString(2));
        // Without a field name the answer is only whether the message type exists.
        if (stack.IsNil(3))
            return stack.Return(type is not null);

        if (type?.Find(stack.CheckString(3)) is not { Type: not FieldType.Group } field)
            return stack.Return((int)PbcCode.None);
        // A repeated Int32 gives 1 + 128 = 129. Message and enum fields add their type's full name
        // as a second result.
        stack.PushNumber((int)field.Code() + (field.IsRepeated ? (int)PbcCode.Repeated : 0));
        return field.Target is null ? 1 : 1 + stack.Return(field.Target.FullName);
    }

    private int EnumId(LuaStack stack)
    {
        // Looks in Types directly because FindMessage rejects enums. An unknown name or a negative
        // number returns no result.
        var type = Check<PbcEnvironment>(stack, 1).Types.Find(stack.CheckString(2));
        return type is { IsEnum: true } && type.Find(stack.CheckString(3)) is { Number: >= 0 } value
            ? stack.Return(value.Number)
            : 0;
    }

    private int LastError(LuaStack stack)
    {
        var environment = Check<PbcEnvironment>(stack, 1);
        stack.PushText(environment.LastError);
        // Reading clears the error, so each one is reported once.
        environment.LastError = "";
        return 1;
    }

    private int NewGuard(LuaStack stack)
    {
        var guard = new PbcObject();
        // The guard needs a handle although no script sees it: Free follows Owned only for objects
        // that are still live.
        handles.Share(guard);
        if (handles.Find(stack.ToPointer(1)) is PbcEnvironment environment)
            guard.Own(environment);
        guards.PushNew(stack, guard);
        return 1;
    }

    /// <summary>
    /// The object may still be deleted earlier by hand; the guard then finds its handle gone and
    /// passes over it.
    /// </summary>
    private int Guard<T>(LuaStack stack)
        where T : PbcObject
    {
        (guards.At(stack, 1) ?? throw NoUserdata(1)).Own(Check<T>(stack, 2));
        return 0;
    }
}
