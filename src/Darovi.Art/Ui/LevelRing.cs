namespace Darovi.Art;

/// <summary>The level's number on a button, inside a golden ring that closes as the points come in.</summary>
public sealed class LevelRing
{
    const int Steps = 60;
    const float Radius = 36, GlowPerFrame = 0.06f, SparksPerSecond = 24;

    static readonly Drawing[] Rings = [.. Enumerable.Range(0, Steps + 1).Select(step => new Drawing(90, 90, p =>
    {
        var arc = Figure.Arc(0, 0, Radius, -90, 359.9f * step / Steps);
        p.Stroke(arc, Orange, 9);
        p.Stroke(arc, Brush.Down(Sun.Lighter(), Sun), 6.5f);
    }))];

    readonly Sprite ring = new(Rings[0]);
    readonly Particles sparks = new(Specks.Sparkle) { Life = (0.3f, 0.6f), Speed = (0.2f, 0.7f), Size = (0.18f, 0.32f), Colours = [White, Sun] };
    readonly Sprite glow = new(Specks.Glow) { Size = new(1.7f), Tint = Sun.Alpha(0) };
    readonly Node tip;

    /// <summary>The ring, as a button of the given name.</summary>
    public LevelRing(string name)
    {
        tip = new() { sparks };
        var halo = new Node { glow, new Motion((_, _) => glow.Tint = Sun.Lighter().Alpha(Maths.MoveTowards(glow.Tint.A, Rising ? 1 : 0, GlowPerFrame))) };
        Node = Ui.Pressable(name, new BallCollider(0.44f), halo, Ui.Disc(Ocean.Mix(Sky, 0.4f), Radius - 2).ToNode(), new Node { ring }, Ui.Text(Number), tip);
    }

    /// <summary>The button itself.</summary>
    public Node Node { get; }

    /// <summary>The level's number.</summary>
    public Label Number { get; } = new("1", Ui.Letters(30, 58));

    /// <summary>The way to the next level, from 0 to 1.</summary>
    public float Progress
    {
        set
        {
            ring.Picture = Rings[(int)(Ease.Linear(value) * Steps)];
            tip.XY = Figure.Towards(360 * Ease.Linear(value)) * new Vector2(Radius, -Radius) / Picture.DotsPerUnit;
        }
    }

    /// <summary>While points come in it glows, and the ring's tip throws sparks.</summary>
    public bool Rising { get => sparks.Rate > 0; set => sparks.Rate = value ? SparksPerSecond : 0; }
}
