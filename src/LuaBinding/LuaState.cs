using System.Runtime.CompilerServices;
using static LuaBinding.LuaApi;

namespace LuaBinding;

/// <summary>One Lua interpreter. It is used from one thread at a time, and shares nothing with other states.</summary>
public sealed partial class LuaState : IDisposable
{
    // LuaJIT sets no limit of its own to calls that alternate between Lua and native code.
    private const int MaxDepth = 100;
    private const int UncheckedDepth = 8;

    private readonly List<NativeEntry> entries = [];
    private nint mainThread;
    private int depth;

    public LuaState()
    {
        Load();
        RunningThread = mainThread = luaL_newstate();
        if (mainThread == 0)
            throw new InsufficientMemoryException("There is no memory for a Lua state.");
        luaL_openlibs(mainThread);
        Classes = new ClassRegistry(this);
        LoadSupport();
        WatchCompiler();
    }

    /// <summary>True once the state has been disposed; its handles and callbacks then do nothing.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Hears the name of a function that was looked up, with reporting on, and does not exist.</summary>
    public Action<string>? MissingFunction { get; set; }

    /// <summary>Hears the reason when a function handle is not released because its call is still open.</summary>
    public Action<string>? ReleaseRefused { get; set; }

    /// <summary>Tells which managed objects scripts may no longer use.</summary>
    public Predicate<object>? DestroyedTest { get; set; }

    /// <summary>The thread whose stack managed code must use: the main one, or the coroutine that called in.</summary>
    internal nint RunningThread { get; set; }

    internal int FirstSupportReference { get; private set; }

    /// <summary>The exception behind the Lua error now on its way, kept to become that error's inner exception.</summary>
    internal Exception? LastHostError { get; set; }

    /// <summary>
    /// The host's exception behind a script error with this message, where the error began in a host method: also for one
    /// that a script caught and reports itself. Taken, so that no later error is tied to it.
    /// </summary>
    public Exception? TakeHostError(string scriptError)
    {
        var cause = LastHostError;
        LastHostError = null;
        return cause != null && scriptError.Contains(cause.Message, StringComparison.Ordinal) ? cause : null;
    }

    internal ObjectTable Objects { get; } = new();

    internal ClassRegistry Classes { get; }

    internal CallbackCache Callbacks { get; } = new();

    internal Dictionary<Type, FloatRecord> Records { get; } = [];

    /// <summary>The same records, found without a look-up in <see cref="FloatRecord{T}.In"/>.</summary>
    internal FloatRecord?[] RecordsByType { get; private set; } = [];

    /// <summary>Begins work on the stack; dispose the frame to end it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public LuaFrame Enter()
    {
        if (mainThread == 0 || depth >= UncheckedDepth)
            CheckEntry();
        depth++;
        return new LuaFrame(new LuaStack(this, RunningThread));
    }

    /// <summary>Makes the exported types of an assembly visible. Each class is bound when a script first uses it.</summary>
    public void Bind(LuaCatalog catalog) => Classes.Add(catalog);

    /// <summary>Lets a structure of floats cross as a plain table whose metatable is the named global.</summary>
    public void AddValueType<T>(string className, params string[] fields) where T : unmanaged
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(fields.Length * sizeof(float), Unsafe.SizeOf<T>());
        using var frame = Enter();
        var record = Records[typeof(T)] = new FloatRecord<T>(frame.Stack, className, fields);
        if (FloatRecord<T>.Type >= RecordsByType.Length)
            RecordsByType = [.. RecordsByType, .. new FloatRecord?[FloatRecord<T>.Type + 1 - RecordsByType.Length]];
        RecordsByType[FloatRecord<T>.Type] = record;
    }

    /// <summary>Closes the state. When a script is running, the interpreter goes once that script has returned.</summary>
    public void Dispose()
    {
        if (IsClosed)
            return;
        IsClosed = true;
        if (depth == 0)
            Close();
    }

    internal void Leave()
    {
        if (--depth == 0 && IsClosed)
            Close();
    }

    internal bool IsDestroyed(object target) => target is Tombstone || DestroyedTest?.Invoke(target) == true;

    internal NativeEntry AddEntry(LuaNativeFunction body)
    {
        entries.Add(new NativeEntry(this, body));
        return entries[^1];
    }

    private void CheckEntry()
    {
        ObjectDisposedException.ThrowIf(mainThread == 0, this);
        if (depth >= MaxDepth || !RuntimeHelpers.TryEnsureSufficientExecutionStack())
            throw new LuaException("stack overflow: too many nested calls between Lua and the host");
    }

    private void LoadSupport()
    {
        using var frame = Enter();
        var stack = frame.Stack;
        stack.Load(ReadEmbedded(typeof(LuaState).Assembly, "support.lua"), "support.lua");
        stack.CallWithHandler(0, LuaStack.AllResults, 0);

        // Nothing has been released yet, so the references are consecutive.
        for (var index = 1; index <= stack.Top; index++)
        {
            stack.PushCopy(index);
            FirstSupportReference = stack.PopReference() - index + 1;
        }
        stack.Top = 0;

        stack.PushFunction(Classes.BindNamed, LuaResults.None);
        stack.PushFunction(ObjectMembers.AreEqual, LuaResults.One);
        stack.PushFunction(ObjectMembers.Describe, LuaResults.One);
        stack.PushFunction(LoadFile);
        stack.CallSupport(Support.Install, 4, 0);
    }

    private void Close()
    {
        // Finalisers run during the close and may enter the state; the depth keeps them from closing it again.
        depth++;
        lua_close(mainThread);
        RunningThread = mainThread = 0;
        entries.ForEach(entry => entry.Dispose());
        entries.Clear();
        Objects.Clear();
        ReferenceCount = 0;
    }
}
