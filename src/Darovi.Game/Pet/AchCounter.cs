namespace Darovi.Game;

/// <summary>Reports achievements to the games service by their numbers, and keeps a tally of the steps.</summary>
public sealed class AchCounter : GameBehaviour
{
    /// <summary>The name of the counter's node.</summary>
    public const string NodeName = "brojacAchivement";

    const string TallyKey = "progresiAchievementa";
    const int Count = 50;

    GPlaySkripta? gPlay => Stage.Any<GPlaySkripta>();

    /// <summary>The counter's node.</summary>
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
    /// <summary>Watch out was opened.</summary>
    public void PovecajWatchOut() => Step(0);
    /// <summary>Jump was opened.</summary>
    public void PovecajJump() => Step(1);
    /// <summary>Spikes was opened.</summary>
    public void PovecajSpikes() => Step(2);
    /// <summary>Snake was opened.</summary>
    public void PovecajSnake() => Step(3);
    /// <summary>The monkeys were opened.</summary>
    public void PovecajBanana() => Step(4);

    // A potion was drunk.
    /// <summary>An energy potion was drunk.</summary>
    public void PopioEnergyPotion() => Step(19, 20, 21, 22, 23);
    /// <summary>A health potion was drunk.</summary>
    public void PopioHealthPotion() => Step(25, 26, 28);
    /// <summary>A hunger potion was drunk.</summary>
    public void PopioHungryPotion() => Step(31, 32, 34, 35);
    /// <summary>A size potion made the pet a baby again.</summary>
    public void BackToBabyAch() => Unlock(40);

    // The pet grew.
    /// <summary>The pet became a toddler.</summary>
    public void ToddlerAch() => Unlock(18);
    /// <summary>The pet became a kid.</summary>
    public void KidAch() => Unlock(24);
    /// <summary>The pet became a teen.</summary>
    public void TeenAch() => Unlock(27);
    /// <summary>The pet became a student.</summary>
    public void StudentAch() => Unlock(33);
    /// <summary>The pet became a grown-up.</summary>
    public void AdultAch() => Unlock(38);

    // A wall of the living room was applied.
    /// <summary>The rustic backyard was applied.</summary>
    public void UnlockRusticBackyardAch() => Unlock(29);
    /// <summary>The courtroom was applied.</summary>
    public void UnlockFlonkCourtroomAch() => Unlock(30);

    /// <summary>A bath was finished.</summary>
    public void OkupaoFlonk() => Step(36, 37, 39);

    /// <summary>The piano was opened.</summary>
    public void SviraoKlavir() => Step(41, 42, 43, 44);

    /// <summary>A selfie was taken.</summary>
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
