/*
 * Checks what is fetched over HTTP while the engine runs: pictures shown through
 * AsyncImageDownload and files queued with ThreadManager. Pictures are told apart by their width,
 * so a test can read from the sprite which address it came from, while the server's request counts
 * show what the cache answered. The tests step the rig until a sprite, an error or a result
 * appears.
 */
using Engine.UI;

public sealed class RemoteFileTests : IDisposable
{
    private readonly HostRig rig = new();
    private readonly LoopbackServer server = new();

    public void Dispose()
    {
        rig.Dispose();
        server.Dispose();
    }

    [Fact]
    public void APictureNeverShowsForAnotherAddress()
    {
        var image = new SceneObject("Face").AddComponent<Image>();
        var slow = new TaskCompletionSource();
        for (int width = 1; width <= 51; width++)
            server.On($"/{width}.png", Picture(width));
        server.On("/slow.png", Picture(99).After(slow.Task));
        server.On("/junk.png", Answer.Text("junk")).On("/none.png", Answer.NotFound);

        // Pictures 1 to 50 fill the cache and the 51st pushes out the newest, 50. Showing 1 again
        // therefore needs no request, while 50 is fetched a second time.
        foreach (int width in Enumerable.Range(1, 51).Append(1).Append(50))
        {
            Show($"{width}");
            rig.StepUntil(() => image.Sprite?.Rect.Width == width);
        }
        Assert.Equal((1, 2), (server.RequestsTo("/1.png").Count, server.RequestsTo("/50.png").Count));

        Show("slow");
        Show("2");
        slow.SetResult();
        // A second image waiting for the slow picture tells when it has arrived. Only then does a
        // width of 2 on the first image prove that the late picture was not put on it.
        var other = new SceneObject().AddComponent<Image>();
        AsyncImageDownload.Instance.SetAsyncImage($"{server.Url}/slow.png", other);
        rig.StepUntil(() => other.Sprite is not null);
        Show("junk");
        Show("none");
        rig.StepUntil(() => rig.Errors.Count > 0);
        Assert.Equal(2, image.Sprite!.Rect.Width);
        Assert.Equal(["访问出错True"], rig.Errors);

        static Answer Picture(int width) => Answer.Bytes(TestPicture.Png(Color.White, width, 1));

        void Show(string name) => rig.Run(
            "local face = Engine.SceneObject.Find('Face'):GetComponent(Engine.Image) "
            + $"AsyncImageDownload.Instance:SetAsyncImage('{server.Url}/{name}.png', face)");
    }

    [Fact]
    public void APictureTooLargeOnceDecodedIsRefusedAndTheCacheKeepsWithinItsBytes()
    {
        // At four bytes a pixel, 64 x 64 takes 16384 and is just allowed, while one more column
        // makes it 16640.
        const int Largest = 4 * 64 * 64;
        (Settings.Current.RemotePictureBytes, Settings.Current.RemotePictureCacheBytes) = (Largest, 2 * Largest);
        var image = new SceneObject("Face").AddComponent<Image>();
        (string Name, int Width, int Height)[] pictures = [("wide", 65, 64), ("a", 64, 64), ("b", 48, 32), ("c", 56, 64)];
        foreach (var (name, width, height) in pictures)
            server.On($"/{name}.png", Answer.Bytes(TestPicture.Png(Color.White, width, height)));

        rig.Run(
            "local face = Engine.SceneObject.Find('Face'):GetComponent(Engine.Image) "
            + $"AsyncImageDownload.Instance:SetAsyncImage('{server.Url}/wide.png', face)");
        rig.StepUntil(() => image.Sprite is not null || rig.Errors.Count > 0);
        Assert.Null(image.Sprite);
        Assert.Equal(
            [$"The picture at {server.Url}/wide.png is 65 x 64, which would take 16640 bytes; 16384 are allowed."], rig.Errors);

        // The third picture would pass the bound, so the newest before it makes room.
        foreach (int shown in (int[])[1, 2, 3, 1, 3, 2])
        {
            AsyncImageDownload.Instance.SetAsyncImage($"{server.Url}/{pictures[shown].Name}.png", image);
            rig.StepUntil(() => image.Sprite?.Rect.Width == pictures[shown].Width);
        }
        // Pictures a and b hold 16384 + 6144 bytes; c's 14336 would make 36864, over the 32768
        // allowed, so b goes. Then a and c come from the cache, and b is fetched again.
        Assert.Equal([1, 2, 1], pictures[1..].Select(picture => server.RequestsTo($"/{picture.Name}.png").Count));
    }

    [Theory]
    [InlineData(404, 2, "UpdateDownload", 3)]
    [InlineData(404, 999, "UPDATE_ERROR", 101)]
    [InlineData(200, 999, "UPDATE_ERROR", 101)]
    public void AQueuedDownloadRetriesFailuresAndWrongDigestsAHundredTimes(int status, int times, string result, int requests)
    {
        string target = rig.Folder.Write("file", "old");
        string digest = MyUtil.md5file(rig.Folder.Write("expected", "new"));
        // The count includes the request being answered, so times is the number of bad answers: 2
        // gives success on the third request, while 999 outlasts the first try and its 100
        // retries. With status 200 only the digest tells that the body is wrong.
        server.On("/file", Answer.From(_ =>
            server.Requests.Count <= times ? Answer.Status(status, "wrong") : Answer.Text("new")));
        var results = new List<(string, int)>();

        new SceneObject().AddComponent<ThreadManager>().AddEvent(
            new ThreadEvent { Key = NotiConst.UPDATE_DOWNLOAD, evParams = [server.Url + "/file", target, digest] },
            data => results.Add((data.evName, Environment.CurrentManagedThreadId)));
        rig.StepUntil(() => results.Count > 0, seconds: 1);

        // The thread id shows that the callback runs on the test's own thread, the one that steps
        // the rig.
        Assert.Equal([(result, Environment.CurrentManagedThreadId)], results);
        Assert.Equal((requests, times < requests ? "new" : "old"), (server.Requests.Count, File.ReadAllText(target)));
    }
}
