using Darovi.Art.TicTacToe;

namespace Darovi.Game.TicTacToe;

/// <summary>Tic-tac-toe for two players. Chance says who opens; after that the turns simply alternate, from game to game.</summary>
/// <param name="turnSigns">Has two children, which say that X and that O is to move.</param>
public sealed class Manager2P(Sandpit pit, Node bar, Node turnSigns) : Match(pit, bar)
{
    /// <summary>X is to move.</summary>
    bool Igrac1 { get; set; }

    /// <summary>The mark of the player whose turn it is.</summary>
    public Mark ToMove => Igrac1 ? Mark.X : Mark.O;

    /// <inheritdoc/>
    protected override Statistics Rezultati => Statistics.TwoPlayers(Prefs);

    /// <inheritdoc/>
    protected override void OnCreate() => Igrac1 = Chance.Odds(0.5f);

    /// <summary>Seats a friend in the rival's place.</summary>
    protected override void OnSwitchOn()
    {
        Pit.Rival.Looks = Players.Friend;
        base.OnSwitchOn();
    }

    /// <inheritdoc/>
    protected override void Choose(int cell)
    {
        var mark = ToMove;
        Igrac1 = !Igrac1;
        Place(cell, mark);
    }

    /// <inheritdoc/>
    protected override void NextTurn(Mark justPlaced)
    {
        turnSigns.ShowOnly((int)ToMove);
        Pit.ShowTurn(ToMove);
    }

    /// <inheritdoc/>
    protected override void Conclude(Mark winner)
    {
        Mixer.Play(winner == Mark.Empty ? BeachSounds.Draw : BeachSounds.Won);
        if (winner != Mark.Empty) Pit.Celebrate(coins: 0);
    }
}
