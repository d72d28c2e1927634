using System.Runtime.InteropServices;
using Player;

// Watches for threads that cannot start, as the player does under a limit of address space, then maps all that the limit
// leaves and starts a thread. It tells whether the thread started and how often the watch heard that it did not. Tests run
// it under a limit, which cannot be set inside their own process.
var heard = 0;
AddressSpaceLimit.Watch(() => heard++);
// What the runtime compiles and maps for a thread's start and for the console, as a player has long before it runs out. The
// thread stays, so that its stack is not kept for the next one.
using var done = new ManualResetEventSlim();
Start();
Console.Out.Flush();

// Reserved without access, so that nothing is used; halved whenever a piece no longer fits, down to a megabyte: what is
// left holds the runtime's small mappings, but no thread's stack.
var pieces = new List<(nint Start, nuint Length)>();
for (var length = (nuint)1 << 30; length >= 1 << 20;)
{
    var start = mmap(0, length, 0, 0x22 | 0x4000, -1, 0);
    if (start == -1)
        length /= 2;
    else
        pieces.Add((start, length));
}
var started = Start();
foreach (var (start, length) in pieces)
    _ = munmap(start, length);
done.Set();
Console.WriteLine($"started {started}, heard {heard}");

bool Start()
{
    try
    {
        new Thread(done.Wait) { IsBackground = true }.Start();
        return true;
    }
    catch (OutOfMemoryException)
    {
        return false;
    }
}

[DllImport("libc.so.6")]
static extern nint mmap(nint address, nuint length, int protection, int flags, int file, long offset);

[DllImport("libc.so.6")]
static extern int munmap(nint address, nuint length);
