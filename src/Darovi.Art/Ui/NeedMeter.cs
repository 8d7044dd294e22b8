using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>A room button that is also a glass bowl, filled as high as one of the pet's needs.</summary>
public sealed class NeedMeter
{
    /// <summary>Pulled on <see cref="Alarm"/>'s animator to fade it out.</summary>
    public const string FadeOut = "UgasiSe";

    const float Radius = 44, Diameter = 2 * Radius / Picture.DotsPerUnit;

    static readonly Drawing
        Bowl = new(124, 124, p =>
        {
            p.Shadow(Circle(0, 0, Radius + 4), 4, 3.2f);
            p.Rimmed(Circle(0, 0, Radius), Brush.Down(Slate.Lighter(0.1f), Slate.Darker(0.2f)), White, 4);
        }),
        Liquid = new(2 * Radius, 2 * Radius, p => p.Fill(Circle(0, 0, Radius), Brush.Down(White, White, 0xFFE8E0))),
        Ripple = new(2 * Radius, 14, p => p.Fill(Oval(0, 0, Radius, 6), White)),
        Aura = new(150, 150, p =>
        {
            p.Stroke(Circle(0, 0, Radius + 11), Brush.Soft(Sun.Lighter(0.4f), 5), 12);
            p.Rimmed(Circle(0, 0, Radius + 9), Sun, White, 2);
        }),
        Halo = new(150, 150, p =>
        {
            p.Stroke(Circle(0, 0, Radius + 8), Brush.Soft(Cherry, 6), 16);
            p.Rimmed(Circle(0, 0, Radius), Cherry.Alpha(0.55f), Cherry, 3);
        });

    readonly Sprite liquid = new(Liquid), ripple = new(Ripple);
    readonly Node surface;

    /// <summary>A meter, as a button of the given name, with the need's icon on its glass.</summary>
    public NeedMeter(string name, Figure icon)
    {
        var glass = new Drawing(2 * Radius, 2 * Radius, p =>
        {
            p.Fill(Oval(0, -23, 29, 17), Brush.Down(White.Alpha(0.5f), White.Alpha(0)));
            p.Rimmed(icon.At(0, -1, 1.02f), White, Ink.Alpha(0.33f), 3);
        });
        surface = new Node { new Node { ripple }.Moving((node, t) => node.Roll = 3 * Maths.Wave(t, 0.7f, name.Length / 7f)) };
        Node = Ui.Pressable(name, new BallCollider(0.52f),
            Highlight, Bowl.ToNode(), new Node { liquid }, surface, Bubbles, Alarm, glass.ToNode(), Ui.Text(Percentage).At(0, -0.54f));
    }

    /// <summary>The button itself.</summary>
    public Node Node { get; }

    /// <summary>The need's level, as a percentage under the glass.</summary>
    public Label Percentage { get; } = new("", Ui.Letters(18, 80));

    /// <summary>The golden ring round the button of the room that is open.</summary>
    public Node Highlight { get; } = Ui.PopIn(0, Aura.ToNode()).Named("AktivnoDugmeZaSobu").Hidden();

    /// <summary>Rise in the bowl while the need is fine.</summary>
    public Node Bubbles { get; } = new Node
    {
        new Particles(Specks.Bubble) { Rate = 1.6f, Source = new(0.5f, 0, 0), Spread = 4, Speed = (0.15f, 0.25f), Life = (1, 1.5f), Size = (0.06f, 0.11f) },
    }.At(0, -0.28f);

    /// <summary>The red glow of a need that has run out.</summary>
    public Node Alarm { get; } = new Node("Alarm") { new Sprite(Halo), new AlarmAnimator() }.Hidden();

    /// <param name="level">From 0 to 1.</param>
    public void Show(float level, Colour colour)
    {
        level = Math.Clamp(level, 0, 1);
        (liquid.Reveal, liquid.Tint, ripple.Tint) = (new(default, new(1, level)), colour, colour.Lighter(0.45f));
        surface.At(0, (level - 0.5f) * Diameter).Scaled(MathF.Sqrt(Ease.Hop(level)) * 0.98f);
    }

    sealed class AlarmAnimator : Animator
    {
        const float FadeSeconds = 1.5f;

        float fadeFrom;

        protected override void Animate(float seconds)
        {
            if (Clock == 0) fadeFrom = float.MaxValue;
            if (Take(FadeOut)) fadeFrom = Math.Min(fadeFrom, Clock);
            Node.Tint = White.Alpha((0.65f + 0.35f * Maths.Wave(Clock, 1.4f)) * (1 - Ease.Linear((Clock - fadeFrom) / FadeSeconds)));
        }
    }
}
