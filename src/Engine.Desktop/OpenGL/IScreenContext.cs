namespace Engine.Desktop;

/// <summary>The context and picture of a screen. One thread at a time holds the context.</summary>
public interface IScreenContext
{
    /// <summary>Makes the context current on the calling thread.</summary>
    void Hold();

    /// <summary>Lets go of the context on the calling thread, which holds it.</summary>
    void Release();

    /// <summary>Shows the picture, such as by swapping the window's buffers. The calling thread holds the context.</summary>
    void Show();
}
