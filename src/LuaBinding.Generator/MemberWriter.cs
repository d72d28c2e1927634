/*
 * Generates the C# text that registers one class's members for Lua. Write handles methods first,
 * grouped by Lua name, then fields, properties, indexers and events in list order. Methods rely on
 * CallForm for their argument tests and calls, while the other members are reduced to a getter
 * body and a setter body that WriteAccessors lays out. All text goes to the shared CodeWriter, so
 * the order of calls here is the order of the output. The code inside the strings runs later,
 * against a Lua stack named s.
 */
using Microsoft.CodeAnalysis;

namespace LuaBinding.Generator;

/// <summary>Writes the wrappers of one class's members, as calls on a <c>LuaClass</c> named <c>c</c>.</summary>
internal sealed class MemberWriter(CodeWriter code, ExportRules rules, string className)
{
    public void Write(List<ISymbol> members)
    {
        // LuaName gives "New" for constructors, so they form one overload group, together with any
        // method that scripts also know as New.
        var methods = members.OfType<IMethodSymbol>();
        foreach (var group in methods.GroupBy(method => method.LuaName()))
            WriteMethod(group.Key, [.. group]);
        foreach (var member in members)
        {
            // Methods match no case here because the loop above has already written them.
            switch (member)
            {
                case IFieldSymbol field:
                    WriteVariable(field, field.Type, canRead: true, canWrite: !field.IsReadOnly && !field.IsConst);
                    break;
                case IPropertySymbol { IsIndexer: true } indexer:
                    WriteIndexer(indexer);
                    break;
                case IPropertySymbol property:
                    WriteVariable(property, property.Type, property.GetMethod.IsPublic(), CanWrite(property));
                    break;
                case IEventSymbol @event:
                    WriteEvent(@event);
                    break;
            }
        }
    }

    /// <summary>
    /// ReferenceWriter asks this too, so the described writability agrees with the setter written
    /// here. IsPublic is false for a missing setter, which is what permits the "!" after it.
    /// Init-only setters are refused since generated code could not assign through them.
    /// </summary>
    public static bool CanWrite(IPropertySymbol property) => property.SetMethod.IsPublic() && !property.SetMethod!.IsInitOnly;

    private static string Adder(ISymbol member) => member.IsStatic ? "c.StaticProperty" : "c.Property";

    private string Label(ISymbol member) => $"{className}.{rules.LuaNameOf(member)}";

    private void WriteMethod(string name, List<IMethodSymbol> overloads)
    {
        var label = $"{className}.{name}";
        var forms = overloads.SelectMany(CallForm.Of).ToList();
        // The result kind must hold for the whole group: a void overload beside one that returns a
        // value gives "Any", because neither "None" nor "One" is true of both.
        var results = forms.All(form => form.ResultCount == 0) ? "None"
            : forms.All(form => form.ResultCount == 1) ? "One"
            : "Any";
        var counts = forms.Select(form => form.FixedCount).Distinct().ToList();
        // The count is written only when all forms share one fixed number, as in "LuaResults.One,
        // 2, static s =>". Forms with counts 1 and 2, or a form whose count is null, leave it out.
        var arity = counts.Count == 1 && counts[0] is { } count ? $"{count}, " : "";
        code.Block($"c.Method(\"{name}\", LuaResults.{results}, {arity}static s =>", () =>
        {
            code.Line("var count = s.Top;");
            // One method can still yield several forms. They are tried in order, and the first
            // that fits will do, whereas real overloads must be compared before one is called.
            if (overloads.Count == 1)
                forms.ForEach(form => WriteGuardedCall(form, label));
            else
                WriteChoice(forms, label);
            code.Line($"throw s.Mismatch(\"{label}\");");
        }, ");");
    }

    /// <summary>
    /// The count test is put in front so that &amp;&amp; stops there before any argument is
    /// examined. Any fit other than None is enough, as nothing is being ranked.
    /// </summary>
    private void WriteGuardedCall(CallForm form, string label) => code.Block(
        $"if ({string.Join(" && ", form.Fits.Select(fit => $"{fit} != Fit.None").Prepend(form.LenientCountTest))})",
        () => form.WriteCall(code, label));

