namespace Engine.Audio;

/// <summary>One playing of a clip. The main thread steers it through the volatile fields; the mixer moves it on.</summary>
internal sealed class Voice(AudioData data) : IDisposable
{
    public volatile float Left, Right, Pitch = 1;
    public volatile bool Loop, Paused, Ended;

    private readonly FrameReader reader = new(data);
    private Vector2? appliedGain;
    private double position;

    // The two frames that the position lies between.
    private long currentIndex = long.MinValue;
    private Vector2 current, next;
    private bool hasNext;

    public float Seconds => (float)(Volatile.Read(ref position) / data.SampleRate);

    /// <summary>Adds its share to the output, resampled to the output's rate.</summary>
    public void MixInto(Span<Vector2> output, int outputRate)
    {
        // The gain glides to its new value over the block: a jump would click.
        var wanted = new Vector2(Left, Right);
        var gain = appliedGain ?? wanted;
        var gainStep = (wanted - gain) / output.Length;
        var step = (double)data.SampleRate / outputRate * Pitch;
        appliedGain = wanted;

        foreach (ref var frame in output)
        {
            if ((long)position != currentIndex && !LoadFrames())
            {
                Ended = true;
                return;
            }
            gain += gainStep;
            frame += Vector2.Lerp(current, next, (float)(position - currentIndex)) * gain;
            position += step;
        }
    }

    /// <summary>Lets time pass without decoding anything.</summary>
    public void Skip(double seconds)
    {
        position += seconds * data.SampleRate * Pitch;
        if (Loop)
            position %= data.FrameCount;
        else if (position >= data.FrameCount)
            Ended = true;
    }

    public void Dispose() => reader.Dispose();

    private bool LoadFrames()
    {
        var index = (long)position;
        if (hasNext && index == currentIndex + 1)
        {
            current = next;
        }
        else if (!reader.TryRead(index, out current))
        {
            if (!Loop || index == 0)
                return false;
            position = index < data.FrameCount ? position - index : position % data.FrameCount;
            hasNext = false;
            return LoadFrames();
        }

        currentIndex = index;
        hasNext = reader.TryRead(index + 1, out next);
        if (!hasNext)
            next = current;
        return true;
    }
}
