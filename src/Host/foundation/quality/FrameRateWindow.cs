/// <summary>Counts frames over windows of real time.</summary>
internal sealed class FrameRateWindow
{
    public const float DefaultSeconds = 0.5f;

    private double start;
    private int frames;

    /// <summary>The frames per second of the last whole window.</summary>
    public float Rate { get; private set; }

    public void Restart() => (start, frames) = (Time.RealTime, 0);

    public void CountFrame(float windowSeconds)
    {
        frames++;
        var elapsed = Time.RealTime - start;
        if (elapsed <= windowSeconds)
            return;
        Rate = (float)(frames / elapsed);
        Restart();
    }
}
