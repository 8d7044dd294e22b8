namespace Darovi.Game;

/// <summary>The settings screen, as the games service sees it.</summary>
public interface ISignInListener
{
    /// <summary>Hears "logovan" if the player is signed in, else "nijelogovan".</summary>
    void ProverioGoogle(string state);

    /// <summary>Hears whether there is a saved game to load.</summary>
    void ImaSaveove(bool any);
}
