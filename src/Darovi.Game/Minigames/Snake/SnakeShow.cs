/*
 * Turns each step of a run into gliding, sparks, sounds and signs. Play expects the run to have
 * taken the step already, since it reads the new head, the special food and the tail colours from
 * there. The special shown last is kept between calls, so that its coming and going show up as a
 * change. BeginRewind and EndRewind bracket the winding back.
 */
using Darovi.Art.Snake;

namespace Darovi.Game.Snake;

/// <summary>All that is seen and heard of what happens on the board.</summary>
public sealed class SnakeShow : Behaviour
{
    const float PrizeSeconds = 0.8f, PrizeRise = 0.7f, Margin = 0.4f;

    readonly SnakeRun run;
    readonly SnakeBody body;
    readonly SnakeHead head;
    readonly FoodView food;
    readonly LawnEdges edges = Garden.Edges();
    readonly SpecijalkeTreca kontrolaSpec = new();
    readonly Particles sparkles = Bursts.Sparkles(), stars = Bursts.Stars(), juice = Bursts.Juice();
    readonly Label worth = new("", Ui.Letters(28, 80) with { Fill = Sun });
    readonly Sprite effect = new();
    readonly Node prize, odbrojavanjeGame = Odbrojavanje.Build(), rewind = SnakeCues.Rewind();
    Routine rising;
    Food? special;
    int bites;

    /// <summary>The look of a run: its body, its head, its foods and the prizes.</summary>
    public SnakeShow(SnakeRun run)
    {
        (this.run, body, food) = (run, new(run), new(run));
        head = new(run, body);
        prize = new Node("Prize") { Ui.Text(worth), new Node { effect }.At(0, 0.45f).Scaled(1.3f) }.Hidden();
        // Adding this to the node gives the show its Node, through which SnakeLayout takes the
        // whole tree, so the variable itself can be dropped.
        _ = new Node("Board")
        {
            this,
            new Node { new Window(Lawn.Area.Size.X + Lawn.Cell, Lawn.Area.Size.Y + Lawn.Cell), body }.At(new(Lawn.Area.Centre, 0)),
            edges.Node,
            new Node { food },
            new Node("Glava") { head },
            new Node { juice, sparkles, stars },
            kontrolaSpec.Node.At(-2.28f, -3),
            prize,
            odbrojavanjeGame,
            rewind,
            new Preload().Also([.. Fruits.Ordinary, .. Fruits.Special, .. SnakePieces.All, Garden.Sign, juice.Picture, sparkles.Picture, stars.Picture]),
        };
    }

    /// <summary>Plays the countdown.</summary>
    public void CountDown() => odbrojavanjeGame.Replay();

    /// <summary>Hides the countdown.</summary>
    public void StopCountdown() => odbrojavanjeGame.On = false;

    /// <summary>Shows a step, which has so many seconds until the next.</summary>
    public void Play(Step step, float seconds)
    {
        if (step.Outcome is Outcome.Blocked or Outcome.Died) Knock(step.Outcome == Outcome.Died);
        else body.Glide(seconds);
        if (step.Outcome is Outcome.Moved or Outcome.Ate) PassThrough(run.Board.Head);
        if (step.Outcome == Outcome.Ate) Eat(step.Effect);
        // A special that is gone after a plain move is announced as fading; after a bite it is
        // not, since it may have been eaten.
        if (run.Special is { } placed && placed != special) Announce(placed, ZvuciSveZmija.SpecialAppears);
        else if (run.Special is null && special is { } gone && step.Outcome == Outcome.Moved) Announce(gone, ZvuciSveZmija.SpecialFades);
        // This comes last because it overwrites the special that the lines above compare with.
        ShowSpecial(run.Special);
    }

    /// <summary>The snake winds back, with a sound.</summary>
    public void BeginRewind()
    {
        Mixer.Play(ZvuciSveZmija.Rewind);
        // This also forgets the special, so one that is on the board after the rewind is announced
        // afresh by the next Play.
        ShowSpecial(null);
        rewind.On = true;
    }

