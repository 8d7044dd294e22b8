/*
 * Builds the picnic scene, from the land at the back to the blossom in front, and animates the zoz
 * with its spoon. Swing and Startle record the time and poke the jiggles; Animate then works out
 * picture and spoon angle from the time passed, so nothing needs to be reset and a repeated call
 * starts the move afresh. Wisps and petals move by themselves.
 */
namespace Darovi.Art;

/// <summary>Sets the picnic up in its layers, and plays the zoz who guards it with a spoon.</summary>
public sealed class Picnic : Animator
{
    const float Size = 0.4f, SwingSeconds = 0.3f, UpsetSeconds = 0.8f;

    static readonly FlatPose Guarding = new(30, 100, 60, 60);

    static readonly Drawing
        Ready = FlatZoz.Whole(Guarding, FlatMood.Smiling, Size),
        Swinging = FlatZoz.Whole(Guarding with { LeftArm = 110, Ears = -8 }, FlatMood.Cheering, Size),
        Upset = FlatZoz.Whole(Guarding with { Ears = 30 }, FlatMood.Surprised, Size);

    readonly Sprite zoz = new(Ready) { Pivot = new(0.5f, 0.1f) };
    readonly Jiggle bounce = new(0.02f), blanket = new();
    readonly Node spoon = PicnicArt.Spoon.ToNode().At(0.42f, 0.5f).Scaled(0.9f).OnLayer(-1);
    /// <summary>
    /// One second before a clock that starts at zero, which is longer than both reactions last, so
    /// the zoz begins at rest.
    /// </summary>
    float swungAt = -1, upsetAt = -1;

    /// <summary>Swings the spoon.</summary>
    public void Swing()
    {
        swungAt = Clock;
        // Negative, so the wobble starts the opposite way from the one in Startle.
        bounce.Poke(-0.1f);
    }

    /// <summary>A jelly has landed on the blanket, or a thorn has been touched.</summary>
    public void Startle()
    {
        upsetAt = Clock;
        blanket.Poke(0.08f);
        bounce.Poke(0.25f);
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Node.With(new Preload().Also(Swinging, Upset, JellyArt.Splat, JellyArt.Dazed)).With(
        new Node { new Sprite(PicnicArt.Land), Wisp(2.6f, 0.05f, 1), Wisp(1, 0.08f, 0.7f), Wisp(-0.2f, 0.035f, 0.5f), Petals() }.OnLayer(-20),
        new Node { blanket, new Sprite(PicnicArt.Blanket) { Pivot = new(0.5f, 0) } }.At(0, -5.02f).OnLayer(-10),
        new Node { bounce, zoz, spoon }.At(-0.05f, -4.75f).OnLayer(-8),
        new Node { new Sprite(PicnicArt.Blossom), new Motion((node, t) => node.X = 0.08f * Maths.Wave(t, 0.2f)) }.At(0, 4.3f).OnLayer(10));

    /// <inheritdoc/>
    protected override void Animate(float seconds)
    {
        // Being upset outranks swinging: after a startle at 2.0, a swing at 2.5 moves the spoon,
        // but the face stays upset until 2.8.
        zoz.Picture = Clock - upsetAt < UpsetSeconds ? Upset : Clock - swungAt < SwingSeconds ? Swinging : Ready;
        // The factor 1.5 completes the hop in 0.2 seconds, so the spoon is back while the swinging
        // picture still shows.
        spoon.Roll = -22 + 5 * Maths.Wave(Clock, 0.6f) - 50 * Ease.Hop((Clock - swungAt) / SwingSeconds * 1.5f);
    }

    /// <summary>
    /// Drifts right and wraps from 4 back to -4. The y term staggers the starts: 2.6 begins at -3,
    /// -0.2 at -1. Below -0.8 the remainder would start negative and put the wisp left of -4.
    /// </summary>
    static Node Wisp(float y, float speed, float size) =>
        new Node { new Sprite(PicnicArt.Wisp), new Motion((node, t) => node.X = (t * speed * 3 + 4 + y * 5) % 8 - 4) }.At(0, y).Scaled(size);

    static Node Petals() => new Node
    {
        new Particles(Specks.Heart)
        {
            // Two a second, living 6 to 9 seconds, keep about 12 to 18 petals in the air.
            Rate = 2, Colours = [Pink.Lighter(0.4f), White], Direction = 170, Spread = 15,
            Speed = (0.6f, 1), Size = (0.1f, 0.16f), Life = (6, 9), Spin = 120, Source = new(5.6f, 0, 0),
        },
    }.At(0, 4);
}
