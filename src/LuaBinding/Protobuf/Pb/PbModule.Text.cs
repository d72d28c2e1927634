/*
 * Adds the string functions of the pb table. The functions result, tohex and fromhex work on the
 * slice that Substring cuts out of their arguments, while typefmt translates type letters and
 * words through TypeFormat, which also looks in the current state's types.
 */
using System.Text;

namespace LuaBinding.Protobuf;

// The small helpers on strings.
internal sealed partial class PbModule
{
    private const int GroupWireFormat = 6;

    /// <summary>The value of a hexadecimal digit, or -1.</summary>
    public static int HexDigit(byte character) => "0123456789abcdef".IndexOf(char.ToLowerInvariant((char)character));

    /// <summary>The part of the first argument that the next two select, as <c>string.sub</c> does.</summary>
    private static ReadOnlySpan<byte> Substring(LuaStack stack)
    {
        var text = CheckData(stack, 1);
        var length = text.Length;
        // Negative positions count from the end and both ends are clamped: for "hello" with 2 and
        // -2, first is 2, last is 4 and the slice is "ell".
        var first = Math.Max(Place(stack.OptionalInteger(2, 1)), 1);
        var last = Math.Min(Place(stack.OptionalInteger(3, -1)), length);
        return first <= last ? text[(first - 1)..last] : [];

        int Place(int given) => given < 0 ? length + given + 1 : given;
    }

    private static int FromHex(LuaStack stack)
    {
        // Other characters are dropped before the digits are paired, so separators may stand
        // anywhere. A digit left over at the end is ignored: "4 1 4" gives the single byte 0x41.
        var pairs = Substring(stack).ToArray().Select(HexDigit).Where(digit => digit >= 0).Chunk(2);
        return stack.Return(pairs.Where(pair => pair.Length == 2).Select(pair => (byte)(pair[0] * 16 + pair[1])).ToArray());
    }

    private void AddTextFunctions(LuaStack stack)
    {
        stack.AddFunction("result", call => call.Return(Substring(call)));
        stack.AddFunction("tohex", call => call.Return(BitConverter.ToString(Substring(call).ToArray()).Replace('-', ' ')));
        stack.AddFunction("fromhex", FromHex);
        stack.AddFunction("typefmt", call =>
        {
            var (name, number) = TypeFormat(call.CheckString(1));
            return call.Return(name) + call.Return(number);
        });
    }

    private (string Name, int Number) TypeFormat(ReadOnlySpan<byte> given)
    {
        // A single byte is taken as a type letter only and never reaches the lookups below. Its
        // number is the field type, counted from 1, whereas the words below give a wire type.
        if (given is [var letter])
        {
            var number = PbNames.TypeLetters.IndexOf((char)letter) + 1;
            return number > 0 ? (((FieldType)number).Keyword(), number) : ("!", -1);
        }

        if (state.Types.Find(given) is not null)
            return (FieldType.Message.Keyword(), (int)FieldType.Message.Wire());

        var word = Encoding.UTF8.GetString(given);
        foreach (var type in Enum.GetValues<FieldType>().Where(type => type != FieldType.Message && type.Keyword() == word))
            return ($"{PbNames.TypeLetters[(int)type - 1]}", type == FieldType.Group ? GroupWireFormat : (int)type.Wire());
        // Wire names come last, so a type keyword of the same spelling wins. "varint" is at index
        // 0 and gives "v" and 0.
        var wire = PbNames.WireNames.IndexOf(word);
        return wire >= 0 ? ($"{PbNames.WireLetters[wire]}", wire) : ("!", (int)FieldType.Message);
    }
}
