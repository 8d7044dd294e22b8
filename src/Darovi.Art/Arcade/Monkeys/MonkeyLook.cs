namespace Darovi.Art;

/// <summary>A monkey that walks, catches, shrinks and sulks. It stands on its node.</summary>
public sealed class MonkeyLook : Animator
{
    /// <summary>How high the basket is held, and the share of its size that a small monkey keeps.</summary>
    public const float BasketHeight = 1.62f, SmallShare = 0.75f;

    const float SmallBasketShare = 0.75f, ChewSeconds = 0.7f;

    readonly MonkeyArt art;
    readonly Sprite face;
    readonly Jiggle jiggle = new(0.015f, 0.9f);
    readonly Node trunk, head, basket, tail, leftLeg, rightLeg, bomba = LauncherArt.Scorch.ToNode().Tinted(Colour.Clear);
    Spring size = new(3, 0.3f) { Value = 1 };
    float fedAt = -ChewSeconds, stride, lastX, soot;

    /// <summary>A monkey built from the given pieces.</summary>
    public MonkeyLook(MonkeyArt art)
    {
        this.art = art;
        face = new(art.Waiting);
        head = new Node { face }.At(0, 0.04f);
        basket = art.Basket.ToNode().With(bomba).At(0, 0.72f);
        tail = art.Tail.ToNode().At(0.2f, -0.52f);
        (leftLeg, rightLeg) = (art.Leg.ToNode().At(-0.15f, 0.28f).Scaled(-1, 1), art.Leg.ToNode().At(0.15f, 0.28f));
        trunk = new() { tail, art.Body.ToNode(), basket, head };
    }

    /// <summary>It has caught a shrinking ball and keeps only a share of its size.</summary>
    public bool Small { get; set; }

    /// <summary>The run is lost.</summary>
    public bool Dismayed { get; set; }

    /// <summary>A bomb has gone off in its basket.</summary>
    public bool bombaPogodak { get; set; }

    /// <summary>Something has landed in its basket.</summary>
    public void Catch()
    {
        fedAt = Clock;
        jiggle.Poke(0.22f);
    }

    /// <inheritdoc/>
    protected override void OnCreate() =>
        Node.With(new Node { jiggle, leftLeg, rightLeg, trunk }).With(new Preload().Also(art.Fed, art.Dismayed, art.Sooty, LauncherArt.Scorch));

    /// <inheritdoc/>
    protected override void Animate(float seconds)
    {
        float x = Node.WorldPosition.X, step = x == lastX ? 0 : Maths.Wave(Clock, 3.2f);
        (lastX, stride) = (x, Maths.Approach(stride, step, 30, seconds));
        soot = bombaPogodak ? Math.Min(1, soot + seconds) : 0;
        face.Picture = bombaPogodak ? art.Sooty : Dismayed ? art.Dismayed : Clock - fedAt < ChewSeconds ? art.Fed : art.Waiting;
        bomba.Tint = White.Alpha(soot);

        float share = size.Chase(Small ? SmallShare : 1, seconds);
        Node.Scaled(share);
        basket.Scaled(float.Lerp(1, SmallBasketShare, (1 - share) / (1 - SmallShare)), 1);
        trunk.At(0, 0.9f + 0.05f * Math.Abs(stride)).Roll = 2 * stride;
        head.Roll = Dismayed ? 10 * Maths.Wave(Clock, 2.5f) : 5 * Maths.Wave(Clock, 0.4f) + 14 * Ease.Wobble((Clock - fedAt) / ChewSeconds);
        tail.Roll = 12 * Maths.Wave(Clock, 0.7f);
        (leftLeg.Roll, rightLeg.Roll) = (32 * stride, -32 * stride);
    }
}
