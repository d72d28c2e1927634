using Engine.Audio;

/// <summary>Holds the clips that a scene gives it, and finds them by name.</summary>
public sealed class AudioSourceHelper : Behaviour
{
    public AudioClip?[] ClipList = [];

    private readonly Dictionary<string, AudioClip> m_clipList = [];
    private int index;

    /// <summary>The names are indexed by the first call that finds any clips; the last of two namesakes counts.</summary>
    public AudioClip? GetAudioClip(string name)
    {
        if (m_clipList.Count == 0)
        {
            foreach (var clip in ClipList.OfType<AudioClip>())
                m_clipList[clip.Name] = clip;
        }
        return m_clipList.GetValueOrDefault(name);
    }

    /// <summary>Has <see cref="SetClip"/> start at the first slot again.</summary>
    public void SetStart() => index = 0;

    /// <summary>Fills the next slot; the name has no effect.</summary>
    public void SetClip(string? name, AudioClip? clip) => ClipList[index++] = clip;
}
