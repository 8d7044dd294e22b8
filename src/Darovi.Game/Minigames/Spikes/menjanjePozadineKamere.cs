namespace Darovi.Game.Spikes;

/// <summary>Fades the water and the spikes on to their next colours.</summary>
public sealed class menjanjePozadineKamere(Node water, Node spikes) : GameBehaviour
{
    const float FadeSeconds = 1;

    int from;
    Routine fade;

    /// <summary>Starts the next fade.</summary>
    public void PromeniBojuPozadine()
    {
        from = (from + 1) % (Reef.Waters.Count - 1);
        Mixer.Play(SpikesSounds.NewWaters);
        Restart(ref fade, this.Over(FadeSeconds, Blend));
    }

    protected override void OnSwitchOn() => Blend(1);

    void Blend(float share)
    {
        water.Tint = Reef.Waters[from].Mix(Reef.Waters[from + 1], share);
        spikes.Tint = Reef.SpikeTints[from].Mix(Reef.SpikeTints[from + 1], share);
    }
}
