namespace Darovi.Game;

/// <summary>The pieces that a game's how-to is made of. They take no touches, and move on while the game stands still.</summary>
public static class HowTo
{
    /// <summary>The height of a <see cref="Card"/>, in world units.</summary>
    public const float CardHeight = 3.4f;

    /// <summary>A line of text that reads on any picture.</summary>
    public static Node Caption(ArcadeText text, float width = 480) => Words.Label(text, Ui.Letters(34, width, 90));

    /// <summary>A panel that pops in, with a line of text under pictures that have 4 by 2 units around their origin.</summary>
    public static Node Card(ArcadeText text, params Node[] pictures) => Ui.PopIn(0,
        Ui.Panel(440, CardHeight * Picture.DotsPerUnit).ToNode(),
        new Node().With(pictures).At(0, 0.4f),
        Words.Label(text, Ui.Print(28, 380, 70)).At(0, -1.1f));

    /// <summary>For the games of one touch: a hand taps, and the hero hops each time.</summary>
    public static Node TapToHop(Node hero) => new("TapToHop")
    {
        Pointing.Tap().At(0.95f, 0.2f),
        ArcadeArt.Arrow.ToNode().At(0, 0),
        new Node { hero, Pointing.WithEachTap((node, t) => node.At(-1.1f, 0.65f * Ease.Hop(t) - 0.6f).Roll = 18 - 36 * t) },
    };
}
