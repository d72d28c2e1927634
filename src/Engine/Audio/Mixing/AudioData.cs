namespace Engine.Audio;

/// <summary>A clip's sound, shared with the audio thread: the encoded bytes, and a short clip's decoded samples.</summary>
internal sealed class AudioData
{
    /// <summary>Longer clips are decoded as they play and never held whole.</summary>
    private const int LongestDecodedSeconds = 10;

    private readonly byte[] encoded;
    private Task<float[]>? decoding;

    /// <exception cref="InvalidDataException">The bytes are no sound that can be played.</exception>
    public AudioData(byte[] encoded)
    {
        this.encoded = encoded;
        try
        {
            using var decoder = OpenDecoder();
            (Channels, SampleRate, FrameCount) = (decoder.Channels, decoder.SampleRate, decoder.FrameCount);
        }
        catch (Exception e)
        {
            // The decoding libraries answer damaged input with whatever exception they run into.
            throw new InvalidDataException($"The sound cannot be decoded: {e.Message}", e);
        }
        if (Channels <= 0 || SampleRate <= 0 || FrameCount <= 0)
            throw new InvalidDataException("The sound cannot be decoded: it holds no samples");
    }

    public int Channels { get; }

    public int SampleRate { get; }

    public long FrameCount { get; }

    public bool IsStreamed => FrameCount > (long)LongestDecodedSeconds * SampleRate;

    /// <summary>Null until a short clip is decoded. It is streamed meanwhile, so neither a frame nor a sound waits.</summary>
    public float[]? Samples => decoding is { IsCompletedSuccessfully: true } done ? done.Result : null;

    public AudioDecoder OpenDecoder() => AudioDecoder.Open(encoded);

    public Task Preload() => IsStreamed ? Task.CompletedTask : decoding ??= Task.Run(DecodeAll);

    private float[] DecodeAll()
    {
        using var decoder = OpenDecoder();
        var samples = new float[FrameCount * Channels];
        var block = new float[FrameReader.BlockFrames * Channels];
        var filled = 0;
        while (Math.Min(decoder.Read(block), samples.Length - filled) is > 0 and var count)
        {
            block.AsSpan(0, count).CopyTo(samples.AsSpan(filled));
            filled += count;
        }
        return filled == samples.Length ? samples : samples[..filled];
    }
}
