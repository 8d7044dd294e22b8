namespace Darovi.Game.Spikes;

/// <summary>Tints a node from a palette, and fades it on from one colour to the next.</summary>
public abstract class PaletteFade(Node tinted, IReadOnlyList<Colour> boja) : GameBehaviour
{
    const float Duration = 1;

    /// <summary>The palette entry that the latest fade set out from.</summary>
    int brojac;
    Routine promeniBoju;

    /// <summary>Fades on to the next colour of the palette.</summary>
    public void FadeOn()
    {
        brojac = (brojac + 1) % (boja.Count - 1);
        Restart(ref promeniBoju, this.Over(Duration, Blend));
    }

    /// <summary>Shows the colour at once.</summary>
    protected override void OnSwitchOn() => Blend(1);

    void Blend(float share) => tinted.Tint = boja[brojac].Mix(boja[brojac + 1], share);
}

/// <summary>The colour of the spikes.</summary>
public sealed class menjanjePozadinePrepreka(Node spikes) : PaletteFade(spikes, Reef.SpikeTints);

/// <summary>The colour of the water.</summary>
public sealed class menjanjePozadineKamere(Node pozadina) : PaletteFade(pozadina, Reef.Waters)
{
    /// <summary>Fades the water on to its next colour, and the spikes with it.</summary>
    public void PromeniBojuPozadine()
    {
        Mixer.Play(SpikesSounds.NewWaters);
        FadeOn();
        One<menjanjePozadinePrepreka>().FadeOn();
    }
}
