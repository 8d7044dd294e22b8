namespace Darovi.Game.Monkeys;

/// <summary>Takes Monkeys from a fatal shot to the revive offer or the end of the run, and back into play.</summary>
public sealed class kontrolaEkrana(IReadOnlyList<kretanjeMajmuna> monkeys, LauncherLook launcher, Troop troop) : GameBehaviour
{
    const float OfferAfterBomb = 1.5f, OfferAfterMiss = 0.1f;

    Arcade Arcade => One<Arcade>();

    /// <summary>A banana has missed, or a bomb has hit.</summary>
    public void UpaliNoviEkran(bool bomb)
    {
        Log.LogDebug("UpaliNoviEkran");
        Arcade.Lose(bomb ? OfferAfterBomb : OfferAfterMiss);
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        Arcade.Paused += () => Log.LogDebug("Palim Pauzu iz gameplay");
        Arcade.Revived += OdgledaoVideoMajmuni;
        Arcade.Finished += KrajIgreMajmuni;
        Arcade.EndScreen = new KrajIgreEkran();
    }

    /// <summary>The clip was watched: play goes on with the projectile that was to come next.</summary>
    void OdgledaoVideoMajmuni()
    {
        troop.zastaniStartStop = false;
        foreach (var monkey in monkeys) monkey.Look.bombaPogodak = false;
    }

    /// <summary>The run is over: with the score still in view, the monkeys shake their heads and walk off.</summary>
    void KrajIgreMajmuni()
    {
        Log.LogDebug("******** Kraj Igre ******** ");
        Arcade.UpaliEkran(null);
        (launcher.Dismayed, Arcade.Music.Pitch) = (true, 1);
        foreach (var monkey in monkeys)
        {
            monkey.Promasen();
            monkey.KrajIgreAnimacija();
        }
        One<kontrolaZvukaMajmuni>().PustiZvuk(MonkeySounds.RunOver);
    }
}
