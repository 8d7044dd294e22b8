using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The pictures between scenes and rooms: the loading screen, the title, the room transition.</summary>
public static class Splash
{
    /// <summary>The room transition hides the whole screen until 0.25 s, and is over after this long.</summary>
    public const float TransitionSeconds = 0.5f;

    const float BarWidth = 360, CloudRadius = 240;

    /// <summary>The window's and the notifications' icon.</summary>
    public static readonly Drawing Icon = new(128, 128, p =>
    {
        p.Fill(Rect(0, 0, 124, 124, 30), Brush.Down(Mint.Lighter(), Teal));
        p.Place(FlatZoz.Head(FlatMood.Happy), 0, 0, 0.42f);
    });

    static readonly Drawing
        Meadow = new(564, 1000, p =>
        {
            p.Fill(Rect(0, 0, 570, 1004), Brush.Down(Sky, 0xBFE8FF, 0xFFF1DE));
            p.Fill(Circle(200, -400, 80), Brush.Soft(0xFFF2A8, 26));
            p.Fill(Circle(200, -400, 50), 0xFFE066);
            foreach (var (i, colour) in Rainbow.Index()) p.Stroke(Arc(0, 230, 390 - i * 24, 180, 180), colour.Lighter(0.35f).Alpha(0.85f), 25);
            foreach (var (x, y, size) in new[] { (-190, -390, 80), (230, -190, 62), (-250, 108, 105), (255, 110, 115) }) p.Fill(Cloud(x, y, size), White);
            p.Fill(Oval(-220, 330, 330, 190), Brush.Down(0xB4EB96, Leaf));
            p.Fill(Oval(260, 340, 320, 180), Brush.Down(0xA0E38C, Leaf));
            p.Fill(Oval(0, 480, 520, 310), Brush.Down(0x8BDD7C, 0x2F9F62));
            for (int i = 0; i < 22; i++)
            {
                float x = (i % 2 * 2 - 1) * p.Chance.Between(150f, 275f), y = 240 + i * 11.5f;
                p.Fill(Flower(x, y, 8 + y / 90), i % 3 == 0 ? Pink : White);
                p.Fill(Circle(x, y, 4), Sun);
            }
            p.Fill(Oval(0, 222, 120, 22), Brush.Soft(Ink.Alpha(0.3f), 8));
        }),
        Cloudlet = new(2.1f * CloudRadius, 2.1f * CloudRadius, p =>
            p.Rimmed(Flower(0, 0, CloudRadius, 9) + Circle(0, 0, CloudRadius * 0.72f), Brush.Down(White, 0xE9DDFB), Fur.Lighter(0.3f), 3));

    /// <summary>The zoz hopping on a meadow. A bar, if one is given, is full at a horizontal scale of 4.</summary>
    public static Node Loading(Node? bar, Node logo)
    {
        var zoz = FlatZoz.Cheering.ToNode().With(new Motion((node, t) => node.At(0, -0.25f + 0.35f * Ease.Hop(t * 1.8f % 1))) { Unscaled = true });
        var track = new Node { new Sprite(Ui.Lozenge(Slate, BarWidth, 26)) }.At(0, -3.4f).ShownIf(bar is not null);
        if (bar is not null) track.Add(new Node { new Window(BarWidth / 100 - 0.2f, 1), bar.At(-BarWidth / 200, 0).Scaled(0, 1) });
        bar?.Add(new Sprite { Size = new(BarWidth / 400, 0.12f), Pivot = new(0, 0.5f), Tint = Sun });
        return new() { Ground("Loading"), logo.At(0, 3), zoz, track };
    }

    /// <summary>The zoz waving on its meadow, over an invitation to tap. The whole screen is the button of that name.</summary>
    public static Node Title(string button, Node logo, Node invitation) => new()
    {
        Ground(button),
        Ui.Bobbing(logo.At(0, 3)),
        FlatZoz.Waving.ToNode().Moving((node, t) => node.At(0, -0.25f + 0.03f * Maths.Wave(t, 0.5f)).Scaled(1, 1 + 0.015f * Maths.Wave(t, 0.5f))),
        Ui.Disc(Berry, 44, Icons.Play).ToNode().At(0, -3.2f).Moving((node, t) => node.Scaled(1.05f + 0.07f * Maths.Wave(t))),
        invitation.At(0, -4.15f),
    };

    /// <summary>The zoz asleep on its meadow.</summary>
    public static Node Dozing() => new()
    {
        Ground("Meadow"),
        FlatZoz.Sleeping.ToNode().At(0, -0.25f).Moving((node, t) => node.Scaled(1, 1 + 0.02f * Maths.Wave(t, 0.3f))),
        new Node
        {
            new Particles(Specks.Zed) { Rate = 1, Direction = -25, Spread = 10, Speed = (0.6f, 0.7f), Life = (2, 2), Size = (0.3f, 0.4f), EndSize = 2 },
        }.At(0.9f, 1.3f),
    };

    /// <summary>The game's name in dancing letters of all colours.</summary>
    public static Node Logo(string name) => new Node("Logo").With(name.Select((letter, i) =>
    {
        var lettering = Ui.Letters(i == 0 ? 130 : 104, 140) with { Fill = Rainbow[i % Rainbow.Count].Lighter(0.25f) };
        float x = 0.14f + (i - (name.Length - 1) / 2f) * 0.76f - (i == 0 ? 0.16f : i == name.Length - 1 ? 0.1f : 0);
        return Ui.Text(new(letter.ToString(), lettering)).At(x, (i == 0 ? 0.1f : 0) - 0.05f * x * x).Turned(0, 0, -5 * x);
    }));

    /// <summary>Clouds that puff up over the screen and melt away again.</summary>
    public static Node Transition() => new Node("Transition").With(Enumerable.Range(0, 8).Select(i =>
    {
        var place = new Vector3(i % 2 * 3 - 1.5f, 4.05f - i / 2 * 2.7f + i % 2 * 0.3f, 0);
        float late = i * 0.008f;
        return Cloudlet.ToNode().At(place).Moving((node, t) =>
            node.Turned(0, 0, i * 40 + t * 60).Scaled(1.25f * (Ease.Out((t - late) / 0.14f) - Ease.In((t - 0.25f - late) / 0.18f))));
    }));

    static Node Ground(string name) => new(name) { new Sprite(Meadow), Ui.WholeScreen() };
}
