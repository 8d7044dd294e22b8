using SDL;
using static SDL.SDL3;

namespace Darovi.Desktop;

/// <summary>The default recording device. Opening and closing it can take many frames, so both are done in turn on another thread.</summary>
sealed unsafe class SdlMicrophone : IMicrophone, IDisposable
{
    Task errands = Task.CompletedTask;

    public IMicrophoneStream Open()
    {
        var capture = new Capture(this);
        Later(capture.Start);
        return capture;
    }

    /// <summary>Waits until the device is let alone, after which SDL may be shut down.</summary>
    public void Dispose() => errands.Wait();

    void Later(Action errand) => errands = errands.ContinueWith(_ => errand(), TaskScheduler.Default);

    sealed class Capture(SdlMicrophone device) : IMicrophoneStream
    {
        volatile SDL_AudioStream* stream;

        public void Start()
        {
            var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Sound.Rate };
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0);
            if (stream != null) SDL_ResumeAudioStreamDevice(stream);
        }

        public int Read(Span<float> samples)
        {
            if (stream == null) return 0;
            fixed (float* first = samples) return Math.Max(0, SDL_GetAudioStreamData(stream, (nint)first, samples.Length * sizeof(float))) / sizeof(float);
        }

        public void Dispose() => device.Later(() => SDL_DestroyAudioStream(stream));
    }
}
