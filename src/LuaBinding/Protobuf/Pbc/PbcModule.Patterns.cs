/*
 * Packs positional Lua values into a protobuf message and unpacks one back into positional
 * results, following a field list parsed once by _pattern_new. Pack and Unpack find that list
 * again through the handle in argument 1. Pack walks the fields in wire order and sends each value
 * through PackValue, or through PackArray when the field is repeated. Unpack first pushes a
 * default for each field, then scans the input and overwrites or extends those slots. Both count
 * on absolute stack indexes staying put while values are pushed above them.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LuaBinding.Protobuf;

// Patterns. A field's type fixes its letter, so the letters and the size that scripts pass along are not needed.
internal sealed partial class PbcModule
{
    /// <summary>
    /// Pack finds its first value at this argument; Unpack finds its input buffer there.
    /// </summary>
    private const int FirstValue = 4;

    /// <summary>
    /// Adds up the letter sizes, so "ips" gives 4 + 4 + 16 = 24; a letter not listed counts as 64.
    /// </summary>
    private static int PatternSize(LuaStack stack) => stack.Return(stack.CheckText(1).Sum(letter => letter switch
    {
        'b' or 'i' or 'p' => 4,
        'r' or 'x' or 'u' or 'd' => 8,
        's' or 'm' => 16,
        _ => 64,
    }));

    /// <summary>
    /// The index must be absolute, because the slice branch pushes values before it reads the same
    /// index again.
    /// </summary>
    private static void PackValue(LuaStack stack, int index, ProtoField field, WireWriter output)
    {
        if (field.Type.IsScalar())
        {
            // A packed element goes out bare, as PackArray has already begun the block under the
            // field's number. Omits holds only for optional fields, so an element of a repeated
            // field is written even when it equals the default.
            var value = PbcValues.Read(stack, index, field.Code());
            if (field.IsWrittenPacked())
                output.WriteScalar(field.Type, value);
            else if (!field.Omits(value))
                output.WriteField(field, value);
        }
        else if (field.Type == FieldType.Message && stack.TypeAt(index) == LuaType.Table)
        {
            // Puts the slice's pointer just below its length, the two places from which ReadBuffer
            // takes them.
            stack.RawGet(index, 1);
            stack.RawGet(index, 2);
            output.WriteBytes(field.Number, PbcValues.ReadBuffer(stack, stack.Top - 1, allowNull: true));
            stack.Pop(2);
        }
        else if (field.Type != FieldType.String || !field.Omits(stack.CheckString(index)))
        {
            // A message given as a string is taken as already encoded. Bytes and messages are
            // written even when empty; only an optional string equal to its default is left out.
            output.WriteBytes(field.Number, stack.CheckString(index));
        }
    }

    private static void PackArray(LuaStack stack, int index, ProtoField field, WireWriter output)
    {
        var count = stack.TypeAt(index) == LuaType.Table
            ? stack.RawLength(index)
            : throw new LuaException("need table for array type");
        // Zero means that no block was begun, so an empty packed array writes nothing at all, not
        // even its field number.
        var start = count > 0 && field.IsWrittenPacked() ? output.BeginDelimited(field.Number) : 0;
        for (var i = 1; i <= count; i++)
        {
            stack.RawGet(index, i);
            PackValue(stack, stack.Top, field, output);
            stack.Pop();
        }

        if (start > 0)
            output.EndDelimited(start);
    }

    /// <summary>Pushes a value; a message goes as the slice { pointer, length } of the bytes where they are.</summary>
    private static unsafe void PushUnpacked(LuaStack stack, ProtoField field, ulong scalar, ReadOnlySpan<byte> bytes)
    {
        if (field.Type.IsScalar())
        {
            PbcValues.Push(stack, field.Code(), scalar);
        }
        else if (field.Type.IsText())
        {
            stack.PushBytes(bytes);
        }
        else
        {
            stack.NewTable(items: 2);
            // The pointer leads into the caller's input, so the slice is good only while that
            // buffer lives. A missing message has an empty span and becomes { null, 0 }, which
            // PackValue accepts through allowNull.
            stack.PushPointer((nint)Unsafe.AsPointer(ref MemoryMarshal.GetReference(bytes)));
            stack.RawSet(-2, 1);
            stack.PushNumber(bytes.Length);
            stack.RawSet(-2, 2);
        }
    }

    private void AddPatternFunctions(LuaStack stack)
    {
        stack.AddFunction("_pattern_new", NewPattern);
        stack.AddFunction("_pattern_delete", Delete<PbcPattern>);
        stack.AddFunction("_pattern_size", PatternSize);
        stack.AddFunction("_pattern_pack", Pack);
        stack.AddFunction("_pattern_unpack", Unpack);
    }

    /// <summary>
    /// The pattern gets no owner, so it lives until _pattern_delete or until a guard that took it
    /// through _add_pattern is freed.
    /// </summary>
    private int NewPattern(LuaStack stack)
    {
        var layout = stack.CheckText(3);
        return PbcPattern.Parse(Check<PbcEnvironment>(stack, 1), stack.CheckString(2), layout) is { } pattern
            ? stack.ReturnPointer(handles.Share(pattern))
            : throw new LuaException($"create patten {stack.CheckText(2)} ({layout}) failed");
    }

    private int Pack(LuaStack stack)
    {
        var (pattern, output) = (Check<PbcPattern>(stack, 1), new WireWriter());
        stack.Reserve(pattern.Fields.Length + FirstValue);
        // Fixes the argument count: missing values become nil and surplus ones are dropped. Three
        // fields give a top of 6, with values at 4, 5 and 6.
        stack.Top = FirstValue - 1 + pattern.Fields.Length;
        // Fields numbered 5 and 2 in the layout give the order 1, 0: the second argument is
        // written first, yet still read from its own slot.
        foreach (var place in pattern.WireOrder)
        {
            var field = pattern.Fields[place];
            if (field.IsRepeated)
                PackArray(stack, FirstValue + place, field, output);
            else
                PackValue(stack, FirstValue + place, field, output);
        }

        return stack.Return(output.Written);
    }

    private int Unpack(LuaStack stack)
    {
        var pattern = Check<PbcPattern>(stack, 1);
        if (stack.TypeAt(FirstValue) != LuaType.String && !stack.IsPointer(FirstValue))
            throw new LuaException("Need a userdata");

        var input = new WireReader(PbcValues.ReadBuffer(stack, FirstValue, allowNull: true));
        // Checked before anything is pushed; a refusal returns no results and leaves its reason in
        // the environment's last error.
        if (!PbcScanner.IsWellFormed(input))
            return Refuse("Pattern unpack open context error");

        // Result slots start above the arguments: field number i of the list, counted from zero,
        // lives at first + i.
        var (fields, first) = (pattern.Fields, stack.Top + 1);
        stack.Reserve(fields.Length);
        foreach (var field in fields)
        {
            // Defaults go in first, so a field missing from the input still fills its position in
            // the results.
            if (field.IsRepeated)
                stack.NewTable();
            else
                PushUnpacked(stack, field, field.DefaultScalar(), field.Type.IsText() ? field.DefaultBytes() : null);
        }

        var scanner = new PbcScanner(pattern.Type, input);
        while (scanner.MoveNext())
        {
            if (Array.IndexOf(fields, scanner.Field) is not (>= 0 and var place))
                continue;
            PushUnpacked(stack, scanner.Field, scanner.Scalar, scanner.Payload.Rest);
            // A repeated field appends to its array, while a singular one replaces its slot, so
            // the last occurrence wins.
            if (scanner.Field.IsRepeated)
                stack.RawSet(first + place, stack.RawLength(first + place) + 1);
            else
                stack.Replace(first + place);
        }

        return scanner.Failed ? Refuse("Pattern unpack field error") : fields.Length;

        int Refuse(string error)
        {
            pattern.Environment.LastError = error;
            return 0;
        }
    }
}
