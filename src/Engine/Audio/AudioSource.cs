namespace Engine.Audio;

/// <summary>Plays a clip. Disabling or destroying the source stops it.</summary>
public sealed class AudioSource : Behaviour
{
    private Voice? voice;

    /// <summary>Changing it stops what plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                EndVoice();
            field = value;
        }
    }

    public float Volume { get; set => field = MathUtil.Saturate(value); } = 1;

    public bool Mute { get; set; }

    /// <summary>The speed of playing: 2 is an octave higher.</summary>
    public float Pitch { get; set => field = value > 0 ? Math.Min(value, 4) : 0; } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.Loop = value;
        }
    }

    /// <summary>Plays the clip whenever the source is enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>From 0, the same everywhere, to 1, panned and weakened by where it stands from the listener.</summary>
    public float SpatialBlend { get; set => field = MathUtil.Saturate(value); }

    /// <summary>A spatial sound is at full volume within this distance, and half as loud at twice the distance.</summary>
    public float MinDistance { get; set; } = 1;

    public bool IsPlaying => voice is { Ended: false, Paused: false };

    /// <summary>Seconds into the clip.</summary>
    public float Time => voice is { Ended: false } ? voice.Seconds : 0;

    /// <summary>Plays the clip from its start. Without a clip, or while disabled, nothing plays.</summary>
    public void Play()
    {
        EndVoice();
        voice = Begin(Clip, Loop, 1);
    }

    /// <summary>Plays a clip once, over whatever this source plays.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) => Begin(clip, loop: false, MathUtil.Saturate(volumeScale));

    public void Stop() => AudioModule.Current.Stop(this);

    public void Pause() => voice?.Paused = true;

    public void Resume() => voice?.Paused = false;

    /// <summary>The volume in the left and the right ear.</summary>
    internal Vector2 GainFor(Transform? listener)
    {
        var flat = new Vector2(Mute ? 0 : Volume);
        if (SpatialBlend == 0 || listener is null)
            return flat;

        var offset = Transform.Position - listener.Position;
        var pan = Vector3.Dot(offset.Normalized(), listener.Right);
        var nearness = offset.Length() <= MinDistance ? 1 : MinDistance / offset.Length();
        var spatial = new Vector2(MathUtil.Saturate(1 - pan), MathUtil.Saturate(1 + pan)) * MathUtil.Saturate(nearness);
        return Vector2.Lerp(flat, flat * spatial, SpatialBlend);
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable() => Stop();

    private Voice? Begin(AudioClip? clip, bool loop, float scale) =>
        IsActiveAndEnabled && clip.IsAlive() ? AudioModule.Current.Play(this, clip, loop, scale) : null;

    private void EndVoice() => voice?.Ended = true;
}
