namespace Darovi.Art;

/// <summary>Sets the jungle up in its layers, with leaves that sway and butterflies that wander.</summary>
public static class Jungle
{
    /// <summary>The lower monkey's feet are this far below the middle, and the upper one's this far above it.</summary>
    public const float Footing = 4;

    /// <summary>The clearing, the swaying fronds and the butterflies, around the middle of the screen.</summary>
    public static Node Build() => new("Jungle")
    {
        new Node
        {
            JungleArt.Clearing.ToNode().Scaled(1.02f, 1.012f),
            LauncherArt.Sling.ToNode(),
            Butterfly(-1.7f, 1.2f, 0),
            Butterfly(1.8f, -1.3f, 0.4f),
            new Node { FallingLeaves() }.At(0, 4.6f),
        }.OnLayer(-10),
        new Node { Fronds(-2.6f, -5.05f, -25, 0), Fronds(2.6f, -5.1f, 25, 0.3f), Fronds(0.3f, -5.55f, 0, 0.6f) }.OnLayer(5),
    };

    static Particles FallingLeaves() => new(Specks.Drop)
    {
        Rate = 0.7f,
        Colours = [Leaf, 0x9BDD62],
        Direction = 170,
        Spread = 20,
        Speed = (0.6f, 1),
        Life = (6, 8),
        Spin = 90,
        Source = new(5, 0, 0),
    };

    static Node Fronds(float x, float y, float lean, float phase) =>
        new Node { new Sprite(JungleArt.Fronds), new Motion((node, t) => node.Roll = lean + 4 * Maths.Wave(t, 0.3f, phase)) }.At(x, y);

    static Node Butterfly(float x, float y, float phase) => new()
    {
        new Sprite(JungleArt.Butterfly),
        new Motion((node, t) => node
            .At(x + 0.55f * Maths.Wave(t, 0.11f, phase), y + 0.4f * Maths.Wave(t, 0.23f, phase))
            .Scaled(0.6f + 0.3f * Maths.Wave(t, 4), 0.85f).Roll = 20 * Maths.Wave(t, 0.3f, phase)),
    };
}
