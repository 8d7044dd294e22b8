namespace Darovi.Game;

/// <summary>Where the player is in the house. It outlives the main scene, so they come back to where they were.</summary>
public sealed class FlowState
{
    /// <summary>The current room.</summary>
    public RoomCode kojaSoba { get; set; }

    /// <summary>The room before the current one.</summary>
    public RoomCode prethodnaSoba { get; set; }

    /// <summary>The main scene is being entered from a mini-game.</summary>
    public bool izMiniIgrica { get; set; }

    /// <summary>The list of games was opened from the coin shop, and goes back to it.</summary>
    public bool miniGamesIzShopa { get; set; }

    /// <summary>The list entry that the pet was too tired for.</summary>
    public int brojIgrice { get; set; }

    /// <summary>A potion drunk in the too-tired dialog starts <see cref="brojIgrice"/>.</summary>
    public bool zaMiniGames { get; set; }

    /// <summary>The potion shop goes back to the list of games.</summary>
    public bool upaliMiniGames { get; set; }

    /// <summary>A potion drunk in the too-tired dialog opens the music room.</summary>
    public bool muzickaKonzola { get; set; }

    /// <summary>The coin shop goes back to the potion shop.</summary>
    public bool shopIzFrizidera { get; set; }

    /// <summary>The coin shop goes back to rock-paper-scissors.</summary>
    public bool shopIzPKM { get; set; }

    /// <summary>The coin shop goes back to the wardrobe.</summary>
    public bool shopIzDressUp { get; set; }

    /// <summary>The videos that were started from the living room in this run.</summary>
    public int brojOdgledanihVidea { get; set; }

    /// <summary>The title has been shown in this run.</summary>
    public bool lazniPrikazan { get; set; }

    /// <summary>A full-screen screen is up.</summary>
    public bool ukljucenFullScreenEkran { get; set; }

    /// <summary>A dialog is up.</summary>
    public bool aktivanDijalog { get; set; }
}
