using System.Collections;
using Engine.Rendering;
using Engine.UI;

public sealed partial class WorldMgr
{
    private float catchTime;

    // The last capture, and the same again for as long as it may be handed out.
    private Texture2D? textureCapture;
    private Texture2D? copyText2d;
    private long destroyTimer;

    private bool cdCapture;

    /// <summary>Calls back with a picture of the screen, which serves later calls for so many seconds.</summary>
    public void GetCapture(Action<Texture2D>? callaction, float catchTime)
    {
        this.catchTime = catchTime;

        // Clearing all timers takes this one too, and the picture must not then serve for ever.
        if (copyText2d.IsAlive() && TimerManager.IsLive(destroyTimer))
            callaction?.Invoke(copyText2d);
        else
            StartRoutine(Capture(callaction));
    }

    public void DestroyCapture()
    {
        if (textureCapture.IsAlive())
            Destroy(textureCapture);
        textureCapture = copyText2d = null;
        TimerManager.RemoveTimer(destroyTimer);
    }

    /// <summary>
    /// Saves the whole screen, whatever the camera and size, as "ScreenShot.png" and calls back with a sprite of it, or with
    /// nothing when that fails. A call while a shot is being made is ignored.
    /// </summary>
    public void CaptureScreen(Camera? came, Vector2? vect, Action<Sprite?>? callaction = null, Image? img = null)
    {
        if (cdCapture)
            return;
        cdCapture = true;
        StartRoutine(Shoot(callaction, img));
    }

    /// <summary>Takes the shot out of the image again. The callback is not called.</summary>
    public void CapruerScreen(Action<Sprite?>? callaction, Image img) => img.Sprite = null;

    private static Texture2D ReadScreen(TextureFormat format)
    {
        var texture = new Texture2D(Screen.Width, Screen.Height, format);
        texture.ReadPixels(new Rect(0, 0, texture.Width, texture.Height));
        texture.Apply();
        return texture;
    }

    private static Texture2D? SaveScreen()
    {
        var shot = ReadScreen(TextureFormat.Rgb24);
        try
        {
            AtomicFile.WriteAllBytes(MyUtil.DataPath + "ScreenShot.png", shot.EncodeToPng());
            return shot;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Loger.Warn($"The screen shot cannot be saved: {error.Message}");
            Destroy(shot);
            return null;
        }
    }

    private IEnumerator Capture(Action<Texture2D>? callback)
    {
        if (textureCapture is not null)
            DestroyCapture();
        yield return Wait.EndOfFrame;

        // Calls of one frame share its picture, so that none is left without an owner.
        if (copyText2d is null)
        {
            textureCapture = copyText2d = ReadScreen(TextureFormat.Rgba32);
            destroyTimer = TimerManager.runTimeOnce(catchTime, () => copyText2d = null);
        }
        callback?.Invoke(copyText2d);
    }

    private IEnumerator Shoot(Action<Sprite?>? callback, Image? image)
    {
        try
        {
            // The first frame's end passes, so that what the script hid for the shot is surely gone.
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
            if (SaveScreen() is not { } shot)
            {
                callback?.Invoke(null);
                yield break;
            }

            yield return Wait.EndOfFrame;
            var sprite = Sprite.Create(shot, new Rect(0, 0, shot.Width, shot.Height), Vector2.Zero);
            image.OrNull()?.Sprite = sprite;
            callback?.Invoke(sprite);
        }
        finally
        {
            cdCapture = false;
        }
    }
}
