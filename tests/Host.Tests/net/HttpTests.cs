/*
 * Drives the HTTP helpers that scripts call, and WebRequest itself, against a loopback server.
 * Scripts run in the rig and report through the Lua function both, which joins its two arguments
 * with a bar and passes them to hear. Expect then steps the host until that text arrives and
 * compares it.
 */
using Engine.Web;

public sealed class HttpTests : IDisposable
{
    private readonly NetRig rig = new();
    private readonly LoopbackServer web = new();

    public HttpTests() => rig.Run($"url = '{web.Url}' function both(a, b) hear(tostring(a) .. '|' .. tostring(b)) end");

    public void Dispose()
    {
        web.Dispose();
        rig.Dispose();
    }

    [Fact]
    public void AGetGivesTheTextOrAnError()
    {
        web.On("/here", Answer.Text("a+b"));
        // Neither call passes a callback, so nothing from them may show up among the events
        // expected below.
        rig.Run("MyUtil.LuaHttpRequestGetText(url .. '/here') MyUtil.LuaHttpPostText(url .. '/here', 'no callback')");
        rig.Run("MyUtil.LuaHttpRequestGetText(url .. '/here', both)");
        rig.Expect("nil|a+b");
        rig.Run("MyUtil.LuaHttpRequestGetText(url .. '/gone', function(error, text) both(error:match('404'), text) end)");
        rig.Expect("404|nil");
    }

    [Theory]
    [InlineData(3, "", 4, "a b c|true")]
    [InlineData(4, "", 4, "nil|false")]
    [InlineData(1, ", 0", 1, "nil|false")]
    [InlineData(1, ", -1", 1, "nil|false")]
    public void APostIsRetriedAndCallsBackOnce(int failures, string retries, int attempts, string heard)
    {
        // The count already includes the request being answered, so with 3 failures the fourth
        // request is the first to get the text.
        web.On("/post", Answer.From(_ => web.Requests.Count <= failures ? Answer.ServerError : Answer.Text("a%20b+c")));
        rig.Run($"MyUtil.LuaHttpPostText(url .. '/post', '果&=', both{retries})");

        rig.Expect(heard);
        // Hex digits are compared in upper case, so the escapes may be sent in either case.
        Assert.Equal(Enumerable.Repeat("%E6%9E%9C%26%3D", attempts), web.Requests.Select(sent => sent.Text.ToUpperInvariant()));
        Assert.Equal(heard == "nil|false", rig.Logged("=====域名无法访问 :"));
    }

    [Fact]
    public void AScriptCanRunThePostRoutineItselfAndSilenceTimesOut()
    {
        web.On("/post", Answer.Silence);
        rig.Run("CoreMgr.events:StartRoutine(MyUtil.CheckHttpPostRequestrian(url .. '/post', '', both, hear, 1, 1))");
        rig.StepUntil(() => web.Requests.Count == 1, seconds: 0);
        // 4.9 seconds must still be silent and 5.1 in total must not, which places the timeout
        // around five seconds.
        rig.Timeouts.Advance(4.9);
        rig.Step(3, seconds: 0);
        Assert.Equal(0, rig.Eval<int>("#heard"));
        rig.Timeouts.Advance(0.2);
        rig.Expect("nil|false");
        rig.Run("eq(MyUtil.GetUrlDeCode('a b~/果'), 'a%20b~%2F%E6%9E%9C')");
    }

    [Fact]
    public void AnUntrustedCertificateIsRefused()
    {
        using var impostor = new LoopbackServer(untrustedTls: true).On("/", Answer.Text("trust me"));
        using var request = WebRequest.Get(impostor.Url + "/");
        request.CertificateHandler = new WebRequestCert();
        request.Send();
        rig.StepUntil(() => request.IsDone, seconds: 0);
        Assert.True(request.IsNetworkError);
        // The connection fails before any HTTP request reaches the server, even with the
        // certificate handler set.
        Assert.Empty(impostor.Requests);
    }
}
