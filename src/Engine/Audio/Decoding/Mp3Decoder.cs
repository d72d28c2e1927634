/*
 * Adapts NLayer's MpegFile to AudioDecoder, reading from the encoded bytes in memory.
 */
using NLayer;

namespace Engine.Audio;

internal sealed class Mp3Decoder(byte[] encoded) : AudioDecoder
{
    private readonly MpegFile file = new(new MemoryStream(encoded, writable: false));

    public override int Channels => file.Channels;

    public override int SampleRate => file.SampleRate;

    /// <summary>
    /// The library's length is in bytes of decoded floats: 8000 bytes of stereo are 1000 frames.
    /// </summary>
    public override long FrameCount => file.Length / sizeof(float) / Channels;

    public override int Read(float[] buffer) => file.ReadSamples(buffer, 0, buffer.Length - buffer.Length % Channels);

    public override void Dispose()
    {
        file.Dispose();
        base.Dispose();
    }
}
