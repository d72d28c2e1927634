/*
 * Describes by hand the Lua globals and types that have no generated description, in the same
 * records that the generated ones use, so that ApiModel can join both. Each member is a short line
 * of text that Parse turns into a LuaReferenceMember through one regular expression. Table wraps
 * such lines into a type, Value adds what plain value types share, and Vector adds to Value what
 * the vectors share. Everything is parsed once, when the class is initialized, so a malformed line
 * fails the first use of the class and not just the entry it belongs to.
 */
using System.Text.RegularExpressions;
using LuaBinding;

namespace ScriptReference;

/// <summary>
/// What the binding's and the engine's own Lua make, which has no C# declaration to describe it. The reference's test checks
/// these against a started state, so a name that is added there without a line here fails it.
/// </summary>
public static partial class ScriptMade
{
    /// <summary>
    /// IsNull has no leading dot, as it belongs to no table, so it is marked static by argument.
    /// The other lines have no parentheses and become variables of type Event.
    /// </summary>
    public static IReadOnlyList<LuaReferenceMember> Globals { get; } =
    [
        Parse("IsNull(value: any) -> boolean", isStatic: true),
        Parse("UpdateEvent: Event"),
        Parse("LateUpdateEvent: Event"),
        Parse("FixedUpdateEvent: Event"),
    ];

    /// <summary>
    /// ApiModel.Load throws if a name here is also exported, unless the export only contributes
    /// members, in which case the two are merged. The order here does not reach the page, because
    /// Load sorts the types and their members.
    /// </summary>
    public static IReadOnlyList<ApiType> Types { get; } =
    [
        Table("Event", isTable: false, "an event of the frame or of an object: listeners get what the event gives, a frame's time for the frame events",
            ":Add(listener: function)", ":Remove(listener: function)"),
        Table("Routines", isTable: true, "functions that run across frames, each as a coroutine that the engine steps",
            ".Start(body: function, ...: any) -> Engine.Routine", ".Stop(routine: Engine.Routine?)", ".WaitFrames(count?: integer)",
            ".WaitSeconds(seconds: number)", ".WaitRealSeconds(seconds: number)", ".WaitFor(awaited: any)"),
        Table("int64", isTable: true, "64-bit integers beyond 2^53, with arithmetic, comparison, `..` and a decimal `tostring`",
            ".new(value: string|number) -> int64", ".tostring(value: int64) -> string", ".tonumber(value: int64) -> number"),
        Table("protobuf", isTable: true, "holds, as `c`, the message module that `require \"protobuf.c\"` gives", "c: table"),
        Vector("Vector2", "xy", "zero one right left up down"),
        Vector("Vector3", "xyz", "zero one right left up down forward back", ".Cross(a: Engine.Vector3, b: Engine.Vector3) -> Engine.Vector3"),
        Vector("Vector4", "xyzw", "zero one"),
        Value("Color", "rgba", "white black clear gray red green blue yellow", []),
        Value("Quaternion", "xyzw", "identity", [
            "eulerAngles: Engine.Vector3 (read-only)", "normalized: Engine.Quaternion (read-only)",
            ".Euler(x: number|Engine.Vector3, y?: number, z?: number) -> Engine.Quaternion",
            ".Inverse(rotation: Engine.Quaternion) -> Engine.Quaternion",
            ".Slerp(from: Engine.Quaternion, to: Engine.Quaternion, t: number) -> Engine.Quaternion",
        ], "mul(Engine.Quaternion): Engine.Quaternion", "mul(Engine.Vector3): Engine.Vector3"),
    ];

    /// <summary>
    /// The extra lines go after the shared ones, and no operators are passed on, so vectors have
    /// just the five that Value gives.
    /// </summary>
    private static ApiType Vector(string name, string fields, string constants, params string[] more)
    {
        var type = $"Engine.{name}";
        return Value(name, fields, constants, [
            $"magnitude: number (read-only)", "sqrMagnitude: number (read-only)", $"normalized: {type} (read-only)",
            $".Distance(from: {type}, to: {type}) -> number", $".Angle(from: {type}, to: {type}) -> number",
            $".MoveTowards(from: {type}, to: {type}, step: number) -> {type}", .. more,
        ]);
    }

