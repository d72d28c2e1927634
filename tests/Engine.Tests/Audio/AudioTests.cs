/*
 * Tests decoding, mixing and playback without a sound device. The tests pull frames out of the
 * mixer themselves with Mix, and a call goes on where the last one ended, so the seconds mixed add
 * up to the playing time. Tones are checked by pitch and level, and constant clips from Level make
 * the sums of volumes exact. One test pulls nothing and lets engine frames carry the clip to its
 * end.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly EngineRig rig = new();
    private readonly AudioSource source = new SceneObject("Source").AddComponent<AudioSource>();

    public void Dispose() => rig.Dispose();

    /// <summary>Each tone is half a second at half volume: 440 Hz on the left and 880 Hz on the right.</summary>
    [Theory]
    [InlineData("tone.wav")]
    [InlineData("tone.ogg")]
    [InlineData("tone.mp3")]
    public void EveryFormatIsResampledAtItsPitchAndLevel(string file)
    {
        Play(AudioClip.FromBytes(file, Fixture(file)));

        // Only the last 9600 frames are measured, which keeps out the start, where a compressed
        // format may be padded with silence.
        var middle = Mix(0.35)[^9600..];
        Assert.InRange(source.Clip!.Length, 0.49f, 0.6f);
        Assert.Equal(440, Frequency(middle, frame => frame.X), tolerance: 6);
        Assert.Equal(880, Frequency(middle, frame => frame.Y), tolerance: 6);
        Assert.Equal(0.5, middle.Max(frame => frame.X), tolerance: 0.06);

        // Together with the 0.35 seconds above this makes 0.65, more than the longest length
        // allowed.
        Mix(0.3);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALongClipIsStreamedRoundItsLoop()
    {
        source.Loop = true;
        Play(AudioClip.FromBytes("long", Fixture("long.ogg")));

        // The last second of 11.5 has the loop's seam in its middle: a Time of 0.5 afterwards
        // means that the clip began again at 11. Lost or repeated sound there would shift the
        // measured frequency.
        var seam = Mix(11.5)[^AudioMixer.SampleRate..];

        Assert.True(source is { IsPlaying: true, Clip.IsStreamed: true });
        Assert.Equal(440, Frequency(seam, frame => frame.Y), tolerance: 2);
        Assert.Equal(0.5, source.Time, tolerance: 0.01);
    }

    [Fact]
    public void VoicesAddUpByTheirVolumesAndAreClipped()
    {
        source.Volume = 0.5f;
        Play(Level(0.5));
        source.PlayOneShot(Level(0.25), volumeScale: 0.5f);
        // The clip gives 0.5 × 0.5 = 0.25. The one-shot is scaled by the source's volume as well,
        // 0.25 × 0.5 × 0.5 = 0.0625, which makes 0.3125.
        Assert.Equal(new Vector2(0.3125f), Mix(0.01)[^1]);

        for (var i = 0; i < 4; i++)
            source.PlayOneShot(Level(0.5));
        // Four more voices of 0.25 on top would make 1.3125, and the mixer holds the sum at 1.
        Assert.Equal(Vector2.One, Mix(0.01)[^1]);

        // Destroying the source must silence its one-shots too, which have most of their second
        // left.
        EngineObject.DestroyImmediate(source);
        Assert.Equal(Vector2.Zero, Mix(0.01)[^1]);
    }

    [Fact]
    public void ASpatialSoundMovesToItsSideWithoutAJump()
    {
        new SceneObject("Ears").AddComponent<AudioListener>();
        source.SpatialBlend = 0.5f;
        Play(Level(0.5));
        Mix(0.01);

        source.Transform.Position = new Vector3(2, 0, 0);
        rig.Step();
        var frames = Mix(0.01);

        // The first frame still has the old level: the change is spread over the mixed block, as a
        // jump would be heard as a click.
        Assert.Equal(0.5, frames[0].X, tolerance: 0.001);
        // The half that is not spatial gives 0.25 on both sides. The spatial half adds nothing on
        // the left and 0.125 on the right, where the source now is.
        Assert.True(Vector2.Distance(new Vector2(0.25f, 0.375f), frames[^1]) < 0.001);
    }

    [Fact]
    public void WithoutADeviceAClipTakesItsLengthOfUnpausedRealTime()
    {
        // A time scale of 0 stops game time, so the clip can end only by real time. Unpaused that
        // is 0.9 and then 1.04 seconds, around the clip's length of 1; the paused second must not
        // count.
        Time.TimeScale = 0;
        Play(Level(0.5));
        rig.StepSeconds(0.9);
        rig.Engine.SetPaused(true);
        rig.StepSeconds(1);
        rig.Engine.SetPaused(false);
        Assert.True(source.IsPlaying);

        rig.StepSeconds(0.14);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ATemplatePlaysItsBundlesClipAndABadClipIsReported()
    {
        var bundle = new BundleSource("sounds").Add("ding.wav", TestSound.Wav(1, 0.5)).Add("bad.ogg", "OggS and no more")
            .Add("Bell.template.json", """{ "components": { "AudioSource": { "clip": "ding", "volume": 0.5 } } }""").Load();

        EngineObject.Instantiate(bundle.LoadAsset<SceneObject>("Bell")!);

        // The template's source plays without a call to Play, at 0.5 × 0.5 = 0.25.
        Assert.Equal(new Vector2(0.25f), Mix(0.01)[^1]);
        Assert.Null(bundle.LoadAsset<AudioClip>("bad"));
        Assert.Contains("bad.ogg", Assert.Single(rig.Errors));
    }

    [Theory]
    [InlineData("tone.wav")]
    [InlineData("tone.ogg")]
    [InlineData("tone.mp3")]
    public void DamagedBytesAreRefusedOrPlayButNeverThrowInTheMixer(string file)
    {
        // The fixed seed repeats the same damage on each run, so a failure can be reproduced.
        var random = new Random(1);
        source.Loop = true;
        for (var round = 0; round < 60; round++)
        {
            var bytes = Fixture(file);
            // Even rounds cut the file at a random place, possibly to nothing, and odd rounds keep
            // its length. Then up to four bytes are overwritten near the start, where headers lie:
            // round 7 changes two bytes among the first 128.
            bytes = round % 2 == 0 ? bytes[..random.Next(bytes.Length)] : bytes;
            for (var i = 0; i < round % 5 && bytes.Length > 0; i++)
                bytes[random.Next(Math.Min(bytes.Length, 1 << (round % 14)))] = (byte)random.Next(256);

            // When the bytes are refused, the source keeps the clip of an earlier round, and the
            // mix below goes on with that one.
            var refusal = Record.Exception(() => Play(AudioClip.FromBytes(file, bytes)));

            Assert.True(refusal is null or InvalidDataException, refusal?.ToString());
            // The sum is not finite if either side is NaN or infinite, so one test covers both.
            Assert.True(Mix(0.7).All(frame => float.IsFinite(frame.X + frame.Y)));
        }
    }

    private static byte[] Fixture(string name) => File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, "Audio/Fixtures", name));

    private static AudioClip Level(double level) => AudioClip.FromBytes("level", TestSound.Wav(seconds: 1, level));

    private static Vector2[] Mix(double seconds)
    {
        var frames = new Vector2[(int)(seconds * AudioMixer.SampleRate)];
        // The mixer fills a flat span of floats, left and right in turn, which is how the two
        // fields of a Vector2 lie in memory.
        AudioModule.Current.Mixer.Mix(System.Runtime.InteropServices.MemoryMarshal.Cast<Vector2, float>(frames.AsSpan()));
        return frames;
    }

    /// <summary>
    /// Counts the passes from below zero to zero or above and divides by the time they took. One
    /// pass more or less changes the result by SampleRate / frames.Length, so short stretches need
    /// a wider tolerance.
    /// </summary>
    private static double Frequency(Vector2[] frames, Func<Vector2, float> ear) =>
        frames.Zip(frames.Skip(1)).Count(pair => ear(pair.First) < 0 && ear(pair.Second) >= 0)
        * (double)AudioMixer.SampleRate / frames.Length;

    private void Play(AudioClip clip)
    {
        source.Clip = clip;
        source.Play();
    }
}
