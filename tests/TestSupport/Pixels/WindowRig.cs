using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine;

namespace TestSupport;

/// <summary>
/// A virtual X screen on which a program's real window is worked with real input. The window should be as large as the
/// screen. Places count from the bottom left, as in the engine.
/// </summary>
public sealed class WindowRig : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();
    private readonly Process server;
    private readonly string display;
    private readonly int height;
    private Process? program;
    private Process? windowManager;

    public WindowRig(int width = 1280, int height = 720)
    {
        this.height = height;
        server = Start(
            "Xvfb", "-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", $"{width}x{height}x24", "-fbdir", Folder.Path);
        server.BeginErrorReadLine();
        display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public TempFolder Folder { get; } = new();

    /// <summary>The lines of the program's standard output so far.</summary>
    public IReadOnlyList<string> Output => [.. output];

    public IReadOnlyList<string> Errors => [.. errors];

    /// <summary>For minimising and closing. It frames and moves the window, so places on the screen no longer match.</summary>
    public void StartWindowManager()
    {
        windowManager = Start("openbox", "--config-file", "/etc/xdg/openbox/rc.xml", "--startup", $"touch {Folder["managed"]}");
        WaitUntil(() => File.Exists(Folder["managed"]));
    }

    /// <summary>Starts a program that was built next to the tests, such as "orchard-haven".</summary>
    public void Launch(string name, params string[] arguments)
    {
        program?.Dispose();
        // Tests started in the background inherit an ignored interrupt signal, which a user's game does not have.
        program = Start("env", ["--default-signal", "dotnet", Path.Join(AppContext.BaseDirectory, name + ".dll"), .. arguments]);
        program.OutputDataReceived += (_, line) => Keep(output, line.Data);
        program.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        program.BeginOutputReadLine();
        program.BeginErrorReadLine();
    }

    public void WaitUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(25))
        {
            var ended = HasEnded();
            if (watch.Elapsed > Patience || (ended && !condition()))
            {
                var why = ended ? $"The program ended first, with exit code {program!.ExitCode}" : $"Waited {Patience.TotalSeconds:0} s in vain";
                throw new TimeoutException($"{why}. It wrote:\n{string.Join('\n', [.. output, .. errors])}");
            }
        }
    }

    public void WaitForLine(string text) => WaitUntil(() => output.Any(line => line.Contains(text)));

    public void WaitForPixel(int x, int y, Color32 color) => WaitUntil(() => Screenshot.Near(Capture()[x, y], color));

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        WaitUntil(HasEnded);
        return program!.ExitCode;
    }

    /// <summary>Ends the program this instant, as a power cut would.</summary>
    public void Kill() => program!.Kill();

    /// <summary>Sends the program a signal such as "TERM".</summary>
    public void Signal(string name) => Run("sh", "-c", $"kill -{name} {program!.Id}");

    public void Click(int x, int y) => Xdotool([.. MoveTo(x, y), "click", "1"]);

    public void Move(int x, int y) => Xdotool(MoveTo(x, y));

    public void Drag(int fromX, int fromY, int toX, int toY) => Xdotool(
    [
        .. MoveTo(fromX, fromY), "mousedown", "1",
        .. MoveTo((fromX + toX) / 2, (fromY + toY) / 2),
        .. MoveTo(toX, toY), "mouseup", "1",
    ]);

    /// <summary>Presses a key by its X name, such as "Escape" or "ctrl+v".</summary>
    public void Press(string key) => WithFocus("key", key);

    public void Type(string text) => WithFocus("type", text);

    public void Xdotool(params string[] arguments) => Run("xdotool", arguments);

    /// <summary>Runs a tool on this screen, and gives what it printed.</summary>
    public string Run(string tool, params string[] arguments)
    {
        using var process = Start(tool, arguments);
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{tool} failed: {process.StandardError.ReadToEnd()}");
        return printed;
    }

    /// <summary>The screen as it is now, from the window dump that the server keeps it in.</summary>
    public Screenshot Capture()
    {
        const int HeaderSize = 0, Width = 4, BytesPerRow = 12, Colors = 19, BytesPerColor = 12;
        var dump = File.ReadAllBytes(Folder["Xvfb_screen0"]);
        var (width, start) = (Field(Width), Field(HeaderSize) + Field(Colors) * BytesPerColor);
        var pixels = new Color32[width * height];
        for (var y = 0; y < height; y++)
        {
            var row = MemoryMarshal.Cast<byte, Color32>(dump.AsSpan(start + (height - 1 - y) * Field(BytesPerRow), width * 4));
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = new Color32(row[x].B, row[x].G, row[x].R);
        }
        return new Screenshot(width, height, pixels);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        program?.Kill();
        program?.WaitForExit();
        program?.Dispose();
        windowManager?.Kill();
        windowManager?.Dispose();
        // Asked politely, the server removes its socket.
        Run("sh", "-c", $"kill {server.Id}");
        server.WaitForExit();
        server.Dispose();
        Folder.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line != null)
            lines.Enqueue(line);
    }

    private bool HasEnded()
    {
        if (program is not { HasExited: true })
            return false;
        // This lets the last of its lines arrive.
        program.WaitForExit();
        return true;
    }

    private string[] MoveTo(int x, int y) => ["mousemove", $"{x}", $"{height - 1 - y}"];

    // There is no window manager to give the window the keyboard.
    private void WithFocus(params string[] command)
    {
        Xdotool("search", "--onlyvisible", "--name", ".", "windowfocus", "--sync");
        Xdotool(command);
    }

    private Process Start(string file, params string[] arguments) => Process.Start(new ProcessStartInfo(file, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
    })!;
}
