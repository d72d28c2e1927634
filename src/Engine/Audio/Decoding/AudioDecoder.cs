namespace Engine.Audio;

/// <summary>Reads an encoded sound as interleaved samples from -1 to 1. A frame is one sample of each channel.</summary>
internal abstract class AudioDecoder : IDisposable
{
    public abstract int Channels { get; }

    public abstract int SampleRate { get; }

    public abstract long FrameCount { get; }

    /// <summary>Picks the decoder by the first bytes, so a wrong file extension does no harm.</summary>
    public static AudioDecoder Open(byte[] encoded) => encoded switch
    {
        [(byte)'R', (byte)'I', (byte)'F', (byte)'F', ..] => new WavDecoder(encoded),
        [(byte)'O', (byte)'g', (byte)'g', (byte)'S', ..] => new OggDecoder(encoded),
        [(byte)'I', (byte)'D', (byte)'3', ..] or [0xFF, >= 0xE0, ..] => new Mp3Decoder(encoded),
        _ => throw new InvalidDataException("it is no Ogg, MP3 or WAV file"),
    };

    /// <summary>Fills the buffer from its start with whole frames; returns the number of samples, 0 at the end.</summary>
    public abstract int Read(float[] buffer);

    public virtual void Dispose() { }
}
