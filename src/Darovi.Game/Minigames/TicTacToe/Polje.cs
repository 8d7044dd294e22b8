using Darovi.Art.TicTacToe;

namespace Darovi.Game.TicTacToe;

/// <summary>One cell of the grid: its mark drops into the sand, shakes when tapped again, and dances in a winning line.</summary>
public sealed class Polje(Node toy) : Behaviour
{
    const float DropSeconds = 0.28f, ShakeSeconds = 0.4f, SweepSeconds = 0.18f;

    Routine motion;

    /// <summary>A mark, or for nobody's the sign of a draw.</summary>
    public static Drawing PictureOf(Mark mark) => mark switch { Mark.X => Marks.X, Mark.O => Marks.O, _ => Marks.Draw };

    /// <summary>Drops a mark's toy into the cell.</summary>
    public void Drop(Mark mark)
    {
        toy.Get<Sprite>()!.Picture = PictureOf(mark);
        toy.On = true;
        Restart(ref motion, this.Over(DropSeconds, t => toy.Scaled(Ease.Pop(t)).Roll = 50 * (1 - Ease.Out(t))));
    }

    /// <summary>Shakes the toy.</summary>
    public void Shake() => Restart(ref motion, this.Over(ShakeSeconds, t => toy.Scaled(1).Roll = 16 * Ease.Wobble(t)));

    /// <summary>Dances until it is swept away, so many beats behind the first of its line.</summary>
    public void Dance(int place) => Restart(ref motion, Dancing(place));

    /// <summary>Sweeps the toy away.</summary>
    public void Sweep() => Restart(ref motion, Shrinking());

    IEnumerable<Wait> Dancing(int place)
    {
        for (double began = Time.Now; ;)
        {
            float seconds = Time.Since(began), wave = Maths.Wave(seconds, 1.6f, -place / 4f);
            toy.Scaled(1.04f + 0.08f * wave).Roll = 7 * wave;
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> Shrinking()
    {
        yield return Wait.For(this.Over(SweepSeconds, t => toy.Scaled(1 - Ease.In(t))));
        toy.On = false;
    }
}
