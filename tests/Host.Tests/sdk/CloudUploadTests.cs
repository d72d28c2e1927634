/*
 * Checks the uploads made from Lua through PutAliyuncdn, and the samples that read from a store,
 * with a loopback server in the store's place. The constructor points StorageUrl at that server,
 * Init hands over region, key and bucket, and Upload sends one fixed text and returns what the Lua
 * callback was told. One test recomputes the signature on its own; others make the store refuse,
 * stay silent or be out of reach.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Engine.Web;

public sealed class CloudUploadTests : SdkTest
{
    private const string KeyId = "KEYID123", Secret = "secret456";

    private readonly LoopbackServer store = new LoopbackServer().On("", Answer.Text(""));

    public CloudUploadTests() => Settings.Current.StorageUrl = store.Url;

    public override void Dispose()
    {
        store.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AnUploadArrivesAsUtf8UnderAValidSignature()
    {
        // A first upload under other settings shows that a second Init replaces region and bucket:
        // the requests go to /old-bucket and then to /saves.
        Init("old-region", "old-bucket");
        Lua("PutAliyuncdn.GetPresignUploadUrl('first', '')");
        Init("ap-test", "saves");

        Assert.True(Upload());

        var put = store.Requests[1];
        Assert.Equal("/old-bucket/first", store.Requests[0].Path);
        Assert.Equal(("PUT", "/saves/userdt/1001", "金币=5"), (put.Method, put.Path, put.Text));
        var authorization = put.Headers["Authorization"];
        var claim = Regex.Match(authorization, $"Credential={KeyId}/(.+), SignedHeaders=(.+), Signature=(.+)").Groups;
        Assert.EndsWith("/ap-test/s3/aws4_request", claim[1].Value);
        Assert.Equal(Signature(put, scope: claim[1].Value, signedHeaders: claim[2].Value), claim[3].Value);
    }

    [Theory]
    [InlineData(403)]
    [InlineData(500)]
    public void ARefusalIsReportedOnceAndWithoutTheCredentials(int status)
    {
        store.On("", Answer.Status(status, $"<Error><Code>Refused</Code><Message>No {KeyId} with {Secret}</Message></Error>"));
        Init();

        Assert.False(Upload());

        // Even a 500 is not tried again, and the logged line masks the key and the secret although
        // the server echoed both.
        Assert.Single(store.Requests);
        Assert.Contains($"service error: {status} Refused: No *** with ***", Assert.Single(Rig.Errors));
    }

    [Fact]
    public void AnUnconfiguredOrDeadStoreGivesFalse()
    {
        Assert.False(Upload());
        Assert.Empty(store.Requests);

        Settings.Current.StorageUrl = LoopbackServer.DeadUrl;
        Init();
        Assert.False(Upload());
        // One line is logged for the upload before Init and one for the dead address.
        Assert.Equal(2, Rig.Errors.Count(line => line.Contains("client error")));
    }

    [Fact]
    public void ASilentStoreIsGivenUpAfterTenSeconds()
    {
        WebModule.Current.Timers = Rig.Clock;
        // Upload holds the test's thread until the outcome is known, so the clock has to be moved
        // from within the answer, once the request has arrived.
        store.On("", Answer.From(_ =>
        {
            Rig.Clock.Advance(10);
            return Answer.Silence;
        }));
        Init();

        Assert.False(Upload());
        Assert.Contains("no answer within 10 seconds", Assert.Single(Rig.Errors));
    }

    [Fact]
    public void TheSamplesReadFromTheStore()
    {
        Settings.Current.Sdk = new SdkSettings { SampleRegion = "ap-test", SampleBucket = "demo", SampleAppId = "7" };
        // Bucket and app id form the path demo-7, whereas the object URL below carries the bucket
        // given to Init.
        store.On("/demo-7/userdt/", Answer.Text("saved"));
        Init();

        // The store's SDK dates a signature by the wall clock.
        Rig.Clock.Origin = DateTimeOffset.UtcNow;
        ObjectPresignUrlModel.getInstance.GetObjectUrl("userdt/1001");
        ObjectPresignUrlModel.getInstance.GetPresignDownloadUrl();
        Rig.StepUntil(() => Rig.Lines.Contains("Downloaded 5 bytes"));

        Assert.Contains($"Object Url is: {store.Url}/saves/userdt/1001", Rig.Lines);
        Assert.Equal("saved", File.ReadAllText(Path.Join(Application.TemporaryCachePath, "my-local-temp-file")));
        // The first recorded request is already the download, so building the object URL sent
        // nothing.
        Assert.InRange(int.Parse(store.Requests[0].Query["X-Amz-Expires"]), 300, 600);
    }

    [Fact]
    public void TheSampleServerKeepsAnUpload()
    {
        var folder = Application.DataPath;
        // Port 0 lets the system pick a free port, which is why the address is read back from the
        // server.
        var server = Finish(() => SampleServer.ContentServer.StartAsync(folder, 0, TextWriter.Null));
        Settings.Current.StorageUrl = server.Address + "/storage";
        Init();

        Assert.True(Upload());

        using var request = WebRequest.Get(server.Address + "/storage/saves/userdt/1001").Send();
        Rig.StepUntil(() => request.IsDone, seconds: 0);
        Assert.Equal("金币=5", request.Text);
        // Stopping runs on the thread pool while the rig goes on stepping, so the engine's thread
        // is not blocked meanwhile.
        var stopping = Task.Run(async () => await server.DisposeAsync());
        Rig.StepUntil(() => stopping.IsCompleted);
    }

    /// <summary>Blocks, since an await could move the test off the engine's thread.</summary>
    private static T Finish<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>
    /// Rebuilds the AWS Signature Version 4 value from the request as received. Hashing the text
    /// again as UTF-8 gives the signed hash only if the body arrived in that encoding.
    /// </summary>
    private static string Signature(RecordedRequest request, string scope, string signedHeaders)
    {
        static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
        static byte[] Sign(byte[] key, string text) => HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(text));

        // Each header line ends in a line break, so the one added after them makes the blank line
        // that the scheme demands. The empty line before them stands for the missing query.
        var headers = string.Concat(signedHeaders.Split(';').Select(name => $"{name}:{request.Headers[name]}\n"));
        var canonical = $"PUT\n{request.Target}\n\n{headers}\n{signedHeaders}\n{Hash(request.Text)}";
        // The key is chained over the parts of the scope: date, region, s3 and aws4_request are
        // signed in turn, each result being the key for the next.
        var key = scope.Split('/').Aggregate(Encoding.UTF8.GetBytes("AWS4" + Secret), Sign);
        var date = request.Headers["X-Amz-Date"];
        return Convert.ToHexStringLower(Sign(key, $"AWS4-HMAC-SHA256\n{date}\n{scope}\n{Hash(canonical)}"));
    }

    private void Init(string region = "ap-test", string bucket = "saves") =>
        Lua($"PutAliyuncdn.Init('{region}', '{KeyId}', '{Secret}', '{bucket}')");

    private bool Upload()
    {
        // The callback appends to a list, so a second call would fail Single just as a missing one
        // would. The list is read without stepping, which needs the upload to finish within the
        // call.
        Lua("told = {}; PutAliyuncdn.GetPresignUploadUrl('userdt/1001', '金币=5', function(ok) told[#told + 1] = ok end)");
        return Assert.Single(Eval<bool[]>("told"));
    }
}
