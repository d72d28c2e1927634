/*
 * Holds the checked-in reference of what scripts can reach against the program in several ways.
 * The files must match what would be generated now, a started Lua state must have the same
 * globals, tables and script-made functions, each type named must be described, and the
 * annotations must compile as Lua. Lists pass from Lua to C# as one string joined by spaces, which
 * Words splits again. Comparisons sort both sides by ordinal, because the order of pairs is not
 * defined.
 */
using System.Text.RegularExpressions;
using LuaBinding;
using ScriptReference;

public sealed partial class ScriptReferenceTests
{
    /// <summary>What LuaJIT itself puts in the globals.</summary>
    private static readonly HashSet<string> Standard =
    [
        "_G", "_VERSION", "assert", "bit", "collectgarbage", "coroutine", "debug", "dofile", "error", "gcinfo", "getfenv",
        "getmetatable", "io", "ipairs", "jit", "load", "loadfile", "loadstring", "math", "module", "newproxy", "next", "os",
        "package", "pairs", "pcall", "print", "rawequal", "rawget", "rawset", "require", "select", "setfenv", "setmetatable",
        "string", "table", "tonumber", "tostring", "type", "unpack", "xpcall",
    ];

    /// <summary>
    /// Names that a type's text may use without a declaration in the reference.
    /// </summary>
    private static readonly HashSet<string> LanguageTypes = ["any", "boolean", "function", "integer", "nil", "number", "string", "table"];

    [Fact]
    public void TheCheckedInReferenceIsCurrent()
    {
        // The root is searched for from the test's output folder, so the test does not depend on
        // the working directory.
        var stale = ReferenceFiles.Stale(ReferenceFiles.FindRoot(AppContext.BaseDirectory));

        Assert.True(stale.Count == 0,
            $"The reference of what scripts can reach is stale ({string.Join(", ", stale)}). Refresh it with: {ReferenceFiles.Command}");
    }

    [Fact]
    public void AStartedStateHasTheGlobalsAndTablesOfTheReferenceAndNoOthers()
    {
        using var rig = new HostRig();
        var manager = rig.LuaManager;
        // Closing and starting again gives a state that nothing has used yet. getLua is read after
        // Init, since the state from before Close has ended.
        manager.Close();
        manager.Init();
        var lua = manager.getLua!;
        var api = ApiModel.Load();

        // The globals are listed before the test sets "name" and "roots" below, which would
        // otherwise turn up as names that the reference lacks.
        var globals = Words(lua.DoString<string>("local names = {} for name in pairs(_G) do names[#names + 1] = name end return table.concat(names, ' ')"));
        Assert.Equal(api.GlobalNames.Order(StringComparer.Ordinal), globals.Except(Standard).Order(StringComparer.Ordinal));

        foreach (var type in api.Types.Where(type => type.IsTable))
        {
            lua.SetGlobal("name", type.Name);
            // The dotted name is walked part by part from _G, so for A.B the script reads _G.A and
            // then its B. A missing last part gives nil and the message; a missing earlier one
            // raises a Lua error.
            Assert.True(lua.DoString<bool>("local t = _G for part in name:gmatch('[^.]+') do t = t[part] end return type(t) == 'table'"),
                $"{type.Name} is in the reference but not in a started state.");
        }

        // Tables under the namespaces, those that scripts make among them, are types of the reference or hold some.
        var names = api.Types.Select(type => type.Name).ToHashSet();
        // Collects the prefixes of each dotted name: A.B.C gives A and A.B, and a name without a
        // dot gives none.
        var spaces = names.SelectMany(name => name.Split('.').Skip(1).Select((_, i) => string.Join('.', name.Split('.')[..(i + 1)]))).ToHashSet();
        // The walk starts from globals that hold types but are not types themselves.
        lua.SetGlobal("roots", string.Join(' ', api.GlobalNames.Where(spaces.Contains).Where(root => !names.Contains(root))));
        // Each table found is recorded with its full path, but the walk enters only those without
        // a metatable. A table with one is taken as a type, whose inner tables are not namespaces.
        var tables = Words(lua.DoString<string>("""
            local found = {}
            local function walk(t, prefix)
                for key, value in pairs(t) do
                    if type(value) == 'table' then
                        found[#found + 1] = prefix .. '.' .. key
                        if getmetatable(value) == nil then walk(value, prefix .. '.' .. key) end
                    end
                end
            end
            for root in roots:gmatch('%S+') do walk(_G[root], root) end
            return table.concat(found, ' ')
            """));
        var strays = tables.Where(path => !names.Contains(path) && !spaces.Contains(path)).ToList();
        Assert.Empty(strays);

        // What scripts make has no declaration to generate from: its functions must match the reference by hand.
        foreach (var type in api.Types.Where(type => type.Summary != null && type.IsTable))
        {
            lua.SetGlobal("name", type.Name);
            // Keys that begin with two underscores are metamethods and are left out, since the
            // reference does not list them as methods.
            var functions = Words(lua.DoString<string>("""
                local t, names = _G, {}
                for part in name:gmatch('[^.]+') do t = t[part] end
                for key, value in pairs(t) do
                    if type(value) == 'function' and not key:find('^__') then names[#names + 1] = key end
                end
                return table.concat(names, ' ')
                """));
            var described = type.Type.Members.Where(member => member.Kind == LuaMemberKind.Method).Select(member => member.Name);
            Assert.Equal(described.Order(StringComparer.Ordinal), functions.Order(StringComparer.Ordinal));
        }
    }

