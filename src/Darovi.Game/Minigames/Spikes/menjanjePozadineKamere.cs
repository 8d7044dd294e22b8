namespace Darovi.Game.Spikes;

/// <summary>Fades the water and the spikes on to their next colours.</summary>
public sealed class menjanjePozadineKamere(Node pozadina, Node spikes) : GameBehaviour
{
    const float Duration = 1;

    /// <summary>The palette entry that the latest fade set out from.</summary>
    int brojac;
    Routine fade;

    /// <summary>Starts the next fade.</summary>
    public void PromeniBojuPozadine()
    {
        brojac = (brojac + 1) % (Reef.Waters.Count - 1);
        Mixer.Play(SpikesSounds.NewWaters);
        Restart(ref fade, this.Over(Duration, Blend));
    }

    protected override void OnSwitchOn() => Blend(1);

    void Blend(float share)
    {
        pozadina.Tint = Reef.Waters[brojac].Mix(Reef.Waters[brojac + 1], share);
        spikes.Tint = Reef.SpikeTints[brojac].Mix(Reef.SpikeTints[brojac + 1], share);
    }
}
