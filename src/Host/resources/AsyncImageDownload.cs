using System.Collections;
using System.Runtime.CompilerServices;
using Engine.Rendering;
using Engine.UI;
using Engine.Web;

/// <summary>
/// Shows pictures from the web in images, and keeps 50 of them in memory: the first 49, and the latest. The cached ones
/// take no more than the setting <see cref="Settings.RemotePictureCacheBytes"/>, so that the newest give way to a new one.
/// </summary>
[LuaExport]
public sealed class AsyncImageDownload : Behaviour
{
    private const int Slots = 50;
    private const int BytesPerPixel = 4;

    private readonly List<(string Url, Sprite Sprite, long Bytes)> wxPic = [];

    /// <summary>What each image was last asked to show, so that a slow answer cannot replace a newer picture.</summary>
    private readonly ConditionalWeakTable<Image, string> wanted = [];

    public static AsyncImageDownload Instance
    {
        get
        {
            if (!field.IsAlive())
            {
                field = new SceneObject(nameof(AsyncImageDownload)).AddComponent<AsyncImageDownload>();
                Persist(field.SceneObject);
                field.Init();
            }
            return field;
        }
    }

    /// <summary>A folder for the scripts' own use: no picture is stored on disk.</summary>
    public string path => Application.PersistentDataPath + "/ImageCache/";

    public static AsyncImageDownload GetInstance() => Instance;

    /// <summary>Creates the folder and empties the cache.</summary>
    public bool Init()
    {
        Directory.CreateDirectory(path);
        wxPic.Clear();
        return true;
    }

    /// <summary>Shows the picture, at once if it is cached. When its download fails, the image stays as it is.</summary>
    public void SetAsyncImage(string? url, Image? image)
    {
        if (!image.IsAlive() || url is not { Length: > 4 })
            return;

        wanted.AddOrUpdate(image, url);
        if (wxPic.FindLast(slot => slot.Url == url).Sprite.OrNull() is { } cached)
        {
            image.Sprite = cached;
            return;
        }
        if (wxPic.Count == Slots)
            wxPic.RemoveAt(Slots - 1);
        StartRoutine(DownloadImage(url, image));
    }

    private IEnumerator DownloadImage(string url, Image image)
    {
        using var request = WebRequest.Get(url);
        yield return request.Send();
        if (request.Failed)
        {
            Log.Error("访问出错" + request.IsHttpError);
            yield break;
        }
        if (!image.IsAlive())
            yield break;

        // A small file may declare a huge picture, so the size is weighed before anything is decoded.
        if (Texture2D.ReadSize(request.Data) is not var (width, height))
            yield break;
        var (bytes, limit) = ((long)width * height * BytesPerPixel, Settings.Current.RemotePictureBytes);
        if (bytes > limit)
        {
            Log.Error($"The picture at {url} is {width} x {height}, which would take {bytes} bytes; {limit} are allowed.");
            yield break;
        }

        var texture = new Texture2D(1, 1);
        if (!texture.LoadImage(request.Data))
            yield break;
        var sprite = Sprite.Create(texture, new Rect(0, 0, texture.Width, texture.Height), Vector2.Zero);
        if (wanted.TryGetValue(image, out string? latest) && latest == url)
            image.Sprite = sprite;
        Cache(url, sprite, bytes);
    }

    /// <summary>Keeps a picture, making room by forgetting the newest ones. One that alone is too large stays out.</summary>
    private void Cache(string url, Sprite sprite, long bytes)
    {
        long room = Settings.Current.RemotePictureCacheBytes;
        if (wxPic.Count >= Slots || bytes > room)
            return;
        while (wxPic.Sum(slot => slot.Bytes) + bytes > room)
            wxPic.RemoveAt(wxPic.Count - 1);
        wxPic.Add((url, sprite, bytes));
    }
}
