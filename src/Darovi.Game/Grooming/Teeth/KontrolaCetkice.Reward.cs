/*
 * Ends a stroke of the brush and rewards teeth that have become clean. PutDown calls
 * ZavrsioJePranje, which pays and celebrates only if the teeth were not clean already, then saves
 * the result. Coins and celebration run side by side as routines, and coinsOwed links the coins to
 * OnSwitchOff, which pays the rest at once.
 */
namespace Darovi.Game;

// The end of a brushing, and what clean teeth earn.
public sealed partial class KontrolaCetkice
{
    const string HandShownKey = "PokazaoPrst";
    const int RewardCoins = 5;
    const float CoinSpeed = 16, CoinFlightSeconds = 0.4f;

    /// <summary>
    /// Falls by one with each coin paid, so leaving after two of the five coins still adds the
    /// other three.
    /// </summary>
    int coinsOwed;

    /// <summary>Pays the coins that are still on their way.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        // A player who leaves while the coins are still flying has earned them all the same.
        App.Coins.Add(coinsOwed);
        // Zero also ends the loop in PayCoins, so no coin is paid twice.
        coinsOwed = 0;
    }

    void ZavrsioJePranje()
    {
        scene.Pet.Play(GroomingAct.Rest);
        if (!Zones.AllClean)
        {
            Log.LogDebug("Nije oprao zube");
            return;
        }
        Mouth.Plaque.On = false;
        if (uopsteNisuPrljavi) return;

        // Set before the rewards start, so that putting the brush down again on clean teeth earns
        // nothing more.
        uopsteNisuPrljavi = true;
        Run(PayCoins());
        Run(Celebrate());
        Prefs.SetInt(TeethKey, Clean);
        Log.LogDebug("Oprao je zube");
        SetCleanliness(Clean);
    }

    IEnumerable<Wait> Celebrate()
    {
        scene.Pet.Play(GroomingAct.Admire);
        yield return Wait.Seconds(0.5f);
        Mouth.Gleam.On = true;
        Mixer.Play(GroomingSounds.Gleam);
        yield return Wait.Seconds(0.7f);
        Mouth.Gleam.On = false;
        yield return Wait.Seconds(0.3f);
        scene.rukaNaX.On = !Prefs.Has(HandShownKey);
        Prefs.SetText(HandShownKey, "aaa");
        yield return Wait.Seconds(0.5f);
        // Two seconds have passed, and the player may have picked the brush up again; resting now
        // would break off the brushing pose.
        if (cetkaJedna is null) scene.Pet.Play(GroomingAct.Rest);
    }

    IEnumerable<Wait> PayCoins()
    {
        coinsOwed = RewardCoins;
        yield return Wait.Seconds(0.8f);
        while (coinsOwed > 0)
        {
            ThrowCoin();
            One<CoinsKontroler>().PovecajBrojKoina(1);
            coinsOwed--;
            yield return Wait.Seconds(0.2f);
            Mixer.Play(UiSounds.Coin);
        }
    }

    void ThrowCoin()
    {
        // The mouth is seen by the main camera and the coin by the HUD's, so the place is carried
        // over through screen coordinates.
        var from = HudCamera.ScreenToPlane(MainCamera.WorldToScreen(Mouth.Node.WorldPosition), 0);
        var coin = Emblems.Coin.ToNode("zvezdice").With(new KretanjeZvezdica(scene.Coins.WorldPosition, CoinSpeed, CoinFlightSeconds));
        Node.Add(coin.At(Node.ToLocal(from)).Scaled(0.65f).OnLayer(Layers.Dragged));
    }
}
