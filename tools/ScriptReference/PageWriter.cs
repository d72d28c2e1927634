/*
 * Builds the whole Markdown page in memory from an ApiModel and returns it as one string;
 * ReferenceFiles does the saving and comparing. Write appends a fixed introduction, a table row
 * for each global name, and then a section for each type through WriteType, which puts each member
 * on its own line through Line. Signature and Parameters spell functions the same way for globals,
 * members, delegates and events. The model's order of types and members is kept, so the same model
 * gives the same text. No state is held between calls.
 */
using System.Text;
using LuaBinding;

namespace ScriptReference;

/// <summary>Writes the reference as one page: the globals, then a section for each type.</summary>
public static class PageWriter
{
    public static string Write(ApiModel api)
    {
        var page = new StringBuilder();
        // Doubled quotes around a brace, as in {"{"}, put a literal brace into the interpolated
        // text. The empty last line matters: it ends the table's divider row, so the first row
        // appended below starts on a new line.
        page.Append($"""
            # What scripts can reach

            Written by `{ReferenceFiles.Command}` from the binding's own exports, the same members that get wrappers; `./test`
            fails while this page or `lua-api/` differs from what the command writes. How values cross, and what nil, overloads
            and errors do, is in [lua-binding.md](lua-binding.md).

            **In an editor.** `lua-api/` holds the same as annotations for the common Lua language server. Point its library at
            the folder, for example with a `.luarc.json` beside the game's scripts:
            `{"{"} "runtime.version": "LuaJIT", "workspace.library": ["<repository>/lua-api"] {"}"}`. The editor then completes
            and checks the host's names.

            **Reading it.** `.Name(...)` is a function of the class table, `:Name(...)` a method of an object, `New(...)` a
            constructor (calling the class table does the same). `?` marks an argument that may be left out, or a value that may
            be nil; `...` takes the rest. `->` gives the results, `out` and `ref` arguments after the returned value. `int64` is a
            number up to 2^53 and an `int64` beyond. `T[]` and `table<K, V>` are live objects counted from 0, and a table is
            accepted for them; a string is accepted for `integer[]` of bytes. Modules come through `require`: `cjson`, `cjson.safe`, `pb` and `protobuf.c`.

            ## Globals

            | name | what |
            |---|---|

            """);
        // GlobalNames puts the roots of types before the other globals, so the names are sorted
        // together here. Rows end in an explicit \n, not the platform's line break, because
        // ReferenceFiles compares the text exactly.
        foreach (var name in api.GlobalNames.Order(ApiModel.Order))
            page.Append($"| `{name}` | {Describe(api, name)} |\n");

        page.Append("\n## Types\n");
        foreach (var type in api.Types)
            WriteType(page, api, type);
        return page.ToString();
    }

    /// <summary>
    /// Tries the most exact meaning first: a global of that name, then a type whose full name it
    /// is, and last a root that only groups dotted names. Routines is a type and gets a link to its
    /// section, while Engine falls through to the count.
    /// </summary>
    private static string Describe(ApiModel api, string name)
    {
        if (api.Globals.FirstOrDefault(global => global.Name == name) is { } global)
            return global.Kind == LuaMemberKind.Method ? $"function `{name}{Signature(global)}`" : $"`{global.Results[0]}`";
        if (api.Types.FirstOrDefault(type => type.Name == name) is { } type)
            return $"{Kind(type)}; [below](#{Anchor(name)})";
        // Counts by the same rule that GlobalNames uses to collect roots, so a name that gets this
        // far has at least one type. With only Engine.Vector2 and Engine.Vector3 under Engine, the
        // row would say 2 types.
        var count = api.Types.Count(type => type.Root == name && type.IsTable);
        return count == 1 ? "a table of 1 type" : $"a table of {count} types";
    }

