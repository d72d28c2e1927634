/*
 * Links sources on the main thread to voices in the mixer. Play creates a voice and lists it, and
 * EndFrame passes on the current gain and pitch of each listed voice. The voice's Ended flag is
 * shared: whichever side sets it, this list and the mixer each drop the voice on their own next
 * pass.
 */
namespace Engine.Audio;

/// <summary>An engine's sound: once a frame it tells the mixer how loud each playing source is in each ear.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class AudioModule : EngineModule
{
    private readonly List<(AudioSource Source, AudioClip Clip, Voice Voice, float Scale)> playing = [];

    public static AudioModule Current => GameEngine.Current.Get<AudioModule>();

    public AudioMixer Mixer { get; } = new();

    internal float Volume { get; set; } = 1;

    internal List<AudioListener> Listeners { get; } = [];

    internal Voice Play(AudioSource source, AudioClip clip, bool loop, float scale)
    {
        clip.LoadAudioData();
        var voice = new Voice(clip.Data) { Loop = loop };
        playing.Add((source, clip, voice, scale));
        // Steered before the mixer gets it, because a voice takes its first gain at once but
        // glides to later ones; otherwise it could start from silence.
        Steer(source, voice, scale);
        Mixer.Add(voice);
        return voice;
    }

    internal void Stop(AudioSource source)
    {
        foreach (var each in playing)
        {
            // This ends one-shots too, as they are listed under the same source.
            if (each.Source == source)
                each.Voice.Ended = true;
        }
    }

    protected internal override void BeginFrame()
    {
        // With no device pulling samples, voices would stand still and never end.
        if (!Mixer.HasDevice)
            Mixer.Skip(Time.UnscaledDeltaTime);
    }

    protected internal override void EndFrame()
    {
        playing.RemoveAll(static each => each.Voice.Ended);
        foreach (var (source, clip, voice, scale) in playing)
        {
            if (clip.IsDestroyed)
                voice.Ended = true;
            Steer(source, voice, scale);
        }
    }

    protected internal override void PauseChanged(bool paused) => Mixer.Paused = paused;

    private void Steer(AudioSource source, Voice voice, float scale)
    {
        // The last listener in the list counts; without one, null makes the source answer with its
        // flat volume.
        var gain = source.GainFor(Listeners is [.., var listener] ? listener.Transform : null) * (scale * Volume);
        (voice.Left, voice.Right, voice.Pitch) = (gain.X, gain.Y, source.Pitch);
    }
}
