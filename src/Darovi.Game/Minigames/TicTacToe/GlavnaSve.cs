namespace Darovi.Game.TicTacToe;

/// <summary>The screens of the tic-tac-toe scene.</summary>
public enum BeachScreen { Statistics, Game }

/// <summary>Switches between the game and the statistics, which are drawn up afresh each time and cover it.</summary>
public sealed class GlavnaSve : GameBehaviour
{
    Node? statistics;

    /// <summary>Shows one screen.</summary>
    public void UkljuciEkran(BeachScreen screen)
    {
        statistics?.Destroy();
        statistics = screen == BeachScreen.Statistics ? StatisticsLayout.Build(Prefs) : null;
        if (statistics is not null) Node.Add(statistics);
    }
}
