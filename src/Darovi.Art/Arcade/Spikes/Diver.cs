namespace Darovi.Art;

/// <summary>Brings the zoz's submarine to life: it wags, noses up and down, flips about at the walls, and tumbles when it is pricked.</summary>
public sealed class Diver : Animator
{
    /// <summary>Held before the start, facing right, wrecked, the upward speed, and two triggers: a tap and a coin.</summary>
    public const string Idle = "Idle", Rightwards = "pticaLevo", Wrecked = "smrt", Climb = nameof(Climb), Kick = nameof(Kick), Cheer = nameof(Cheer);

    const float Size = 0.95f, KickSeconds = 0.3f, CheerSeconds = 0.6f;

    readonly Sprite hull = new(SpikesArt.Swimming);
    Spring facing = new(5, 0.55f) { Value = 1 };
    float kicked = -1, cheered = -1, tumble;

    Diver() { }

    /// <summary>The tail, where the bubbles come from.</summary>
    public Node rep { get; } = new Node("Rep") { new Sprite(SpikesArt.Tail) }.At(-0.38f, -0.12f).OnLayer(-1);

    /// <summary>A new submarine, on a node of its own with its tail.</summary>
    public static Diver Build()
    {
        var diver = new Diver();
        diver.Set(Rightwards, true);
        _ = new Node("Riba") { diver.hull, diver.rep, diver, new Preload().Also(SpikesArt.Kicking, SpikesArt.Delighted, SpikesArt.Dazed) };
        return diver;
    }

    /// <inheritdoc/>
    protected override void Animate(float seconds)
    {
        if (Take(Kick)) kicked = Clock;
        if (Take(Cheer)) cheered = Clock;
        bool kicking = Clock - kicked < KickSeconds;
        float side = facing.Chase(Flag(Rightwards) ? 1 : -1, seconds);
        tumble = Flag(Wrecked) ? tumble + 520 * seconds : 0;

        hull.Picture = Flag(Wrecked) ? SpikesArt.Dazed : Clock - cheered < CheerSeconds ? SpikesArt.Delighted
            : kicking ? SpikesArt.Kicking : SpikesArt.Swimming;
        rep.Roll = kicking ? 32 * Maths.Wave(Clock, 9) : 14 * Maths.Wave(Clock, 2.5f);
        Node.Y = Flag(Idle) ? 0.08f * Maths.Wave(Clock, 0.8f) : 0;
        Node.Roll = side * (tumble + Math.Clamp(Number(Climb) * 4, -25, 20));
        Node.Scaled(Size * side, Size * (1 + 0.12f * Ease.Wobble((Clock - kicked) / (2 * KickSeconds))));
    }
}
