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
        volume = Checked(volume);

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
        volume = Checked(volume);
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
            MusicVolume = Stored(MusicVolumePrefs, MusicVolume);
        else
            ChangeMusicVolume(MusicVolume);

        if (Preferences.HasKey(SoundVolumePrefs))
            SoundVolume = Stored(SoundVolumePrefs, SoundVolume);
        else
            ChangeSoundVolum(SoundVolume);
        isStopSound |= SoundVolume == 0;
    }

    /// <summary>A volume runs from 0 to 1. One that is no number would silence the music for good.</summary>
    /// <exception cref="ArgumentException">It is NaN.</exception>
    private static float Checked(float volume) => float.IsNaN(volume)
        ? throw new ArgumentException("A volume must be a number from 0 to 1, not NaN.", nameof(volume))
        : Math.Clamp(volume, 0, 1);

    /// <summary>A stored volume, brought into range; the default stands in for one that is no number.</summary>
    private static float Stored(string key, float fallback) =>
        Preferences.GetFloat(key) is var stored && float.IsNaN(stored) ? fallback : Math.Clamp(stored, 0, 1);
}
