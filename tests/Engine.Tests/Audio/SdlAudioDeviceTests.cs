/*
 * Plays a 0.2-second clip through SDL's disk driver, which writes what the device hears to a file,
 * and counts the samples found there. The hints have to be set before the device is constructed,
 * as it opens SDL's audio with them.
 */
using System.Runtime.InteropServices;
using Engine.Audio;
using Engine.Desktop;
using static SDL.SDL3;

namespace Engine.Tests.Audio;

public sealed class SdlAudioDeviceTests : IDisposable
{
    private readonly EngineRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheMixReachesTheDevice()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, rig.Folder["heard.raw"]);
        SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "F32");
        var source = new SceneObject().AddComponent<AudioSource>();
        source.Clip = AudioClip.FromBytes("level", TestSound.Wav(seconds: 0.2, level: 0.5));

        using (new SdlAudioDevice(AudioModule.Current.Mixer))
        {
            rig.StepUntil(() => AudioModule.Current.Mixer.HasDevice);
            source.Play();
            rig.StepUntil(() => !source.IsPlaying);
        }

        // Read after the using block has closed the device, so that the file is complete. A sample
        // counts when it lies within 0.01 of the clip's level, which leaves out any silence around
        // it.
        var heard = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(rig.Folder["heard.raw"])).ToArray();
        Assert.InRange(heard.Count(sample => Math.Abs(sample - 0.5f) < 0.01f), 15_000, 19_300);
    }

    [Fact]
    public void AMissingDeviceIsNoError()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "none-such");

        new SdlAudioDevice(AudioModule.Current.Mixer).Dispose();

        Assert.Contains("runs silent", Assert.Single(rig.Lines));
        Assert.Empty(rig.Errors);
    }
}
