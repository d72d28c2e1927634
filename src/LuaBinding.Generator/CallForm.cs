using Microsoft.CodeAnalysis;

namespace LuaBinding.Generator;

/// <summary>One way to call a method from Lua: an overload with a particular number of its optional arguments.</summary>
internal sealed class CallForm
{
    private readonly IMethodSymbol method;
    private readonly int given;
    private readonly bool collectsRest;

    private CallForm(IMethodSymbol method, int given, bool collectsRest)
    {
        this.method = method;
        this.given = given;
        this.collectsRest = collectsRest;
    }

    public bool HasSelf => !method.IsStatic && method.MethodKind != MethodKind.Constructor;

    public int ResultCount => (ResultType == null ? 0 : 1) + method.Parameters.Take(given).Count(IsResult);

    /// <summary>The test on the number of arguments.</summary>
    public string CountTest => $"count {(collectsRest ? ">=" : "==")} {RestIndex - 1}";

    /// <summary>The same, but it also lets a script hold the places of the final <c>out</c> parameters with nils.</summary>
    public string LenientCountTest
    {
        get
        {
            var places = method.Parameters.Take(given).Reverse().TakeWhile(parameter => parameter.RefKind == RefKind.Out).Count();
            var nils = string.Concat(Enumerable.Range(RestIndex, places).Select(index => $" && s.IsNil({index})"));
            return places == 0 ? CountTest : $"({CountTest} || (count == {RestIndex - 1 + places}{nils}))";
        }
    }

    /// <summary>
    /// The number of arguments when it never varies and a missing one cannot pass as nil (nor as false), so that a call
    /// short of arguments is refused just the same when its guard fills them in; otherwise null.
    /// </summary>
    public int? FixedCount =>
        collectsRest || LenientCountTest != CountTest
        || Inputs.Any(parameter => parameter.Type.AllowsNil(parameter) || parameter.Type.SpecialType == SpecialType.System_Boolean)
            ? null
            : RestIndex - 1;

    /// <summary>An expression for the fit of each argument after the object itself.</summary>
    public IEnumerable<string> Fits
    {
        get
        {
            var index = FirstIndex;
            foreach (var parameter in Inputs)
                yield return $"s.FitOf<{parameter.Type.CarrierCode()}>({index++}{NilFlag(parameter.Type.AllowsNil(parameter))})";
            if (collectsRest)
                yield return $"s.FitOfRest<{RestItem(method).Code()}>({index}{NilFlag(RestItem(method).AllowsNil())})";
        }
    }

    public string SelfFit => $"s.FitOf<{method.ContainingType.Code()}>(1)";

    private int FirstIndex => HasSelf ? 2 : 1;

    private int RestIndex => FirstIndex + Inputs.Count();

    private IEnumerable<IParameterSymbol> Inputs =>
        method.Parameters.Take(given).Where(parameter => parameter.RefKind != RefKind.Out);

    private ITypeSymbol? ResultType =>
        method.MethodKind == MethodKind.Constructor ? method.ContainingType : method.ReturnsVoid ? null : method.ReturnType;

    public static IEnumerable<CallForm> Of(IMethodSymbol method)
    {
        var hasRest = method.Parameters.LastOrDefault()?.IsParams == true;
        var named = method.Parameters.Length - (hasRest ? 1 : 0);
        var required = named - method.Parameters.Take(named).Reverse().TakeWhile(parameter => parameter.IsOptional).Count();
        for (var given = required; given < named; given++)
            yield return new CallForm(method, given, collectsRest: false);
        // Among arguments of any type, a table is one argument and not the list of them.
        if (hasRest && RestItem(method).SpecialType != SpecialType.System_Object)
            yield return new CallForm(method, named + 1, collectsRest: false);
        yield return new CallForm(method, named, hasRest);
    }

    public static string NilFlag(bool allowsNil) => allowsNil ? ", true" : "";

    /// <summary>The expression for the object or class on which a member is used.</summary>
    public static string Receiver(ISymbol member, string label) => member.IsStatic
        ? member.ContainingType.Code()
        : $"s.{(member.ContainingType.IsValueType ? "SelfValue" : "Self")}<{member.ContainingType.Code()}>(\"{label}\")";

    /// <summary>Writes the statements that convert the arguments, make the call and return the results.</summary>
    public void WriteCall(CodeWriter code, string label)
    {
        var arguments = new List<string>();
        var results = new List<string>();
        var index = FirstIndex;
        foreach (var parameter in method.Parameters.Take(given))
        {
            var name = $"a{parameter.Ordinal}";
            if (parameter.RefKind != RefKind.Out)
                code.Line($"var {name} = s.Read<{parameter.Type.CarrierCode()}>({index++});");
            arguments.Add(parameter.RefKind switch
            {
                RefKind.Out => $"out {parameter.Type.Code()} {name}",
                RefKind.Ref => $"ref {name}",
                RefKind.In or RefKind.RefReadOnlyParameter => $"in {name}",
                _ => name,
            });
            if (IsResult(parameter))
                results.Add(name);
        }
        if (collectsRest)
            arguments.Add($"s.ReadRest<{RestItem(method).Code()}>({index})");

        var typeArguments = method.IsGenericMethod ? $"<{method.TypeArguments[0].Code()}>" : "";
        var target = method.MethodKind == MethodKind.Constructor
            ? $"new {method.ContainingType.Code()}"
            : $"{Receiver(method, label)}.@{method.Name}{typeArguments}";
        var call = $"{target}({string.Join(", ", arguments)})";
        code.Line(ResultType == null ? $"{call};" : $"s.Push({call});");
        results.ForEach(name => code.Line($"s.Push({name});"));
        code.Line($"return {ResultCount};");
    }

    private static bool IsResult(IParameterSymbol parameter) => parameter.RefKind is RefKind.Out or RefKind.Ref;

    private static ITypeSymbol RestItem(IMethodSymbol method) => method.Parameters.Last().Type switch
    {
        IArrayTypeSymbol array => array.ElementType,
        var collection => ((INamedTypeSymbol)collection).TypeArguments[0],
    };
}
