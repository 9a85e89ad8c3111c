/*
 * Plays one Mixer's sound through SDL's default playback device. SDL calls Fill when the stream
 * wants data, and Fill finds the Mixer through a GC handle. If no device opens, the stream stays
 * null.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace FerroWind.Desktop;

/// <summary>Feeds a mixer to the sound device. Without a device there is no mixer, and the game plays on in silence.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int BlockSamples = 512;

    readonly SDL_AudioStream* stream;
    readonly GCHandle<Mixer> handle = new(new Mixer());

    public Speakers()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill,
                GCHandle<Mixer>.ToIntPtr(handle));
        // SDL opens the device paused, so Fill is not called for sound until this resumes it.
        SetRunning(true);
    }

    public Mixer? Mixer => stream is null ? null : handle.Target;

    public void SetRunning(bool running)
    {
        if (stream is not null)
            _ = running ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed, Fill no longer runs and the handle it reads
        // can be freed.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        float* block = stackalloc float[BlockSamples];
        // Whole blocks only: a request for 3000 bytes gets two of 2048, and the stream queues the
        // surplus.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
