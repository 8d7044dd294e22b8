namespace Darovi.Game;

/// <summary>The reward for the first tour. The coins are paid as it opens, and a tap closes it once the show is over.</summary>
public sealed class LevelUpEkranTut(Node loader) : GameBehaviour
{
    /// <summary>The coins that finishing the tutorial pays.</summary>
    public const int Coins = 100;
    /// <summary>The seconds before a tap closes the screen.</summary>
    public const float ShowSeconds = 4;

    const float SecondsUntilFanfare = 0.2f;

    bool mozeKlik;

    /// <summary>Pays the coins, plays the fanfare and lets a tap close it a while later.</summary>
    protected override void OnSwitchOn()
    {
        App.Coins.Add(Coins);
        After(SecondsUntilFanfare, () => Play(Sfx.Fanfare));
        After(ShowSeconds, OmoguciKlik);
    }

    /// <summary>A tap ends the tutorial.</summary>
    protected override void OnFrame()
    {
        if (!mozeKlik || !Input.Released) return;
        Play(Sfx.Click);
        Hub.LogujFlurryDogadjaj("Tutorijal: ZavrsioTutorijal");
        (loader.On, Node.On) = (true, false);
    }

    void OmoguciKlik()
    {
        Log.LogDebug("sad moze");
        mozeKlik = true;
    }
}
