using System.Runtime.InteropServices;
using LuaBinding;

// Starts a Lua state as the player does, maps as many megabytes more as its argument says, as the player's threads, heaps
// and libraries do later, and tells whether the state compiled and how much room is left within reach of its code. Tests
// run it under limits that cannot be set inside their own process.
var warnings = new List<string>();
using var lua = new LuaState { CompilerFailed = warnings.Add };
var later = args is [var megabytes] ? int.Parse(megabytes, System.Globalization.CultureInfo.InvariantCulture) : 0;
for (var mapped = 0; mapped < later; mapped += 16)
    _ = Marshal.AllocHGlobal(16 << 20);
lua.DoString("for round = 1, 5 do local sum = 0 for i = 1, 1000 do sum = sum + i % 7 end end");
var compiled = lua.DoString<bool>("return require('jit.util').traceinfo(1) ~= nil");
Console.WriteLine($"compiled {compiled}, free {CodeRoom.Free(File.ReadLines("/proc/self/maps")) >> 20} MB, warnings {warnings.Count}");
