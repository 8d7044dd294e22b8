using Darovi.Art.Snake;

namespace Darovi.Game.Snake;

/// <summary>The zoz's head at the front of the snake: it looks where it is going, gapes at food, munches and takes knocks.</summary>
public sealed class SnakeHead(SnakeRun run, SnakeBody body) : Behaviour, IView
{
    const float MunchSeconds = 0.35f, BlinkEvery = 3.2f, BlinkSeconds = 0.12f, Lean = 0.16f;

    Spring swell = new(5, 0.35f), lean = new(4, 0.5f);
    double munchedAt = double.NegativeInfinity;

    Drawing Face =>
        run.KrajIgre ? SnakePieces.Dizzy
        : run.NaSamrti ? SnakePieces.Startled
        : run.Board.IsMouthOpen ? SnakePieces.OpenHeads[(int)run.PrethodniSmerKretanja]
        : Time.Since(munchedAt) < MunchSeconds ? SnakePieces.Munching
        : Time.Now % BlinkEvery < BlinkSeconds ? SnakePieces.Blinking
        : SnakePieces.Heads[(int)run.SmerKretanja];

    /// <summary>The head swells as it munches.</summary>
    public void Munch() => (munchedAt, swell.Velocity) = (Time.Now, 18);

    /// <summary>The head is knocked back.</summary>
    public void Knock() => (swell.Velocity, lean.Velocity) = (-10, 16);

    /// <summary>Draws the face on the head.</summary>
    public void Draw(Pass pass) => pass.Put(Face, body.HeadPlace, 1 + swell.Value, lean.Value);

    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        swell.Chase(run.Board.IsMouthOpen ? 0.2f : 0, Time.Delta);
        lean.Chase(run.KrajIgre ? 2 * Lean * Maths.Wave((float)Time.Now, 1.5f) : -Lean * run.SmerKretanja.Offset().X, Time.Delta);
        Node.XY = body.HeadPlace;
    }
}
