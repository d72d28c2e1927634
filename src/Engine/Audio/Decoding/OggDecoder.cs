/*
 * Adapts NVorbis to AudioDecoder, reading from the encoded bytes in memory; disposing the reader
 * closes the stream as well.
 */
using NVorbis;

namespace Engine.Audio;

internal sealed class OggDecoder(byte[] encoded) : AudioDecoder
{
    private readonly VorbisReader reader = new(new MemoryStream(encoded, writable: false), closeOnDispose: true);

    public override int Channels => reader.Channels;

    public override int SampleRate => reader.SampleRate;

    public override long FrameCount => reader.TotalSamples;

    /// <summary>
    /// The request is cut to whole frames: a stereo buffer of 2047 asks for 2046.
    /// </summary>
    public override int Read(float[] buffer) => reader.ReadSamples(buffer, 0, buffer.Length - buffer.Length % Channels);

    public override void Dispose()
    {
        reader.Dispose();
        base.Dispose();
    }
}
