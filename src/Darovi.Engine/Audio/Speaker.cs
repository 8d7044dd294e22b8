namespace Darovi.Engine;

/// <summary>A sound source in a scene. It plays one sound at a time and falls silent when it is switched off.</summary>
public sealed class Speaker(Sound? sound = null) : Behaviour
{
    /// <summary>What it plays; none keeps it silent.</summary>
    public Sound? Sound { get; set; } = sound;

    /// <summary>Starts over at the end instead of stopping.</summary>
    public bool Loops { get; set; }

    /// <summary>Starts playing each time that it is switched on.</summary>
    public bool PlaysAtOnce { get; init; }

    /// <summary>From 0 to 1; a change reaches the playing sound at once.</summary>
    public float Volume { get; set { field = value; Adjust(); } } = 1;

    /// <summary>Speed and pitch together; 1 is as made. A change reaches the playing sound at once.</summary>
    public float Pitch { get; set { field = value; Adjust(); } } = 1;

    /// <summary>Its latest playing.</summary>
    public Voice? Voice { get; private set; }

    /// <summary>Its latest playing has neither ended nor been paused.</summary>
    public bool IsPlaying => Voice is { Ended: false, Paused: false };

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Stop();
        if (Active && Sound is not null) Voice = Mixer.Play(Sound, Volume, Pitch, Loops);
    }

    /// <summary>Ends its latest playing, with a short fade.</summary>
    public void Stop() => Voice?.Stop();

    /// <summary>Holds its latest playing where it is.</summary>
    public void Pause() => Voice?.Paused = true;

    /// <summary>Goes on with a paused playing.</summary>
    public void Resume() => Voice?.Paused = false;

    /// <summary>Plays if it plays at once; otherwise has its sound made, so that it is ready.</summary>
    protected override void OnSwitchOn()
    {
        if (PlaysAtOnce) Play();
        else if (Sound is not null) Mixer.Prepare(Sound);
    }

    /// <summary>Falls silent.</summary>
    protected override void OnSwitchOff() => Stop();

    void Adjust()
    {
        if (Voice is not null) (Voice.Volume, Voice.Pitch) = (Volume, Pitch);
    }
}