    /// <summary>Shows the board as it now is, without gliding there.</summary>
    public void OsveziSliku() => body.Snap();

    /// <summary>The winding back is over.</summary>
    public void EndRewind() => rewind.On = false;

    void ShowSpecial(Food? current)
    {
        special = current;
        kontrolaSpec.PostaviBrojZaSpecijalku(run.BrojKorakaSpecijalka);
        if (current is { Kind: var kind }) kontrolaSpec.UkljuciDete(kind);
        else kontrolaSpec.IskljuciSve();
    }

    /// <summary>As the head comes in by an edge, both edges of the pair flare and sparkle where it left and where it came in.</summary>
    void PassThrough(Segment head)
    {
        var (x, y) = head.Entered.Offset();
        var way = new Vector2(x, y);
        // The neighbour that the head came from, without wrapping: entering column 0 rightwards
        // gives X = -1, which is off the board, so the head came through an edge.
        var cameFrom = new Vector2(head.Cell.X, head.Cell.Y) - way;
        if (cameFrom.X is >= 0 and < Garden.Columns && cameFrom.Y is >= 0 and < Garden.Rows) return;
        edges.Flare(sideways: x != 0);
        // The edge lies half a cell back from the cell's centre, and the opposite edge one full
        // lawn further along the way.
        var cameIn = Lawn.PlaceOf(head.Cell) - way * Lawn.Cell / 2;
        sparkles.Emit(8, new(cameIn, 0));
        sparkles.Emit(8, new(cameIn + way * Lawn.Area.Size, 0));
    }

    void Knock(bool fatal)
    {
        head.Knock();
        stars.Emit(fatal ? 16 : 3, head.Node.WorldPosition);
        Mixer.Play(fatal ? ZvuciSveZmija.Crash : ZvuciSveZmija.Bump);
    }

    void Eat(FoodKind kind)
    {
        bool ordinary = kind == FoodKind.Ordinary;
        var place = Lawn.PlaceOf(run.Board.Head.Cell);
        head.Munch();
        juice.Colours = [Fruits.Colours[run.BojeRepova[0]], White];
        (ordinary ? juice : sparkles).Emit(14, new(place, 0));
        // The count moves on for ordinary food alone, so a special bite does not skip a sound in
        // the cycle.
        Mixer.Play(ordinary ? ZvuciSveZmija.Bites[bites++ % ZvuciSveZmija.Bites.Count] : ZvuciSveZmija.Effects[(int)kind]);
        if (ordinary) food.Serve();

        (worth.Text, effect.Enabled, effect.Picture) = ($"+{SnakeRun.Worth(kind).Score}", !ordinary, FoodView.PictureOf(kind, 0));
        // The prize starts 0.4 above the food, but is held inside the lawn less 0.2 on each side.
        var from = Area.Around(Lawn.Area.Centre, Lawn.Area.Size - new Vector2(Margin)).Nearest(place + new Vector2(0, Margin));
        // There is a single prize node, so a bite during the 0.8 seconds has to replace the
        // running rise.
        Restart(ref rising, Rise(from));
    }

    IEnumerable<Wait> Rise(Vector2 from)
    {
        prize.On = true;
        // The scale's input reaches 1 at t = 0.25, after 0.2 seconds. The alpha's input stays at 1
        // or more until t = 2/3, so the fade takes the last third.
        yield return Wait.For(this.Over(PrizeSeconds, t =>
            prize.At(from.X, from.Y + PrizeRise * Ease.Out(t)).Scaled(Ease.Pop(4 * t)).Tint = White.Alpha(Ease.Linear(3 - 3 * t))));
        prize.On = false;
    }

    /// <summary>
    /// The food is passed in because a fading one is no longer in the run.
    /// </summary>
    void Announce(Food subject, Sound sound)
    {
        sparkles.Emit(8, new(Lawn.PlaceOf(subject.Cell), 0));
        Mixer.Play(sound);
    }
}
