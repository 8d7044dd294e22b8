namespace Darovi.Art;

/// <summary>Hands that show a gesture over and over, with the fingertip on their origin. Touches pass through them.</summary>
public static class Pointing
{
    const float TapSeconds = 0.9f, HoldSeconds = 2.6f, CarrySeconds = 2.2f;

    /// <summary>The ring that spreads from the fingertip.</summary>
    static readonly Drawing Ripple = new(110, 110, p => p.Rimmed(Figure.Circle(0, 0, 46).Thick(7), Sky, White, 2.5f));

    /// <summary>Taps, with a ring that spreads from the fingertip.</summary>
    public static Node Tap() => new("Hand")
    {
        Ripple.ToNode().With(Looping(TapSeconds, (ripple, t) => Spread(ripple, t * 1.4f))),
        Glove(TapSeconds, (hand, t) => Lift(hand, Ease.Hop(t))),
    };

    /// <summary>Moves a node in time with <see cref="Tap"/>, by the share of the tap that has passed.</summary>
    public static Motion WithEachTap(Action<Node, float> place) => Looping(TapSeconds, place);

    /// <summary>Presses, and stays down for a long while.</summary>
    public static Node Hold() => new("Hand")
    {
        Ripple.ToNode().With(Looping(HoldSeconds, (ripple, t) => Spread(ripple, Math.Min(t * 4, 2.999f) % 1))),
        Glove(HoldSeconds, (hand, t) => Lift(hand, 1.6f * Ease.Hop((t - 0.75f) * 4))),
    };

    /// <summary>Slides to and fro, as far to either side as <paramref name="reach"/>.</summary>
    public static Node Slide(Vector2 reach) => new("Hand") { Glove(HoldSeconds, (hand, t) => hand.Scaled(0.85f).XY = reach * float.SinPi(2 * t)) };

    /// <summary>Picks up a ghost of a thing and carries it to a point of the world.</summary>
    public static Node Carry(Node thing, Func<Vector3> goal)
    {
        var carrying = new Node { thing.Tinted(White.Alpha(0.7f)), Glove(CarrySeconds, (hand, t) => Lift(hand, 1 - Ease.Out(t * 7) + Ease.Out(t * 7 - 6))) };
        carrying.Add(Looping(CarrySeconds, (node, t) =>
        {
            node.XY = node.Parent!.ToLocal(goal()).AsVector2() * Ease.Smooth((t - 0.2f) / 0.55f);
            node.Tint = White.Alpha(Ease.Out(t * 10) - Ease.In(t * 10 - 9));
        }));
        return new("Hand") { carrying };
    }

    static Node Glove(float seconds, Action<Node, float> place) => Emblems.PointingHand.ToNode("Fingertip").With(Looping(seconds, place));

    static void Lift(Node hand, float height) => hand.At(0.1f * height, -0.22f * height).Scaled(0.85f + 0.12f * height);

    static void Spread(Node ripple, float t) => ripple.Scaled(0.2f + Ease.Out(t)).Tint = White.Alpha(1 - Ease.In(t));

    static Motion Looping(float seconds, Action<Node, float> place) => new((node, clock) => place(node, clock / seconds % 1)) { Unscaled = true };
}
