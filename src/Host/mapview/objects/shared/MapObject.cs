using Engine.Audio;

/// <summary>Base of the things on the map that make one-shot sounds, each on a source that it holds for a few seconds.</summary>
public abstract class MapObject : Behaviour
{
    public AudioSource? audioSource;
    public int currSoundId;

    private long clearTime;

    private protected virtual float SoundSeconds => 3;

    private protected virtual bool IsAudible => SceneObject.ActiveInHierarchy;

    /// <summary>Whether a new sound cancels the clearing that the one before it asked for.</summary>
    private protected virtual bool CancelsClear => true;

    /// <summary>Plays a sound of the sound table. Gives its source, or none when nothing plays.</summary>
    public AudioSource? PlaySound(int id)
    {
        if (AudioManager.instance is not { isStopSound: false } audio || !IsAudible)
            return null;

        var source = audioSource = SceneObject.GetOrAddComponent<AudioSource>();
        if (!source.Clip.IsAlive() || id != currSoundId)
            source.Clip = audio.GetLoadAudioClip(id);

        if (source.Clip is not { } clip)
            return null;

        if (CancelsClear)
            TimerManager.RemoveTimer(clearTime);

        clip.LoadAudioData();
        (source.Volume, source.Loop, source.PlayOnAwake, source.SpatialBlend) = (audio.SoundVolume, false, false, 0.5f);
        source.Play();
        currSoundId = id;
        clearTime = TimerManager.runTimeOnce(SoundSeconds, ClearAudio);
        return source;
    }

    public virtual void ClearAudio()
    {
        // At once, or a sound played later in this frame would find the doomed source and be lost with it.
        audioSource.OrNull()?.Clip = null;
        DestroyImmediate(audioSource);
        audioSource = null;
    }
}
