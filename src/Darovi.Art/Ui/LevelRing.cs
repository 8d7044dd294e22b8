namespace Darovi.Art;

/// <summary>The level's number on a button, inside a golden ring that closes as the points come in.</summary>
public sealed class LevelRing
{
    const int Steps = 60;
    const float Radius = 36;

    static readonly Drawing[] Rings = [.. Enumerable.Range(0, Steps + 1).Select(step => new Drawing(90, 90, p =>
    {
        var arc = Figure.Arc(0, 0, Radius, -90, 359.9f * step / Steps);
        p.Stroke(arc, Orange, 9);
        p.Stroke(arc, Brush.Down(Sun.Lighter(), Sun), 6.5f);
    }))];

    readonly Sprite ring = new(Rings[0]);

    public LevelRing(string name) =>
        Node = Ui.Pressable(name, new BallCollider(0.44f), Ui.Disc(Ocean.Mix(Sky, 0.4f), Radius - 2).ToNode(), new Node { ring }, Ui.Text(Number));

    public Node Node { get; }

    public Label Number { get; } = new("1", Ui.Letters(30, 58));

    /// <summary>The way to the next level, from 0 to 1.</summary>
    public float Progress { set => ring.Picture = Rings[(int)(Ease.Linear(value) * Steps)]; }
}
