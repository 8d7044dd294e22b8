namespace Darovi.Game.Snake;

/// <summary>One run of Snake, step by step. It keeps no time: its owner asks for each step.</summary>
public sealed partial class SnakeRun
{
    /// <summary>How many colours food, and so the snake, comes in.</summary>
    public const int Colours = 10;

    const int HistoryLength = 20;
    const float GraceSeconds = 0.3f, SecondsAfterTurn = 0.06f;

    readonly Chance chance;
    readonly List<int> bojeRepova;
    readonly List<SnakeBoard> matriceStanja;
    int brojkaHrane;
    bool pojeoUPrethodnomKoraku;

    /// <summary>A new run on a lawn of that size, with tails of random colours.</summary>
    public SnakeRun(int width, int height, Chance chance)
    {
        this.chance = chance;
        Board = SnakeBoard.InicijalizujMatricu(width, height);
        bojeRepova = [.. Enumerable.Range(1, SnakeBoard.StartLength - 1).Select(_ => chance.Between(0, Colours))];
        matriceStanja = [.. Enumerable.Repeat(Board.Copy(), HistoryLength)];
        PostaviObicnuHranu();
    }

    /// <summary>The lawn, the snake and the foods.</summary>
    public SnakeBoard Board { get; private set; }

    /// <summary>How fast the snake goes.</summary>
    public Pace Pace { get; } = new();

    /// <summary>The colours of the cells behind the head, nearest first. They keep their distance from the head.</summary>
    public IReadOnlyList<int> BojeRepova => bojeRepova;

    /// <summary>The direction of the next step.</summary>
    public SmerKretanja SmerKretanja { get; set; }

    /// <summary>The direction of the last step that moved the snake.</summary>
    public SmerKretanja PrethodniSmerKretanja => Board.Head.Entered;

    /// <summary>The last step was blocked; a second such step ends the run.</summary>
    public bool NaSamrti { get; private set; }

    /// <summary>How many steps can be wound back.</summary>
    public int Remembered => matriceStanja.Count;

    /// <summary>The run has ended.</summary>
    public bool KrajIgre { get; private set; }

    /// <summary>Whether a direction is a quarter turn from the way the snake is going.</summary>
    public bool CanTurn(SmerKretanja direction) => direction.IsAcross() != PrethodniSmerKretanja.IsAcross();

    /// <summary>How long to wait for the next step, after one that the clock or the player asked for.</summary>
    public float Delay(bool byPlayer) => NaSamrti ? GraceSeconds : Pace.BrzinaZmije + (byPlayer ? SecondsAfterTurn : 0);

    /// <summary>Takes one step.</summary>
    public Step Move()
    {
        var ahead = Board.ProveriSledecePolje(Board.Head.Cell, SmerKretanja);
        var step = Board.FoodAt(ahead) is { } food ? Eat(food) : IsOpen(ahead) ? Slither() : new(NaSamrti ? Outcome.Died : Outcome.Blocked);
        KrajIgre = step.Outcome == Outcome.Died;
        NaSamrti = KrajIgre || step.Outcome == Outcome.Blocked;
        pojeoUPrethodnomKoraku = step.Outcome == Outcome.Ate;
        if (!KrajIgre) Record();
        return step;
    }

    /// <summary>Goes back by one remembered step; false when there is none left. The score, the pace and the colours are not wound back.</summary>
    public bool StepBack()
    {
        if (matriceStanja.Count == 0) return false;
        Board = matriceStanja[0].Copy();
        matriceStanja.RemoveAt(0);
        if (matriceStanja.Count == 0 && !Board.Foods.Any(food => food.Kind == FoodKind.Ordinary)) PostaviObicnuHranu();
        return true;
    }

    /// <summary>Lets the run go on from where the rewind has left it.</summary>
    public void Ozivi()
    {
        SmerKretanja = PrethodniSmerKretanja;
        NaSamrti = KrajIgre = pojeoUPrethodnomKoraku = false;
        UgasiSpecijalku();
    }

    // The tail end makes way for the head, unless the snake has just eaten or is still growing.
    bool IsOpen(poljeMatrice cell) => !Board.HoldsSnake(cell) || (cell == Board.Body[^1].Cell && !pojeoUPrethodnomKoraku && brojkaHrane == 0);

    Step Slither()
    {
        Board.PodesiSledecePolje(SmerKretanja);
        if (brojkaHrane > 0)
        {
            brojkaHrane--;
            bojeRepova.Insert(0, TrenutnaBoja);
        }
        else Board.PomeriRep();
        if (SpecijalkaAktivna && --BrojKorakaSpecijalka == 0) UgasiSpecijalku();
        return new(Outcome.Moved);
    }

    void Record()
    {
        matriceStanja.Insert(0, Board.Copy());
        if (matriceStanja.Count > HistoryLength) matriceStanja.RemoveAt(HistoryLength);
    }
}
