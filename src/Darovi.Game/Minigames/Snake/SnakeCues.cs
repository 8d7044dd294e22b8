/*
 * Builds two node trees: a tinted sheet over the lawn with a turning dial and a caption, hidden at
 * first, and a looping lesson whose snake pieces share one path, each set back by its own
 * distance.
 */
using Darovi.Art.Snake;

namespace Darovi.Game.Snake;

/// <summary>What tells the player what is going on: the rewind and the how-to.</summary>
static class SnakeCues
{
    const float LessonSeconds = 2.6f;

    public static Node Rewind() => new Node("Rewind")
    {
        new Node { new Sprite { Size = Lawn.Area.Size, Tint = Sky.Lighter(0.4f).Alpha(0.35f) } }.At(new(Lawn.Area.Centre, 0)),
        Ui.PopIn(0,
            Ui.Disc(DeepFur, 36, Icons.Replay.Stretched(-1, 1)).ToNode().With(new Motion((dial, t) => dial.Roll = 540 * t)).At(0, 0.7f),
            HowTo.Caption(ArcadeText.SnakeRewind)).At(0, -1.2f),
    }.Hidden();

    /// <summary>A little snake that follows a hand round a corner to a strawberry.</summary>
    public static Node Lesson()
    {
        Vector2 start = new(-1.1f, -0.45f), corner = new(0.7f, -0.45f), goal = new(0.7f, 0.55f);
        // The path is 1.8 across and then 1 up, 2.8 in all.
        float straight = corner.X - start.X, whole = straight + goal.Y - corner.Y;
        // The share reaches 1 after 1.95 of the 2.6 seconds, which leaves 0.65 before the loop
        // starts over.
        float Travelled(float t) => whole * Ease.Linear(t % LessonSeconds / (0.75f * LessonSeconds));
        // A negative way lies left of the start, so the beads begin in line behind the head: the
        // one 0.76 back starts at x = -1.86.
        Vector2 Along(float way) => way < straight ? start + Vector2.UnitX * way : corner + Vector2.UnitY * (way - straight);
        Node Follower(Drawing piece, float behind) =>
            piece.ToNode().Scaled(1.5f).With(new Motion((node, t) => node.XY = Along(Travelled(t) - behind)) { Unscaled = true });

        return new("Lesson")
        {
            Fruits.Ordinary[0].ToNode().At(new(goal, 0)).Scaled(1.7f),
            Follower(SnakePieces.Beads[5], 0.76f),
            Follower(SnakePieces.Beads[1], 0.43f),
            Follower(SnakePieces.OpenHeads[0], 0),
            Ui.Disc(Sky, 24, Icons.Up).ToNode().At(1.5f, 0.1f),
            Pointing.Tap().At(1.5f, 0.05f).Scaled(0.6f),
        };
    }
}
