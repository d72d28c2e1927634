/*
 * Checks the services WorldMgr offers to scripts: web requests, screen captures, saved shots,
 * screen size and text cutting. Results arrive through the Lua function record, which appends its
 * arguments as one table to calls. So #calls is the number of callbacks and calls[n][1] the first
 * argument of the nth. Requests and captures answer in later frames, so tests step the rig between
 * asking and checking.
 */
using Engine.Rendering;
using Engine.UI;

public sealed class WorldServicesTests : IDisposable
{
    private readonly HostRig rig = new();

    public WorldServicesTests() => rig.Run("""
        world, calls = WorldMgr.instance, {}
        function record(...) table.insert(calls, { ... }) end
        """);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void RequestsRetryAndCallBackOnce()
    {
        using var server = new LoopbackServer();
        // The picture address fails once before it answers, so its success depends on a retry. The
        // four bytes of /wide must come out as two characters, which shows they are read two at a
        // time.
        server.On("/empty", Answer.Text("")).On("/wide", Answer.Bytes([0x61, 0, 0x9C, 0x67]))
            .On("/picture", Answer.Bytes(new Texture2D(3, 2).EncodeToPng())).On("/picture", Answer.ServerError, times: 1);

        Ask("GetSendHttpSave", "empty", "eq(answer[1], '')");
        Ask("GetSendHttpSaveByte", "wide", "eq(answer[1], 'a果')");
        Ask("GetSendHttpImge", "picture", "eq(answer[1].width, 3)");
        Ask("GetSendHttpImge", "wide", "eq(answer[1], false) eq(#answer, 1)");
        // On failure this method passes false alone, where GetSendHttpSave below passes two
        // values.
        Ask("GetSendHttpSaveByte", "none", "eq(answer[1], false) eq(#answer, 1)");
        Assert.Empty(rig.Errors);

        rig.ClearLog();
        Ask("GetSendHttpSave", "missing", "eq(answer[1], false) eq(answer[2], false)");
        // Apart from the error, each line's second word is the number of the try. 0 to 3 are four
        // tries, matching the four requests the server saw.
        Assert.Equal("0123", string.Concat(rig.Lines.Except(rig.Errors).Select(line => line.Split(' ')[1])));
        Assert.Matches($"^=====域名无法访问 :.+  url:{server.Url}/missing$", Assert.Single(rig.Errors));
        Assert.Equal(4, server.RequestsTo("/missing").Count);
        Assert.All(server.Requests, request => Assert.Equal("application/json", request.Headers["Content-Type"]));

        void Ask(string method, string path, string check)
        {
            // calls is emptied first, or the wait would end at once on an earlier answer. The
            // three extra frames leave room for a wrong second callback, which the count then
            // catches.
            rig.Run($"calls = {{}} world:{method}('{server.Url}/{path}', record)");
            rig.StepUntil(() => rig.Eval<bool>("#calls > 0"));
            rig.Step(3);
            rig.Run($"eq(#calls, 1) local answer = calls[1] {check}");
        }
    }

    [Fact]
    public void ACaptureIsReusedUntilItsTimeIsUp()
    {
        using var screen = PaintScreen();
        rig.Run("world:GetCapture(record, 2) world:GetCapture(record, 2) eq(#calls, 0)");
        rig.Step();
        // Two requests waiting for the same frame share one picture. A third, made while it is
        // still held, is answered within the call.
        rig.Run("world:GetCapture(record, 2) eq(calls[2][1], calls[1][1]) eq(calls[3][1], calls[1][1])");
        var capture = rig.Eval<Texture2D>("calls[1][1]");
        Screenshot.Of(capture).Expect(5, 5, Color.Red).Expect(5, 25, Color.Black);
        // The half-transparent panel must not leave its alpha in the picture.
        Assert.All(capture.Pixels.ToArray(), pixel => Assert.Equal(255, pixel.A));

        // Just past the two seconds asked for: the old texture is destroyed and the next request
        // takes a new one.
        rig.StepSeconds(2.1);
        rig.Run("world:GetCapture(record, 2)");
        rig.Step(2);
        rig.Run("assert(IsNull(calls[1][1]) and not IsNull(calls[4][1]))");

        // Clearing the timers also ends the wait that would expire the picture. The next request
        // must then capture afresh and destroy the old one, not reuse it for good.
        rig.Run("TimerManager.Clear() world:GetCapture(record, 2)");
        rig.Step(2);
        rig.Run("assert(IsNull(calls[4][1]) and not IsNull(calls[5][1]))");
    }

