using System.Collections;
using System.Net.Sockets;
using Engine.Web;
using Dns = System.Net.Dns;

// Requests run on the main-thread dispatcher's object, so they outlast a change of scene.
public sealed partial class MyUtil
{
    private const float PostTimeoutSeconds = 5;

    /// <summary>Gets a text, without retries. Calls back (nil, text) or (error, nil).</summary>
    public static void LuaHttpRequestGetText(string url, Action<string?, string?>? callback = null) =>
        MainThreadManager.Instance.StartRoutine(GetData_Coroutine(WebRequest.Get(url), callback, request => request.Text));

    /// <summary>
    /// Posts a text, with up to <paramref name="allCount"/> retries. Calls back (decoded answer, true) or (nil, false).
    /// </summary>
    public static void LuaHttpPostText(string http, string? data, Action<string?, bool>? callback = null, int allCount = 3) =>
        MainThreadManager.Instance.StartRoutine(
            CheckHttpPostRequestrian(http, data, callback, request => callback?.Invoke(WebDecode(request.Text), true), allCount));

    /// <summary>
    /// The routine of a POST with retries, not yet started. <paramref name="time"/> attempts count as failed already.
    /// </summary>
    public static IEnumerator CheckHttpPostRequestrian(
        string http, string? data, Action<string?, bool>? callback, Action<WebRequest>? SucessCall, int allCount, int time = 0)
    {
        while (true)
        {
            using var request = WebRequest.Post(http, data);
            request.Timeout = PostTimeoutSeconds;
            yield return request.Send();

            if (!request.Failed)
            {
                SucessCall?.Invoke(request);
                yield break;
            }

            if (++time > allCount)
            {
                callback?.Invoke(null, false);
                Loger.infoRoleMess($"=====域名无法访问 :{request.Error}  url:{http}");
                yield break;
            }
        }
    }

    /// <summary>Percent-encodes a text, whatever the name says.</summary>
    public static string GetUrlDeCode(string str) => Uri.EscapeDataString(str);

    public static string? WebDecode(string? data) => WebUrlDecode.UrlDecode(data);

    /// <summary>The first IPv4 address of a host, which may be given with a web scheme in front.</summary>
    /// <exception cref="SocketException">The host has none.</exception>
    public static string GetIP(string domain)
    {
        var host = domain.Replace("http://", "").Replace("https://", "");
        return Dns.GetHostAddresses(host, AddressFamily.InterNetwork) is [var first, ..]
            ? first.ToString()
            : throw new SocketException((int)SocketError.HostNotFound);
    }
}
