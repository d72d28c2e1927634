using Microsoft.CodeAnalysis;

namespace LuaBinding.Generator;

/// <summary>
/// Writes an assembly's <c>LuaExports</c> class: the catalogue of its exported types and a wrapper for every member.
/// </summary>
[Generator]
public sealed class BindingGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context) =>
        context.RegisterSourceOutput(context.CompilationProvider, static (output, compilation) =>
        {
            var rules = new ExportRules(compilation);
            var catalog = new CatalogWriter(rules, new MemberReader(rules, output.ReportDiagnostic));
            output.AddSource("LuaExports.g.cs", catalog.Write(compilation.AssemblyName!));
            output.AddSource("LuaReference.g.cs", new ReferenceWriter(rules).Write(compilation.AssemblyName!, catalog.Written));
        });
}
