using Darovi.Art.Snake;

namespace Darovi.Game.Snake;

/// <summary>Draws the snake behind its head. The rules move it a whole cell at a time; the picture trails them and scoots to catch up.</summary>
public sealed class SnakeBody(SnakeRun run) : Behaviour, IView
{
    const float MostLag = 1.6f, BulgeSize = 0.36f, RippleSize = 0.05f, RippleLength = 7, Wag = 0.35f;

    float headLag, tailLag, glideSeconds = 1, remaining;
    double steppedAt;
    int length = SnakeBoard.StartLength;

    /// <summary>Where the head is seen.</summary>
    public Vector2 HeadPlace => PlaceAt(headLag * remaining);

    /// <summary>The snake has moved on a cell, and will take this long before it moves again.</summary>
    public void Glide(float seconds)
    {
        int now = run.Board.TrenutnaDuzina;
        headLag = Math.Min(headLag * remaining + 1, MostLag);
        tailLag = Math.Min(tailLag * remaining + length + 1 - now, MostLag);
        (length, glideSeconds, steppedAt, remaining) = (now, seconds, Time.Now, 1);
    }

    /// <summary>Shows the board as it is, with nothing to catch up.</summary>
    public void Snap() => (headLag, tailLag, length) = (0, 0, run.Board.TrenutnaDuzina);

    /// <summary>Draws the body, gliding from the last step towards the next.</summary>
    public void Draw(Pass pass)
    {
        int last = run.Board.TrenutnaDuzina - 1;
        float first = headLag * remaining, end = last + tailLag * remaining, clock = (float)Time.Now;
        for (float depth = first + 0.5f; depth < end; depth++) DrawAt(pass, SnakePieces.Joint, depth);

        var (x, y) = SegmentAt(end - 0.5f).Entered.Offset();
        DrawAt(pass, SnakePieces.Tail, end, turn: MathF.Atan2(y, x) + Wag * Maths.Wave(clock, 2));
        for (int bead = last - 1; bead > 0; bead--)
        {
            float depth = Math.Min(first + bead, end);
            float size = 1 + BulgeSize * BulgeAt(depth) + RippleSize * Maths.Wave(clock, 1.5f, -bead / RippleLength);
            DrawAt(pass, SnakePieces.Beads[run.BojeRepova[bead - 1]], depth, size);
        }
    }

    /// <summary>Eases the glide since the last step.</summary>
    protected override void OnFrame() => remaining = Ease.In(1 - Time.Since(steppedAt) / glideSeconds);

    // A piece that is slipping over an edge shows at both.
    void DrawAt(Pass pass, Picture piece, float depth, float size = 1, float turn = 0)
    {
        var place = PlaceAt(depth);
        var fromCentre = place - Lawn.Area.Centre;
        var beyond = Vector2.Abs(fromCentre) - (Lawn.Area.Size - new Vector2(Lawn.Cell * 0.99f)) / 2;
        pass.Put(piece, place, size, turn);
        if (beyond.X > 0) pass.Put(piece, place with { X = place.X - MathF.CopySign(Lawn.Area.Size.X, fromCentre.X) }, size, turn);
        if (beyond.Y > 0) pass.Put(piece, place with { Y = place.Y - MathF.CopySign(Lawn.Area.Size.Y, fromCentre.Y) }, size, turn);
    }

    /// <summary>The point so many cells behind the head, along the way that the snake has come.</summary>
    Vector2 PlaceAt(float depth)
    {
        var segment = SegmentAt(depth);
        var (x, y) = segment.Entered.Offset();
        return Lawn.PlaceOf(new Vector2(segment.Cell.X, segment.Cell.Y) - new Vector2(x, y) * (depth - IndexAt(depth)));
    }

    float BulgeAt(float depth) => float.Lerp(SegmentAt(depth).Bulges ? 1 : 0, SegmentAt(depth + 1).Bulges ? 1 : 0, depth % 1);

    Segment SegmentAt(float depth) => run.Board.Body[IndexAt(depth)];

    int IndexAt(float depth) => Math.Min((int)depth, run.Board.TrenutnaDuzina - 1);
}
