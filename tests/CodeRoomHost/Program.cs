using System.Runtime.InteropServices;
using LuaBinding;

// Starts a Lua state as the player does, while as many threads start as a renderer starts on a machine of 16 cores, then
// maps as many megabytes more as its argument says and starts as many threads again, as the player's services, heaps and
// libraries do later. It tells whether the state compiled, how much room is left within reach of its code, and how many
// threads started. Tests run it under limits that cannot be set inside their own process.
const int Threads = 16;
var later = args is [var megabytes] ? int.Parse(megabytes, System.Globalization.CultureInfo.InvariantCulture) : 0;
using var done = new ManualResetEventSlim();

// The threads share the C library's allocation arenas, as in the player under a limit, so that each costs its stack.
_ = mallopt(-8, 8);

var meanwhile = 0;
CodeRoom.Open(() =>
{
    meanwhile = StartThreads();
    return dlopen("libluajit-5.1.so.2", 0x2 | 0x100);
});
var warnings = new List<string>();
using var lua = new LuaState { CompilerFailed = warnings.Add };
for (var mapped = 0; mapped < later; mapped += 16)
    _ = Marshal.AllocHGlobal(16 << 20);
var afterwards = StartThreads();
lua.DoString("for round = 1, 5 do local sum = 0 for i = 1, 1000 do sum = sum + i % 7 end end");
var compiled = lua.DoString<bool>("return require('jit.util').traceinfo(1) ~= nil");
Console.WriteLine($"compiled {compiled}, free {CodeRoom.Free(File.ReadLines("/proc/self/maps")) >> 20} MB, " +
    $"warnings {warnings.Count}, threads {meanwhile} and {afterwards} of {Threads}");
done.Set();

// Each with a native thread's stack, and allocating, so that it has an arena of its own; they stay until the end.
int StartThreads()
{
    var started = 0;
    for (var each = 0; each < Threads; each++)
    {
        using var ready = new ManualResetEventSlim();
        try
        {
            new Thread(() => Work(ready), 8 << 20) { IsBackground = true }.Start();
            ready.Wait();
            started++;
        }
        catch (OutOfMemoryException)
        {
        }
    }
    return started;
}

void Work(ManualResetEventSlim ready)
{
    var block = Marshal.AllocHGlobal(64 << 10);
    Marshal.WriteByte(block, 1);
    ready.Set();
    done.Wait();
}

[DllImport("libdl.so.2")]
static extern nint dlopen(string name, int flags);

[DllImport("libc.so.6")]
static extern int mallopt(int parameter, int value);
