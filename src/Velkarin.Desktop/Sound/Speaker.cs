/*
 * Streams the mixer's mono float samples to the default playback device through SDL. The
 * constructor opens the stream and passes it a handle to the mixer; SDL then calls Fill for data,
 * while Follow keeps the same mixer in line with the engine's sources. Dispose ends both the
 * stream and the handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velkarin.Desktop;

/// <summary>Feeds a mixer to the sound card. Without one, nothing is heard and nothing else changes.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Chunk = 512;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> handle;

    public Speaker()
    {
        handle = new(Mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 1,
            freq = AudioClip.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Fill,
                GCHandle<Mixer>.ToIntPtr(handle)
            );
        if (stream is null)
            Log.Info($"There is no sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    Mixer Mixer { get; } = new();

    /// <summary>Lets the player hear what the engine's sources play now. With no sound card, no clip is even made.</summary>
    public void Follow()
    {
        if (stream is not null)
            Mixer.Follow(Audio.Sources, Audio.Muted, World.IsPaused);
    }

    public void Dispose()
    {
        // The stream goes first because Fill resolves the handle on each pass and must not run
        // once it is freed.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        float* samples = stackalloc float[Chunk];
        // Only whole chunks are sent, so the last may exceed the request: 3000 wanted bytes take
        // two passes and queue 4096.
        for (; wantedBytes > 0; wantedBytes -= Chunk * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
