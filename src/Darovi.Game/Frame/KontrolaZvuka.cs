namespace Darovi.Game;

/// <summary>The sound-effect bank: one source for each slot, played, looped and stopped by number.</summary>
public sealed class KontrolaZvuka : GameBehaviour
{
    readonly Voice?[] Zvuci = new Voice?[SoundBank.Count];

    /// <summary>A sound that is skipped whenever it is asked for.</summary>
    public Sfx? Muted { get; set; }

    /// <summary>Whether the sound is playing now.</summary>
    public bool IsPlaying(Sfx zvuk) => Zvuci[(int)zvuk] is { Ended: false };

    /// <summary>Plays a sound from its start. An empty slot is skipped.</summary>
    public void PustiZvuk(Sfx zvuk)
    {
        Zvuci[(int)zvuk]?.Stop();
        if (zvuk != Muted && SoundBank.At(zvuk) is { } slot) Zvuci[(int)zvuk] = Mixer.Play(slot.Sound, slot.Volume, loops: slot.Loops);
    }

    /// <summary>Plays a sound unless it is playing.</summary>
    public void PustiLoop(Sfx zvuk)
    {
        if (!IsPlaying(zvuk)) PustiZvuk(zvuk);
    }

    /// <summary>Stops one sound.</summary>
    public void ZaustaviLoop(Sfx zvuk)
    {
        Log.LogDebug("--------------------------------------------------");
        Zvuci[(int)zvuk]?.Stop();
    }

    /// <summary>Stops every sound.</summary>
    public void ZaustaviSveZvuke()
    {
        foreach (var voice in Zvuci) voice?.Stop();
    }

    /// <inheritdoc cref="ZaustaviSveZvuke"/>
    public void ZaustaviZvuk() => ZaustaviSveZvuke();

    /// <summary>Stops every sound as the scene goes.</summary>
    protected override void OnSwitchOff() => ZaustaviSveZvuke();
}
