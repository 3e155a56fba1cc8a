using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vellmora.Desktop;

/// <summary>The system's loudspeakers, fed by a <see cref="Mixer"/>.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int FramesPerBlock = 256;

    // Long enough for the device to ask for the stretch in which the sounds fade, and to play it.
    private const uint FadeMilliseconds = 60;

    private readonly Mixer mixer = new();
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    private SoundDevice()
    {
        mixerHandle = new(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        var feed = GCHandle<Mixer>.ToIntPtr(mixerHandle);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, feed);
    }

    /// <summary>Opens the default device; null when there is none.</summary>
    public static SoundDevice? Open()
    {
        // With no sound card ALSA has nothing to offer but a page of complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var device = new SoundDevice();
        if (device.stream is not null && SDL_ResumeAudioStreamDevice(device.stream))
            return device;

        Log.Info($"No sound device, so the game is silent ({SDL_GetError()}).");
        device.Dispose();
        return null;
    }

    /// <inheritdoc cref="Mixer.Follow"/>
    public void Follow() => mixer.Follow();

    public void Pause()
    {
        mixer.IsPaused = true;
        SDL_Delay(FadeMilliseconds);
        SDL_PauseAudioStreamDevice(stream);
    }

    public void Resume()
    {
        mixer.IsPaused = false;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            Pause();
            SDL_DestroyAudioStream(stream);
        }
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var block = stackalloc Vector2[FramesPerBlock];
        var blockBytes = FramesPerBlock * sizeof(Vector2);
        for (; wantedBytes > 0; wantedBytes -= blockBytes)
        {
            mixer.Mix(new Span<Vector2>(block, FramesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
