namespace Darovi.Game;

/// <summary>The needs model: it holds the seven needs, judges how the pet feels, and turns every gain into points.</summary>
public sealed partial class KontrolaEnergija(NeedRates rates) : HouseBehaviour
{
    /// <summary>The name of the controller's node.</summary>
    public const string NodeName = "EnergyKontroler";

    /// <summary>The key of the level at which the size potion was last drunk.</summary>
    public const string ShrunkAtKey = "prethodnoSmanjenaFlonkNaLevel";

    const int PotionPoints = 20, RefillSteps = 12;
    const float RefillStepSeconds = 0.5f;

    readonly Vitals needs = new();

    /// <summary>A bath is in progress.</summary>
    public bool pranjeAktivno { get; private set; }

    /// <summary>A need's level now.</summary>
    public int this[Need need] => needs[need];

    /// <summary>Fun.</summary>
    public int VratiEnergijuDnevna() => needs[Need.Fun];

    /// <summary>Food.</summary>
    public int VratiEnergijuKuhinja() => needs[Need.Food];

    /// <summary>The bladder.</summary>
    public int VratiEnergijuKupatilo() => needs[Need.Bladder];

    /// <summary>Sleep.</summary>
    public int VratiEnergijuSpavaca() => needs[Need.Sleep];

    /// <summary>Cleanliness.</summary>
    public int VratiEnergijuCistoce() => needs[Need.Cleanliness];

    /// <summary>The pet had fun.</summary>
    public void DodajEnergijuDnevna(int en) => Gain(Need.Fun, en, points: en);

    /// <summary>The pet ate, which is bad for its teeth.</summary>
    public void DodajEnergijuKuhinja(int en)
    {
        Gain(Need.Food, en, points: Math.Clamp(en, 0, Vitals.Full(Need.Food)));
        SmanjiEnergijuCistoceZuba(1);
    }

    /// <summary>The pet slept.</summary>
    public void DodajEnergijuSpavanje(int en) => Gain(Need.Sleep, en, points: Math.Clamp(en, 0, Vitals.Full(Need.Sleep)));

    /// <summary>Lowers a need's level.</summary>
    public void Lower(Need need, int amount) => Change(need, -(long)amount);

    // Fun, food, sleep, cleanliness, the teeth and health fall.
    /// <summary>Lowers the fun.</summary>
    public void SmanjiEnergijuDnevna(int en) => Lower(Need.Fun, en);
    /// <summary>Lowers the food.</summary>
    public void SmanjiEnergijuKuhinja(int en) => Lower(Need.Food, en);
    /// <summary>Lowers the sleep.</summary>
    public void SmanjiEnergijuSpavanje(int en) => Lower(Need.Sleep, en);
    /// <summary>Lowers the cleanliness.</summary>
    public void SmanjiEnergijuCistoce(int en) => Lower(Need.Cleanliness, en);
    /// <summary>Lowers the teeth's cleanliness.</summary>
    public void SmanjiEnergijuCistoceZuba(int en) => Lower(Need.Teeth, en);
    /// <summary>Lowers the health.</summary>
    public void SmanjiEnergijuZdravlja(int en) => Lower(Need.Health, en);

    /// <summary>Lowers the bladder and cleanliness alike.</summary>
    public void SmanjiEnergijuKupatilo(int en)
    {
        Lower(Need.Bladder, en);
        SmanjiEnergijuCistoce(en);
    }

    /// <summary>The pet pees: the bladder's meter fills over six seconds.</summary>
    public void Pishkio() => Run(Nuzda());

    /// <summary>A bath begins, and the dirt starts to fade.</summary>
    public void KrecePranje() => pranjeAktivno = true;

    /// <summary>The bath stops unfinished.</summary>
    public void StaoPranje() => pranjeAktivno = false;

    /// <summary>The bath is finished.</summary>
    public void Opran()
    {
        Find<AchCounter>(AchCounter.NodeName)?.OkupaoFlonk();
        StaoPranje();
        Fill(Need.Cleanliness, points: needs.Lack(Need.Cleanliness));
    }

    /// <summary>The teeth are brushed.</summary>
    public void OpraniZubi() => Change(Need.Teeth, needs.Lack(Need.Teeth));

    /// <summary>The energy potion. As with every potion, the caller takes it from the stock and reports the achievement.</summary>
    public void PopioPotionEnergijaSpavanje() => Fill(Need.Sleep, PotionPoints);

    /// <summary>The hunger potion, which empties the stomach.</summary>
    public void PopioPotionHungry() => Gain(Need.Food, -needs[Need.Food], PotionPoints);

    /// <summary>The health potion.</summary>
    public void PopioPotionHealth()
    {
        Log.LogDebug("popio health potion");
        Fill(Need.Health, PotionPoints);
    }

    /// <summary>The size potion, which makes the pet a baby again.</summary>
    public void PopioPotionSize()
    {
        Prefs.SetInt(ShrunkAtKey, App.Level);
        Looks.VratiSeNaBaby();
    }

    void Fill(Need need, int points) => Gain(need, needs.Lack(need), points);

    void Gain(Need need, int amount, int points)
    {
        One<LevelKontroler>().PovecajPoene(points);
        Change(need, amount);
    }

    void Change(Need need, long amount)
    {
        needs.Add(need, amount);
        unsaved = true;
        Judge(need);
    }

    IEnumerable<Wait> Nuzda()
    {
        int lack = needs.Lack(Need.Bladder);
        for (int step = 0; step < RefillSteps; step++)
        {
            yield return Wait.Seconds(RefillStepSeconds);
            Change(Need.Bladder, lack / RefillSteps);
        }
        Fill(Need.Bladder, points: lack);
    }
}
