using System.Collections;
using Engine.Web;
using Tepralo;

/// <summary>Reads the files that ship inside the application.</summary>
internal static class PackagedContent
{
    /// <summary>Hands a packaged file to <paramref name="take"/>, or the reason why not to <paramref name="fail"/>.</summary>
    public static IEnumerator Read(string name, Action<byte[]> take, Action<string> fail, int timeoutSeconds = 10)
    {
        // Only on Android do the files lie inside an archive, where a request is the one way to reach them.
        if (Application.Platform == Platform.Android)
        {
            using var request = WebRequest.Get(MyUtil.AppContentPath() + name);
            request.SetHeader("Content-Type", "application/json");
            request.Timeout = timeoutSeconds;
            yield return request.Send();
            if (request.Failed)
                fail(request.Error!);
            else
                take(request.Data);
        }
        else if (File.Exists(PathOf(name)))
            take(File.ReadAllBytes(PathOf(name)));
        else
            fail($"There is no file {PathOf(name)}");
    }

    /// <summary>A text that every build must carry.</summary>
    public static string ReadText(string name) =>
        TepraloSDKTool.LoadText(name) ?? throw new FileNotFoundException($"The application has no {name}.");

    public static string PathOf(string name) => $"{Application.StreamingAssetsPath}/{name}";
}
