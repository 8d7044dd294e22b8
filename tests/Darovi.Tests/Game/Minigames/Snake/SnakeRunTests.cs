/*
 * Tests the rules of Snake on a bare SnakeRun, without stage, clock or input. Go sets a direction
 * and calls Move once for each step, and Feed lays a food right in front of the head and eats it.
 * Food that the run lays by chance would upset lengths and scores, so ClearFood takes the ordinary
 * kind away at the start and after each Feed. The snake starts with six segments in row 13, its
 * head in column 10 and heading right; the traced cells below build on that.
 */
using Darovi.Game.Snake;
using static Darovi.Game.Snake.SmerKretanja;

namespace Darovi.Tests;

public class SnakeRunTests
{
    /// <summary>
    /// 20 columns by 22 rows. xUnit makes a new instance of the class for each test case, so no
    /// case sees the run of another.
    /// </summary>
    readonly SnakeRun run = new(20, 22, new(1));

    public SnakeRunTests() => ClearFood();

    [Fact]
    public void The_snake_starts_above_the_middle_and_wraps_at_every_edge()
    {
        Assert.Equal([10, 9, 8, 7, 6, 5], run.Board.Body.Select(segment => segment.Cell.X));
        (SmerKretanja Way, int Steps, poljeMatrice End)[] legs = [(Desno, 10, new(0, 13)), (Gore, 9, new(0, 0)), (Levo, 1, new(19, 0))];
        // Right from column 10, ten steps reach 20, which wraps to 0; up from row 13, nine steps
        // reach 22, which wraps to 0; one step left of column 0 is column 19.
        foreach (var (way, steps, end) in legs)
        {
            Go([.. Enumerable.Repeat(way, steps)]);
            Assert.Equal(end, run.Board.Head.Cell);
        }
        Go(Levo, Dole);
        Assert.Equal(new(18, 21), run.Board.Head.Cell);
        Assert.Equal(6, run.Board.Body.Count);
    }

    [Theory]
    [InlineData(Levo, Outcome.Moved)]
    [InlineData(Dole, Outcome.Died)]
    public void A_bump_is_forgiven_once(SmerKretanja then, Outcome outcome)
    {
        // Up and left bring the head to (9, 14), right above its own segment at (9, 13). The step
        // down is refused, the last way stays Levo and the player gets 0.3 seconds; a second bump
        // kills.
        Assert.Equal(Outcome.Blocked, Go(Gore, Levo, Dole).Outcome);
        Assert.Equal((Levo, 0.3f), (run.PrethodniSmerKretanja, run.Delay(byPlayer: true)));
        Assert.Equal(outcome, Go(then).Outcome);
    }

    /// <summary>
    /// The six segments fill a ring of three by two cells, so from the fourth step on the head
    /// enters the very cell that the tail end is leaving.
    /// </summary>
    [Fact]
    public void The_tail_end_makes_way_for_the_head() => Assert.Equal(Outcome.Moved, Go(Gore, Levo, Levo, Dole, Desno, Desno, Gore).Outcome);

    [Fact]
    public void The_tail_end_blocks_right_after_a_meal()
    {
        // The head goes to (9, 14) with the tail end at (7, 13). Each meal adds a segment and
        // holds the end in place, so after two of them the head is at (7, 14), just above it.
        Go(Gore, Levo);
        Feed(FoodKind.Ordinary, Levo);
        Feed(FoodKind.Ordinary, Levo);
        AssertBlockedByTailEnd();
    }

    [Fact]
    public void The_tail_end_blocks_while_the_snake_grows()
    {
        Go(Gore, Levo);
        Feed(FoodKind.Longer, Levo);
        // No second meal is needed here: the longer food goes on adding segments in the step after
        // it, which keeps the tail end at (7, 13).
        Go(Levo);
        AssertBlockedByTailEnd();
    }

    [Fact]
    public void A_meal_leaves_a_bulge_and_adds_its_colour_behind_the_head()
    {
        int colour = run.TrenutnaBoja;
        run.Board.Put(new(new(12, 13), FoodKind.Ordinary));
        Go(Desno);
        Assert.True(run.Board.IsMouthOpen);
        Go(Desno);
        // The food at (12, 13) has been eaten, so this one is its replacement; it is cleared so
        // that the next two steps can't run into it.
        Assert.Single(run.Board.Foods);
        ClearFood();
        Go(Desno, Desno);
        Assert.Equal((5, 1, 7, colour), (run.TrenutanScore, run.BrojKoina, run.Board.Body.Count, run.BojeRepova[0]));
        Assert.Equal(new(12, 13), run.Board.Body.Single(segment => segment.Bulges).Cell);
    }

    [Fact]
    public void The_fifth_meal_brings_a_special_food_for_twenty_five_steps()
    {
        for (int meal = 0; meal < 5; meal++)
        {
            Assert.Null(run.Special);
            Feed(FoodKind.Ordinary, Desno);
        }
        var special = run.Special!.Value;
        // The steps that follow stay in the head's row, so a special food in another row can't be
        // eaten and must go by running out of time.
        Assert.NotEqual(run.Board.Head.Cell.Y, special.Cell.Y);
        Go([.. Enumerable.Repeat(Desno, 24)]);
        Assert.Equal([special], run.Board.Foods);
        Go(Desno);
        Assert.Empty(run.Board.Foods);
        Assert.Null(run.Special);
    }

