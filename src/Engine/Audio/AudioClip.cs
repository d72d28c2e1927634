namespace Engine.Audio;

/// <summary>A sound in Ogg, MP3 or WAV. Short clips are decoded once, in the background; long ones as they play.</summary>
public sealed class AudioClip : EngineObject
{
    private AudioClip(AudioData data) => Data = data;

    /// <summary>In seconds.</summary>
    public float Length => (float)Data.FrameCount / Data.SampleRate;

    public int Channels => Data.Channels;

    public int SampleRate => Data.SampleRate;

    public bool IsStreamed => Data.IsStreamed;

    internal AudioData Data { get; }

    /// <exception cref="InvalidDataException">The bytes are no sound that can be played.</exception>
    public static AudioClip FromBytes(string name, byte[] encoded) => new(new AudioData(encoded)) { Name = name };

    /// <summary>Starts decoding a short clip ahead of its first use. Playing never has to wait for it.</summary>
    public void LoadAudioData() => Data.Preload();
}