    /// <summary>What every plain value type has: its numbers, constants made afresh on every read, and its shared functions.</summary>
    private static ApiType Value(string name, string fields, string constants, string[] more, params string[] operators)
    {
        var type = $"Engine.{name}";
        // Each character of fields is one field name: xy gives x?: number, y?: number here, and
        // number, number as the results of Get.
        var arguments = string.Join(", ", fields.Select(field => $"{field}?: number"));
        var results = string.Join(", ", fields.Select(_ => "number"));
        // Constants are split at single spaces, and each becomes a read-only variable of the class
        // table, such as .zero: Engine.Vector2 (read-only). An empty list of constants would still
        // yield one nameless line, which Parse rejects.
        string[] lines =
        [
            $".New({arguments}) -> {type}",
            .. fields.Select(field => $"{field}: number"),
            .. constants.Split(' ').Select(constant => $".{constant}: {type} (read-only)"),
            $":Set({arguments})", $":Get() -> {results}", $":Clone() -> {type}",
            $".Dot(a: {type}, b: {type}) -> number", $".Scale(a: {type}, b: {type}) -> {type}",
            $".Lerp(from: {type}, to: {type}, t: number) -> {type}",
            .. more,
        ];
        // Join needs the characters as an array to give x, y, z; passed the string itself, it
        // would take it as a single item and give xyz.
        var summary = $"a plain table of {string.Join(", ", fields.ToCharArray())}, with operators; `{type}(...)` is `New`";
        // Operators are shown as written and never go through Parse, so a typing mistake here
        // raises no error.
        string[] shared = [$"add({type}): {type}", $"sub({type}): {type}", $"unm: {type}", $"mul(number): {type}", $"div(number): {type}"];
        return Table(type, isTable: true, summary, lines) with { Operators = [.. shared, .. operators] };
    }

    /// <summary>
    /// The kind Class makes the page list the members, and the summary, never null here, makes it
    /// call the type a table. Parse gets no static argument, so the mark in front of each line
    /// alone decides.
    /// </summary>
    private static ApiType Table(string name, bool isTable, string summary, params string[] lines) =>
        new(new(name, LuaExportKind.Class, null, [.. lines.Select(line => Parse(line))]), isTable, Summary: summary);

    /// <summary>
    /// Reads <c>.Name(a: T, b?: T, ...: T) -> R, R</c> for a function of the table, <c>:Name(...)</c> for a method and
    /// <c>name: T</c>, or <c>.name: T (read-only)</c> for a variable of the table.
    /// </summary>
    private static LuaReferenceMember Parse(string line, bool isStatic = false)
    {
        var match = MemberLine().Match(line);
        // The expression is anchored at both ends, so a line with anything left over is refused
        // instead of being read in part.
        if (!match.Success)
            throw new FormatException($"Not a member: {line}");
        var name = match.Groups["name"].Value;
        // A dot can only turn the flag on. A colon or no mark keeps the caller's value, so :Get()
        // and x: number both belong to the object.
        isStatic |= match.Groups["place"].Value == ".";
        // The group also succeeds when the parentheses are empty, so :Get() is a method without
        // parameters; it fails only when there are none, which means a variable. The variable's
        // type is stored as its single result.
        if (!match.Groups["parameters"].Success)
        {
            return new(name, LuaMemberKind.Variable, isStatic, [], [match.Groups["type"].Value],
                IsWritable: !match.Groups["readOnly"].Success);
        }
        // Dropping empty entries turns () into no parameters instead of one blank one. Since the
        // list is cut at a comma and a space, a parameter's type cannot contain that pair.
        var parameters = match.Groups["parameters"].Value.Split(", ", StringSplitOptions.RemoveEmptyEntries).Select(parameter =>
        {
            // Cuts at the first colon and skips the space after it: y?: number gives the label y?
            // and the type number, then the name y, marked optional. A parameter without a colon
            // throws, as the index is then -1.
            var (label, type) = (parameter[..parameter.IndexOf(':')], parameter[(parameter.IndexOf(':') + 2)..]);
            return new LuaReferenceParameter(label.TrimEnd('?'), type, IsOptional: label.EndsWith('?'), IsRest: label == "...");
        });
        var results = match.Groups["results"].Success ? match.Groups["results"].Value.Split(", ") : [];
        return new(name, LuaMemberKind.Method, isStatic, [.. parameters], results);
    }

    /// <summary>
    /// Parameters run to the first closing parenthesis, so their types cannot contain one. A
    /// variable's type cannot contain a space, which is how the read-only mark is told apart from
    /// it; results may, as they take the rest of the line.
    /// </summary>
    [GeneratedRegex(@"^(?<place>[.:]?)(?<name>\w+)(?:\((?<parameters>[^)]*)\)(?: -> (?<results>.+))?|: (?<type>[^ ]+)(?<readOnly> \(read-only\))?)$")]
    private static partial Regex MemberLine();
}