    [Fact]
    public void EveryTypeThatTheReferenceNamesIsDescribed()
    {
        var api = ApiModel.Load();
        var declared = api.Types.Select(type => type.Name).Concat(LanguageTypes).ToHashSet();

        // Gathers the types of results and parameters, of members and globals alike, and keeps the
        // place of each use so that a failure says where the unknown name stands.
        var named = api.Types.SelectMany(type => type.Type.Members.Select(member => (Owner: type.Name, member)))
            .Concat(api.Globals.Select(member => (Owner: "_G", member)))
            .SelectMany(entry => entry.member.Results.Concat(entry.member.Parameters.Select(parameter => parameter.Type))
                .SelectMany(TypeNames).Select(name => (Place: $"{entry.Owner}.{entry.member.Name}", Name: name)));

        Assert.Empty(named.Where(use => !declared.Contains(use.Name)).Select(use => $"{use.Place} names {use.Name}").Distinct());
    }

    [Fact]
    public void TheAnnotationsAreLuaThatCompiles()
    {
        // A bare state is enough, because the annotations are compiled and not run.
        using var lua = new LuaState();

        foreach (var (name, text) in AnnotationWriter.Write(ApiModel.Load()))
        {
            lua.SetGlobal("source", text);
            // loadstring returns just a function when it succeeds, so select(2, ...) yields
            // nothing and the result is null. On a syntax error it yields the message, which the
            // failed assertion then shows. The = before the name makes Lua print the name as it
            // is.
            Assert.Null(lua.DoString<string?>($"return select(2, loadstring(source, '={name}'))"));
        }
    }

    /// <summary>
    /// Empty entries are dropped, so an empty string gives no words rather than one empty word.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The names of types in a type's text, leaving out the names of a function type's arguments.</summary>
    private static IEnumerable<string> TypeNames(string type) =>
        TypeName().Matches(type).Select(match => match.Value).Where(name => name != "fun");

    /// <summary>
    /// A name followed by a colon, or by ?: when optional, is an argument and is skipped. The
    /// lookarounds also bar word characters and dots, so the match cannot settle for a piece of a
    /// name. From "fun(index: integer, other?: A.B): string" it takes fun, integer, A.B and string,
    /// and TypeNames then drops fun.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.])[A-Za-z_][\w.]*(?![\w.]|\??:)")]
    private static partial Regex TypeName();
}
