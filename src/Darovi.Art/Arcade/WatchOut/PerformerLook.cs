/*
 * Draws one performer by posing a body node, and the sprite on it, afresh at each call of Animate.
 * The elephant skates, while the zoz dashes or, once Bump has stamped the clock, tumbles. Skok
 * comes from the caller and, together with that stamp, decides which picture shows. OnCreate
 * builds the node tree and preloads pictures that are swapped in later.
 */
namespace Darovi.Art;

/// <summary>The running zoz or the skating elephant of WatchOut. It faces right and stands on its node.</summary>
public sealed class PerformerLook(bool elephant) : Animator
{
    const float ZozSize = 0.33f, ZozMiddle = 0.65f, ElephantMiddle = 0.78f, TumbleSeconds = 0.8f;

    static readonly Drawing
        Stride = FlatZoz.Whole(FlatPose.Running, FlatMood.Happy, ZozSize),
        Step = FlatZoz.Whole(new(20, 75, -14, 42, 22, -3), FlatMood.Happy, ZozSize),
        Flying = FlatZoz.Whole(FlatPose.Cheering, FlatMood.Cheering, ZozSize),
        Dazed = FlatZoz.Whole(FlatPose.Sitting, FlatMood.Dizzy, ZozSize);

    readonly Sprite picture = new();
    readonly Node body = new(), ear = CircusArt.Ear.ToNode().At(0.08f, 0.24f).Scaled(0.85f);
    /// <summary>
    /// Nothing in this class sets it back to null, so a bumped zoz stays in its tumble and a bumped
    /// elephant keeps its startled picture.
    /// </summary>
    float? bumpedAt;

    /// <summary>How far through a jump it is, from 0 to 1; null on the ground.</summary>
    public float? Skok { get; set; }

    /// <summary>The face that announces it.</summary>
    public static Node Portrait(bool elephant) => elephant
        ? CircusArt.Elephant.ToNode().At(0, 0.04f).Scaled(0.45f)
        : new Node { new Sprite(FlatZoz.Head(FlatMood.Happy)) }.At(0, -0.02f).Scaled(0.33f);

    /// <summary>Reels from a bump.</summary>
    public void Bump() => bumpedAt = Clock;

    /// <inheritdoc/>
    protected override void OnCreate() =>
        Node.With(body.With(picture).With(ear.ShownIf(elephant))).With(new Preload().Also(Stride, Step, Flying, Dazed, CircusArt.StartledElephant));

    /// <inheritdoc/>
    protected override void Animate(float seconds)
    {
        if (elephant) Skate();
        else if (Clock - bumpedAt is { } since) Tumble(since / TumbleSeconds);
        else Dash();
    }

    void Skate()
    {
        picture.Picture = bumpedAt is null && Skok is null ? CircusArt.Elephant : CircusArt.StartledElephant;
        body.At(0, ElephantMiddle).Scaled(1, 1 + 0.02f * Maths.Wave(Clock, 3)).Roll = 2 * Maths.Wave(Clock, 1.5f);
        ear.Roll = 12 * Maths.Wave(Clock, 3);
    }

    void Dash()
    {
        float stride = Maths.Wave(Clock, 3.5f);
        picture.Picture = Skok is not null ? Flying : stride > 0 ? Stride : Step;
        // Over a jump the roll goes from -8 to -368 degrees, which is the same angle, so the
        // landing doesn't jerk. On the ground the bob takes the absolute wave and so bounces twice
        // a cycle, once for each step.
        body.At(0, ZozMiddle + (Skok is null ? 0.08f * Math.Abs(stride) : 0)).Roll = -8 - 360 * Ease.Smooth(Skok ?? 0);
    }

    void Tumble(float share)
    {
        picture.Picture = Dazed;
        body.At(-1.3f * Ease.Out(share), ZozMiddle - 0.1f + 1.3f * Ease.Hop(share)).Roll = 720 * Ease.Out(share);
    }
}
