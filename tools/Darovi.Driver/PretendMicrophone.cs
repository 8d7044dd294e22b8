namespace Darovi.Driver;

/// <summary>A microphone in a pretend room. What is said there passes with the frames, whether or not anybody listens.</summary>
public sealed class PretendMicrophone : IMicrophone
{
    const int SamplesInFrame = Sound.Rate / GameTime.FramesPerSecond;

    readonly List<float> coming = [];
    Capture? open;

    /// <summary>Unplugged, it delivers nothing at all.</summary>
    public bool PluggedIn { get; set; } = true;

    /// <summary>The game is listening.</summary>
    public bool IsOpen => open is not null;

    /// <summary>Starts a sound in the room, on top of any other.</summary>
    public void Say(ReadOnlySpan<float> samples)
    {
        while (coming.Count < samples.Length) coming.Add(0);
        for (int i = 0; i < samples.Length; i++) coming[i] += samples[i];
    }

    /// <summary>Starts listening; while it is plugged in, each frame lets a frame's worth of the room be heard.</summary>
    public IMicrophoneStream Open() => open = new(this);

    /// <summary>Lets one frame's worth of sound pass.</summary>
    internal void Advance()
    {
        if (PluggedIn && open is not null)
            for (int i = 0; i < SamplesInFrame; i++) open.Heard.Enqueue(i < coming.Count ? coming[i] : 0);
        coming.RemoveRange(0, Math.Min(SamplesInFrame, coming.Count));
    }

    sealed class Capture(PretendMicrophone microphone) : IMicrophoneStream
    {
        public Queue<float> Heard { get; } = [];

        public int Read(Span<float> samples)
        {
            int count = Math.Min(samples.Length, Heard.Count);
            for (int i = 0; i < count; i++) samples[i] = Heard.Dequeue();
            return count;
        }

        public void Dispose() => microphone.open = null;
    }
}
