/*
 * Converts between Lua values and object by looking at the run-time type on either side. PushAny
 * is static because the base converter also uses it as its default way to push; it settles null,
 * text and handles, passes value types to PushBoxed and hands other objects to the state's object
 * store. Read goes the other way and falls back to a LuaHandle for a value with no closer
 * counterpart.
 */
using System.Text.Unicode;

namespace LuaBinding;

/// <summary>
/// Values typed as <see cref="object"/>: each becomes its nearest counterpart, so that it can come back unchanged.
/// </summary>
internal sealed class AnyConverter : Converter<object>
{
    protected override Fit NilFit => Fit.Possible;

    public static void PushAny(LuaStack stack, object? value)
    {
        switch (value)
        {
            case null:
                stack.PushNil();
                break;
            case string text:
                stack.PushText(text);
                break;
            case LuaHandle handle:
                handle.Push(stack);
                break;
            case ValueType:
                PushBoxed(stack, value);
                break;
            default:
                stack.State.Objects.Push(stack, value);
                break;
        }
    }

    /// <summary>
    /// Everything is accepted with the same fit, so an object parameter says nothing about how well
    /// a value suits it.
    /// </summary>
    protected override Fit Match(LuaStack stack, int index, LuaType type) => Fit.Possible;

    /// <summary>
    /// A string that is not valid UTF-8 is read as LuaBytes, since decoding would lose bytes. A
    /// 64-bit integer becomes a long unless it exceeds long.MaxValue: -1 gives a long, 2^63 a
    /// ulong. The cast to object there stops C# from converting both branches to one number type.
    /// </summary>
    protected override object Read(LuaStack stack, int index, LuaType type) => type switch
    {
        LuaType.Boolean => stack.ToBoolean(index),
        LuaType.Number => stack.ToNumber(index),
        LuaType.String => Utf8.IsValid(stack.ToBytes(index)) ? stack.ToText(index) : stack.Read<LuaBytes>(index),
        LuaType.Function => new LuaFunction(stack, index),
        LuaType.Table => FloatRecord.Of(stack, index)?.ReadBoxed(stack, index) ?? new LuaTable(stack, index),
        LuaType.CData when stack.TryToInteger(index, out var integer) =>
            integer > long.MaxValue ? (ulong)integer : (object)(long)integer,
        _ => HandedOver(stack.ToObject(index)) ?? new LuaHandle(stack, index),
    };

    /// <summary>
    /// Notifies an object that asks for it before host code receives it; null and other objects
    /// pass through unchanged.
    /// </summary>
    private static object? HandedOver(object? target)
    {
        (target as ILuaReleaseAware)?.OnHandedToHost();
        return target;
    }

    private static void PushBoxed(LuaStack stack, object value)
    {
        // bool, char, long, ulong and enums are all IConvertible, so their cases must precede that
        // one or they would be pushed as doubles, which hold integers exactly only up to 2^53.
        switch (value)
        {
            case bool flag:
                stack.PushBoolean(flag);
                break;
            case char letter:
                stack.Push(letter);
                break;
            case LuaBytes bytes:
                stack.PushBytes(bytes.Span);
                break;
            case ulong wide:
                stack.PushUInt64(wide);
                break;
            case long or Enum:
                stack.PushInt64(Convert.ToInt64(value));
                break;
            case IConvertible number and not DateTime:
                stack.PushNumber(number.ToDouble(null));
                break;
            case var _ when stack.State.Records.TryGetValue(value.GetType(), out var record):
                record.PushBoxed(stack, value);
                break;
            default:
                stack.State.Objects.Push(stack, value);
                break;
        }
    }
}
