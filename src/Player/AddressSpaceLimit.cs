using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Engine;
using Engine.Desktop;

namespace Player;

/// <summary>
/// A limit of address space (<c>ulimit -v</c>) counts what is reserved as well as what is used. Before the game begins the
/// runtime has reserved three quarters of a limit of 8 GB for its heap and its code; then every thread reserves its whole
/// stack, and the C library 64 MB for each new thread's allocation arena, which the fifty threads of a window, its renderer
/// and the game's services would take more than 3 GB for. So under a limit the threads share the arenas there are, and a
/// limit that leaves the game too little is told in a line, before a thread or a driver fails for want of room.
/// </summary>
internal static partial class AddressSpaceLimit
{
    private const int AddressSpaceResource = 9;
    private const int MostArenas = -8;
    private const int NoMemory = 12;

    /// <summary>
    /// What the game maps after this in a real window, on its map screen with its services running (728 to 774 MB under
    /// limits of 6 to 16 GB), and as much again for the threads that a game starts later.
    /// </summary>
    private const ulong Needed = 1536UL << 20;

    /// <summary>The arenas that the threads share: about as many as the runtime has made before the game begins.</summary>
    private const int Arenas = 8;

    private static int ranOut;

    [ThreadStatic]
    private static bool examining;

    /// <summary>The limit in bytes; null without one.</summary>
    public static ulong? Current => OperatingSystem.IsLinux() && getrlimit(AddressSpaceResource, out var limit) == 0 &&
        limit.Current != ulong.MaxValue ? limit.Current : null;

    /// <summary>
    /// Under a limit: has the threads share arenas, and turns the player away when the limit leaves too little. Comes first,
    /// before any thread of the game's own starts.
    /// </summary>
    /// <exception cref="DesktopException">The limit is too small for the game.</exception>
    public static void Prepare()
    {
        if (Current is not { } limit)
            return;
        _ = mallopt(MostArenas, Arenas);
        if (limit < Mapped() + Needed)
        {
            throw new DesktopException(
                $"The limit of address space ({Describe(limit)}) leaves the game too little: raise it to 8 GB or more, or lift it with 'ulimit -v unlimited'.");
        }
    }

    /// <summary>
    /// Under a limit: a thread that cannot start, wherever that happens, ends the game after the frame, since whatever
    /// waits for that thread would wait for ever.
    /// </summary>
    public static void Watch(GameEngine engine)
    {
        if (Current is not null)
            Watch(() => engine.QuitRequested = true);
    }

    /// <summary>Hears, once, of the first thread that cannot start.</summary>
    internal static void Watch(Action ranOutOfRoom) => AppDomain.CurrentDomain.FirstChanceException += (_, thrown) =>
    {
        // With no room left, looking at the stack can throw as well, and each of those errors would come back here until
        // the stack overflows; so they are let by, and an error that could not be looked at is taken for a thread's.
        if (examining)
            return;
        examining = true;
        try
        {
            if (IsThreadStart(thrown) && Interlocked.Exchange(ref ranOut, 1) == 0)
                ranOutOfRoom();
        }
        catch (Exception) when (thrown.Exception is OutOfMemoryException)
        {
            if (Interlocked.Exchange(ref ranOut, 1) == 0)
                ranOutOfRoom();
        }
        finally
        {
            examining = false;
        }
    };

    /// <exception cref="DesktopException">A thread could not start for want of address space.</exception>
    public static void ThrowIfRanOut()
    {
        if (Volatile.Read(ref ranOut) != 0 && Current is { } limit)
            throw RanOut(limit);
    }

    /// <summary>The line for an error that says, or holds one that says, that the address space ran out under a limit.</summary>
    public static DesktopException? Explain(Exception error) =>
        Current is { } limit && Chain(error).Any(each => each is OutOfMemoryException || IsNoMemory(each)) ? RanOut(limit) : null;

    private static DesktopException RanOut(ulong limit) => new(
        $"The game ran out of address space under its limit ({Describe(limit)}): raise it, or lift it with 'ulimit -v unlimited'.");

    private static string Describe(ulong limit) =>
        string.Create(CultureInfo.InvariantCulture, $"ulimit -v {limit >> 10}, {limit / (double)(1 << 30):0.#} GB");

    // A thread's start fails deep inside the runtime, and what called it may wrap the error or catch it; so it is seen
    // where it is thrown.
    private static bool IsThreadStart(FirstChanceExceptionEventArgs thrown) => thrown.Exception is OutOfMemoryException
        ? new StackTrace().GetFrames().Any(frame => frame.GetMethod() is { Name: "StartCore" } method &&
            method.DeclaringType == typeof(Thread))
        : IsNoMemory(thrown.Exception);

    // The console starts a thread when it is first written to, and says so in a system error. Errors of sockets are
    // system errors too, with codes of their own.
    private static bool IsNoMemory(Exception error) =>
        error.GetType() == typeof(Win32Exception) && ((Win32Exception)error).NativeErrorCode == NoMemory;

    private static IEnumerable<Exception> Chain(Exception error) => error is AggregateException many
        ? [many, .. many.InnerExceptions.SelectMany(Chain)]
        : error.InnerException is { } inner ? [error, .. Chain(inner)] : [error];

    private static ulong Mapped() => File.ReadLines("/proc/self/maps").Aggregate(0UL, (sum, line) =>
    {
        var range = line.AsSpan(0, line.IndexOf(' '));
        var dash = range.IndexOf('-');
        return sum + (Hex(range[(dash + 1)..]) - Hex(range[..dash]));
    });

    private static ulong Hex(ReadOnlySpan<char> text) => ulong.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    [LibraryImport("libc.so.6")]
    private static partial int getrlimit(int resource, out Limit limit);

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);

    private readonly record struct Limit(ulong Current, ulong Most);
}
