using Darovi.Game.Snake;

namespace Darovi.Tests;

/// <summary>Plays Snake with the buttons on the screen.</summary>
static class SnakePlayer
{
    public static SnakeRun Snake(this GameDriver game) => game.One<KontrolaMatriceExpert>().SnakeRun;

    /// <summary>Makes the first tap and waits for the first step.</summary>
    public static GameDriver Begin(this GameDriver game) => game.Tap("0.5,0.5").NextStep();

    public static GameDriver NextStep(this GameDriver game)
    {
        var head = game.Snake().Board.Head;
        return game.Until(() => game.Snake().Board.Head != head, 3);
    }

    public static GameDriver Steer(this GameDriver game, SmerKretanja way) => game.Press(way.ToString()).Release();

    /// <summary>Heads for the nearest food by free cells until the score is reached.</summary>
    public static GameDriver EatUpTo(this GameDriver game, int score)
    {
        var run = game.Snake();
        for (int steps = 0; run.TrenutanScore < score; steps++)
        {
            if (steps > 20 * score) throw new DriveException("The snake is starving.");
            var best = Enum.GetValues<SmerKretanja>().MinBy(way => Distance(run.Board, run.Board.ProveriSledecePolje(run.Board.Head.Cell, way)));
            _ = run.CanTurn(best) ? game.Steer(best) : game.NextStep();
        }
        return game;
    }

    /// <summary>Turns in a tight circle, into its own body.</summary>
    public static GameDriver Crash(this GameDriver game)
    {
        SmerKretanja[] clockwise = [SmerKretanja.Gore, SmerKretanja.Desno, SmerKretanja.Dole, SmerKretanja.Levo, SmerKretanja.Gore];
        var run = game.Snake();
        for (int turns = 0; turns < 4 && !run.NaSamrti; turns++) game.Steer(clockwise[Array.IndexOf(clockwise, run.PrethodniSmerKretanja) + 1]);
        return game.Until(() => run.KrajIgre, 1);
    }

    static int Distance(SnakeBoard board, poljeMatrice cell) =>
        board.HoldsSnake(cell) ? int.MaxValue : board.Foods.Min(food => Math.Abs(food.Cell.X - cell.X) + Math.Abs(food.Cell.Y - cell.Y));
}
