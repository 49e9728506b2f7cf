/*
 * Opens the default playback device and feeds it from the mixer. SDL calls Pull on its audio
 * thread whenever the stream runs low, and Pull finds the mixer through a handle passed as a plain
 * pointer. If no device opens, the stream stays null and pausing merely records its value.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace OrbitShore.Desktop;

/// <summary>The default sound device, which pulls from the mixer on its own thread. Without one there is silence.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;
    const int BlockFrames = 512;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixerHandle;

    public Speakers(Mixer mixer)
    {
        // With no card to find, ALSA prints a screenful of errors.
        if (OperatingSystem.IsLinux() && !Path.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        // Native code holds only a number, so this handle is what keeps the mixer reachable for
        // Pull.
        mixerHandle = new(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle<Mixer>.ToIntPtr(mixerHandle));
        }

        if (stream is null)
            Log.Info("No sound device was found; playing in silence.");
    }

    /// <summary>A device starts out paused.</summary>
    public bool Paused
    {
        get;
        set
        {
            if (value != field && stream is not null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    public void Dispose()
    {
        // The stream goes first, so that no Pull can still be using the handle when it is freed.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int samples = BlockFrames * Channels;
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[samples];
        // A block is 512 * 2 * 4 = 4096 bytes. A request for 5000 gets two blocks, and the stream
        // keeps the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= samples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, samples));
            SDL_PutAudioStreamData(stream, (nint)block, samples * sizeof(float));
        }
    }
}
