using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>Plays a mixer through the system's default output. Where there is none, the game runs silent.</summary>
public sealed unsafe class SdlAudioDevice : IDisposable
{
    private const int BlockSamples = 1024 * AudioMixer.Channels;

    private readonly AudioMixer mixer;
    private readonly Task opening;
    private GCHandle<AudioMixer> handle;
    private SDL_AudioStream* stream;
    private bool initialised;

    /// <summary>Opens the device in the background, since a sound server may be slow. Create it after the window.</summary>
    public SdlAudioDevice(AudioMixer mixer)
    {
        this.mixer = mixer;
        handle = new GCHandle<AudioMixer>(mixer);
        opening = Task.Run(Open);
    }

    public void Dispose()
    {
        opening.Wait();
        mixer.HasDevice = false;
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        if (initialised)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        stream = null;
        initialised = false;
        handle.Dispose();
    }

    private void Open()
    {
        // Asked for a sound card that is not there, ALSA fills the error output; only a sound server can help then.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio", SDL_HintPriority.SDL_HINT_DEFAULT);

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        var mixerHandle = GCHandle<AudioMixer>.ToIntPtr(handle);
        initialised = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (initialised)
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixerHandle);
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            mixer.HasDevice = true;
        else
            Log.Info($"There is no audio device, so the game runs silent: {SDL_GetError()}");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int FrameBytes = sizeof(float) * AudioMixer.Channels;
        var mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[BlockSamples];
        for (var left = (neededBytes + FrameBytes - 1) / FrameBytes * AudioMixer.Channels; left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            mixer.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
