namespace Darovi.Game.TicTacToe;

/// <summary>What a cell holds.</summary>
public enum Mark { Empty = -1, X, O }

/// <summary>The nine cells, numbered in rows of three from the top left.</summary>
public sealed class Grid
{
    public const int Cells = 9, Centre = 4;

    readonly Mark[] stanje = [.. Enumerable.Repeat(Mark.Empty, Cells)];

    /// <summary>The rows, the columns and the diagonals.</summary>
    public static IReadOnlyList<int[]> Lines { get; } = [[0, 1, 2], [3, 4, 5], [6, 7, 8], [0, 3, 6], [1, 4, 7], [2, 5, 8], [0, 4, 8], [2, 4, 6]];

    public Mark this[int cell] => stanje[cell];

    /// <summary>The first complete line, if there is one.</summary>
    public int[]? WinningLine { get; private set; }

    /// <summary>Who has won; nobody, in a draw or a game that is still going.</summary>
    public Mark Winner => WinningLine is null ? Mark.Empty : stanje[WinningLine[0]];

    public bool IsOver => WinningLine is not null || !stanje.Contains(Mark.Empty);

    public bool IsEmpty(int cell) => stanje[cell] == Mark.Empty;

    /// <summary>Places a mark, unless the cell is taken or the game is over.</summary>
    public bool Place(int cell, Mark mark)
    {
        if (IsOver || !IsEmpty(cell)) return false;
        stanje[cell] = mark;
        WinningLine = Lines.FirstOrDefault(line => line.All(other => stanje[other] == mark));
        return true;
    }
}
