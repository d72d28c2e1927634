/*
 * Plays a game whose Main fills the log with plain, socket, warning and error lines, then works
 * the log viewer by mouse alone. No text of the viewer is read: its state is told by the colors of
 * single pixels, so the coordinates and both colors must follow a change of its layout.
 */
using Engine;
using Packer;

namespace Player.Tests;

public sealed class DebugWindowTests
{
    private static readonly Color32 ViewerWindow = new(33, 38, 48);
    private static readonly Color32 ChosenLine = new(40, 62, 96);

    [Fact]
    public void TheDebugButtonOpensTheLogViewer()
    {
        using var source = new GameSource(ApplicationPacker.Pack);
        using var window = new WindowRig();
        source.Write("lua/Logic/Main.lua", """
            function Main()
                Calls = {}
                for i = 1, 60 do print('picked apple ' .. i) end
                Loger.infoSendSocket('send 11001001, 24 bytes')
                Loger.SocketBack('reply 12001001: 果园已加载')
                Loger.Warn('The basket is nearly full')
                Loger.Error('The ladder is missing\nfrom the shed')
            end
            """);
        source.PackTo(window.Folder["app"]).Publish();
        window.Launch("orchard-haven", "--app", window.Folder["app"], "--data", window.Folder["data"]);
        window.WaitForLine(GameSource.Running("1.0.0"));

        window.Click(1229, 52);
        window.WaitForPixel(800, 664, ViewerWindow);
        window.Click(1000, 330);
        window.WaitForPixel(1000, 330, ChosenLine);

        // The pixel at (800, 664) had the viewer's color before this click, so its losing that
        // color shows that the viewer no longer covers the place.
        window.Click(1198, 664);
        window.WaitUntil(() => !Screenshot.Near(window.Capture()[800, 664], ViewerWindow));
    }
}
