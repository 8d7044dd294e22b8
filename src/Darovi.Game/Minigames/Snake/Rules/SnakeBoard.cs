namespace Darovi.Game.Snake;

/// <summary>What lies where: the snake and the food, on a board whose opposite edges meet.</summary>
public sealed class SnakeBoard
{
    /// <summary>How long the snake starts.</summary>
    public const int StartLength = 6;
    const int ShortestLength = 2, Draws = 40;

    readonly List<Segment> body;
    readonly List<Food> foods;

    SnakeBoard(int width, int height, List<Segment> body, List<Food> foods) =>
        (SirinaMatrice, VisinaMatrice, this.body, this.foods) = (width, height, body, foods);

    /// <summary>The columns.</summary>
    public int SirinaMatrice { get; }

    /// <summary>The rows.</summary>
    public int VisinaMatrice { get; }

    /// <summary>From the head to the tail end.</summary>
    public IReadOnlyList<Segment> Body => body;

    /// <summary>The foods on the lawn.</summary>
    public IReadOnlyList<Food> Foods => foods;

    /// <summary>The snake's length in cells.</summary>
    public int TrenutnaDuzina => body.Count;

    /// <summary>The snake's head.</summary>
    public Segment Head => body[0];

    /// <summary>The head opens its mouth when the next cell holds food.</summary>
    public bool IsMouthOpen => FoodAt(ProveriSledecePolje(Head.Cell, Head.Entered)) is not null;

    /// <summary>The start: no food, and a snake heading right, a little above the middle.</summary>
    public static SnakeBoard InicijalizujMatricu(int width, int height) =>
        new(width, height, [.. Enumerable.Range(0, StartLength).Select(i => new Segment(new(width / 2 - i, height / 2 + 2), SmerKretanja.Desno))], []);

    /// <summary>A copy that later steps leave alone.</summary>
    public SnakeBoard Copy() => new(SirinaMatrice, VisinaMatrice, [.. body], [.. foods]);

    /// <summary>The neighbour of a cell; beyond an edge lies the opposite edge.</summary>
    public poljeMatrice ProveriSledecePolje(poljeMatrice cell, SmerKretanja direction)
    {
        var (x, y) = direction.Offset();
        return new((cell.X + x + SirinaMatrice) % SirinaMatrice, (cell.Y + y + VisinaMatrice) % VisinaMatrice);
    }

    /// <summary>The food in a cell, if there is one.</summary>
    public Food? FoodAt(poljeMatrice cell)
    {
        foreach (var food in foods)
            if (food.Cell == cell) return food;
        return null;
    }

    /// <summary>Whether the snake lies in a cell.</summary>
    public bool HoldsSnake(poljeMatrice cell) => body.Exists(segment => segment.Cell == cell);

    /// <summary>A free cell at random, or null on a full board.</summary>
    public poljeMatrice? NadjiPraznoPolje(Chance chance)
    {
        for (int dubinaRekurzije = 0; dubinaRekurzije < Draws; dubinaRekurzije++)
        {
            var cell = new poljeMatrice(chance.Between(0, SirinaMatrice), chance.Between(0, VisinaMatrice));
            if (IsFree(cell)) return cell;
        }
        var free = Enumerable.Range(0, SirinaMatrice * VisinaMatrice)
            .Select(i => new poljeMatrice(i % SirinaMatrice, i / SirinaMatrice)).Where(IsFree).ToList();
        return free.Count > 0 ? chance.Pick(free) : null;
    }

    /// <summary>Moves the head on by a cell, swallowing what lies there. The tail end stays.</summary>
    public void PodesiSledecePolje(SmerKretanja direction)
    {
        var cell = ProveriSledecePolje(Head.Cell, direction);
        body.Insert(0, new(cell, direction, Bulges: FoodAt(cell) is { } food && foods.Remove(food)));
    }

    /// <summary>Draws the tail end in by a cell.</summary>
    public void PomeriRep()
    {
        if (body.Count > ShortestLength) body.RemoveAt(body.Count - 1);
    }

    /// <summary>Serves a food.</summary>
    public void Put(Food food) => foods.Add(food);

    /// <summary>Takes a food away, if it still lies there.</summary>
    public void Remove(Food food) => foods.Remove(food);

    bool IsFree(poljeMatrice cell) => FoodAt(cell) is null && !HoldsSnake(cell);
}