    [Theory]
    [InlineData(FoodKind.Faster, 7, 0.135f)]
    [InlineData(FoodKind.Slower, 7, 0.215f)]
    [InlineData(FoodKind.Longer, 10, 0.175f)]
    [InlineData(FoodKind.Shorter, 4, 0.175f)]
    public void Special_foods_change_pace_or_length(FoodKind kind, int length, float delay)
    {
        Feed(kind, Desno);
        // Growth takes several steps, so the length is counted only after four more: the longer
        // food brings 6 to 10.
        Go(Desno, Desno, Desno, Desno);
        Assert.Equal((30, 2, length), (run.TrenutanScore, run.BrojKoina, run.Board.Body.Count));
        Assert.Equal(delay, run.Delay(byPlayer: false), 0.0001f);
        run.Pace.VratiBrzinu();
        // Back at the basic 0.175, a step after the player's own turn waits 0.06 longer.
        Assert.Equal(0.175f + 0.06f, run.Delay(byPlayer: true), 0.0001f);
    }

    [Fact]
    public void The_pace_levels_off()
    {
        for (int food = 0; food < 30; food++) run.Pace.Quicken();
        // Thirty foods stop at 0.115, which is 0.06 under the starting delay, instead of bringing
        // it down to zero.
        Assert.Equal(0.115f, run.Pace.BrzinaZmije, 0.0001f);
    }

    [Fact]
    public void Food_finds_the_last_free_cell()
    {
        var chance = new Chance(3);
        while (run.Board.NadjiPraznoPolje(chance) is { } cell) run.Board.Put(new(cell, FoodKind.Slower));
        // All cells but the snake's six, 434 in all. Counting distinct cells makes one that was
        // handed out twice show up as one too few.
        Assert.Equal(20 * 22 - 6, run.Board.Foods.DistinctBy(food => food.Cell).Count());
    }

    [Fact]
    public void A_rewind_goes_back_twenty_steps_and_keeps_the_score()
    {
        Go(Gore, Gore);
        var then = run.Board.Body.ToArray();
        Go([.. Enumerable.Repeat(Desno, 15)]);
        Feed(FoodKind.Ordinary, Desno);
        // With the 15 steps and the meal these make twenty calls of Move since the copy was taken,
        // the blocked one and the fatal one included.
        Assert.Equal(Outcome.Died, Go(Gore, Levo, Dole, Dole).Outcome);

        while (run.StepBack()) { }
        run.Ozivi();
        Assert.Equal(then, run.Board.Body);
        Assert.Equal((Gore, 5, false), (run.SmerKretanja, run.TrenutanScore, run.KrajIgre));
        // Feed had cleared the ordinary food after the meal, so this one was put back on the way
        // to the revival; the score of 5 stays all the same.
        Assert.Equal(FoodKind.Ordinary, Assert.Single(run.Board.Foods).Kind);
    }

    /// <summary>
    /// The longer axis decides unless it would reverse the snake; then the shorter one does. (9, 2)
    /// means right, but after Levo its small upward part gives Gore. Positive y is up.
    /// </summary>
    [Theory]
    [InlineData(9, 2, Gore, Desno)]
    [InlineData(9, 2, Levo, Gore)]
    [InlineData(1, 9, Dole, Desno)]
    [InlineData(-9, -2, Desno, Dole)]
    [InlineData(-1, -9, Gore, Levo)]
    [InlineData(0, 0, Desno, Gore)]
    public void A_swipe_never_reverses(float x, float y, SmerKretanja last, SmerKretanja next) => Assert.Equal(next, Steering.ProveriSvajp(new(x, y), last));

    void AssertBlockedByTailEnd()
    {
        // Makes sure that it is the tail end that lies below the head, as any other segment would
        // block the step too.
        Assert.Equal(run.Board.Body[^1].Cell, run.Board.ProveriSledecePolje(run.Board.Head.Cell, Dole));
        Assert.Equal(Outcome.Blocked, Go(Dole).Outcome);
    }

    /// <summary>
    /// Returns the last step only, so a bump or a death on the way there goes unnoticed.
    /// </summary>
    Step Go(params SmerKretanja[] ways)
    {
        Step step = default;
        foreach (var way in ways)
        {
            run.SmerKretanja = way;
            step = run.Move();
        }
        return step;
    }

    void Feed(FoodKind kind, SmerKretanja way)
    {
        run.Board.Put(new(run.Board.ProveriSledecePolje(run.Board.Head.Cell, way), kind));
        Go(way);
        ClearFood();
    }

    void ClearFood()
    {
        // ToList is needed because Remove changes the foods while they are gone through. Special
        // foods are left alone, which the test of the fifth meal relies on.
        foreach (var food in run.Board.Foods.Where(food => food.Kind == FoodKind.Ordinary).ToList()) run.Board.Remove(food);
    }
}
