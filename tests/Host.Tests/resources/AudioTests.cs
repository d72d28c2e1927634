/*
 * Boots the launcher with a sound table and half-second clips, then listens to AudioManager by
 * looking at its audio sources. The After helper runs a script, steps the engine for some seconds
 * and returns what is playing, so most tests read as a timeline in which each call continues where
 * the last one ended. The times are picked to fall inside or safely after a clip or a fade, and
 * changing one shifts the checks behind it.
 */
using Engine.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly LauncherRig rig = new();

    public AudioTests()
    {
        // Type is 1 for music, 2 for sound and 3 for speech, and decides how Path and Abname
        // become a bundle and a clip. Music "home/day" of BG is day in bg/home, sound "x/pop" of
        // fx is pop in fx without the x, and speech "en/hello" is hello in speech/en.
        rig.Source
            .Write("config/T_gameSound.json", """
                [
                  { "Id": 1, "Path": "home/day", "Abname": "BG", "Type": 1 },
                  { "Id": 2, "Path": "home/night", "Abname": "BG", "Type": 1 },
                  { "Id": 3, "Path": "x/pop", "Abname": "fx", "Type": 2 },
                  { "Id": 4, "Path": "en/hello", "Type": 3 },
                  { "Id": 5, "Path": "bye", "Type": 3 }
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

    /// <summary>
    /// Gives each playing source as clip:volume with one decimal, such as "day:0.4", joined by
    /// spaces. Silence is the empty string.
    /// </summary>
    private static string Playing =>
        string.Join(' ', Sources.Where(source => source.IsPlaying).Select(source => $"{source.Clip!.Name}:{source.Volume:0.0}"));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void MusicChangesOnOneSourceAndStartsAgainOnResume()
    {
        Assert.Equal("day:0.4", After("audio:PlayBgMusic(1)", 4.6));
        // After 1.4 seconds the old track is still the one heard; the new one has its full volume
        // only 4.6 seconds after the call.
        Assert.StartsWith("day:", After("audio:PlayMusic(2)", 1.4));
        Assert.Equal("night:0.4", After("", 3.2));
        Assert.Equal(2, Sources.Length);

        rig.Engine.SetPaused(true);
        rig.Engine.SetPaused(false);
        // Resuming goes back to day, the track given to PlayBgMusic, and not to night, which
        // PlayMusic had put on over it.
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
        // Twelve sources play at once, more than the eleven counted above, so the shared ten are
        // no limit on simultaneous sounds. Silence would count as one here, because splitting an
        // empty string gives one entry.
        Assert.Equal(12, After("for _ = 1, 12 do audio:PlaySound(3) end audio:StopSound(3)", 0.1).Split(' ').Length);
        Assert.Equal("", After("audio:ChangeSoundVolum(0, false) audio:PlaySound(3, true)", 1));
        // The looping flag matters: after one second a single half-second clip would already be
        // over.
        Assert.Equal("pop:0.3", After("audio:RestoreSoundVolum() audio:PlaySound(3, true)", 1));

        rig.Restart();
        Assert.Equal("", Playing);
        Assert.Equal("pop:0.3", After("AudioManager.instance:PlaySound(3)", 0.1));
    }

    [Fact]
    public void SpeechPlaysInTurnUnlessThreeLinesWait()
    {
        // Each line lasts half a second, so the checks at about 0.3, 0.8 and 1.3 seconds fall
        // within the first, second and third.
        Assert.Equal("hello:0.7", After("for _, id in ipairs { 4, 5, 4 } do audio:PlaySpeech(id) end", 0.3));
        Assert.Equal("bye:0.7", After("", 0.5));
        Assert.Equal("hello:0.7", After("", 0.5));
        // The last hello is still playing when three more lines are queued. Half a second later it
        // has ended and none of the three follows, so a third waiting line empties the queue.
        Assert.Equal("", After("for _ = 1, 3 do audio:PlaySpeech(5) end", 0.5));
        Assert.Equal("bye:0.7", After("audio:ImmediatePlaySpeech(5) eq(audio.NextSpeechList.Count, 0)", 0.1));

        // A line that has no clip passes, and the one behind it plays.
        Assert.Equal("hello:0.7", After("audio:StopSpeech() for _, id in ipairs { 4, 999, 5 } do audio:PlaySpeech(id) end", 0.3));
        Assert.Equal("bye:0.7", After("", 0.5));
    }

    [Fact]
    public void VolumesStayFromZeroToOneAndNaNIsRefused()
    {
        // Values outside the range are clamped, infinities included. NaN raises an error and
        // leaves the volumes at 1, the result of the last pair in the list.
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
            // A new manager is needed for each case, because it reads the stored volumes as it
            // starts, which the step allows it to do.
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

        Assert.Equal("", After("audio:PlaySound(0) audio:PlayMusic(99)", 2));
        Assert.Equal("", After("audio:PlaySound(999) audio:PlaySpeech(999)", 1));
        const string NoSuchId = "test:1: The sound table T_gameSound has no id 999.";
        // The list is complete and in order, so the look-up of clip 99 and the failed StopMusic at
        // the top must log nothing.
        Assert.Equal(["====什么鬼，有声音ID 0=====", "===背景声音配置表不存在ID====99", NoSuchId, NoSuchId], rig.Errors);
    }

    [Fact]
    public void ARowWhoseClipIsMissingIsOneLineEachTimeWithTheRowAndTheScriptLine()
    {
        // The packer refuses such rows, so they come as a table that the data root holds, as an update might bring one.
        File.WriteAllBytes(rig.Local("config/T_gameSound.bytes"), new T_gameSoundMgr().Encode("""
            [
              { "Id": 3, "Path": "x/pop", "Abname": "fx", "Type": 2 },
              { "Id": 6, "Path": "gone", "Abname": "fx", "Type": 2 },
              { "Id": 7, "Path": "en/gone", "Type": 3 },
              { "Id": 8, "Path": "x/pop", "Abname": "sfx", "Type": 2 },
              { "Id": 9, "Path": "pop", "Abname": "fx", "Type": 9 }
            ]
            """));
        Config.gameSound = null;
        // The paths are rebuilt from the table just written; without this and the reset of
        // Config.gameSound the cases would meet the packed rows.
        AudioManager.instance!.InitAudioPathDict();

        (string Call, string Line)[] cases =
        [
            ("audio:PlaySound(6)", "T_gameSound 6 (Type 2, Path \"gone\", Abname \"fx\") has no clip: the bundle \"music/fx\" has no clip \"gone\"."),
            ("audio:PlaySpeech(7)", "T_gameSound 7 (Type 3, Path \"en/gone\") has no clip: the bundle \"music/speech//en\" has no clip \"gone\"."),
            ("audio:PlaySound(8)", "T_gameSound 8 (Type 2, Path \"x/pop\", Abname \"sfx\") has no clip: there is no bundle \"music/sfx\"."),
            ("audio:PlayMusic(8)", "T_gameSound 8 (Type 2, Path \"x/pop\", Abname \"sfx\") has no clip: there is no bundle \"music/sfx\"."),
            ("eq(audio:GetAudioClipLength(8), 0)", "T_gameSound 8 (Type 2, Path \"x/pop\", Abname \"sfx\") has no clip: there is no bundle \"music/sfx\"."),
            ("audio:PlaySound(9)", "T_gameSound 9 (Type 9, Path \"pop\") has no clip: its Type is none of 1 (music), 2 (sound) and 3 (speech)."),
        ];
        foreach (var (call, line) in cases)
        {
            rig.ClearLog();
            Assert.Equal("", After(call, 0.1));
            Assert.Equal($"test:1: {line}", Assert.Single(rig.Errors));
        }
        Assert.Equal("pop:0.3", After("audio:PlaySound(3)", 0.1));
    }

    [Fact]
    public void TheFrameworksPlayerDoesNotRestartItsTuneAndHeedsItsSwitch()
    {
        var player = LuaHelper.GetSoundManager()!;
        player.PlayBacksound("Tune", true);
        rig.StepSeconds(0.2);
        // A restart would set the position back to zero, so a Time above 0.1 after the second call
        // shows that the tune went on.
        player.PlayBacksound("Tune", true);
        Assert.True(player.GetComponent<AudioSource>() is { IsPlaying: true, Time: > 0.1f });

        player.Play(player.LoadAudioClip("Tune")!, Vector3.Zero);
        Assert.NotNull(SceneObject.Find("Sound of Tune"));
        // The clip lasts half a second, so the first sound's object is gone by now and cannot be
        // mistaken for one made with the switch off.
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
