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

    /// <summary>The title has been shown in this run.</summary>
    public bool lazniPrikazan { get; set; }

    /// <summary>A full-screen screen is up.</summary>
    public bool ukljucenFullScreenEkran { get; set; }

    /// <summary>A dialog is up.</summary>
    public bool aktivanDijalog { get; set; }
}
