using Engine.Tweening;

// The two volumes, which are kept in the preferences.
public sealed partial class AudioManager
{
    private const string MusicVolumePrefs = "MusicVolume";
    private const string SoundVolumePrefs = "SoundVolume";

    public float MusicVolume { get; private set; } = 0.4f;

    public float SoundVolume { get; private set; } = 0.3f;

    /// <summary>Whether sounds are muted. Music and speech are not affected.</summary>
    public bool isStopSound { get; private set; }

    /// <summary>Sets the volume of the music that is playing and, when it is saved, of all later music.</summary>
    public void ChangeMusicVolume(float volume, bool IsSave = true)
    {
        // A fade-in would go on towards the old volume.
        Tweens.Kill(FadeInId);
        foreach (var source in musicAudioSourceDict.Values)
            source.Volume = volume;
        if (IsSave)
            Preferences.SetFloat(MusicVolumePrefs, MusicVolume = volume);
    }

    /// <summary>Sets the volume of the sounds and of the line that is playing. 0 mutes the sounds.</summary>
    public void ChangeSoundVolum(float volume, bool IsSave = true)
    {
        foreach (var source in unusedSoundAudioSourceList.Concat(usedSoundAudioSourceList).Append(speechAudioSource))
            source.Volume = volume;
        isStopSound = volume == 0;
        if (IsSave)
            Preferences.SetFloat(SoundVolumePrefs, SoundVolume = volume);
    }

    /// <summary>Returns to the saved volumes.</summary>
    public void RestoreSoundVolum()
    {
        ChangeMusicVolume(MusicVolume);
        ChangeSoundVolum(SoundVolume);
    }

    protected override void Start()
    {
        if (Preferences.HasKey(MusicVolumePrefs))
            MusicVolume = Preferences.GetFloat(MusicVolumePrefs);
        else
            ChangeMusicVolume(MusicVolume);

        if (Preferences.HasKey(SoundVolumePrefs))
            SoundVolume = Preferences.GetFloat(SoundVolumePrefs);
        else
            ChangeSoundVolum(SoundVolume);
        isStopSound |= SoundVolume == 0;
    }
}
