/*
 * Checks how often the bot finds the expected move at each level, and that a decided grid is
 * closed. Grids are written as nine signs in rows of three, which Laid turns into a Grid; cells
 * count from 0 at the start of the first row.
 */
using Darovi.Game.TicTacToe;

namespace Darovi.Tests;

public class BotTests
{
    [Theory]
    [InlineData("XX. OO. X..", Tezina.Expert, 5, 100)] // winning comes before blocking
    [InlineData("XX. .O. ...", Tezina.Expert, 2, 100)]
    [InlineData("X.. XX. ...", Tezina.Expert, 6, 100)] // the first column comes before the second row
    [InlineData("X.. .O. ..X", Tezina.Expert, 1, 69)]
    [InlineData("X.. .O. ..X", Tezina.Expert, 2, 31)]
    [InlineData("... XOX ...", Tezina.Expert, 2, 100)]
    [InlineData("X.. ... ...", Tezina.Expert, 4, 90)]
    [InlineData("XX. .O. ...", Tezina.Hard, 2, 90)]
    [InlineData("X.. ... ...", Tezina.Medium, 4, 74)]
    [InlineData("XX. .O. ...", Tezina.Easy, 2, 67)]
    [InlineData("X.. ... ...", Tezina.Easy, 4, 12)]
    public void Each_level_finds_a_move_so_often(string cells, Tezina level, int cell, int percent)
    {
        const int Tries = 4000;
        var (grid, chance) = (Laid(cells), new Chance(5));
        float found = 100f * Enumerable.Range(0, Tries).Count(_ => Bot.Choose(grid, level, chance) == cell) / Tries;
        // A certain move must come up in all 4000 tries. For the others 2.5 points is over three
        // standard deviations, which at 67 percent is about 0.74.
        Assert.Equal(percent, found, percent == 100 ? 0 : 2.5f);
    }

    [Theory]
    [InlineData("OO. XXX ...", Mark.X)]
    [InlineData("XXO XO. O..", Mark.O)]
    [InlineData("XOX XOO OXX", Mark.Empty)]
    public void A_finished_grid_takes_no_more_marks(string cells, Mark winner)
    {
        var grid = Laid(cells);
        Assert.Equal((true, winner), (grid.IsOver, grid.Winner));
        // Cell 8 is free in the first two grids, so there only the win can be what refuses the
        // mark.
        Assert.False(grid.Place(8, Mark.O));
    }

    static Grid Laid(string cells)
    {
        var grid = new Grid();
        foreach (var (cell, sign) in cells.Replace(" ", "").Index())
            if (sign != '.') grid.Place(cell, sign == 'X' ? Mark.X : Mark.O);
        return grid;
    }
}
