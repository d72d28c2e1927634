/*
 * Plays sounds by id on audio sources that are reused once they fall silent. A playing source sits
 * in the used list, and a looping one is also filed under its id so that it can be ended by id.
 * Each Update recycles ended sources into the unused list, from which the next sound draws first.
 */
using Engine.Audio;

// Sounds, which play on a small pool of sources.
public sealed partial class AudioManager
{
    /// <summary>
    /// Caps the idle sources only, not the sounds playing at once: if 13 end together while none is
    /// idle, 10 are kept and 3 destroyed.
    /// </summary>
    private const int PoolCount = 10;

    /// <summary>The sources of the looping sounds.</summary>
    private readonly Dictionary<int, AudioSource> audioAudioSourceDict = [];
    private readonly List<AudioSource> unusedSoundAudioSourceList = [];
    private readonly List<AudioSource> usedSoundAudioSourceList = [];

    /// <summary>Plays a sound once, or with <paramref name="isLook"/> in a loop. It ends an earlier loop of that id.</summary>
    public void PlaySound(int id, bool isLook = false)
    {
        if (isStopSound)
            return;
        Trace(nameof(PlaySound), id);
        if (id == 0)
        {
            Loger.Error(ZeroIdError);
            return;
        }

        // Runs before the clip lookup, so an id without a clip still ends its earlier loop.
        StopSound(id);
        if (ClipToPlay(id) is not { } clip)
            return;
        var source = TakeSource();
        usedSoundAudioSourceList.Add(source);
        Play(source, clip, isLook);
        if (isLook)
            audioAudioSourceDict[id] = source;
    }

    /// <summary>Ends the looping sound of an id.</summary>
    public void StopSound(int id)
    {
        if (audioAudioSourceDict.Remove(id, out var source))
            EndLoop(source);
    }

    /// <summary>Ends the spoken line and every sound.</summary>
    public void StopSpeechAndSound()
    {
        StopSpeech();
        // The loops are in the used list too, so the pass below stops them. A leftover entry would
        // let a later StopSound destroy a source that another sound has since taken.
        audioAudioSourceDict.Clear();
        foreach (var source in usedSoundAudioSourceList)
        {
            source.Stop();
            // Recycling skips a source that is set to loop, even a stopped one.
            source.Loop = false;
        }
        RecycleEndedSounds();
    }

    private void StopLoopingSounds()
    {
        foreach (var source in audioAudioSourceDict.Values)
            EndLoop(source);
        audioAudioSourceDict.Clear();
    }

    /// <summary>
    /// Leaves the dictionary entry to the caller, which lets StopLoopingSounds call it while
    /// enumerating.
    /// </summary>
    private void EndLoop(AudioSource source)
    {
        usedSoundAudioSourceList.Remove(source);
        Discard(source);
    }

    private AudioSource TakeSource()
    {
        unusedSoundAudioSourceList.RemoveAll(source => !source.IsAlive());
        if (unusedSoundAudioSourceList is [var idle, ..])
        {
            unusedSoundAudioSourceList.RemoveAt(0);
            return idle;
        }

        var added = AddSource();
        added.Volume = SoundVolume;
        return added;
    }

    private void RecycleEndedSounds()
    {
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (int i = usedSoundAudioSourceList.Count - 1; i >= 0; i--)
        {
            var source = usedSoundAudioSourceList[i];
            if (source.IsAlive() && (source.IsPlaying || source.Loop))
                continue;

            usedSoundAudioSourceList.RemoveAt(i);
            if (source.IsAlive() && unusedSoundAudioSourceList.Count < PoolCount)
                unusedSoundAudioSourceList.Add(source);
            else
                Destroy(source);
        }
    }
}
