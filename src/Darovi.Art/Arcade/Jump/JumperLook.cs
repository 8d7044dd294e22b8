namespace Darovi.Art;

/// <summary>The bouncing zoz of Jump and its gear. Its soles are half a unit below its node.</summary>
public sealed class JumperLook : Animator
{
    const float Size = 0.27f, Soles = 0.5f, SoaringSpeed = 14, SomersaultSeconds = 0.8f;

    static readonly Drawing
        Rising = FlatZoz.Whole(FlatPose.Leaping, FlatMood.Happy, Size),
        Floating = FlatZoz.Whole(FlatPose.Cheering, FlatMood.Smiling, Size),
        Dropping = FlatZoz.Whole(FlatPose.Falling, FlatMood.Surprised, Size),
        Soaring = FlatZoz.Whole(FlatPose.Cheering, FlatMood.Cheering, Size),
        Dazed = FlatZoz.Whole(FlatPose.Sitting, FlatMood.Dizzy, Size);

    readonly Sprite zoz = new(Floating);
    readonly Jiggle jiggle = new();
    readonly Node body, facing;
    float lean, somersault = 1, sinking;

    /// <summary>The zoz with all its gear, hidden until it is picked up.</summary>
    public JumperLook()
    {
        facing = new() { new Node { jiggle, new Node { zoz }.At(0, FlatZoz.Soles * Size / Picture.DotsPerUnit), Propeller.At(0, 0.92f) }.At(0, -Soles) };
        body = new() { Balloons.At(0, 1), Rocket.At(0, 0.05f), facing };
    }

    /// <summary>Its upward speed.</summary>
    public float Brzina { get; set; }

    /// <summary>From -1 to 1, how hard it is steered.</summary>
    public float Steering { get; set; }

    /// <summary>It faces left.</summary>
    public bool Levo { get; set; } = true;

    /// <summary>It is out of the run: dazed, it sinks.</summary>
    public bool KnockedOut { get; set; }

    /// <summary>The propeller cap on its head.</summary>
    public Node Propeller { get; } = new Node("ElisaGame") { JumpPickupLooks.PropellerCap(9) }.Hidden();

    /// <summary>The rocket on its back.</summary>
    public Node Rocket { get; } = new Node("Zmaj1")
    {
        new Node { Exhaust() }.At(0, -1.2f),
        new Node { new Sprite(JumpPickupArt.Flame), new Motion((node, t) => node.Scaled(1.2f, 1.4f + 0.25f * Maths.Wave(t, 13))) }.At(0, -0.65f),
        JumpPickupArt.Rocket.ToNode().At(0, 0.15f).Scaled(1.35f),
    }.Hidden();

    /// <summary>The bunch of balloons that it hangs from.</summary>
    public Node Balloons { get; } = new Node("HoverManja") { new Sprite(JumpPickupArt.Balloons) }.Hidden();

    /// <summary>The shield bubble around it.</summary>
    public Node Bubble { get; } = new Node("Stit") { new Sprite(JumpPickupArt.Bubble), new Jiggle(0.04f, 1.5f) }.Hidden();

    /// <summary>The spinning field while the magnet draws coins in.</summary>
    public Node MagnetField { get; } = new Node("MagnetEff") { new Sprite(JumpPickupArt.MagnetField), new Motion((node, t) => node.Roll = t * 200) }.Hidden();

    /// <summary>The trail of stars while points count double.</summary>
    public Node Glitter { get; } = new Node
    {
        new Particles(Specks.Star) { Rate = 22, Colours = [Sun, Orange], Speed = (0.3f, 1), Source = new(0.6f, 0.8f, 0), Spin = 200 },
    }.Hidden();

    /// <summary>Squashes as it lands.</summary>
    public void Bounce() => jiggle.Poke(0.38f);

    /// <summary>Turns a somersault.</summary>
    public void Somersault() => somersault = 0;

    /// <summary>Swells for a moment.</summary>
    public void Swell() => Run(this.Over(1.2f, t => Node.Scaled(1 + 0.6f * Ease.Out(2 * Ease.Hop(t)))));

    /// <inheritdoc/>
    protected override void OnCreate() => Node.With(Glitter, body, Bubble, MagnetField)
        .With(new Preload().Want(Rocket, Balloons, Bubble, MagnetField).Also(Rising, Dropping, Soaring, Dazed));

    /// <inheritdoc/>
    protected override void Animate(float seconds)
    {
        zoz.Picture = KnockedOut ? Dazed : Brzina switch { > SoaringSpeed => Soaring, > 4 => Rising, > -12 => Floating, _ => Dropping };
        sinking = KnockedOut ? sinking + seconds : 0;
        somersault += seconds / SomersaultSeconds;
        lean = Maths.Approach(lean, Steering, 12, seconds);
        body.Y = sinking * (2 - 7 * sinking);
        body.Roll = -14 * lean + 160 * sinking + (Levo ? 360 : -360) * Ease.Smooth(somersault);
        facing.Scaled(Levo ? -1 : 1, 1);
    }

    static Particles Exhaust() => new(Specks.Puff) { Rate = 60, Direction = 180, Spread = 60, Size = (0.3f, 0.5f), Life = (0.25f, 0.35f), EndSize = 2.4f };
}
