using System.Text;
using LuaBinding;

namespace ScriptReference;

/// <summary>
/// Writes annotations for the common Lua language server, one file for each global table and one for the classes that stand
/// at the top: <c>---@class</c> with its fields, a stub for each function, <c>---@overload</c> for its other forms.
/// </summary>
public static class AnnotationWriter
{
    public const string TopFile = "globals.lua";

    private static readonly HashSet<string> Keywords =
    [
        "and", "break", "do", "else", "elseif", "end", "false", "for", "function", "goto", "if", "in", "local", "nil", "not",
        "or", "repeat", "return", "then", "true", "until", "while",
    ];

    public static IEnumerable<(string Name, string Text)> Write(ApiModel api)
    {
        // A class's nested types stay in the file of the class.
        var classes = api.Types.Select(type => type.Name).ToHashSet();
        var files = api.Types.GroupBy(type => classes.Contains(type.Root) ? TopFile : type.Root + ".lua");
        var top = files.FirstOrDefault(file => file.Key == TopFile);
        foreach (var file in files.Where(file => file.Key != TopFile))
            yield return (file.Key, WriteFile(api, file.Key[..^4], file));
        yield return (TopFile, WriteFile(api, null, top ?? Enumerable.Empty<ApiType>(), api.Globals));
    }

    private static string WriteFile(ApiModel api, string? root, IEnumerable<ApiType> types, IReadOnlyList<LuaReferenceMember>? globals = null)
    {
        var text = new StringBuilder();
        text.Append($"---@meta\n-- Written by `{ReferenceFiles.Command}`; do not edit.\n");
        var list = types.ToList();
        if (root != null)
        {
            // Tables that only hold other names, as namespaces do.
            var names = list.Select(type => type.Name).ToHashSet();
            var spaces = list.Where(type => type.IsTable).SelectMany(type => Prefixes(type.Name)).Where(name => !names.Contains(name))
                .Distinct().Order(ApiModel.Order);
            text.Append('\n');
            foreach (var space in spaces)
                text.Append($"{space} = {{}}\n");
        }
        foreach (var global in globals ?? [])
            WriteGlobal(text, api, global);
        foreach (var type in list)
            WriteType(text, api, type);
        return text.ToString();
    }

    private static IEnumerable<string> Prefixes(string name)
    {
        for (var dot = name.IndexOf('.', StringComparison.Ordinal); dot > 0; dot = name.IndexOf('.', dot + 1))
            yield return name[..dot];
    }

    private static void WriteGlobal(StringBuilder text, ApiModel api, LuaReferenceMember global)
    {
        text.Append('\n');
        if (global.Kind == LuaMemberKind.Method)
            WriteFunction(text, api, global.Name, [global], isMethod: false, owner: null);
        else
            text.Append($"---@type {Type(api, global.Results[0])}\n{global.Name} = nil\n");
    }

    private static void WriteType(StringBuilder text, ApiModel api, ApiType type)
    {
        var name = type.Name;
        text.Append('\n');
        switch (type.Type.Kind)
        {
            case LuaExportKind.Enum:
                var values = type.Type.Members.Select(member => $"    {Key(member.Name)} = {member.Value},");
                text.Append($"---@enum {name}\n{name} = {{\n{string.Join('\n', values)}\n}}\n");
                return;
            case LuaExportKind.Delegate:
                var invoke = type.Type.Members[0];
                text.Append($"---@class {name}\n---@overload fun(fn: {Function(api, invoke)}, self?: any): {name}\n{name} = {{}}\n");
                return;
        }
        text.Append($"---@class {name}{(type.Type.Base == null ? "" : ": " + type.Type.Base)}\n");
        foreach (var @operator in type.Operators ?? [])
            text.Append($"---@operator {@operator}\n");
        foreach (var member in type.Type.Members)
        {
            var notes = (member.IsStatic ? " of the class" : "") + (member.IsWritable ? "" : " (read-only)");
            var field = member.Kind switch
            {
                LuaMemberKind.Variable or LuaMemberKind.Constant => $"{member.Name} {Type(api, member.Results[0])}",
                LuaMemberKind.Indexer => $"[{Type(api, member.Parameters[0].Type)}] {Type(api, member.Results[0])}",
                LuaMemberKind.Event => $"{member.Name} Event",
                _ => null,
            };
            if (field != null)
                text.Append($"---@field {field}{(member.Kind == LuaMemberKind.Event ? "" : notes)}\n");
        }
        foreach (var constructor in type.Type.Members.Where(member => member.Kind == LuaMemberKind.Constructor))
            text.Append($"---@overload {Function(api, constructor)}\n");
        if (type.IsTable)
            text.Append($"{name} = {{}}\n");

        var functions = type.Type.Members.Where(member => member.Kind is LuaMemberKind.Constructor or LuaMemberKind.Method)
            .GroupBy(member => member.Kind == LuaMemberKind.Constructor ? "New" : member.Name);
        foreach (var group in functions)
        {
            text.Append('\n');
            WriteFunction(text, api, group.Key, [.. group], isMethod: group.All(member => !member.IsStatic), owner: name);
        }
    }