    private static void WriteType(StringBuilder page, ApiModel api, ApiType type)
    {
        page.Append($"\n### {type.Name}\n\n");
        // The link to the base works only if the base has a section of its own on the page, since
        // the anchor is computed from its name and not looked up.
        var about = Kind(type) + (type.Type.Base == null ? "" : $", from [{type.Type.Base}](#{Anchor(type.Type.Base)})");
        page.Append(type.Summary == null ? $"{about}.\n" : $"{about}: {type.Summary}.\n");
        switch (type.Type.Kind)
        {
            case LuaExportKind.Enum:
                // Enum members keep their declared order, as ApiModel leaves them unsorted. Both
                // this case and the next return, so neither kind reaches the operators and the
                // member list below.
                var values = type.Type.Members.Select(member => $"`{member.Name}` = {member.Value}");
                page.Append($"\n{string.Join(", ", values)}. `IntToEnum(n)` gives the value of a number.\n");
                return;
            case LuaExportKind.Delegate:
                // A delegate type must carry its call signature as its first member;
                // DelegateSignature in ApiModel relies on the same.
                page.Append($"\nA function `{Signature(type.Type.Members[0])}`; `{type.Name}(fn)` makes one, `(fn, self)` passes `self` first.\n");
                return;
        }
        if (type.Operators is { Count: > 0 } operators)
            page.Append($"\nOperators: {string.Join(", ", operators.Select(text => $"`{text}`"))}.\n");
        // The blank line separates the list from the paragraph above; without members neither is
        // written.
        if (type.Type.Members.Count > 0)
            page.Append('\n');
        foreach (var member in type.Type.Members)
            page.Append($"- {Line(api, member)}\n");
    }

    private static string Line(ApiModel api, LuaReferenceMember member)
    {
        var notes = new List<string>();
        if (member.IsStatic && member.Kind is LuaMemberKind.Variable)
            notes.Add("of the class");
        // The pattern binds tighter than &&, so this reads as not writable and either a variable
        // or an indexer. A static read-only variable collects both notes: zero of Engine.Vector3
        // ends in (of the class, read-only).
        if (!member.IsWritable && member.Kind is LuaMemberKind.Variable or LuaMemberKind.Indexer)
            notes.Add("read-only");
        var tail = notes.Count == 0 ? "" : $" ({string.Join(", ", notes)})";
        // Only indexers and the last arm, which takes variables, show the notes. Every arm but the
        // constructor's and the method's reads Results[0] or, for an event, passes it to
        // FunctionOf, so those members need at least one result.
        return member.Kind switch
        {
            LuaMemberKind.Constructor => $"`New{Signature(member)}`",
            LuaMemberKind.Method => $"`{(member.IsStatic ? "." : ":")}{member.Name}{Signature(member)}`",
            LuaMemberKind.Constant => $"`{member.Name}` = `{member.Value}`: `{member.Results[0]}`",
            LuaMemberKind.Indexer => $"`[{Parameters(member)}]`: `{member.Results[0]}`{tail}",
            LuaMemberKind.Event => $"`{member.Name}`: event of `{FunctionOf(api, member.Results[0])}`, with `:Add(fn)` and `:Remove(fn)`",
            _ => $"`{member.Name}`: `{member.Results[0]}`{tail}",
        };
    }

    /// <summary>A delegate's signature in place of its name.</summary>
    private static string FunctionOf(ApiModel api, string type) =>
        api.DelegateSignature(type.TrimEnd('?')) is { } invoke ? "fun" + Signature(invoke) : type;

    /// <summary>
    /// Without results the arrow is left out, so a method that returns nothing shows just its
    /// parentheses. IsNull gives (value: any) -&gt; boolean.
    /// </summary>
    public static string Signature(LuaReferenceMember member) =>
        $"({Parameters(member)})" + (member.Results.Count == 0 ? "" : $" -> {string.Join(", ", member.Results)}");

    /// <summary>
    /// A rest parameter is tested first and shows as dots whatever its name. An optional one
    /// carries its mark on the name, so a mark at the end of its type is trimmed: count of type
    /// integer? becomes count?: integer.
    /// </summary>
    private static string Parameters(LuaReferenceMember member) => string.Join(", ", member.Parameters.Select(parameter =>
        parameter.IsRest ? $"...: {parameter.Type}" : parameter.IsOptional ? $"{parameter.Name}?: {parameter.Type.TrimEnd('?')}"
        : $"{parameter.Name}: {parameter.Type}"));

    /// <summary>
    /// The order of the arms decides. A type that is not a table is a type of value even with a
    /// summary, as Event is, and among tables a summary marks those that scripts make, since
    /// ApiModel wraps generated types without one.
    /// </summary>
    private static string Kind(ApiType type) => type.Type.Kind switch
    {
        LuaExportKind.Enum => "enumeration",
        LuaExportKind.Delegate => "function type",
        _ when !type.IsTable => "type of value",
        _ when type.Summary != null => "table",
        _ => "class",
    };

    /// <summary>The anchor that a heading gets: lower case, dots dropped.</summary>
    private static string Anchor(string name) => name.ToLowerInvariant().Replace(".", "", StringComparison.Ordinal);
}
