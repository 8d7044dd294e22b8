namespace Darovi.Game.Monkeys;

/// <summary>Takes Monkeys from a fatal shot to the revive offer or the end of the run, and back into play.</summary>
public sealed class kontrolaEkrana(IReadOnlyList<kretanjeMajmuna> monkeys, LauncherLook launcher, Troop troop) : GameBehaviour
{
    const float OfferAfterBomb = 1.5f, OfferAfterMiss = 0.1f, EndDelay = 2;

    /// <summary>A banana has missed, or a bomb has hit.</summary>
    public void UpaliNoviEkran(bool bomb)
    {
        Log.LogDebug("UpaliNoviEkran");
        One<Arcade>().Lose(bomb ? OfferAfterBomb : OfferAfterMiss, EndDelay);
    }

    protected override void OnStart()
    {
        One<Arcade>().Revived += OdgledaoVideoMajmuni;
        One<Arcade>().Finished += KrajIgreAnimacija;
    }

    void OdgledaoVideoMajmuni()
    {
        troop.ZastaniStartStop = false;
        foreach (var monkey in monkeys) monkey.Look.BombaPogodak = false;
    }

    void KrajIgreAnimacija()
    {
        Log.LogDebug("******** Kraj Igre ******** ");
        launcher.Dismayed = true;
        foreach (var monkey in monkeys) monkey.Leave();
        Mixer.Play(MonkeySounds.RunOver);
    }
}
