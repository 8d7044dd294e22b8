namespace Darovi.Game.TicTacToe;

/// <summary>What a cell holds.</summary>
public enum Mark { Empty = -1, X, O }

/// <summary>The nine cells, numbered in rows of three from the top left.</summary>
public sealed class Grid
{
    /// <summary>The number of cells, and the middle one.</summary>
    public const int Cells = 9, Centre = 4;

    /// <summary>The rows, the columns and the diagonals.</summary>
    public static IReadOnlyList<int[]> Linije { get; } = [[0, 1, 2], [3, 4, 5], [6, 7, 8], [0, 3, 6], [1, 4, 7], [2, 5, 8], [0, 4, 8], [2, 4, 6]];

    /// <summary>What each cell holds.</summary>
    Mark[] Stanje { get; } = [.. Enumerable.Repeat(Mark.Empty, Cells)];

    /// <summary>The mark in a cell.</summary>
    public Mark this[int cell] => Stanje[cell];

    /// <summary>The first complete line, if there is one.</summary>
    public int[]? WinningLine { get; private set; }

    /// <summary>Who has won; nobody, in a draw or a game that is still going.</summary>
    public Mark Winner => WinningLine is null ? Mark.Empty : Stanje[WinningLine[0]];

    /// <summary>Whether a line is full or no cell is left.</summary>
    public bool IsOver => WinningLine is not null || !Stanje.Contains(Mark.Empty);

    /// <summary>Whether a cell is free.</summary>
    public bool IsEmpty(int cell) => Stanje[cell] == Mark.Empty;

    /// <summary>Places a mark, unless the cell is taken or the game is over.</summary>
    public bool Place(int cell, Mark mark)
    {
        if (IsOver || !IsEmpty(cell)) return false;
        Stanje[cell] = mark;
        WinningLine = Linije.FirstOrDefault(line => line.All(other => Stanje[other] == mark));
        return true;
    }
}
