namespace Darovi.Game.Snake;

/// <summary>A cell of the board; column 0 is at the left and row 0 at the bottom.</summary>
public readonly record struct poljeMatrice(int X, int Y);

/// <summary>One cell of the snake.</summary>
/// <param name="Cell">Where it lies.</param>
/// <param name="Entered">The direction in which the head came into the cell.</param>
/// <param name="Bulges">Whether a food was swallowed here.</param>
public readonly record struct Segment(poljeMatrice Cell, SmerKretanja Entered, bool Bulges = false);

/// <summary>What a food does: the five special kinds, then the ordinary one.</summary>
public enum FoodKind { Faster, Slower, Longer, Surprise, Shorter, Ordinary }

/// <summary>A food on the board.</summary>
public readonly record struct Food(poljeMatrice Cell, FoodKind Kind);

/// <summary>How a step went.</summary>
public enum Outcome { Moved, Ate, Blocked, Died }

/// <summary>How a step went and, if the snake ate, what the food did; a surprise is told as what it turned out to be.</summary>
public readonly record struct Step(Outcome Outcome, FoodKind Effect = FoodKind.Ordinary);
