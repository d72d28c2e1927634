using System.Diagnostics;

namespace Player.Tests;

public sealed class AddressSpaceLimitTests
{
    [Fact]
    public async Task AThreadThatFindsNoRoomIsHeardOnceAndTheProcessLivesOn()
    {
        // With no room left the stack cannot be looked at either, and each failure to do so is an error of its own.
        var host = Path.Combine(AppContext.BaseDirectory, "AddressSpaceHost.dll");
        var start = new ProcessStartInfo("bash", ["-c", "ulimit -v $0 && exec dotnet \"$1\"", $"{8 << 20}", host])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        var line = (await child.StandardOutput.ReadToEndAsync()).Trim();
        await child.WaitForExitAsync();
        Assert.True(child.ExitCode == 0 && line == "started False, heard 1", $"exit {child.ExitCode}: {line}\n{await errors}");
    }
}
