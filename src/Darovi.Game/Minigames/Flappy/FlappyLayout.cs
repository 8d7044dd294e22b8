/*
 * Builds the Flappy scene and wires its parts together. Build hands the same body, rider, poles
 * and instruction card that it places in the scene to Kontrola, which drives them from then on.
 * The poles stand in the world, while the view follows the bird to the right and carries the
 * ground, the instructions and the arcade frame along.
 */
namespace Darovi.Game.Flappy;

/// <summary>Where everything is in Flappy.</summary>
static class FlappyLayout
{
    const float CameraY = 1, CameraLead = 1.1f, FirstPoleX = 5.5f, GroundY = -2.6f;

    // The bird is smaller to the poles than to the eye, so a near miss is a miss. Its mass makes every flap reach the top speed.
    const float BirdRadius = 0.34f, BirdMass = 0.5f;

    public static Node Build()
    {
        var body = new Body { Mass = BirdMass, Kinematic = true };
        var rider = Rider.Build();
        var bird = new Node("Ptica") { body, new BallCollider(BirdRadius), rider.Node.With(new KriviSe(body)) }.At(0, Kontrola.ReviveHeight).OnLayer(2);
        var sparkles = Bursts.Sparkles();
        var poles = Enumerable.Range(0, Pole.Count).Select(index => BuildPole(index, sparkles)).ToArray();
        var instructions = HowTo.Card(ArcadeText.FlappyTap, Demonstration()).Named("Objashnjenje").At(0, -2.3f).OnLayer(10);

        // Math.Max lets the view move only to the right, so it stays put when a crash throws the
        // bird back. The ground's box is 2 high: centred at -4.6 in a view at height 1, its top
        // lies at -2.6.
        var view = new Node("View")
        {
            Candyland.Build(),
            new Node("Ground") { new BoxCollider(8, 2), new Impact() }.At(0, GroundY - CameraY - 1),
            instructions,
            Ui.Camera().With(ArcadeLayout.Build(MiniGame.Flappy, FlappySounds.Theme, Demonstration)),
            new Motion((node, _) => node.X = Math.Max(node.X, bird.X + CameraLead)),
        }.At(CameraLead, CameraY);

        return new("Flappy")
        {
            new Node("Kontrola") { new Kontrola(body, rider, poles, instructions) },
            new Preload().Also([.. FlappyArt.Poles, .. FlappyArt.Sweets, sparkles.Picture, FlappyArt.Feather]),
            poles.Select(pole => pole.Node),
            bird,
            new Node { sparkles }.OnLayer(1),
            view,
        };
    }

    static Node Demonstration() => HowTo.TapToHop(FlappyArt.Gliding.ToNode().Scaled(0.9f).With(FlappyArt.Wing.ToNode().At(-0.02f, -0.18f)));

    /// <summary>
    /// Kontrola recycles from index 0 upwards, so index order must be course order: the ten start
    /// at 5.5 to 37, and a leap of 35 takes the first to 40.5, one spacing past the last.
    /// </summary>
    static Pole BuildPole(int index, Particles sparkles)
    {
        const float Length = FlappyArt.PoleLength / Picture.DotsPerUnit;
        // The picture hangs down from the node's origin, so Pole can use a half's Y as the gap's
        // edge. The box starts 0.06 further in, so the deadly gap is 0.12 wider than the visible
        // one.
        Node Half() => new("Bandera")
        {
            new Sprite(FlappyArt.Poles[index % FlappyArt.Poles.Count]) { Pivot = new(0.5f, 1) },
            new BoxCollider(0.86f, Length) { Centre = new(0, -Length / 2 - 0.06f, 0) },
            new Impact(),
        };

        Node upper = Half().Scaled(1, -1), lower = Half();
        var sweet = new Node("Bombona") { Ui.Bobbing(FlappyArt.Sweets[index % FlappyArt.Sweets.Count].ToNode()) };
        var pole = new Pole(upper, lower, sweet);
        new Node("Pole") { pole, upper, lower, sweet, new BoxCollider(0.1f, Length), new CollTrigger(sweet, sparkles) }
            .At(FirstPoleX + index * Pole.Spacing, 0);
        return pole;
    }
}
