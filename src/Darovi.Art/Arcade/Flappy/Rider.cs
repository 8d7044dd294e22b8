namespace Darovi.Art;

/// <summary>Brings the zoz and its chick to life: the wing beats, the face follows the flight, and feathers fly.</summary>
public sealed class Rider : Animator
{
    /// <summary>The upward speed, a flap (trigger), hovering before the start, and having crashed.</summary>
    public const string Climb = nameof(Climb), Flap = nameof(Flap), Waiting = nameof(Waiting), Crashed = nameof(Crashed);

    const float Size = 0.88f, BeatSeconds = 0.32f;

    readonly Sprite body = new(FlappyArt.Gliding);
    readonly Node wing = FlappyArt.Wing.ToNode().At(-0.02f, -0.18f);
    readonly Particles feathers = new(FlappyArt.Feather) { Direction = 110, Spread = 70, Gravity = 2, Drag = 2, Spin = 260, Speed = (1, 3.5f) };
    float sinceFlap = BeatSeconds;

    Rider() { }

    /// <summary>A new rider, on a node of its own with its body, wing and feathers.</summary>
    public static Rider Build()
    {
        var rider = new Rider();
        var faces = new Preload().Also(FlappyArt.Climbing, FlappyArt.Diving, FlappyArt.Dazed);
        _ = new Node("MajmunSlika") { rider.feathers, rider.body, rider.wing, rider, faces };
        return rider;
    }

    /// <summary>Sheds so many feathers.</summary>
    public void Moult(int count) => feathers.Emit(count);

    /// <inheritdoc/>
    protected override void Animate(float seconds)
    {
        sinceFlap = Take(Flap) ? 0 : sinceFlap + seconds;
        float beat = sinceFlap / BeatSeconds, squash = 0.14f * Ease.Wobble(beat / 2);
        bool waiting = Flag(Waiting);
        body.Picture = Flag(Crashed)
            ? FlappyArt.Dazed : Number(Climb) switch { > 2.5f => FlappyArt.Climbing, < -6.5f => FlappyArt.Diving, _ => FlappyArt.Gliding };
        wing.Roll = waiting ? 38 * Maths.Wave(Clock, 3) : beat < 1 ? 62 * Maths.Wave(beat) : -22 + 9 * Maths.Wave(Clock, 7);
        Node.Y = -0.1f + (waiting ? 0.09f * Maths.Wave(Clock, 0.9f) : 0);
        Node.Scaled(Size * (1 - squash), Size * (1 + squash));
    }
}
