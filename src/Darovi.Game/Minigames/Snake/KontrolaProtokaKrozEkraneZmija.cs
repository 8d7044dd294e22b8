namespace Darovi.Game.Snake;

/// <summary>Takes Snake from a crash to the revive offer and back into play, or to the end of the run.</summary>
/// <param name="kontroleSve">Holds all the steering controls.</param>
public sealed class KontrolaProtokaKrozEkraneZmija(KontrolaMatriceExpert kontrolaExpert, Node kontroleSve) : GameBehaviour
{
    /// <summary>Brings up the pause screen, even while the pause button is hidden.</summary>
    public void UpaliPauzaDijalog()
    {
        var arcade = One<Arcade>();
        arcade.MayPause = true;
        arcade.UpaliPauzu();
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        var arcade = One<Arcade>();
        arcade.Offered += UpaliReviveEkran;
        arcade.Revived += Ozivi;
        arcade.Finished += UpaliKrajEkran;
    }

    /// <summary>The revive offer has come up.</summary>
    void UpaliReviveEkran() => kontroleSve.On = false;

    /// <summary>The revive has been earned.</summary>
    void Ozivi()
    {
        kontroleSve.On = true;
        kontrolaExpert.VratiZmiju();
    }

    /// <summary>The run has been paid for, and the end screen is coming.</summary>
    void UpaliKrajEkran()
    {
        int won = One<KomunikacijaZmija>().brojKoina, balance = App.Coins.brojKoina;
        Log.LogDebug("Stari Broj Novcica je {Coins}", balance - won);
        Log.LogDebug("Treba da dodas {Coins}", won);
        Log.LogDebug("Ukupan broj Novcica je {Coins}", balance);
    }
}
