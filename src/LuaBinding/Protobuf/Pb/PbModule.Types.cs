/*
 * Gives the pb table its functions for loading, clearing and looking up types, all of which work
 * on the types of the state that is current when they are called. The push helpers return how many
 * results they pushed, and zero for null, so looking up an unknown name gives Lua nothing.
 * LoadFile passes the file's bytes to Load, and AddIterator wraps NextType and NextField for use
 * in a generic for loop.
 */
using System.Runtime.InteropServices;

namespace LuaBinding.Protobuf;

// Loading, removing and inspecting types.
internal sealed partial class PbModule
{
    private const int NoSuchFile = 2, InputOutputError = 5, PermissionDenied = 13;

    /// <summary>
    /// A numeric second argument picks by field number, anything else must be a name. When the type
    /// is null the second argument is not checked at all.
    /// </summary>
    private static ProtoField? FindField(LuaStack stack, ProtoType? type) =>
        stack.IsNumeric(2) ? type?.Find((int)stack.ToNumber(2)) : type?.Find(CheckData(stack, 2));

    private static int PushType(LuaStack stack, ProtoType? type)
    {
        if (type is null)
            return 0;
        stack.PushBytes(type.DottedName);
        stack.PushBytes(type.FullName[(type.FullName.LastIndexOf((byte)'.') + 1)..]);
        stack.PushText(type.IsMapEntry ? "map" : type.IsEnum ? "enum" : "message");
        return 3;
    }

    private static int PushField(LuaStack stack, ProtoField? field)
    {
        if (field is null)
            return 0;

        stack.PushBytes(field.Name);
        stack.PushNumber(field.Number);
        if (field.Target is null)
            stack.PushText(field.TypeKeyword());
        else
            stack.PushBytes(field.Target.DottedName);
        // A missing default is pushed as nil so that the label stays the fifth result.
        if (field.DefaultText is null)
            stack.PushNil();
        else
            stack.PushBytes(field.DefaultText);
        stack.PushText(field.IsPacked() ? "packed" : field.IsRepeated ? "repeated" : "optional");

        if (field.OneofName is null)
            return 5;
        stack.PushBytes(field.OneofName);
        stack.PushNumber(field.OneofIndex);
        return 7;
    }

    /// <summary>Adds a function that gives a stateless iterator, whose invariant is the function's own argument.</summary>
    private static void AddIterator(LuaStack stack, string name, LuaNativeFunction step)
    {
        // The step function is registered under the name only to get it into a handle; the second
        // AddFunction then replaces it. The module's table must be on top of the stack.
        stack.AddFunction(name, step);
        stack.PushText(name);
        stack.RawGet(-2);
        var iterator = new LuaHandle(stack, -1);
        stack.Pop();

        stack.AddFunction(name, call =>
        {
            // Cutting or padding to one argument leaves iterator, argument and nil after the
            // Insert, the three values that a generic for expects.
            call.Top = 1;
            iterator.Push(call);
            call.Insert(1);
            call.PushNil();
            return 3;
        });
    }

    private void AddTypeFunctions(LuaStack stack)
    {
        stack.AddFunction("load", call => Load(call, CheckData(call, 1)));
        stack.AddFunction("loadfile", LoadFile);
        stack.AddFunction("clear", Clear);
        stack.AddFunction("type", call => PushType(call, FindType(call)));
        stack.AddFunction("field", call => PushField(call, FindField(call, FindType(call))));
        stack.AddFunction("enum", EnumValue);
        AddIterator(stack, "types", NextType);
        AddIterator(stack, "fields", NextField);
    }

    private int Load(LuaStack stack, ReadOnlySpan<byte> descriptorSet)
    {
        try
        {
            // Positions given to Lua count from 1, so a set of 10 bytes that loads gives true and
            // 11, and a failure gives the place of the error.
            DescriptorReader.ReadSet(descriptorSet).ForEach(state.Types.Add);
            return stack.Return(true) + stack.Return(descriptorSet.Length + 1);
        }
        catch (BadDescriptorException error)
        {
            return stack.Return(false) + stack.Return(error.Position + 1);
        }
    }

    private int LoadFile(LuaStack stack)
    {
        var path = stack.CheckText(1);
        try
        {
            return Load(stack, File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Lua gets nil, a message and an error number, as from its own io functions. A path
            // that cannot name a file, such as an empty one, ends up as NoSuchFile.
            var errno = error is UnauthorizedAccessException ? PermissionDenied
                : File.Exists(path) ? InputOutputError : NoSuchFile;
            stack.PushNil();
            return 1 + stack.Return($"{path}: {Marshal.GetPInvokeErrorMessage(errno)}") + stack.Return(errno);
        }
    }

    private int Clear(LuaStack stack)
    {
        // Without a type the whole state is cleared; with a type alone that type is marked
        // removed; with a field as well only the field goes. An unknown type or field is ignored.
        if (stack.IsNil(1))
        {
            state.Clear();
        }
        else if (FindType(stack) is { } type)
        {
            PbState.Forget(state.DefaultTables, type);
            if (stack.IsNil(2))
                type.MarkRemoved();
            else if (FindField(stack, type) is { } field)
                type.Remove(field);
        }

        return 0;
    }

    private int EnumValue(LuaStack stack)
    {
        if (FindField(stack, FindType(stack)) is not { } value)
            return 0;
        if (stack.TypeAt(2) == LuaType.Number)
            return stack.Return(value.Name);
        PbIntegers.Push(stack, (ulong)value.Number, unsigned: true, state.Options.WideIntegers);
        return 1;
    }

    private int NextType(LuaStack stack)
    {
        if (stack.IsNil(2))
            return PushType(stack, state.Types.After(null));
        // Removed types are still found here, so a loop can go on after its body has cleared the
        // type it was just given.
        return state.Types.FindEvenRemoved(CheckData(stack, 2)) is { } last ? PushType(stack, state.Types.After(last)) : 0;
    }

    private int NextField(LuaStack stack)
    {
        var type = FindType(stack);
        // The start lies below every number, negative enum values included. An unknown name starts
        // above them all, which ends the loop.
        var last = stack.IsNil(2) ? long.MinValue : type?.Find(CheckData(stack, 2))?.Number ?? long.MaxValue;
        return PushField(stack, type?.Fields.FirstOrDefault(field => field.Number > last));
    }
}
