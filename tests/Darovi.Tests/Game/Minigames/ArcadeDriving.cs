namespace Darovi.Tests;

/// <summary>The ways into and out of a mini-game.</summary>
static class ArcadeDriving
{
    /// <summary>Opens the list of games from a room.</summary>
    public static GameDriver OpenList(this GameDriver game)
    {
        game.One<KontrolaProtokaKrozEkrane>().UpaliMiniGames();
        return game.Wait(0.7f);
    }

    /// <summary>Opens the list and taps a card: 1 is tic-tac-toe, 8 is Snake.</summary>
    public static GameDriver Launch(this GameDriver game, int entry) => game.OpenList().Tap($"Igra{entry}");

    /// <summary>Waits for the end screen and goes back to the list.</summary>
    public static GameDriver QuitToList(this GameDriver game) => game.Until("KrajEkran").Wait(1.1f).Tap("QuitDugme").Until("4MiniGamesEkran").Wait(0.7f);
}
