using System.Collections;
using System.Text;
using Engine.Rendering;
using Engine.Web;

// The scripts' GET requests. Each makes up to four attempts and calls back once.
public sealed partial class WorldMgr
{
    private const int TextTimeoutSeconds = 10;

    /// <summary>Calls back with the text, or with (false, false).</summary>
    public void GetSendHttpSave(string url, LuaFunction? CallBack) => Fetch(CallBack, new RetryingGet(url)
    {
        Prepare = request => PrepareRequest(request).Timeout = TextTimeoutSeconds,
        OnSuccess = request => CallBack?.Call(request.Text),
        OnAttemptFailed = (attempt, line) => Loger.infoRoleMess($"{attempt} {line}"),
        OnFailure = () => CallBack?.Call(false, false),
        LogFailure = Loger.Error,
    });

    /// <summary>Calls back with the body read as UTF-16 text, or with false.</summary>
    public void GetSendHttpSaveByte(string url, LuaFunction? CallBack) => Fetch(CallBack, new RetryingGet(url)
    {
        Prepare = request => PrepareRequest(request),
        OnSuccess = request => CallBack?.Call(Encoding.Unicode.GetString(request.Data)),
        OnFailure = () => CallBack?.Call(false),
    });

    /// <summary>Calls back with a texture, or with false. A body that is no picture counts as a failed attempt.</summary>
    public void GetSendHttpImge(string url, LuaFunction? CallBack)
    {
        var texture = new Texture2D(1, 1);
        Fetch(CallBack, new RetryingGet(url)
        {
            Prepare = request => PrepareRequest(request),
            Accept = request => texture.LoadImage(request.Data),
            OnSuccess = _ => CallBack?.Call(texture),
            OnFailure = () =>
            {
                Destroy(texture);
                CallBack?.Call(false);
            },
        });
    }

    private static WebRequest PrepareRequest(WebRequest request)
    {
        request.CertificateHandler = new WebRequestCert();
        return request.SetHeader("Content-Type", "application/json");
    }

    private static IEnumerator ThenRelease(IEnumerator work, LuaFunction? callback)
    {
        using (callback)
        {
            while (work.MoveNext())
                yield return work.Current;
        }
    }

    private void Fetch(LuaFunction? callback, RetryingGet request) => StartRoutine(ThenRelease(request.Run(), callback));
}
