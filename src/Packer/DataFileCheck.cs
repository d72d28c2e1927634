using System.Text;
using System.Text.RegularExpressions;
using Engine;
using LuaBinding;

namespace Packer;

/// <summary>
/// Reads each data file named .json that begins as an object or an array with the decoder that the scripts read it with, so
/// that a mistake is named by its file, line and column before a player meets it, where the decoder names only the script's
/// line. The decoder takes more than strict JSON (NaN, hexadecimal numbers, tabs within strings), so whatever it takes
/// passes; it takes no comments and no trailing commas. Files of other names, which may be text of any kind, are not read.
/// </summary>
internal sealed partial class DataFileCheck : IDisposable
{
    private LuaState? lua;
    private LuaFunction? decode;

    public void Check(string file, byte[] bytes)
    {
        if (!file.EndsWith(".json", StringComparison.OrdinalIgnoreCase))
            return;
        // A byte-order mark is passed over, as the host's readers of data files do.
        var text = bytes.AsMemory(bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0);
        if (Encoding.UTF8.GetString(text.Span).TrimStart() is not ['{' or '[', ..])
            return;
        if (Decode().Invoke<LuaBytes, string?>(new LuaBytes(text)) is not { } mistake)
            return;

        // The decoder counts bytes from 1: "Expected value but found T_ARR_END at character 4".
        var place = CharacterPlace().Match(mistake);
        if (!place.Success)
            throw new ContentException(file, mistake);
        int at = Math.Min(int.Parse(place.Groups[1].ValueSpan), text.Length + 1) - 1;
        var before = text.Span[..at];
        int line = before.Count((byte)'\n') + 1;
        int column = at - (before.LastIndexOf((byte)'\n') + 1) + 1;
        throw new ContentException(file, mistake[..place.Index], line, column);
    }

    public void Dispose() => lua?.Dispose();

    private LuaFunction Decode()
    {
        if (decode is not null)
            return decode;
        lua = new LuaState();
        lua.OpenJson();
        return decode = lua.DoString<LuaFunction>("""
            local decode = require("cjson.safe").decode
            return function(text) local _, mistake = decode(text) return mistake end
            """)!;
    }

    [GeneratedRegex(" at character ([0-9]+)$")]
    private static partial Regex CharacterPlace();
}
