namespace Darovi.Game;

/// <summary>A game's sounds, each with a speaker of its own, so that none is heard twice at once.</summary>
public abstract class ArcadeSoundBank(params Sound[] sounds) : GameBehaviour
{
    /// <summary>A speaker for each sound of the bank.</summary>
    protected IReadOnlyDictionary<Sound, Speaker> Zvuci { get; } = sounds.ToDictionary(sound => sound, sound => new Speaker(sound));

    /// <summary>Plays a sound of the bank. One that is still playing goes on, unless it is of those that start again.</summary>
    public void PustiZvuk(Sound sound, float pitch = 1)
    {
        var speaker = Zvuci[sound];
        if (speaker.IsPlaying && !StartsAgain(sound)) return;
        speaker.Pitch = pitch;
        speaker.Play();
    }

    /// <summary>Whether a sound starts again if it is played while still playing.</summary>
    protected virtual bool StartsAgain(Sound sound) => false;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        foreach (var speaker in Zvuci.Values) Node.Add(speaker);
    }
}
