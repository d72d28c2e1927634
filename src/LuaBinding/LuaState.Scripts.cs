using System.Reflection;
using System.Text;

namespace LuaBinding;

public sealed partial class LuaState
{
    /// <summary>
    /// Supplies every file that <c>require</c>, <c>dofile</c>, <c>loadfile</c> and <see cref="DoFile"/> ask for.
    /// </summary>
    public LuaFileReader FileReader { get; set; } = new();

    /// <summary>Adds a folder to the current reader's search paths.</summary>
    public void AddSearchPath(string folder) => FileReader.SearchPaths.Add(folder);

    /// <summary>Runs a chunk and returns its results.</summary>
    public object?[] DoString(string code, string name = "chunk") => Run(Encoding.UTF8.GetBytes(code), name);

    /// <summary>Runs a chunk and converts its first result.</summary>
    public T DoString<T>(string code, string name = "chunk")
    {
        using var frame = Enter();
        frame.Stack.Load(Encoding.UTF8.GetBytes(code), name);
        frame.Stack.Call(0, 1);
        return frame.Stack.To<T>(-1, orNil: true);
    }

    /// <summary>Runs a file from the reader and returns its results.</summary>
    public object?[] DoFile(string name) =>
        Run(FileReader.Read(name) ?? throw new LuaException(CannotOpen(name)), LuaFileReader.ToFileName(name));

    /// <summary>Runs a script that is embedded in an assembly.</summary>
    public object?[] DoEmbedded(Assembly assembly, string name, params ReadOnlySpan<object?> arguments) =>
        Run(ReadEmbedded(assembly, name), name, arguments);

    /// <summary>Loads the modules <c>cjson</c> and <c>cjson.safe</c>.</summary>
    public void OpenJson() => DoString("""
        assert(pcall(require, "cjson"), "The Lua module cjson was not found: install the package lua-cjson.")
        require "cjson.safe"
        """);

    /// <summary>Runs a module's open function, which pushes one value, and stores that as the loaded module.</summary>
    public void OpenModule(string name, LuaNativeFunction open)
    {
        using var frame = Enter();
        var stack = frame.Stack;
        stack.RawGet(LuaStack.RegistryIndex, "_LOADED"u8);
        stack.PushText(name);
        stack.PushFunction(open);
        stack.Call(0, 1);
        stack.RawSet(frame.First);
    }

    /// <summary>Sends the lines that scripts print to the writer instead of the C library's standard output.</summary>
    public void RedirectPrint(Action<string> writeLine) => Register("print", stack =>
    {
        writeLine(string.Join('\t', Enumerable.Range(1, stack.Top).Select(stack.ToText)));
        return 0;
    });

    /// <summary>The calls that led to the running script, as <c>debug.traceback</c> gives them.</summary>
    public string Traceback()
    {
        using var frame = Enter();
        frame.Stack.CallSupport(Support.Traceback, 0, 1);
        return frame.Stack.ToText(-1);
    }

    private static string CannotOpen(string name) => $"cannot open {name}";

    private static byte[] ReadEmbedded(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name) ?? throw new LuaException(CannotOpen(name));
        var code = new byte[stream.Length];
        stream.ReadExactly(code);
        return code;
    }

    private object?[] Run(byte[] code, string name, params ReadOnlySpan<object?> arguments)
    {
        using var frame = Enter();
        frame.Stack.Load(code, name);
        return CallTop(frame.Stack, arguments);
    }

    /// <summary>Gives scripts a file as a function, or nil and the reason; a third result says that the file exists.</summary>
    private int LoadFile(LuaStack stack)
    {
        var name = stack.To<string>(1);
        var code = FileReader.Read(name);
        try
        {
            stack.Load(code ?? throw new LuaException(CannotOpen(name)), LuaFileReader.ToFileName(name));
            return 1;
        }
        catch (LuaException error)
        {
            stack.PushNil();
            stack.PushText(error.Message);
            stack.PushBoolean(code != null);
            return 3;
        }
    }
}
