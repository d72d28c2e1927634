using Engine.Audio;
using Engine.Tweening;

// Music: a change of piece fades out and in on the same source.
public sealed partial class AudioManager
{
    private const float FadeOutSeconds = 1.5f;
    private const float FadeInSeconds = 3;
    private const string FadeInId = "AudioManager.FadeIn";

    private readonly OrderedDictionary<int, AudioSource> musicAudioSourceDict = [];

    /// <summary>What <see cref="PlayBgMusic"/> played last; 0 for nothing.</summary>
    private int currBgId;

    /// <summary>Plays a piece in place of the one that is playing. The id of a sound plays as a sound.</summary>
    public void PlayMusic(int id, bool loop = true)
    {
        Trace(nameof(PlayMusic), id);
        if (id == 0)
            Loger.Error(ZeroIdError);
        else if (!audioPathDict.TryGetValue(id, out var entry))
            Loger.Error("===背景声音配置表不存在ID====" + id);
        else if (entry.type > AudioTypeClass.Music)
            PlaySound(id, loop);
        else if (!musicAudioSourceDict.ContainsKey(id))
            BeginMusic(id, loop);
    }

    /// <summary>Plays a piece in place of another. In place of itself it starts again.</summary>
    public void PlayMusicCover(int id, int coverId, bool loop = true)
    {
        StopSound(coverId);
        if (!musicAudioSourceDict.TryGetValue(coverId, out var source))
        {
            Log.Info("=====覆盖失败==========");
            PlayMusic(id, loop);
        }
        else if (id != coverId && musicAudioSourceDict.ContainsKey(id))
        {
            StopMusic(coverId);
        }
        else
        {
            musicAudioSourceDict.SetAt(musicAudioSourceDict.IndexOf(coverId), id, source);
            PlayMusicAudio(id, source, loop);
        }
    }

    /// <summary>Plays the background music, which starts again whenever the application resumes.</summary>
    public void PlayBgMusic(int id)
    {
        Trace(nameof(PlayBgMusic), id);
        currBgId = id;
        if (musicAudioSourceDict.Count > 0)
            PlayMusicCover(id, musicAudioSourceDict.GetAt(0).Key);
        else
            PlayMusic(id);
    }

    public void RePlayBg()
    {
        if (currBgId != 0)
            PlayBgMusic(currBgId);
    }

    /// <summary>Ends the looping sound or else the music of an id, which must be in the table.</summary>
    public void StopMusic(int id)
    {
        if (!audioPathDict.ContainsKey(id))
            throw new KeyNotFoundException($"The sound table has no id {id}.");

        if (audioAudioSourceDict.ContainsKey(id))
        {
            StopSound(id);
        }
        else if (musicAudioSourceDict.Remove(id, out var source))
        {
            Tweens.Kill(source);
            Discard(source);
            Log.Info("----------这个声音移除成功--------");
        }
    }

    /// <summary>Silences all music. The sources stay, for the next piece to take over.</summary>
    public void StopMusic()
    {
        foreach (var source in musicAudioSourceDict.Values)
        {
            // A fade-out would start the next piece at its end.
            Tweens.Kill(source);
            source.Stop();
        }
    }

    /// <summary>Ends all music and the spoken line.</summary>
    public void Stop()
    {
        Log.Info("暂停文件");
        RemoveMusc();
        StopSpeech();
    }

    /// <summary>Ends all music.</summary>
    public void RemoveMusc()
    {
        StopMusic();
        foreach (var source in musicAudioSourceDict.Values)
            Destroy(source);
        musicAudioSourceDict.Clear();
    }

    private static Tween Fade(AudioSource source, float end, float seconds) =>
        Tweens.To(() => source.Volume, volume => source.Volume = volume, end, seconds).SetTarget(source).SetUnscaledTime();

    private bool IsMusic(int id) => audioPathDict.GetValueOrDefault(id)?.type == AudioTypeClass.Music;

    private void BeginMusic(int id, bool loop)
    {
        if (IsMusic(id) && musicAudioSourceDict.Keys.FirstOrDefault(IsMusic) is not 0 and int playing)
            PlayMusicCover(id, playing);
        else
            PlayMusicAudio(id, musicAudioSourceDict[id] = AddSource(), loop);
    }

    private void PlayMusicAudio(int id, AudioSource source, bool loop)
    {
        Tweens.Kill(source);
        Fade(source, 0, FadeOutSeconds).OnComplete(() =>
        {
            source.Volume = 0;
            Play(source, GetAudioClip(id), loop);
            Fade(source, MusicVolume, FadeInSeconds).SetId(FadeInId);
        });
    }
}
