namespace Darovi.Game.TicTacToe;

/// <summary>How well the bot plays.</summary>
public enum Tezina { Easy = 1, Medium, Hard, Expert }

/// <summary>The opponent, who plays O. It tries its tactics in turn, and the easier it is, the more often it overlooks one.</summary>
public static class Bot
{
    const int Always = 100, EdgeFromDraw = 31;

    // Each row is followed by the column of the same number; the diagonals come last.
    static readonly int[] LineOrder = [0, 3, 1, 4, 2, 5, 6, 7], Edges = [1, 3, 5, 7], Corners = [8, 2, 6, 0];

    /// <summary>A tactic, which is handed the draw that let it run, and the percentage of moves in which each level overlooks it.</summary>
    static readonly (Func<Grid, int, int?> Find, int[] Overlooked)[] Tactics =
    [
        ((grid, _) => Completing(grid, Mark.O), [40, 20, 10, 0]),
        ((grid, _) => Completing(grid, Mark.X), [40, 20, 10, 0]),
        ((grid, _) => FirstEmpty(grid, [Grid.Centre]), [Always, 30, 10, 10]),
        (Diagonal, [Always, Always, 10, 0]),
    ];

    /// <summary>The cell that the bot takes on a grid that still has room.</summary>
    public static int Choose(Grid grid, Tezina level, Chance chance)
    {
        foreach (var (find, overlooked) in Tactics)
        {
            int draw = chance.Between(0, 100);
            if (draw >= overlooked[level - Tezina.Easy] && find(grid, draw) is { } cell) return cell;
        }
        return chance.Pick([.. Enumerable.Range(0, Grid.Cells).Where(grid.IsEmpty)]);
    }

    static int? Completing(Grid grid, Mark mark) =>
        FirstEmpty(grid, LineOrder.Select(index => Grid.Linije[index]).Where(line => line.Count(cell => grid[cell] == mark) == 2).SelectMany(line => line));

    // Against two opposite corners only an edge saves the game; otherwise a corner is the best there is.
    static int? Diagonal(Grid grid, int draw)
    {
        bool straddled = (grid[0], grid[8]) is (Mark.X, Mark.X) || (grid[2], grid[6]) is (Mark.X, Mark.X);
        return FirstEmpty(grid, straddled && draw >= EdgeFromDraw ? Edges : Corners.Skip(grid[5] == Mark.X ? 1 : 0));
    }

    static int? FirstEmpty(Grid grid, IEnumerable<int> cells) => cells.Where(grid.IsEmpty).Cast<int?>().FirstOrDefault();
}