    [Fact]
    public void AShotIsSavedOnceAndAFailureEndsIt()
    {
        using var screen = PaintScreen();
        var path = MyUtil.DataPath + "ScreenShot.png";
        rig.Run("""
            image = Engine.SceneObject.New('Shot'):AddComponent(Engine.Image)
            function shoot() world:CaptureScreen(nil, Engine.Vector2.New(0, 0), record, image) end
            """);

        // A folder in the place of the picture makes the write fail. That shot calls back with
        // nil, and it must not block the next.
        Directory.CreateDirectory(path);
        rig.Run("shoot()");
        rig.Step(5);
        Directory.Delete(path);
        // Only the first of these is carried out; the others come while it is under way and bring
        // no callback, so calls ends at 2.
        rig.Run("shoot() shoot() world:CaptureScreen(nil, nil)");
        rig.Step(5);

        rig.Run("eq(#calls, 2) eq(calls[1][1], nil) eq(assert(calls[2][1]), image.sprite)");
        rig.Run("world:CapruerScreen(record, image) eq(image.sprite, nil)");
        Screenshot.Of(Texture2D.Decode(File.ReadAllBytes(path))).Expect(5, 5, Color.Red).Expect(5, 25, Color.Black);
    }

    /// <summary>
    /// Width decides: 1920 is lowered to 1280, but an upright screen 1080 wide stays as it is,
    /// though 1920 high.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280)]
    [InlineData(1080, 1920, 1080)]
    public void OnlyALargeScreenIsLowered(int width, int height, int expected)
    {
        rig.Engine.ScreenSize = new Vector2Int(width, height);
        rig.Run("world:SetScreenWH(true)");
        Assert.Equal(expected, Screen.Width);
    }

    /// <summary>
    /// A Latin letter counts 1, a Chinese character 2 and the apple 4, and no character is split:
    /// 'ab果园' cut at 3 drops 果, which would reach 4. With three arguments the second is where to
    /// begin; 2 in 'a果b' falls inside 果, which is then taken whole.
    /// </summary>
    [Fact]
    public void TextsAreCutByWidth() => rig.Run("""
        local cut = WorldMgr.CutByteString
        eq(cut('ab果园', 4), 'ab果') eq(cut('ab果园', 3), 'ab') eq(cut('果园', 5), '果园') eq(cut(nil, 3), '')
        eq(cut('a果b', 1, 2), '果') eq(cut('a果b', 2, 2), '果') eq(cut('a果b', 2, 3), '果b') eq(cut('abc', 5, 1), '')
        eq(cut('a🍎', 4), 'a') eq(cut('a🍎', 5), 'a🍎')
        """);

    /// <summary>
    /// A red strip covers the top 10 rows, and a half-transparent panel the right half. So (5, 5)
    /// is red and (5, 25) is bare background, which would reveal a picture turned upside down. The
    /// caller disposes the screen.
    /// </summary>
    private PixelScreen PaintScreen()
    {
        var screen = new PixelScreen(rig.Engine, 40, 30);
        var canvas = UIBuilder.NewCanvas();
        canvas.Child(0, 0, 40, 10).Painted(Color.Red);
        canvas.Child(20, 0, 20, 30).Painted(new Color(1, 1, 1, 0.5f));
        return screen;
    }
}
