using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace quib.desktop;

/// <summary>Plays the mixer on the default output, which pulls from it on a thread of SDL's.</summary>
sealed unsafe class SoundCard : IDisposable
{
    const int Channels = 2, SamplesAtOnce = 1024;

    readonly SDL_AudioStream* stream;

    SoundCard(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null on a machine that has none: the game then plays on in silence.</summary>
    public static SoundCard? TryOpen()
    {
        // About 10 ms, so that a tap and its sound feel like one thing.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);
        if (stream is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new SoundCard(stream);
    }

    /// <summary>Holds every sound where it is.</summary>
    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint _, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var buffer = stackalloc float[SamplesAtOnce];
        for (var left = bytesNeeded / (Channels * sizeof(float)) * Channels; left > 0; left -= SamplesAtOnce)
        {
            var samples = Math.Min(left, SamplesAtOnce);
            Audio.Mixer.Mix(new Span<float>(buffer, samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, samples * sizeof(float));
        }
    }
}
