namespace Darovi.Game;

/// <summary>One key: its note, and its two pictures.</summary>
public sealed class PianoKey(Sound note, Node up, Node down) : Behaviour
{
    Voice? ringing;

    /// <summary>A finger is on it.</summary>
    public bool Down { get => down.On; set => (down.On, up.On) = (value, !value); }

    /// <summary>Sounds the note from its start.</summary>
    public void Strike()
    {
        ringing?.Stop();
        ringing = Mixer.Play(note);
    }

    // A key that hasn't been struck for minutes has to answer at once too.
    /// <summary>Keeps the key's note ready to play at once.</summary>
    protected override void OnFrame() => Mixer.Prepare(note);

    /// <summary>Lets the key up and stops its note.</summary>
    protected override void OnSwitchOff()
    {
        Down = false;
        ringing?.Stop();
    }
}
