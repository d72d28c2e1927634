using Engine.Audio;

/// <summary>
/// Plays music, sounds and spoken lines by their ids in the sound table. This file: the id table and the clips.
/// </summary>
[LuaExport]
public sealed partial class AudioManager : Behaviour
{
    /// <summary>The component that woke last.</summary>
    public static AudioManager? instance;

    /// <summary>Traces every request for music or a sound.</summary>
    public bool isOpenClickLog;

    private const string ZeroIdError = "====什么鬼，有声音ID 0=====";

    private readonly Dictionary<int, AudioTypeClass> audioPathDict = [];
    private readonly Dictionary<int, AudioClip?> audioClipDict = [];

    /// <summary>Builds the id table from the sound table, which is read first if it is empty.</summary>
    public void InitAudioPathDict()
    {
        audioPathDict.Clear();
        Loger.infoRoleMess("======InitAudioPathDict==gameSound top====" + (Config.gameSound?.itemData.Count ?? 0));
        if (Config.gameSound is not { itemData.Count: > 0 })
        {
            Config.gameSound = new T_gameSoundMgr();
            Config.gameSound.GetReadConfig();
        }
        foreach (var row in Config.gameSound.itemData.Values)
            audioPathDict[row.Id] = AudioTypeClass.Of(row);
    }

    /// <summary>The same in the shape of an event listener.</summary>
    public void InitAudioPathDict(string? eventName, object? data) => InitAudioPathDict();

    /// <summary>The clip of an id, loaded once. A load that fails is tried again the next time.</summary>
    public AudioClip? GetAudioClip(int id)
    {
        if (audioClipDict.TryGetValue(id, out var clip) && clip is not { IsDestroyed: true })
            return clip;
        return audioPathDict.TryGetValue(id, out var entry) && Load(entry) is { } loaded ? audioClipDict[id] = loaded : null;
    }

    /// <summary>The clip to play for an id. An id that the table lacks is an error line, as a missing clip is.</summary>
    private AudioClip? ClipToPlay(int id)
    {
        var clip = GetAudioClip(id);
        if (clip is null && !audioPathDict.ContainsKey(id))
            Loger.Error(ScriptPlace.Before(ScriptPlace.Current, $"The sound table T_gameSound has no id {id}."));
        return clip;
    }

    /// <summary>In seconds; 0 without a clip.</summary>
    public float GetAudioClipLength(int id) => GetAudioClip(id)?.Length ?? 0;

    /// <summary>The clip of an id, past the cache, for objects that play it on a source of their own.</summary>
    public AudioClip? GetLoadAudioClip(int id)
    {
        if (!audioPathDict.TryGetValue(id, out var entry))
            Loger.InfoErr("找不到 audioPathDict Audio key ID" + id);
        else if (entry.bundleName.Trim().Length < 2 || entry.path.Trim().Length < 2)
            Loger.InfoErr("找不到 GetLoadAudioClip 资源 表是空的 audiocfg.bundleName " + id);
        else
            return Load(entry);
        return null;
    }

    /// <summary>Ends the music and the looping sounds, and forgets the ids, the clips and the queued lines.</summary>
    public void Clear()
    {
        Log.Info("=====音频清理=====");
        RemoveMusc();
        StopLoopingSounds();
        unusedSoundAudioSourceList.ForEach(source => Destroy(source));
        unusedSoundAudioSourceList.Clear();
        audioPathDict.Clear();
        NextSpeechList.Clear();
        audioClipDict.Clear();
    }

    protected override void Awake()
    {
        instance = this;
        speechAudioSource = AddSource();
    }

    protected override void Update()
    {
        RecycleEndedSounds();
        ContinueSpeech();
    }

    /// <summary>The clip of a row, or one line that names the row and what it lacks.</summary>
    private static AudioClip? Load(AudioTypeClass entry)
    {
        AudioClip? clip = null;
        string? lacking = "its Type is none of 1 (music), 2 (sound) and 3 (speech)";
        if (entry.bundleName != "")
            clip = CoreMgr.assetBundle.LoadOwnAsset<AudioClip>(entry.bundleName, entry.path, out lacking);
        if (lacking is not null)
            Loger.Error(ScriptPlace.Before(ScriptPlace.Current, $"T_gameSound {entry.id} ({entry.row}) has no clip: {lacking}."));
        return clip;
    }

    private static void Play(AudioSource source, AudioClip? clip, bool loop)
    {
        source.Clip = clip;
        clip?.LoadAudioData();
        source.Loop = loop;
        source.Play();
    }

    private static void Discard(AudioSource source)
    {
        source.Stop();
        Destroy(source);
    }

    private AudioSource AddSource()
    {
        var source = SceneObject.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        return source;
    }

    private void Trace(string operation, int id)
    {
        if (isOpenClickLog)
            Loger.infoRoleMess($"====={operation}===={id}");
    }
}
