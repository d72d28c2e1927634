using System.Globalization;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

/// <summary>Engine services in the forms in which the scripts want them.</summary>
[LuaExport]
public static class EngineExport
{
    public static void ApplicationQuit() => Application.Quit();

    public static string GetDeviceId() => Application.DeviceId;

    public static string GetDeviceName() => Application.DeviceModel;

    public static void Vibrate() => Application.Vibrate();

    public static SceneObject GetGameObject(Component handle_comp) => handle_comp.SceneObject;

    /// <summary>Does nothing; scripts still call it.</summary>
    public static void SetCookie(object? time_type, object? handle_key, object? handle_value)
    {
    }

    /// <summary>Does nothing; scripts still call it.</summary>
    public static void DOFillAmount(object? target, float endValue, float duration)
    {
    }

    /// <summary>Puts the target on the first point of a path written "x,y|x,y|..." and moves it along the rest.</summary>
    public static void DOLocalPath(Transform target, string pathStr, float duration, PathType pathType, Action? callback = null)
    {
        Vector3[] points = [.. pathStr.Split('|').Select(ParsePoint)];
        target.LocalPosition = points[0];
        Tweens.LocalPath(target, points, duration, pathType).OnComplete(callback);
    }

    /// <summary>Releases unused assets and collects the host's garbage.</summary>
    public static void SystemGC()
    {
        Resources.UnloadUnusedAssets();
        GC.Collect();
    }

    /// <summary>The start of a text that fits a width in pixels in a label's font, and the rest if any.</summary>
    public static string GetCutText(Text handle_label, string handle_str, int left_with, out string? left_text)
    {
        var font = handle_label.Font.OrNull() ?? Font.Default;
        var length = TextCut.UnitsWithin(handle_str, left_with, each => font.GetAdvance(each.Value, handle_label.FontSize));
        left_text = length < handle_str.Length ? handle_str[length..] : null;
        return handle_str[..length];
    }

    public static Sprite GetSpriteByTexture(Texture2D texture) =>
        Sprite.Create(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f));

    /// <summary>A sprite of a picture file. Bytes that are no picture give a blank of the given size.</summary>
    public static Sprite GetSpriteByBytes(byte[] bytes, int width, int height)
    {
        var texture = new Texture2D(Math.Max(width, 1), Math.Max(height, 1));
        if (!texture.LoadImage(bytes))
            Loger.Error("GetSpriteByBytes: the bytes are not a picture.");
        return GetSpriteByTexture(texture);
    }

    /// <summary>The texture as a JPEG file.</summary>
    public static byte[] GetBytesByTexture(Texture2D texture) => texture.EncodeToJpeg();

    /// <summary>The sprite's whole texture as a JPEG file.</summary>
    public static byte[] GetBytesBySprite(Sprite sprite) =>
        GetBytesByTexture(sprite.Texture.OrNull() ?? throw new ArgumentException($"The sprite '{sprite.Name}' has no texture."));

    private static Vector3 ParsePoint(string point) =>
        point.Split(',') is [var first, var second, ..]
        && int.TryParse(first, CultureInfo.InvariantCulture, out var x)
        && int.TryParse(second, CultureInfo.InvariantCulture, out var y)
            ? new Vector3(x, y, 0)
            : throw new FormatException($"The path's point \"{point}\" is not two integers.");
}
