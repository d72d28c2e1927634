using Engine.Audio;

namespace Kestrune;

/// <summary>The framework's player of built-in clips. The game's own audio goes through <see cref="AudioManager"/>.</summary>
public sealed class SoundManager : Manager
{
    private readonly Dictionary<string, AudioClip> sounds = [];

    /// <summary>The clip at a path of the built-in resources, loaded once.</summary>
    public AudioClip? LoadAudioClip(string path) =>
        sounds.GetValueOrDefault(path) ?? (Resources.Load<AudioClip>(path) is { } clip ? sounds[path] = clip : null);

    public bool CanPlayBackSound() => IsOn("BackSound");

    public bool CanPlaySoundEffect() => IsOn("SoundEffect");

    /// <summary>Loops a clip unless it is the one that is playing; or stops the background sound and frees memory.</summary>
    public void PlayBacksound(string name, bool canPlay)
    {
        var audio2 = SceneObject.GetOrAddComponent<AudioSource>();
        if (!canPlay)
        {
            audio2.Stop();
            audio2.Clip = null;
            Util.ClearMemory();
        }
        else if (audio2.Clip is not { } playing || !name.Contains(playing.Name))
        {
            audio2.Loop = true;
            audio2.Clip = LoadAudioClip(name);
            audio2.Play();
        }
    }

    /// <summary>Plays a clip once at a place in the scene, if sound effects are on.</summary>
    public void Play(AudioClip clip, Vector3 position)
    {
        if (!CanPlaySoundEffect())
            return;
        var source = new SceneObject("Sound of " + clip.Name).AddComponent<AudioSource>();
        (source.Transform.Position, source.SpatialBlend, source.Clip) = (position, 1, clip);
        source.Play();
        Destroy(source.SceneObject, clip.Length);
    }

    private static bool IsOn(string preference) => Preferences.GetInt(AppConst.AppPrefix + preference, 1) == 1;
}
