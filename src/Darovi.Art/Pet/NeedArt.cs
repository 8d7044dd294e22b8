using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>How the pet shows what it needs: thought bubbles, and flies when it is dirty.</summary>
public static class NeedArt
{
    const float BubbleRadius = 0.8f;

    /// <summary>Where the smallest puff of a bubble is, seen from the thought.</summary>
    public static readonly Vector2 BubbleSource = new(-0.6f, -1.2f);

    static readonly Drawing Thought = new(190, 176, p =>
        Puff(p, Flower(0, 0, 82, 6).Stretched(1, 0.92f).At(0, 0, 0.92f, 30).Stretched(1.12f, 1) + Oval(0, 0, 64, 56)));

    static readonly Drawing Trail = new(50, 50, p => Puff(p, Circle(0, 0, 14)));

    static readonly Drawing Fly = new(60, 60, p =>
    {
        p.Mirrored(() => p.Rimmed(Oval(0, -12, 8, 13).At(3, -4, 1, 38), White.Alpha(0.85f), Sky.Alpha(0.7f), 1));
        p.Solid(Oval(0, 6, 14, 12), Ink.Lighter(0.12f));
        p.Mirrored(() =>
        {
            p.Fill(Circle(6, 3, 5.5f), White);
            p.Fill(Circle(5, 4, 2.6f), Night);
        });
    });

    static readonly Drawing Whiff = new(40, 90, p =>
        p.Stroke("M0 38 C-22 20 22 4 0 -12 S-8 -30 2 -38", Brush.Down(White.Alpha(0), White, White.Alpha(0.1f)), 7));

    /// <summary>A thought that wells up from the lower left, puff by puff, and floats there.</summary>
    public static Node Bubble(string name, Picture wish) => new()
    {
        Ui.PopIn(0, Trail.ToNode().Scaled(0.6f)).At(new(BubbleSource, 0)),
        Ui.PopIn(0.1f, Trail.ToNode()).At(-0.42f, -0.93f),
        Ui.PopIn(0.2f, Ui.Bobbing(Ui.Pressable(name, new BallCollider(BubbleRadius), Thought.ToNode(), Party.Swaying(wish.ToNode().Scaled(0.82f), 7)))),
    };

    /// <summary>Flies that loop around a head one unit in radius, in a rising whiff.</summary>
    public static Node Flies() => new("Musice")
    {
        new Particles(Whiff)
        {
            Rate = 2.5f, Life = (1.4f, 2), Speed = (0.4f, 0.6f), Size = (0.3f, 0.4f), EndSize = 1.3f, Spread = 12,
            Source = new(2.6f, 1.6f, 0), Colours = [0xA8C860],
        },
        Enumerable.Range(0, 4).Select(i => new Node
        {
            new Sprite(Fly) { Size = new(0.32f) },
            new Motion((node, t) => Buzz(node, t + i * 7.3f, pace: 0.21f + i * 0.04f)),
        }),
    };

    static void Buzz(Node fly, float t, float pace)
    {
        fly.XY = new(1.3f * Maths.Wave(t, pace) + 0.16f * Maths.Wave(t, 1.7f), 0.8f + 0.45f * Maths.Wave(t, pace * 1.6f) + 0.16f * Maths.Wave(t, 1.7f, 0.25f));
        fly.Scaled(1, 1 + 0.14f * Maths.Wave(t, 14)).Roll = -22 * Maths.Wave(t, pace, 0.25f);
    }

    static void Puff(Painter p, Figure figure)
    {
        p.Shadow(figure);
        p.Rimmed(figure, Brush.Down(0xF2FAFF, 0xD5ECFF), White, 4);
    }
}
