using System.Runtime.CompilerServices;
using System.Text;
using static LuaBinding.LuaApi;

namespace LuaBinding.Protobuf;

/// <summary>
/// What a module needs of the stack to behave as one written in C: its argument checks, its errors, its pointers.
/// </summary>
internal static unsafe class ModuleStack
{
    /// <summary>Adds a function to the table on top.</summary>
    public static void AddFunction(this LuaStack stack, string name, LuaNativeFunction body)
    {
        stack.PushText(name);
        stack.PushFunction(call =>
        {
            try
            {
                // Hooks and metamethods can call back into the module without end.
                return RuntimeHelpers.TryEnsureSufficientExecutionStack() ? body(call) : throw Overflow();
            }
            catch (BadArgumentException error)
            {
                throw new LuaException($"bad argument #{error.Position} to '{name}' ({error.Message})");
            }
            catch (CallbackFailedException)
            {
                call.PushSupport(Support.Failure);
                call.Insert(-2);
                return 2;
            }
        });
        stack.RawSet(-3);
    }

    /// <summary>Calls a script's function for one result. Its error, of whatever type, becomes the module function's.</summary>
    public static void CallBack(this LuaStack stack, int arguments)
    {
        if (lua_pcall(stack.Pointer, arguments, 1, 0) != 0)
            throw new CallbackFailedException();
    }

    /// <summary>Makes room for one more level of a nested message.</summary>
    public static void Descend(this LuaStack stack, int depth)
    {
        if (depth > WireReader.MaxDepth || !RuntimeHelpers.TryEnsureSufficientExecutionStack())
            throw Overflow();
        stack.Reserve(6);
    }

    public static BadArgumentException Expected(this LuaStack stack, int index, string what) =>
        new(index, $"{what} expected, got {stack.TypeNameAt(index)}");

    public static void Check(this LuaStack stack, int index, LuaType type)
    {
        if (stack.TypeAt(index) != type)
            throw stack.Expected(index, type.ToString().ToLowerInvariant());
    }

    public static double CheckNumber(this LuaStack stack, int index) =>
        stack.IsNumeric(index) ? stack.ToNumber(index) : throw stack.Expected(index, "number");

    public static int OptionalInteger(this LuaStack stack, int index, int fallback) =>
        stack.IsNil(index) ? fallback : (int)stack.CheckNumber(index);

    /// <summary>The bytes of a string, or of a number's text.</summary>
    public static ReadOnlySpan<byte> CheckString(this LuaStack stack, int index) => stack.TypeAt(index) switch
    {
        LuaType.String => stack.ToBytes(index),
        LuaType.Number => Encoding.UTF8.GetBytes(stack.ToText(index)),
        _ => throw stack.Expected(index, "string"),
    };

    public static string CheckText(this LuaStack stack, int index) => Encoding.UTF8.GetString(stack.CheckString(index));

    public static bool IsPointer(this LuaStack stack, int index) =>
        stack.TypeAt(index) is LuaType.LightUserdata or LuaType.Userdata;

    /// <summary>The address of a userdata; 0 for any other value.</summary>
    public static nint ToPointer(this LuaStack stack, int index) => (nint)lua_touserdata(stack.Pointer, index);

    public static void PushPointer(this LuaStack stack, nint address) => lua_pushlightuserdata(stack.Pointer, address);

    /// <summary>Pushes a kept value, or nil.</summary>
    public static void PushKept(this LuaStack stack, LuaHandle? value)
    {
        if (value is null)
            stack.PushNil();
        else
            value.Push(stack);
    }

    public static int Return(this LuaStack stack, double value)
    {
        stack.PushNumber(value);
        return 1;
    }

    public static int Return(this LuaStack stack, bool value)
    {
        stack.PushBoolean(value);
        return 1;
    }

    public static int Return(this LuaStack stack, ReadOnlySpan<byte> bytes)
    {
        stack.PushBytes(bytes);
        return 1;
    }

    public static int Return(this LuaStack stack, string text)
    {
        stack.PushText(text);
        return 1;
    }

    public static int ReturnPointer(this LuaStack stack, nint address)
    {
        stack.PushPointer(address);
        return 1;
    }

    private static LuaException Overflow() => new("stack overflow (messages nest too deeply)");

    /// <summary>A script's function raised an error, which is still on top of the stack.</summary>
    private sealed class CallbackFailedException : Exception;
}
