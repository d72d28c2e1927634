namespace Engine.Rendering;

/// <summary>Reworks the picture of the camera beside it after that has drawn. Enabled effects run in component order.</summary>
public abstract class ImageEffect : Behaviour
{
    /// <summary>Draws with <see cref="Graphics.Blit"/>. Drawing nothing leaves the picture as it is.</summary>
    /// <param name="source">A copy of the picture so far, valid during the call.</param>
    /// <param name="destination">The camera's target; null is the screen.</param>
    protected internal abstract void OnRenderImage(RenderTexture source, RenderTexture? destination);
}
