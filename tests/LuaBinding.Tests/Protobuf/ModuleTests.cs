/*
 * Turns the Lua case scripts into test cases: Cases finds the function names in a script's text,
 * and Case runs one of them in a new state, where an error raised by the script fails the test.
 */
using System.Text.RegularExpressions;

namespace LuaBinding.Tests;

/// <summary>Runs each case of the Lua scripts beside this file in a state of its own.</summary>
public sealed class ModuleTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Protobuf", "Scripts");

    /// <summary>
    /// Only functions written as "function cases.name" are found; a case defined in another form
    /// would not run, and nothing would report it.
    /// </summary>
    public static IEnumerable<object[]> Cases(string script) =>
        Regex.Matches(File.ReadAllText(Path.Combine(Folder, script + ".lua")), @"function cases\.(\w+)")
            .Select(match => new object[] { script, match.Groups[1].Value });

    [Theory]
    [MemberData(nameof(Cases), "pb_cases")]
    [MemberData(nameof(Cases), "pbc_cases")]
    public void Case(string script, string name)
    {
        using var lua = new LuaState();
        lua.OpenPb();
        lua.OpenProtobufC();
        lua.AddSearchPath(Folder);
        lua.DoString($"FOLDER = [[{Folder}]] require('support') require('{script}').{name}()");
    }
}
