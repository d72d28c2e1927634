/*
 * Checks the reference that the generator writes about exported types, which describes them in Lua
 * terms. One sample source, Market, holds a member of each kind under test, and each case looks
 * for one expected entry in the generated text.
 */
namespace LuaBinding.Generator.Tests;

public sealed class ReferenceTests
{
    /// <summary>
    /// The members are picked for their translation: optional, out and params arguments, a private
    /// setter, a readonly list, an event, overloads, an indexer and an extension method. Action
    /// resolves because Generation.Run puts `using System` in front.
    /// </summary>
    private const string Market = """
        namespace Orchard
        {
            [LuaExport] public class Fruit { public virtual string Name => ""; }
            [LuaExport] public class Apple : Fruit
            {
                public const int Seeds = 5;
                public Apple(string kind, int weight = 100) { }
                public static Apple? Best { get; private set; }
                public string? Label;
                public readonly System.Collections.Generic.List<string> Tags = new();
                public event Action<int>? Ripened;
                public int Count(string text, out bool found, int from = 0) { found = false; return 0; }
                public long Weigh(params double[] parts) => 0;
                public void Weigh(Fruit other, ReadOnlySpan<char> unit) { }
                public System.Numerics.Vector3 Place() => default;
                public Picked? OnPicked;
                public int this[int index] => index;
            }
            [LuaExport] public delegate bool Picked(Fruit fruit, long when);
            [LuaExport] public enum Ripeness { Green, Ripe = 3 }
            [LuaExport] public static class Baskets { public static int Twice(this Apple apple, int n) => n; }
        }
        """;

    /// <summary>
    /// An out parameter leaves the argument list and becomes a further result, so Count returns
    /// integer and boolean. An int is an integer but a long is int64, and a params array is one
    /// rest argument of its element type. Best has a private setter and Tags is readonly, so
    /// neither is marked writable. The event's argument is called obj because Action&lt;T&gt; names
    /// it so. Twice appears two times: as a static method of Baskets that takes the apple, and as a
    /// member of Apple without it.
    /// </summary>
    [Theory]
    [InlineData("new(\"Orchard.Apple\", LuaExportKind.Class, \"Orchard.Fruit\", [")]
    [InlineData("new(\"New\", LuaMemberKind.Constructor, true, [new(\"kind\", \"string\"), new(\"weight\", \"integer\", IsOptional: true)], [\"Orchard.Apple\"])")]
    [InlineData("new(\"Seeds\", LuaMemberKind.Constant, true, [], [\"integer\"], Value: \"5\")")]
    [InlineData("new(\"Best\", LuaMemberKind.Variable, true, [], [\"Orchard.Apple?\"])")]
    [InlineData("new(\"Label\", LuaMemberKind.Variable, false, [], [\"string?\"], IsWritable: true)")]
    [InlineData("new(\"Tags\", LuaMemberKind.Variable, false, [], [\"string[]\"])")]
    [InlineData("new(\"Ripened\", LuaMemberKind.Event, false, [], [\"fun(obj: integer)?\"])")]
    [InlineData("new(\"Count\", LuaMemberKind.Method, false, [new(\"text\", \"string\"), new(\"from\", \"integer\", IsOptional: true)], [\"integer\", \"boolean\"])")]
    [InlineData("new(\"Weigh\", LuaMemberKind.Method, false, [new(\"parts\", \"number\", IsRest: true)], [\"int64\"])")]
    [InlineData("new(\"Weigh\", LuaMemberKind.Method, false, [new(\"other\", \"Orchard.Fruit\"), new(\"unit\", \"string\")], [])")]
    [InlineData("new(\"Place\", LuaMemberKind.Method, false, [], [\"Engine.Vector3\"])")]
    [InlineData("new(\"OnPicked\", LuaMemberKind.Variable, false, [], [\"Orchard.Picked?\"], IsWritable: true)")]
    [InlineData("new(\"[]\", LuaMemberKind.Indexer, false, [new(\"index\", \"integer\")], [\"integer\"])")]
    [InlineData("new(\"Orchard.Picked\", LuaExportKind.Delegate, null, [new(\"Invoke\", LuaMemberKind.Method, false, [new(\"fruit\", \"Orchard.Fruit\"), new(\"when\", \"int64\")], [\"boolean\"])])")]
    [InlineData("new(\"Orchard.Ripeness\", LuaExportKind.Enum, null, [new(\"Green\", LuaMemberKind.Constant, true, [], [\"integer\"], Value: \"0\"), new(\"Ripe\", LuaMemberKind.Constant, true, [], [\"integer\"], Value: \"3\")])")]
    [InlineData("new(\"Twice\", LuaMemberKind.Method, true, [new(\"apple\", \"Orchard.Apple\"), new(\"n\", \"integer\")], [\"integer\"])")]
    [InlineData("new(\"Orchard.Apple\", LuaExportKind.Members, null, [new(\"Twice\", LuaMemberKind.Method, false, [new(\"n\", \"integer\")], [\"integer\"])])")]
    public void TheReferenceDescribesEachMemberInTheNamesScriptsSee(string expected)
    {
        var (errors, output) = Generation.Run(Market);

        Assert.Empty(errors);
        // The sample must compile together with the generated code, or the descriptions would be
        // of types that do not build.
        Assert.Empty(output.GetDiagnostics().Where(diagnostic => diagnostic.Severity == Microsoft.CodeAnalysis.DiagnosticSeverity.Error));
        var reference = output.SyntaxTrees.Single(tree => tree.FilePath.EndsWith("LuaReference.g.cs", StringComparison.Ordinal));
        // A plain substring search, so an expected text may stop midway, as the first case does at
        // its opening bracket, but spacing and argument order must match exactly.
        Assert.Contains(expected, reference.ToString(), StringComparison.Ordinal);
    }
}
