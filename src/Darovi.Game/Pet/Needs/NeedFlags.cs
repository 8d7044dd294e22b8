namespace Darovi.Game;

/// <summary>How the pet feels, as the needs model last judged it. It outlives the main scene.</summary>
public sealed class NeedFlags
{
    /// <summary>Tired.</summary>
    public bool umoranJe { get; set; }

    /// <summary>Bored.</summary>
    public bool smorenJe { get; set; }

    /// <summary>Hungry.</summary>
    public bool gladanJe { get; set; }

    /// <summary>Needs to pee.</summary>
    public bool pishkiMuSe { get; set; }

    /// <summary>Could pee.</summary>
    public bool mozeDaPiski { get; set; }

    /// <summary>Dirty.</summary>
    public bool prljavJe { get; set; }

    /// <summary>Has dirty teeth.</summary>
    public bool prljaviZubi { get; set; }

    /// <summary>Sick.</summary>
    public bool bolestanJe { get; set; }

    /// <summary>Is in the bedroom.</summary>
    public bool trenutnoJeUSpavacoj { get; set; }

    /// <summary>Is asleep.</summary>
    public bool spavaAvatar { get; set; }

    /// <summary>Is being stroked.</summary>
    public bool mazisGa { get; set; }

    /// <summary>Has reached a new level, and will cheer about it in the next room.</summary>
    public bool dostigaoNoviNivo { get; set; }

    /// <summary>Has new clothes, and will show them off in the next room.</summary>
    public bool promenioOdecu { get; set; }

    /// <summary>Has new furniture, and will admire it in the next room.</summary>
    public bool promenioNestoUSobi { get; set; }

    /// <summary>Has played a mini-game since the needs were last judged.</summary>
    public bool odigraoMiniIgricu { get; set; }

    /// <summary>How many mini-games that were.</summary>
    public int brojacPartijaMiniGames { get; set; }

    /// <summary>Sets the flags that follow from one need.</summary>
    public void Judge(Need need, int value)
    {
        switch (need)
        {
            case Need.Fun: smorenJe = value < 10; break;
            case Need.Food: gladanJe = value < 20; break;
            case Need.Bladder: (pishkiMuSe, mozeDaPiski) = (value < 10, value < 20); break;
            case Need.Cleanliness: prljavJe = value < 5; break;
            case Need.Sleep: umoranJe = value < 10; break;
            case Need.Teeth: prljaviZubi = value < 10; break;
            case Need.Health: bolestanJe = value < 3; break;
        }
    }
}
