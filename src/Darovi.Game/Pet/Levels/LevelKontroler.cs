using System.Globalization;

namespace Darovi.Game;

/// <summary>Collects points, closes the level ring with them, and raises the level when the ring has passed full.</summary>
public sealed class LevelKontroler : HouseBehaviour
{
    /// <summary>The name of the controller's node, and the key of the player's level.</summary>
    public const string NodeName = "LevelKontroler", LevelKey = "TrenutniLevel";

    const string PointsKey = "TrenutniPoeni";
    const int FirstPoints = 10, MostPoints = 100_000;
    const float Easing = 0.05f, Overfull = 1.03f, Rising = 0.001f, SecondsToFinishAMouthful = 1.5f;

    // Points count and a level-up may start. Clear from the moment that the ring is full until the celebration is over.
    bool dozvoljenoPovecanjeLevela = true;

    // The progress that the ring shows.
    float OdnosTemp;

    /// <summary>The points towards the next level.</summary>
    public int Poeni { get; private set; }

    /// <summary>The share of the next level's points that has been earned; it can pass 1.</summary>
    public float Progress => (float)Poeni / LevelTable.Threshold(App.Level);

    LevelRing Ring => House.Hud.Level;

    /// <summary>Adds points, unless a level-up is under way.</summary>
    public void PovecajPoene(int broj)
    {
        if (dozvoljenoPovecanjeLevela) Poeni = (int)Math.Clamp((long)Poeni + broj, 0, MostPoints);
        Prefs.SetInt(PointsKey, Poeni);
    }

    /// <summary>Lets points count again.</summary>
    public void OmoguciPovecanjeLevela() => dozvoljenoPovecanjeLevela = true;

    /// <summary>Goes up one level at once, with its coins, its growth and its celebration.</summary>
    public void PovecajLevel()
    {
        int level = App.Level + 1, shrunkAt = Prefs.GetInt(KontrolaEnergija.ShrunkAtKey);
        Prefs.SetInt(LevelKey, level);
        Prefs.SetInt(PointsKey, FirstPoints);
        (Poeni, OdnosTemp) = (0, 0);
        ShowLevel();
        if (LevelTable.IsMilestone(level)) Hub.LogujFlurryDogadjaj($"Dosao Na Nivo {level}");
        Log.LogDebug("prethodnoSmanjenaFlonkNaLevel {ShrunkAt}      level {Level}", shrunkAt, level);

        bool grows = LevelTable.Grows(level, shrunkAt) && Looks.trenutnaVelicina < LevelTable.AdultStage, pastHighest = level > LevelTable.maksimalniLevel;
        if (grows) Looks.PovecajVelicinu();
        if (!(grows && pastHighest)) App.Coins.Add(LevelTable.Reward(level));
        if (grows) Flow.UpaliLevelUpRaste();
        else if (pastHighest) Flow.UpaliLevelUpNovi();
        else Flow.UpaliLevelUp();
        Find<GPlaySkripta>("GooglePlay")?.AutoSave();
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        Poeni = Math.Clamp(Prefs.GetInt(PointsKey, FirstPoints), 0, MostPoints);
        Ring.Progress = OdnosTemp = Math.Min(Progress, 1);
        ShowLevel();
    }

    /// <summary>Fills the level ring smoothly towards the progress.</summary>
    protected override void OnFrame()
    {
        if (Input.DebugKey(Key.Y)) PovecajLevel();
        float pomlevel = Math.Min(Progress, Overfull);
        OdnosTemp += (pomlevel - OdnosTemp) * Easing;
        if (OdnosTemp > 1 && !Flow.TitleIsUp) ProveriPoene();
        (Ring.Progress, Ring.Rising) = (OdnosTemp, pomlevel - OdnosTemp > Rising);
    }

    void ShowLevel() => Ring.Number.Text = App.Level.ToString(CultureInfo.InvariantCulture);

    void ProveriPoene()
    {
        if (!dozvoljenoPovecanjeLevela) return;
        dozvoljenoPovecanjeLevela = false;
        Run(PovecaLevelZa(One<KuhinjaSoba>().Active ? SecondsToFinishAMouthful : 0));
    }

    IEnumerable<Wait> PovecaLevelZa(float seconds)
    {
        yield return Wait.Seconds(seconds);
        PovecajLevel();
    }
}
