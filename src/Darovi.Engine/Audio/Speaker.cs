namespace Darovi.Engine;

/// <summary>A sound source in a scene. It plays one sound at a time and falls silent when it is switched off.</summary>
public sealed class Speaker(Sound? sound = null) : Behaviour
{
    public Sound? Sound { get; set; } = sound;

    public bool Loops { get; set; }

    /// <summary>Starts playing each time that it is switched on.</summary>
    public bool PlaysAtOnce { get; init; }

    public float Volume { get; set { field = value; Adjust(); } } = 1;

    public float Pitch { get; set { field = value; Adjust(); } } = 1;

    /// <summary>Its latest playing.</summary>
    public Voice? Voice { get; private set; }

    public bool IsPlaying => Voice is { Ended: false, Paused: false };

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Stop();
        if (Active && Sound is not null) Voice = Mixer.Play(Sound, Volume, Pitch, Loops);
    }

    public void Stop() => Voice?.Stop();

    public void Pause() => Voice?.Paused = true;

    public void Resume() => Voice?.Paused = false;

    protected override void OnSwitchOn()
    {
        if (PlaysAtOnce) Play();
        else if (Sound is not null) Mixer.Prepare(Sound);
    }

    protected override void OnSwitchOff() => Stop();

    void Adjust()
    {
        if (Voice is not null) (Voice.Volume, Voice.Pitch) = (Volume, Pitch);
    }
}
