namespace Darovi.Game.TicTacToe;

/// <summary>What the two ways of playing share: game after game on one grid, each counted and shown. Switching one off drops its game.</summary>
/// <param name="bar">Its own buttons and signs, shown while it is switched on.</param>
public abstract class Match(Sandpit pit, Node bar) : GameBehaviour
{
    /// <summary>The marks on the board.</summary>
    public Grid Grid { get; private set; } = new();

    /// <summary>The sandpit, where the game is seen.</summary>
    protected Sandpit Pit => pit;

    /// <summary>The counts on the scoreboard.</summary>
    protected abstract Statistics Rezultati { get; }

    /// <summary>A player has tapped a cell.</summary>
    public void Tap(int cell)
    {
        if (Grid.IsOver) return;
        if (Grid.IsEmpty(cell)) Choose(cell);
        else pit.Refuse(cell);
    }

    /// <summary>The result has been read: on to the next game.</summary>
    public virtual void Continue()
    {
        App.MarkPlayed("Iks Oks");
        Resetuj();
    }

    /// <summary>A player wants an empty cell.</summary>
    protected abstract void Choose(int cell);

    /// <summary>The game is about to begin, or goes on after a mark.</summary>
    protected abstract void NextTurn(Mark justPlaced);

    /// <summary>Rewards and announces the end of a game.</summary>
    protected abstract void Conclude(Mark winner);

    /// <summary>Starts a new game, whatever was about to happen in the old one.</summary>
    protected void Resetuj()
    {
        StopRoutines();
        Grid = new();
        pit.Clear();
        pit.ShowScore(Rezultati);
        NextTurn(Mark.Empty);
    }

    /// <summary>Puts a mark in a cell, and goes on to the next turn or the result.</summary>
    protected void Place(int cell, Mark mark)
    {
        Grid.Place(cell, mark);
        pit.Drop(cell, mark);
        if (!Grid.IsOver)
        {
            NextTurn(mark);
            return;
        }
        Rezultati.SacuvajStatistiku(Grid.Winner);
        pit.ShowScore(Rezultati);
        pit.ShowResult(Grid);
        Conclude(Grid.Winner);
    }

    /// <summary>Shows the bar and the statistics, and begins a game.</summary>
    protected override void OnSwitchOn()
    {
        bar.On = true;
        Rezultati.UcitajStatistiku();
        Resetuj();
    }

    /// <summary>Hides the bar.</summary>
    protected override void OnSwitchOff() => bar.On = false;
}
