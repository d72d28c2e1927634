/*
 * Checks which exported members the binding generator refuses and which it accepts. Each case is a
 * scrap of C# that Generation.Run compiles with the generator attached; the tests then look at the
 * errors it reported.
 */
using Microsoft.CodeAnalysis;

namespace LuaBinding.Generator.Tests;

public sealed class DiagnosticTests
{
    [Theory]
    [InlineData("public static void Poke(int* place) { }",
        "'Stall.Poke(int*)' cannot be given to scripts: a pointer cannot cross to Lua; mark it [LuaHidden]")]
    [InlineData("public Span<int> Slots => default;", "'Stall.Slots' cannot be given to scripts: Span lives on the stack only")]
    [InlineData("public static void Fill(Span<byte> bytes) { }", "'Stall.Fill(System.Span<byte>)' cannot be given to scripts: Span")]
    [InlineData("public delegate*<void> Hook;", "'Stall.Hook' cannot be given to scripts: a pointer cannot cross to Lua")]
    public void AMemberThatCannotCrossIsABuildErrorThatSaysWhy(string member, string expected)
    {
        var (errors, _) = Generation.Run($"[LuaExport] public unsafe class Stall {{ {member} }}");

        var error = Assert.Single(errors);
        Assert.Equal("LUA001", error.Id);
        // Comparing the start alone lets a case leave out the rest of the message, such as the
        // advice to use [LuaHidden].
        Assert.StartsWith(expected, error.GetMessage(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("[LuaExport] public unsafe class Stall { [LuaHidden] public static void Poke(int* place) { } }")]
    [InlineData("[LuaExport] public class Stall { public static int Count(ReadOnlySpan<byte> bytes) => bytes.Length; }")]
    [InlineData("[assembly: LuaExport(typeof(System.Text.StringBuilder))]")]
    public void HiddenAndForeignMembersAndReadOnlySpanArgumentsAreNoError(string source)
    {
        // Covers a pointer member that is hidden, a read-only span as an argument, and a type from
        // another assembly, whose unsuitable members cannot be marked by the user.
        var (errors, output) = Generation.Run(source);

        Assert.Empty(errors);
        // The generator could stay silent and still write broken code, so its output must compile
        // too.
        Assert.Empty(output.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));
    }
}
