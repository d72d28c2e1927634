using System.Collections;
using System.Runtime.CompilerServices;
using Engine.Rendering;
using Engine.UI;
using Engine.Web;

/// <summary>Shows pictures from the web in images, and keeps 50 of them in memory: the first 49, and the latest.</summary>
[LuaExport]
public sealed class AsyncImageDownload : Behaviour
{
    private const int Slots = 50;

    private readonly List<(string Url, Sprite Sprite)> wxPic = [];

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

        var texture = new Texture2D(1, 1);
        if (!texture.LoadImage(request.Data))
            yield break;
        var sprite = Sprite.Create(texture, new Rect(0, 0, texture.Width, texture.Height), Vector2.Zero);
        if (wanted.TryGetValue(image, out string? latest) && latest == url)
            image.Sprite = sprite;
        if (wxPic.Count < Slots)
            wxPic.Add((url, sprite));
    }
}
