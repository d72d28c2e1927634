using Engine.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly LauncherRig rig = new();

    public AudioTests()
    {
        rig.Source
            .Write("config/T_gameSound.json", """
                [
                  { "Id": 1, "Path": "home/day", "Abname": "BG", "Type": 1 },
                  { "Id": 2, "Path": "home/night", "Abname": "BG", "Type": 1 },
                  { "Id": 3, "Path": "x/pop", "Abname": "fx", "Type": 2 },
                  { "Id": 4, "Path": "en/hello", "Type": 3 },
                  { "Id": 5, "Path": "bye", "Type": 3 },
                  { "Id": 6, "Path": "gone", "Abname": "fx", "Type": 2 },
                  { "Id": 7, "Path": "gone", "Type": 3 }
                ]
                """);
        string[] clips =
            ["bg/home.bundle/day", "bg/home.bundle/night", "fx.bundle/pop", "speech/en.bundle/hello", "speech/.bundle/bye"];
        foreach (string clip in clips)
            rig.Source.Write($"bundles/music/{clip}.wav", TestSound.Wav(0.5));
        rig.Source.Write("resources/Tune.wav", TestSound.Wav(0.5));
        rig.Boot().Run("audio = AudioManager.instance");
    }

    private static AudioSource[] Sources => AudioManager.instance!.GetComponents<AudioSource>();

    private static string Playing =>
        string.Join(' ', Sources.Where(source => source.IsPlaying).Select(source => $"{source.Clip!.Name}:{source.Volume:0.0}"));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void MusicChangesOnOneSourceAndStartsAgainOnResume()
    {
        Assert.Equal("day:0.4", After("audio:PlayBgMusic(1)", 4.6));
        Assert.StartsWith("day:", After("audio:PlayMusic(2)", 1.4));
        Assert.Equal("night:0.4", After("", 3.2));
        Assert.Equal(2, Sources.Length);

        rig.Engine.SetPaused(true);
        rig.Engine.SetPaused(false);
        Assert.StartsWith("day:", After("", 2));
        Assert.Equal("day:0.9", After("audio:ChangeMusicVolume(0.9)", 3));
        Assert.Equal("", After("audio:PlayBgMusic(2) audio:StopMusic()", 5));
        Assert.Equal((0.9f, 0.3f), (Preferences.GetFloat("MusicVolume"), Preferences.GetFloat("SoundVolume")));
    }

    [Fact]
    public void SoundsShareTenSourcesAndNeverOneAtTheSameTime()
    {
        Assert.Equal("", After("for _ = 1, 11 do audio:PlaySound(3) end", 1));
        Assert.Equal(1 + 10, Sources.Length);

        Assert.Equal("pop:0.3", After("audio:PlayMusic(3) audio:PlaySound(3, true)", 2));
        Assert.Equal("", After("audio:StopSpeechAndSound()", 0.1));
        Assert.Equal(12, After("for _ = 1, 12 do audio:PlaySound(3) end audio:StopSound(3)", 0.1).Split(' ').Length);
        Assert.Equal("", After("audio:ChangeSoundVolum(0, false) audio:PlaySound(3, true)", 1));
        Assert.Equal("pop:0.3", After("audio:RestoreSoundVolum() audio:PlaySound(3, true)", 1));

        rig.Restart();
        Assert.Equal("", Playing);
        Assert.Equal("pop:0.3", After("AudioManager.instance:PlaySound(3)", 0.1));
    }

    [Fact]
    public void SpeechPlaysInTurnUnlessThreeLinesWait()
    {
        Assert.Equal("hello:0.7", After("for _, id in ipairs { 4, 5, 4 } do audio:PlaySpeech(id) end", 0.3));
        Assert.Equal("bye:0.7", After("", 0.5));
        Assert.Equal("hello:0.7", After("", 0.5));
        Assert.Equal("", After("for _ = 1, 3 do audio:PlaySpeech(5) end", 0.5));
        Assert.Equal("bye:0.7", After("audio:ImmediatePlaySpeech(5) eq(audio.NextSpeechList.Count, 0)", 0.1));

        // A line whose clip is missing passes, and the one behind it plays.
        Assert.Equal("hello:0.7", After("audio:StopSpeech() for _, id in ipairs { 4, 7, 5 } do audio:PlaySpeech(id) end", 0.3));
        Assert.Equal("bye:0.7", After("", 0.5));
    }

    [Fact]
    public void VolumesStayFromZeroToOneAndNaNIsRefused()
    {
        rig.Run("""
            for _, case in ipairs { { 5, 1 }, { -1, 0 }, { 0.5, 0.5 }, { -math.huge, 0 }, { math.huge, 1 } } do
                audio:ChangeMusicVolume(case[1]) audio:ChangeSoundVolum(case[1])
                eq(audio.MusicVolume, case[2]) eq(audio.SoundVolume, case[2])
            end
            fails('NaN', audio.ChangeMusicVolume, audio, 0 / 0) fails('NaN', audio.ChangeSoundVolum, audio, 0 / 0, false)
            eq(audio.MusicVolume, 1) eq(audio.SoundVolume, 1) eq(Engine.Preferences.GetFloat('MusicVolume'), 1)
            """);

        // What an earlier run stored is read back the same way; no number at all gives the default.
        (float Stored, float Music, float Sound)[] readBack = [(float.NaN, 0.4f, 0.3f), (5, 1, 1), (-1, 0, 0)];
        foreach (var (stored, music, sound) in readBack)
        {
            Preferences.SetFloat("MusicVolume", stored);
            Preferences.SetFloat("SoundVolume", stored);
            var fresh = new SceneObject().AddComponent<AudioManager>();
            rig.Step();
            Assert.Equal((music, sound, sound == 0), (fresh.MusicVolume, fresh.SoundVolume, fresh.isStopSound));
        }
    }

    [Fact]
    public void BadIdsAndMissingClipsPlayNothing()
    {
        rig.Run("eq(audio:GetAudioClipLength(3), 0.5) eq(audio:GetLoadAudioClip(99), nil)");
        rig.Run("fails('99', audio.StopMusic, audio, 99)");

        Assert.Equal("", After("audio:PlaySound(0) audio:PlayMusic(99) audio:PlaySound(6)", 2));
        Assert.Equal("", After("audio:PlaySound(999) audio:PlaySpeech(999)", 1));
        rig.Run("eq(audio:GetAudioClipLength(6), 0)");

        string[] missing = ["===assetbundle null  == Music/fx    assetName：gone", "The bundle \"Music/fx\" has no asset \"gone\"."];
        const string NoSuchId = "The sound table T_gameSound has no id 999.";
        Assert.Equal(
            ["====什么鬼，有声音ID 0=====", "===背景声音配置表不存在ID====99", .. missing, NoSuchId, NoSuchId, .. missing], rig.Errors);
    }

    [Fact]
    public void TheFrameworksPlayerDoesNotRestartItsTuneAndHeedsItsSwitch()
    {
        var player = LuaHelper.GetSoundManager()!;
        player.PlayBacksound("Tune", true);
        rig.StepSeconds(0.2);
        player.PlayBacksound("Tune", true);
        Assert.True(player.GetComponent<AudioSource>() is { IsPlaying: true, Time: > 0.1f });

        player.Play(player.LoadAudioClip("Tune")!, Vector3.Zero);
        Assert.NotNull(SceneObject.Find("Sound of Tune"));
        rig.StepSeconds(1);
        Preferences.SetInt("orchardHaven_SoundEffect", 0);
        player.Play(player.LoadAudioClip("Tune")!, Vector3.Zero);
        Assert.Null(SceneObject.Find("Sound of Tune"));
    }

    private string After(string script, double seconds)
    {
        rig.Run(script);
        rig.StepSeconds(seconds);
        return Playing;
    }
}
