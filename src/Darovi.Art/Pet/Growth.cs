namespace Darovi.Art;

/// <summary>The pet on a drum gathers stardust, trembles, and in a flash is one size bigger, while a marker climbs the measuring stick.</summary>
public sealed class Growth : Animator
{
    /// <summary>When the flash comes.</summary>
    public const float Moment = 6.2f;

    const float Gathering = 1.2f, Crouching = 5.5f, StageStep = 0.56f, TopOfDrum = 0.22f;
    const int MoteCount = 14;

    readonly Node before, after, marker = Marker(0);
    readonly Sprite aura = new(Specks.Glow) { Size = new(5.5f) }, flash = new() { Size = new(20) };
    readonly Particles stars = Bursts.Fireworks();
    readonly Node[] motes =
        [.. Enumerable.Range(0, MoteCount).Select(i => (i % 2 == 0 ? Specks.Star : Specks.Sparkle).ToNode().Tinted(i % 4 == 0 ? White : Sun))];
    readonly int stage;

    Growth(Node before, Node after, int stage) => (this.before, this.after, this.stage) = (new() { before }, new() { after }, stage);

    /// <summary>The scene, with its origin at the drum. Both pets stand on their origins.</summary>
    public static Node Build(Node before, Node after, int newStage)
    {
        var growth = new Growth(before, after, newStage);
        return new("Growth")
        {
            growth,
            new Node { growth.aura }.At(0, 1.5f),
            Podium(growth.before, growth.after.Hidden()),
            new Node { PartyArt.Ruler.ToNode(), growth.marker }.At(-2.25f, 1.6f),
            new Node { growth.motes }.OnLayer(1),
            new Node { growth.flash, growth.stars }.At(0, 1.5f).OnLayer(2),
        };
    }

    /// <summary>A drum with something standing on it.</summary>
    public static Node Podium(params Node[] standing) => new() { PartyArt.Podium.ToNode(), new Node { standing }.At(0, TopOfDrum) };

    /// <summary>An arrow that points at a size on the measuring stick.</summary>
    public static Node Marker(int stage) => Ui.Disc(Leaf, 17, Icons.Left).ToNode().At(0.48f, MarkOf(stage));

    /// <inheritdoc/>
    protected override void Animate(float seconds)
    {
        float charge = Maths.Progress(Clock, Gathering, Moment), since = Clock - Moment;
        if (since >= 0 && before.On) stars.Emit(46);
        (before.On, after.On) = (since < 0, since >= 0);

        Squash(before, 0.07f * charge * Maths.Wave(charge * charge, 11) + 0.22f * Ease.Smooth(Maths.Progress(Clock, Crouching, Moment)));
        Squash(after, -0.3f * Ease.Wobble(since / 1.4f));
        aura.Tint = Cream.Alpha(charge * (1 - 0.6f * Ease.Linear(since)));
        flash.Tint = White.Alpha(since < 0 ? Ease.In(1 + since / 0.15f) : 1 - Ease.Out(since / 0.7f));
        marker.Y = MarkOf(stage - 1 + Ease.Pop(since - 0.4f));

        for (int i = 0; i < motes.Length; i++)
        {
            float way = (Clock * (0.3f + 0.12f * charge) + (float)i / MoteCount) % 1;
            motes[i].XY = Figure.Towards(i * 137.5f + way * 200) * 2.6f * (1 - Ease.In(way)) + new Vector2(0, 1.3f);
            motes[i].Scaled(Math.Max(0.01f, Ease.Hop(way) * (0.5f + charge))).On = charge > 0 && since < 0;
        }
    }

    static float MarkOf(float stage) => (stage - 2.5f) * StageStep;

    static void Squash(Node pet, float share) => pet.Scaled(1 + share * 0.7f, 1 - share);
}
