namespace Darovi.Game;

/// <summary>Asks for the player's consent, and keeps the answer.</summary>
public sealed class GDPRController : GameBehaviour
{
    /// <summary>There is a consent form to show.</summary>
    public bool isFormAvailable { get; private set; }

    /// <summary>Shows the form again.</summary>
    public void ShowFormFromSettings() { }
}
