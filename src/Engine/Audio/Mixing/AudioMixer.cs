using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>Sums the playing voices. A device pulls from it on its own thread, which no frame waits for.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class AudioMixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private readonly ConcurrentQueue<Voice> arriving = new();
    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private volatile bool hasDevice;
    private volatile bool paused;

    /// <summary>Set while a device calls <see cref="Mix"/>. Without one the engine's clock moves the voices on.</summary>
    public bool HasDevice { get => hasDevice; set => hasDevice = value; }

    internal bool Paused { set => paused = value; }

    /// <summary>Fills the buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        if (paused)
            return;

        lock (gate)
        {
            foreach (var voice in LiveVoices())
            {
                if (!voice.Paused)
                    voice.MixInto(MemoryMarshal.Cast<float, Vector2>(samples), SampleRate);
            }
        }
        foreach (ref var sample in samples)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void Add(Voice voice) => arriving.Enqueue(voice);

    internal void Skip(double seconds)
    {
        lock (gate)
        {
            foreach (var voice in LiveVoices())
            {
                if (!voice.Paused && !paused)
                    voice.Skip(seconds);
            }
        }
    }

    private List<Voice> LiveVoices()
    {
        while (arriving.TryDequeue(out var voice))
            voices.Add(voice);
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].Ended)
                continue;
            voices[i].Dispose();
            voices.RemoveAt(i);
        }
        return voices;
    }
}