    private void WriteChoice(List<CallForm> forms, string label)
    {
        code.Line("var choice = new OverloadChoice();");
        for (var i = 0; i < forms.Count; i++)
        {
            var fits = forms[i].HasSelf ? forms[i].Fits.Prepend(forms[i].SelfFit) : forms[i].Fits;
            // Forms are numbered from 1, and the loop below must use the same numbers, since they
            // alone tie an offer to its call. All offers are written before the first call so that
            // the choice has seen every candidate.
            code.Line($"if ({forms[i].CountTest}) choice.Offer({string.Join(", ", fits.Prepend($"{i + 1}"))});");
        }
        for (var i = 0; i < forms.Count; i++)
            code.Block($"if (choice.Form == {i + 1})", () => forms[i].WriteCall(code, label));
    }

    private void WriteVariable(ISymbol member, ITypeSymbol type, bool canRead, bool canWrite)
    {
        // The "@" lets a member named like a C# keyword compile: a field called event becomes
        // ".@event".
        var place = $"{CallForm.Receiver(member, Label(member))}.@{member.Name}";
        // A structure that scripts hold as a plain value, a vector say, may come as its numbers.
        var isStruct = canWrite && !member.IsStatic && type.IsPlainStruct();
        var adder = isStruct ? $"c.Property<{type.Code()}>" : Adder(member);
        var assigned = isStruct ? $"s.AssignedStruct<{type.Code()}>(\"{Label(member)}\")" : Assigned(member, type);
        // The returned number tells Lua how many results were pushed: 1 after a read, 0 after an
        // assignment.
        WriteAccessors($"{adder}(\"{rules.LuaNameOf(member)}\",",
            canRead ? $"s.Push({place}); return 1;" : null,
            canWrite ? $"{place} = {assigned}; return 0;" : null);
    }

    private void WriteIndexer(IPropertySymbol indexer)
    {
        // The key is the value at stack index 2. CarrierCode replaces a span key by a string or an
        // array, which Lua's value can be converted to.
        var key = indexer.Parameters[0].Type.CarrierCode();
        var place = $"{CallForm.Receiver(indexer, Label(indexer))}[s.To<{key}>(2)]";
        // Reading with a key of an unsuitable type returns no results instead of attempting the
        // conversion.
        WriteAccessors("c.Indexer(",
            indexer.GetMethod.IsPublic() ? $"if (!s.Is<{key}>(2)) return 0; s.Push({place}); return 1;" : null,
            CanWrite(indexer) ? $"{place} = {Assigned(indexer, indexer.Type)}; return 0;" : null);
    }

    /// <summary>
    /// Pushes a LuaEvent holding an add and a remove lambda. For an instance event the receiver is
    /// first stored in self, so the lambdas capture the object itself and do not evaluate the
    /// receiver expression again when they run later.
    /// </summary>
    private void WriteEvent(IEventSymbol @event)
    {
        var receiver = CallForm.Receiver(@event, Label(@event));
        var place = $"{(@event.IsStatic ? receiver : "self")}.@{@event.Name}";
        var push = $"s.Push(LuaEvent.Of<{@event.Type.Code()}>(h => {place} += h, h => {place} -= h)); return 1;";
        WriteAccessors($"{Adder(@event)}(\"{rules.LuaNameOf(@event)}\",",
            @event.IsStatic ? push : $"var self = {receiver}; {push}", null);
    }

    /// <summary>
    /// The setter's last parameter is the assigned value, because an indexer's setter lists its
    /// keys before it. Fields have no setter, so only their own type and attributes decide.
    /// </summary>
    private string Assigned(ISymbol member, ITypeSymbol type)
    {
        // In a compiled assembly, [AllowNull] has moved from the property to its setter's parameter.
        var allowsNil = type.AllowsNil(member) || type.AllowsNil((member as IPropertySymbol)?.SetMethod?.Parameters.Last());
        return $"s.Assigned<{type.Code()}>(\"{Label(member)}\"{CallForm.NilFlag(allowsNil)})";
    }

    /// <summary>
    /// The opening must end where the next argument can follow, after "(" or a comma. The getter
    /// comes first, and a missing accessor is written as a literal null to keep the positions.
    /// </summary>
    private void WriteAccessors(string opening, string? get, string? set)
    {
        code.Line(opening);
        code.Line($"    {Lambda(get)},");
        code.Line($"    {Lambda(set)});");

        static string Lambda(string? body) => body == null ? "null" : $"static s => {{ {body} }}";
    }
}
