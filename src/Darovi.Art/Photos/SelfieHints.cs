namespace Darovi.Art;

/// <summary>Little films that show, without words, what fingers can do to the zoz on the selfie screen. Each is about 1.6 units square.</summary>
public static class SelfieHints
{
    const float Tempo = 0.5f, ZozScale = 0.3f, HandScale = 0.42f;

    static readonly Drawing Fingertip = new(44, 44, p =>
    {
        p.Shadow(Figure.Circle(0, 0, 14), 2, 2);
        p.Rimmed(Figure.Circle(0, 0, 11), Brush.Down(Sun.Lighter(), Orange), White, 3.5f);
    });

    /// <summary>One finger drags the zoz from side to side.</summary>
    public static Node Drag() => Film((node, swing) => node.X = 0.3f * swing, Emblems.PointingHand.ToNode().Scaled(HandScale).At(0.02f, -0.25f));

    /// <summary>Two fingers pinch the zoz bigger and smaller.</summary>
    public static Node Pinch() => Film((node, swing) => node.Scaled(0.92f + 0.25f * swing), TwoFingers());

    /// <summary>Two fingers twist the zoz to and fro.</summary>
    public static Node Twist() => Film((node, swing) => node.Roll = 28 * swing, TwoFingers());

    static Node TwoFingers() => new() { Fingertip.ToNode().At(-0.46f, -0.3f), Fingertip.ToNode().At(0.46f, 0.3f) };

    static Node Film(Action<Node, float> move, Node fingers) => new()
    {
        Ui.Well(160, 160, Sky.Lighter(0.7f)).ToNode(),
        new Node { new Motion((node, t) => move(node, Maths.Wave(t, Tempo))), FlatZoz.Standing.ToNode().Scaled(ZozScale), fingers },
    };
}
