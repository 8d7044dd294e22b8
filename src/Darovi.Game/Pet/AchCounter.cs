namespace Darovi.Game;

/// <summary>Reports achievements to the games service by their numbers, and keeps a tally of the steps.</summary>
public sealed class AchCounter : GameBehaviour
{
    public const string NodeName = "brojacAchivement";

    const string TallyKey = "progresiAchievementa";
    const int Count = 50;

    GPlaySkripta? gPlay => Stage.Any<GPlaySkripta>();

    public static Node Build() => new(NodeName) { new AchCounter() };

    /// <summary>Adds steps to an achievement.</summary>
    public void PovecajProgres(int redBrojAch, int kolicina)
    {
        var tally = Prefs.GetInts(TallyKey, Count);
        tally[redBrojAch] += kolicina;
        Prefs.SetInts(TallyKey, tally);
        gPlay?.PodesiProgress(kolicina, redBrojAch);
    }

    /// <summary>Adds one step; the special foods are 10 to 17.</summary>
    public void PovecajAchZa1(int redBrojAch) => PovecajProgres(redBrojAch, 1);

    // A mini-game was opened.
    public void PovecajWatchOut() => Step(0);
    public void PovecajJump() => Step(1);
    public void PovecajSpikes() => Step(2);
    public void PovecajSnake() => Step(3);
    public void PovecajBanana() => Step(4);

    // A potion was drunk.
    public void PopioEnergyPotion() => Step(19, 20, 21, 22, 23);
    public void PopioHealthPotion() => Step(25, 26, 28);
    public void PopioHungryPotion() => Step(31, 32, 34, 35);
    public void BackToBabyAch() => Unlock(40);

    // The pet grew.
    public void ToddlerAch() => Unlock(18);
    public void KidAch() => Unlock(24);
    public void TeenAch() => Unlock(27);
    public void StudentAch() => Unlock(33);
    public void AdultAch() => Unlock(38);

    // A wall of the living room was applied.
    public void UnlockRusticBackyardAch() => Unlock(29);
    public void UnlockFlonkCourtroomAch() => Unlock(30);

    /// <summary>A bath was finished.</summary>
    public void OkupaoFlonk() => Step(36, 37, 39);

    /// <summary>The piano was opened.</summary>
    public void SviraoKlavir() => Step(41, 42, 43, 44);

    public void SelfieAch() => Unlock(9);

    /// <summary>A kind of makeup was used: 5 to 8.</summary>
    public void SminkanjeAch(int kojaSminka)
    {
        Log.LogDebug("sminkanjeAch {Makeup}", kojaSminka);
        Unlock(kojaSminka);
    }

    void Step(params ReadOnlySpan<int> grades)
    {
        foreach (int achievement in grades) PovecajAchZa1(achievement);
    }

    void Unlock(int achievement) => gPlay?.OtkljucajAch(achievement);
}
