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

    /// <summary>Has played a mini-game since the needs were last judged.</summary>
    public bool odigraoMiniIgricu { get; set; }

    /// <summary>How many mini-games that were.</summary>
    public int brojacPartijaMiniGames { get; set; }
}
