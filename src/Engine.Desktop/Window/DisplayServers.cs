namespace Engine.Desktop;

/// <summary>The display servers that the window tries, in order.</summary>
internal static class DisplayServers
{
    /// <summary>
    /// X11, and then Wayland only where a compositor's socket can be reached: the Wayland client library writes its own
    /// complaint to standard error when it cannot, ahead of ours.
    /// </summary>
    public static string Order(Func<string, string?> environment) =>
        CanReachWayland(environment) ? "x11,wayland" : "x11";

    private static bool CanReachWayland(Func<string, string?> environment)
    {
        // A socket handed over by the parent process.
        if (!string.IsNullOrEmpty(environment("WAYLAND_SOCKET")))
            return true;

        // The library falls back on this name, and looks for a relative one in the runtime folder.
        var display = environment("WAYLAND_DISPLAY") ?? "wayland-0";
        if (Path.IsPathRooted(display))
            return File.Exists(display);
        var runtime = environment("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime) && Path.IsPathRooted(runtime) && display != "" && File.Exists(Path.Join(runtime, display));
    }
}
