namespace Darovi.Game;

/// <summary>What the tutorial keeps from one visit to the next. The house's own pet is none the wiser.</summary>
public sealed class TourMemory
{
    /// <summary>How the tutorial's pet feels: it needs the toilet and its teeth are dirty.</summary>
    public NeedFlags Flags { get; } = new() { pishkiMuSe = true, mozeDaPiski = true, prljaviZubi = true };

    /// <summary>The player has pressed a skip button.</summary>
    public bool skipovaoTut { get; set; }
}

/// <summary>The tutorial's needs, which only ever take the values that make the next step the thing to do.</summary>
public sealed class TourNeeds(NeedFlags flags)
{
    /// <summary>A need's full level, and the level at which it is comfortable.</summary>
    public const int Full = 100, Comfortable = 75;

    const int Clean = 25;

    readonly int[] values = new int[Vitals.All.Count];

    /// <summary>A need's level.</summary>
    public int this[Need need]
    {
        get => values[(int)need];
        set => values[(int)need] = value;
    }

    /// <summary>Fills every need but one.</summary>
    public void LackOnly(Need? lacking)
    {
        foreach (var need in Vitals.All)
            this[need] = need == lacking ? 0 : need switch { Need.Bladder => Comfortable, Need.Cleanliness or Need.Teeth => Clean, _ => Full };
    }

    /// <summary>Changes a need's level within its bounds, and judges what the pet wants next.</summary>
    public void Add(Need need, int amount)
    {
        this[need] = Math.Clamp(this[need] + amount, 0, Full);
        Judge();
    }

    /// <summary>Sets the flags. The pet never falls sick here.</summary>
    public void Judge()
    {
        (flags.smorenJe, flags.gladanJe, flags.umoranJe) = (this[Need.Fun] < 10, this[Need.Food] < 10, this[Need.Sleep] < 10);
        (flags.pishkiMuSe, flags.mozeDaPiski) = (this[Need.Bladder] < 5, this[Need.Bladder] < 30);
        (flags.prljavJe, flags.prljaviZubi) = (this[Need.Cleanliness] < 5, this[Need.Teeth] < 5);
    }
}