    /// <summary>A stub for the first form, with the others as overloads; a method's overloads name <c>self</c> first.</summary>
    private static void WriteFunction(
        StringBuilder text, ApiModel api, string name, List<LuaReferenceMember> forms, bool isMethod, string? owner)
    {
        var first = forms[0];
        var self = !isMethod && !first.IsStatic ? [new LuaReferenceParameter("self", owner!)] : Array.Empty<LuaReferenceParameter>();
        var parameters = self.Concat(first.Parameters).ToList();
        foreach (var parameter in parameters)
            text.Append($"---@param {Parameter(parameter)} {Type(api, ArgumentType(parameter))}\n");
        foreach (var result in first.Results)
            text.Append($"---@return {Type(api, result)}\n");
        foreach (var form in forms.Skip(1))
            text.Append($"---@overload {Function(api, form, form.IsStatic ? null : owner)}\n");
        var arguments = string.Join(", ", parameters.Select(parameter => parameter.IsRest ? "..." : Identifier(parameter.Name)));
        var place = owner == null ? name : IsIdentifier(name) ? $"{owner}{(isMethod ? ":" : ".")}{name}" : $"{owner}[\"{name}\"]";
        text.Append(IsIdentifier(name) || owner == null
            ? $"function {place}({arguments}) end\n"
            : $"{place} = function({(isMethod ? "self" + (arguments.Length > 0 ? ", " : "") : "")}{arguments}) end\n");
    }

    private static string Function(ApiModel api, LuaReferenceMember member, string? self = null)
    {
        var parameters = member.Parameters.Select(parameter => $"{Parameter(parameter)}: {Type(api, ArgumentType(parameter))}");
        if (self != null)
            parameters = parameters.Prepend($"self: {self}");
        var results = member.Results.Count == 0 ? "" : ": " + string.Join(", ", member.Results.Select(result => Type(api, result)));
        return $"fun({string.Join(", ", parameters)}){results}";
    }

    /// <summary>An argument that may be left out says so once, by its name.</summary>
    private static string ArgumentType(LuaReferenceParameter parameter) =>
        parameter.IsOptional ? parameter.Type.TrimEnd('?') : parameter.Type;

    private static string Parameter(LuaReferenceParameter parameter) =>
        parameter.IsRest ? "..." : Identifier(parameter.Name) + (parameter.IsOptional ? "?" : "");

    /// <summary>
    /// The type as the language server reads it: a delegate's values may be plain functions, and a 64-bit integer a number.
    /// </summary>
    private static string Type(ApiModel api, string type)
    {
        var isNullable = type.EndsWith('?');
        var bare = isNullable ? type[..^1] : type;
        var wider = bare == "int64" ? "integer|int64"
            : api.DelegateSignature(bare) is { } invoke ? $"{bare}|{Function(api, invoke)}"
            : bare.Replace(" -> ", ": ", StringComparison.Ordinal);
        return !isNullable ? wider : wider.Contains('|', StringComparison.Ordinal) ? wider + "|nil" : wider + "?";
    }

    private static string Key(string name) => IsIdentifier(name) ? name : $"[\"{name}\"]";

    private static string Identifier(string name) => IsIdentifier(name) ? name : name + "_";

    private static bool IsIdentifier(string name) =>
        !Keywords.Contains(name) && name.Length > 0 && !char.IsDigit(name[0]) && name.All(letter => letter == '_' || char.IsAsciiLetterOrDigit(letter));
}
