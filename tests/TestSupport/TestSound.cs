namespace TestSupport;

/// <summary>Makes sound files for tests.</summary>
public static class TestSound
{
    private const int SampleRate = 8000;

    /// <summary>A mono WAV file that holds one level throughout, so that a mix of them can be checked exactly.</summary>
    public static byte[] Wav(double seconds, double level = 0.5)
    {
        var frames = (int)Math.Round(seconds * SampleRate);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(36 + frames * sizeof(short));
        writer.Write("WAVEfmt "u8);

        // The chunk's size; integers in one channel; frames and bytes a second; two bytes a frame of 16 bits.
        foreach (var word in new[] { 16, 1 | 1 << 16, SampleRate, SampleRate * sizeof(short), 2 | 16 << 16 })
            writer.Write(word);
        writer.Write("data"u8);
        writer.Write(frames * sizeof(short));
        for (var i = 0; i < frames; i++)
            writer.Write(short.CreateSaturating(level * 32768));
        return stream.ToArray();
    }
}
