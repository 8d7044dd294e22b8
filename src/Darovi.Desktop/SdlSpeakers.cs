/*
 * Opens a playback stream that pulls its sound: when it needs more, SDL calls Feed on a thread of
 * its own, and the session mixes samples into a small buffer there. Feed is static, so the session
 * reaches it through a GCHandle passed as a plain pointer. If opening fails, stream stays null,
 * the session is told that it isn't heard, and setting Paused does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Darovi.Desktop;

/// <summary>Feeds the session's sound to the default output. With no sound device the game runs silent.</summary>
sealed unsafe class SdlSpeakers : IDisposable
{
    // About 12 ms: short enough for the piano to answer at once.
    const int BufferSamples = 512;

    readonly SDL_AudioStream* stream;
    GCHandle<Session> source;

    public SdlSpeakers(Session session)
    {
        source = new(session);
        // This has to come before the device is opened, which is when SDL reads it.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferSamples}");
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Sound.Rate };
        AlsaChatter.Quiet();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Session>.ToIntPtr(source));
        if (stream == null) session.App.Platform.Log.LogWarning("No sound: {Reason}", SDL_GetError());
        session.IsHeard = stream != null;
        // SDL opens the device paused, so without this it would stay silent.
        Paused = false;
    }

    public bool Paused
    {
        set
        {
            if (stream != null) _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, because Feed may use the handle until then.
        SDL_DestroyAudioStream(stream);
        source.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint source, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[BufferSamples];
        // For 6000 bytes, 1500 samples are mixed in rounds of 512, 512 and 476.
        for (int left = bytesWanted / sizeof(float); left > 0; left -= BufferSamples)
        {
            int count = Math.Min(left, BufferSamples);
            GCHandle<Session>.FromIntPtr(source).Target.Mix(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
