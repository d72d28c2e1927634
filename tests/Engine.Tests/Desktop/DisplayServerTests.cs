/*
 * Checks the order in which display servers are tried, given a lookup function in place of the
 * process's own environment. X11 comes first in each case, and Wayland follows when its socket's
 * file exists or a socket is handed over.
 */
using Engine.Desktop;
using TestSupport;

namespace Engine.Tests.Desktop;

public sealed class DisplayServerTests : IDisposable
{
    private readonly TempFolder runtime = new();

    public DisplayServerTests() => runtime.Write("wayland-1", "");

    public void Dispose() => runtime.Dispose();

    // As in a root shell, a container or CI, where the runtime folder is not set; "wayland-1" stands for a compositor.
    [Theory]
    [InlineData("none", null, null, "x11")]
    [InlineData(null, null, null, "x11")]
    [InlineData(null, "RUNTIME", null, "x11")]
    [InlineData("", "RUNTIME", null, "x11")]
    [InlineData("wayland-1", null, null, "x11")]
    [InlineData("wayland-1", "RUNTIME", null, "x11,wayland")]
    [InlineData("RUNTIME/wayland-1", null, null, "x11,wayland")]
    [InlineData("RUNTIME/wayland-2", null, null, "x11")]
    [InlineData(null, null, "5", "x11,wayland")]
    public void WaylandIsTriedOnlyWhereItsSocketCanBeReached(
        string? display, string? runtimeFolder, string? socket, string order)
    {
        // Attribute arguments must be constants, so RUNTIME stands in them for the temporary
        // folder's path. A bare display name needs the runtime folder to be found, a full path
        // does not.
        var environment = new Dictionary<string, string?>
        {
            ["WAYLAND_DISPLAY"] = display?.Replace("RUNTIME", runtime[""]),
            ["XDG_RUNTIME_DIR"] = runtimeFolder?.Replace("RUNTIME", runtime[""]),
            ["WAYLAND_SOCKET"] = socket,
        };
        Assert.Equal(order, DisplayServers.Order(name => environment.GetValueOrDefault(name)));
    }
}
