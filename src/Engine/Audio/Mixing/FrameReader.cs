namespace Engine.Audio;

/// <summary>Hands out a clip's frames as (left, right), from its decoded samples or straight from a decoder.</summary>
internal sealed class FrameReader(AudioData data) : IDisposable
{
    public const int BlockFrames = 2048;

    private AudioDecoder? decoder;
    private float[] block = [];
    private long blockStart;
    private int blockFrames;

    /// <summary>False past the end, or where a damaged clip breaks off. Cheap while the index only grows.</summary>
    public bool TryRead(long index, out Vector2 frame)
    {
        frame = default;
        if ((index < blockStart || index >= blockStart + blockFrames) && !Fill(index))
            return false;
        var at = (index - blockStart) * data.Channels;
        frame = new Vector2(block[at], block[data.Channels > 1 ? at + 1 : at]);
        return true;
    }

    public void Dispose()
    {
        decoder?.Dispose();
        decoder = null;
    }

    private bool Fill(long index)
    {
        if (data.Samples is { } samples)
        {
            Dispose();
            (block, blockStart, blockFrames) = (samples, 0, samples.Length / data.Channels);
            return index < blockFrames;
        }

        try
        {
            return index < data.FrameCount && DecodeUpTo(index);
        }
        catch (Exception)
        {
            // Whatever the decoding library throws at damaged data must not reach the audio device's thread.
            Dispose();
            return false;
        }
    }

    private bool DecodeUpTo(long index)
    {
        // Going back is only ever a loop's return to the start, so a fresh decoder does for seeking.
        if (decoder is null || index < blockStart)
        {
            Dispose();
            (blockStart, blockFrames) = (0, 0);
            decoder = data.OpenDecoder();
        }
        if (block.Length == 0)
            block = new float[BlockFrames * data.Channels];

        while (index >= blockStart + blockFrames)
        {
            blockStart += blockFrames;
            blockFrames = decoder.Read(block) / data.Channels;
            if (blockFrames == 0)
                return false;
        }
        return true;
    }
}
