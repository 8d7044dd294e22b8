/*
 * Builds the Spikes scene from nodes, colliders and behaviours. Parts that several behaviours
 * share, such as the fish's body, the water and the spikes, are made first and then passed to
 * them. Node names matter here: KontrolaRibe decides by the name of the node it touches whether to
 * bounce or to end the run.
 */
namespace Darovi.Game.Spikes;

/// <summary>Where everything is in Spikes.</summary>
static class SpikesLayout
{
    /// <summary>
    /// Difficulty asks for at most 8 of these, so some slots stay closed. Keep the number odd: 11
    /// gives slots -5 to 5, centred on Middle, while 10 would give -5 to 4.
    /// </summary>
    const int SpikesPerWall = 11;
    const float CameraY = 0.35f, Floor = -3.25f, Ceiling = 4.45f, Middle = (Floor + Ceiling) / 2, SpikePitch = 0.6f;

    // The fish is smaller to the spikes than to the eye, so it is stopped short of the drawn wall.
    const float FishRadius = 0.3f, WallFace = 2.43f, SpikeRadius = 0.05f, EdgeReach = 0.42f;

    public static Node Build()
    {
        // Kinematic keeps the fish hanging at its start until the first tap releases it.
        var body = new Body { Kinematic = true };
        var diver = Diver.Build();
        var water = Reef.Water.ToNode("Pozadina").OnLayer(-10);
        Node[] left = WallSpikes(side: -1), right = WallSpikes(side: 1);
        var spikes = new Node("Prepreke") { new PreprekeLevoDesno(left, right), left, right, EdgeSpikes(Floor, up: 1), EdgeSpikes(Ceiling, up: -1) };
        var instructions = HowTo.Card(ArcadeText.SpikesAvoid, Demonstration()).Named("Objashnjenje").At(0, -0.9f).OnLayer(10);
        // Hidden until a revival switches it on; the tap that sets the fish swimming again hides
        // it.
        var reviveCatcher = new Node("RevivekKolajder") { Ui.WholeScreen() }.OnLayer(20).Hidden();

        return new("Spikes")
        {
            spikes,
            Wall(KontrolaRibe.LeftWall, side: -1),
            Wall(KontrolaRibe.RightWall, side: 1),
            Coin(),
            new Node("Wake") { new Wake() }.OnLayer(1),
            new Node("SveRibe") { body, new BallCollider(FishRadius), diver.Node, new KontrolaRibe(body, diver, instructions, reviveCatcher) }
                .At(new(KontrolaRibe.Start, 0)).OnLayer(2),
            new Node("View")
            {
                new menjanjePozadineKamere(water),
                new menjanjePozadinePrepreka(spikes),
                water,
                Reef.Build(),
                instructions,
                reviveCatcher,
                Ui.Camera().With(ArcadeLayout.Build(MiniGame.Spikes, SpikesSounds.Theme, Demonstration)),
            }.At(0, CameraY),
        };
    }

    static Node Demonstration() => HowTo.TapToHop(new() { SpikesArt.Tail.ToNode().At(-0.38f, 0), SpikesArt.Swimming.ToNode().At(0, 0.12f) })
        .With(Enumerable.Range(0, 3).Select(i => SpikesArt.Spike.ToNode().Scaled(0.6f).At(i * 0.38f - 1.5f, -1).Tinted(Berry)));

    /// <summary>
    /// The box is 2 wide and centred 1 beyond WallFace, so its inner face is at 2.43 and the fish's
    /// centre stops at 2.13. A hidden spike at 2.9 is then out of reach, but one that is out at
    /// 2.33 is not.
    /// </summary>
    static Node Wall(string name, int side) => new Node(name) { new BoxCollider(2, 30) { Solid = true } }.At(side * (WallFace + 1), Middle);

    static Node[] WallSpikes(int side) =>
    [
        .. Enumerable.Range(-SpikesPerWall / 2, SpikesPerWall).Select(slot =>
            new Node(KontrolaRibe.WallSpike) { new Sprite(SpikesArt.Spike), new BallCollider(SpikeRadius) }
                .At(side * PreprekeLevoDesno.In, Middle + slot * SpikePitch).Turned(0, 0, side * 90)),
    ];

    /// <summary>
    /// The box's top is 0.42 above the foot and the rest lies behind it. With up = -1 the scale
    /// mirrors the row, so it hangs from the ceiling.
    /// </summary>
    static Node EdgeSpikes(float foot, int up) => new Node(KontrolaRibe.EdgeSpikes)
    {
        new Sprite(SpikesArt.SpikeRow) { Pivot = new(0.5f, 0.08f) },
        new BoxCollider(2 * Ui.Edge, 2) { Centre = new(0, EdgeReach - 1, 0), Solid = true },
    }.At(0, foot).Scaled(1, up);

    static Node Coin()
    {
        var sparkles = Bursts.Sparkles();
        var coin = Ui.PopIn(0, Emblems.Coin.ToNode().With(new Motion((node, t) => node.Scaled(0.55f * Maths.Wave(t, 0.5f, 0.25f), 0.55f)))).Hidden();
        var plusOne = Ui.Text(new("+1", Ui.Letters(38, 100) with { Fill = Sun })).Named("Tekst").Hidden();
        var reach = new BallCollider(0.42f);
        // The collider shares Pomoc's node because KontrolaRibe looks for Pomoc on the node it
        // touched. The text is a sibling, since Pomoc places it by its own node's position.
        return new() { new Node("Pomoc") { new Pomoc(coin, plusOne, sparkles), reach, coin, sparkles }, plusOne };
    }
}
