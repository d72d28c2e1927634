/*
 * Compiles a source string in memory, runs the binding generator on it, and hands back the
 * generator's errors and the extended compilation.
 */
using LuaBinding;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace LuaBinding.Generator.Tests;

/// <summary>Runs the generator over a small assembly written in the test.</summary>
internal static class Generation
{
    /// <summary>
    /// The runtime host lists its assemblies in this property, so test sources can use the whole
    /// framework. The assembly with the export attributes is added explicitly.
    /// </summary>
    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path)),
        MetadataReference.CreateFromFile(typeof(LuaExportAttribute).Assembly.Location),
    ];

    /// <summary>The errors that the generator reports, and the compilation with what it wrote.</summary>
    public static (IReadOnlyList<Diagnostic> Errors, Compilation Output) Run(string source)
    {
        // The using directives come first, so a source may begin with an assembly attribute or a
        // namespace but not with usings of its own.
        var compilation = CSharpCompilation.Create(
            "Market",
            [CSharpSyntaxTree.ParseText($"using System; using LuaBinding; {source}")],
            References,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, allowUnsafe: true, nullableContextOptions: NullableContextOptions.Enable));
        CSharpGeneratorDriver.Create(new BindingGenerator())
            .RunGeneratorsAndUpdateCompilation(compilation, out var output, out var diagnostics);
        // Holds even when errors are reported, and keeps a test from passing because the generator
        // never ran.
        Assert.Contains(output.SyntaxTrees, tree => tree.FilePath.EndsWith("LuaExports.g.cs", StringComparison.Ordinal));
        // These are the generator's diagnostics alone; compile errors have to be asked for from
        // the output.
        return ([.. diagnostics.Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error)], output);
    }
}
