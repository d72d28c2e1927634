/*
 * Holds the current PbState and the functions that encode, decode and configure with it. Open
 * registers them, and they read the state field at each call, so Switch redirects all later calls
 * to another state. Encode and Pack drive a new PbEncoder per call, Decode and Unpack a new
 * PbDecoder. Each function returns the number of results it leaves on top of the stack.
 */
namespace LuaBinding.Protobuf;

/// <summary>The Lua module <c>pb</c>, which encodes and decodes whole tables. This file has its state and its codec.</summary>
internal sealed partial class PbModule
{
    private PbState state = new();
    /// <summary>
    /// Set by Open, which must run before CheckState or State can use it.
    /// </summary>
    private UserdataKind<PbState> states = null!;

    // Keeps the current state's userdata, once a script has seen it, so that pb.state() always gives the same one.
    private LuaHandle? stateUserdata;

    /// <summary>Pushes the module's table.</summary>
    public int Open(LuaStack stack)
    {
        stack.NewTable();
        stack.AddFunction("setdefault", call => Switch(call, CheckState(call)));
        states = new UserdataKind<PbState>(stack);

        // This second table is the module itself; the first one, with setdefault, is on top when
        // the userdata kind is made.
        stack.NewTable();
        stack.AddFunction("encode", Encode);
        stack.AddFunction("decode", Decode);
        stack.AddFunction("pack", Pack);
        stack.AddFunction("unpack", Unpack);
        stack.AddFunction("defaults", Defaults);
        stack.AddFunction("hook", call => Hook(call, state.DecodeHooks));
        stack.AddFunction("encode_hook", call => Hook(call, state.EncodeHooks));
        stack.AddFunction("option", Option);
        stack.AddFunction("state", State);
        AddTypeFunctions(stack);
        AddTextFunctions(stack);
        return 1;
    }

    /// <summary>A type name or data argument: a string and nothing else.</summary>
    private static ReadOnlySpan<byte> CheckData(LuaStack stack, int index) =>
        stack.TypeAt(index) == LuaType.String ? stack.ToBytes(index) : throw stack.Expected(index, "string/buffer/slice");

    private static WireReader OptionalInput(LuaStack stack, int index) => new(stack.IsNil(index) ? [] : CheckData(stack, index));

    private ProtoType? FindType(LuaStack stack) => state.Types.Find(CheckData(stack, 1));

    private ProtoType CheckCodecType(LuaStack stack) =>
        FindType(stack) ?? throw new BadArgumentException(1, $"type '{stack.ToText(1)}' does not exists");

    private ProtoType CheckType(LuaStack stack) => FindType(stack) ?? throw new BadArgumentException(1, "type not found");

    private PbState CheckState(LuaStack stack) => states.At(stack, 1) ?? throw stack.Expected(1, "pb.State");

    private int Encode(LuaStack stack)
    {
        var (type, encoder) = (CheckCodecType(stack), new PbEncoder(stack, state));
        stack.Check(2, LuaType.Table);
        // The encoder works on the top of the stack, so extra arguments are dropped to bring the
        // table there.
        stack.Top = 2;
        encoder.RunHook(type);
        // Checked again because the hook may have put another value in the table's place.
        stack.Check(2, LuaType.Table);
        encoder.WriteMessage(type);
        return stack.Return(encoder.Written);
    }

    private int Decode(LuaStack stack)
    {
        var (type, decoder) = (CheckCodecType(stack), new PbDecoder(stack, state));
        stack.Top = 3;
        // A table given as third argument is filled in place; otherwise a new message is pushed to
        // take the fields.
        if (stack.TypeAt(3) != LuaType.Table)
            decoder.PushNewMessage(type, depth: 0);
        decoder.ReadMessage(type, OptionalInput(stack, 2), depth: 0);
        decoder.RunHook(type);
        return 1;
    }

    private int Pack(LuaStack stack)
    {
        var (type, encoder) = (CheckCodecType(stack), new PbEncoder(stack, state));
        stack.Reserve(6);
        // Arguments after the type name match the fields by position, so place 0 is argument 2.
        // Surplus arguments are ignored and nil ones write nothing.
        foreach (var (place, field) in type.Fields.Take(stack.Top - 1).Index())
        {
            stack.PushCopy(place + 2);
            if (!stack.IsNil(-1))
                encoder.WriteField(field);
            stack.Pop();
        }

        return stack.Return(encoder.Written);
    }

    private int Unpack(LuaStack stack)
    {
        var (type, decoder) = (CheckCodecType(stack), new PbDecoder(stack, state));
        stack.Top = 2;
        // The fields are decoded into this scratch table, from which PushFields gives them as
        // separate results.
        stack.NewTable();
        decoder.ReadMessage(type, OptionalInput(stack, 2), depth: 0);
        return decoder.PushFields(type);
    }

    private int Defaults(LuaStack stack)
    {
        // Only the first two bytes matter for the special names, so "*array" and "*A" both select
        // the arrays.
        var type = CheckData(stack, 1) switch
        {
            [(byte)'*', (byte)'a' or (byte)'A', ..] => state.Arrays,
            [(byte)'*', (byte)'m' or (byte)'M', ..] => state.Maps,
            _ => CheckType(stack),
        };

        if (stack.Top == 1)
        {
            new PbDecoder(stack, state).PushDefaultTable(type);
            return 1;
        }

        if (stack.ToBoolean(2))
            stack.Check(2, LuaType.Table);
        // The former table is pushed before Keep runs, because Keep disposes its handle. A second
        // argument of nil or false just removes it.
        stack.PushKept(state.DefaultTables.GetValueOrDefault(type));
        PbState.Keep(state.DefaultTables, type, stack, 2);
        return 1;
    }

    private int Hook(LuaStack stack, Dictionary<ProtoType, LuaHandle> hooks)
    {
        // Counted before anything is pushed, so that a call with the type alone only reads the
        // hook, while an explicit nil removes it.
        var (type, replaces) = (CheckType(stack), stack.Top > 1);
        if (!stack.IsNil(2))
            stack.Check(2, LuaType.Function);

        stack.PushKept(hooks.GetValueOrDefault(type));
        if (replaces)
            PbState.Keep(hooks, type, stack, 2);
        return 1;
    }

    private int Option(LuaStack stack) =>
        state.Options.TrySet(stack.CheckText(1)) ? 0 : throw new BadArgumentException(1, $"invalid option '{stack.ToText(1)}'");

    private int State(LuaStack stack)
    {
        // No argument only asks for the current state, nil starts a fresh one, and a userdata
        // selects its own state.
        var next = stack.Top == 0 ? null : stack.IsNil(1) ? new PbState() : CheckState(stack);
        if (stateUserdata is null)
        {
            states.PushNew(stack, state);
            stateUserdata = new LuaHandle(stack, -1);
        }

        // Pushed before Switch disposes the handle, so the caller gets the state that was current
        // until now.
        stateUserdata.Push(stack);
        if (next is not null)
            Switch(stack, next);
        return 1;
    }

    /// <summary>Makes a state current; the first argument is its userdata, or nil when it has none yet.</summary>
    private int Switch(LuaStack stack, PbState next)
    {
        // The value at index 1 must belong to next, or be nil; in that case State makes the
        // userdata when it is first asked for.
        stateUserdata?.Dispose();
        (state, stateUserdata) = (next, stack.IsNil(1) ? null : new LuaHandle(stack, 1));
        return 0;
    }
}
