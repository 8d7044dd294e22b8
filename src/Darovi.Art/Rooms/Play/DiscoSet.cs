/*
 * Builds a dancing room from pictures and meshes that are made once and shared; the constructor
 * hangs them under the node inherited from RoomSet. What follows the music is driven by Beats,
 * which the owner sets as a song goes on. The floor reads it directly, while cabinets and beams
 * use Thump, which turns it into a pulse. They read it afresh in their motion callbacks, so
 * setting Beats is enough to keep them together.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Fittings;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>The music room: a mirror ball, sweeping lights, loudspeakers that thump and a floor that changes colour on the beat.</summary>
public sealed class DiscoSet : RoomSet
{
    const float BallRadius = 0.11f;

    /// <summary>
    /// Wall and Spotlight index the first four directly and Cabinet the first three, so keep at
    /// least four; the other users wrap round by length.
    /// </summary>
    static readonly Colour[] Lights = [Berry, Sun, Sky, Leaf.Lighter(0.2f), Fur, Orange];

    static readonly Drawing Wall = new(750, 750, p =>
    {
        p.Fill(Rect(0, 0, 752, 752), Brush.Down(Night, 0x53379E, 0xA352B8, 0xF77FB0));
        p.Sprinkle(0, -130, 400, 270, 70, i => p.Fill(Star(0, 0, 3 + i % 4 * 2), Lights[i % Lights.Length].Lighter(0.5f).Alpha(0.8f)));
        for (int i = 0; i < 4; i++)
        {
            var bow = Circle(0, 250, 290 - 26 * i);
            p.Stroke(bow, Brush.Soft(Lights[i].Alpha(0.8f), 9), 14);
            p.Stroke(bow, Lights[i].Lighter(0.55f), 7);
        }
    });

    static readonly Pattern Tiles = new(Night, p => Pattern.Grid(p, 6, 6, (column, row) =>
    {
        // A step sideways moves on by one light and a step down by two, so neighbours differ. Six
        // columns and six rows match the six lights, so the pattern joins up with itself.
        var light = Lights[Maths.Wrap(column + 2 * row, Lights.Length)];
        p.Fill(Rect(0, 0, 15, 15, 2.5f), Brush.Radial(light.Lighter(0.55f), light));
    }), 600);

    static readonly Drawing Beam = new(60, 150, p =>
        p.Fill(Through([new(-2, -75), new(2, -75), new(28, 75), new(-28, 75)]), Brush.Down(White.Alpha(0.6f), White.Alpha(0))));

    static readonly Mesh MirrorBall = Of(
        Ball(BallRadius).Paint(Slate),
        Rod(default, new(0, 0.4f, 0), 0.004f).Paint(Chrome),
        Many(7, Mirrors)).Shiny(1).ToMesh();

    static readonly Mesh Cabinet = Glazed(
        Block(0.23f, 0.47f, 0.18f, 0.02f, 0.035f).Paint(Teal),
        Legs(0.16f, 0.11f, 0.03f, 0.018f).Paint(Ink),
        Loudspeaker(0.085f, Berry).At(0, 0.15f, -0.09f),
        Loudspeaker(0.055f, Sun).At(0, 0.33f, -0.09f),
        Abreast(3, 0.045f, i => Dot(0.012f).Paint(Lights[i]).Glowing()).At(0, 0.435f, -0.09f));

    /// <summary>Builds the disco and all that stands in it.</summary>
    public DiscoSet() : base("Disco")
    {
        var floor = new Material { Lit = false, Picture = Tiles, Tiling = new(1.5f) };
        var ball = MirrorBall.ToNode().At(0, 0.3f, 0.45f).Moving((node, t) => node.Turned(0, t * 40, 0));
        // The floor changes on every beat.
        var ground = Ground(floor);
        ground.Lively = true;
        // The floor's offset uses whole beats: at 6.9 beats it is 6 / 6 and at 7.8 it is 7 / 6,
        // one tile further, so the colours jump instead of sliding.
        Node.With(BackWall(new() { Lit = false, Picture = Wall }), ground, ball, Loudspeakers(-0.44f), Loudspeakers(0.44f))
            .With(Enumerable.Range(0, 4).Select(Spotlight))
            .With(new Motion((_, _) => floor.Offset = new((int)(Beats ?? 0) / 6f, 0)));
    }

    /// <summary>How many beats of the song have passed; null while none plays.</summary>
    public float? Beats { get; set; }

    /// <summary>1 on the beat, dying away before the next.</summary>
    float Thump => Beats is { } beats ? 1 - Ease.Out(beats % 1) : 0;

    /// <summary>One ring of the ball's little mirrors.</summary>
    static Shape Mirrors(int ring)
    {
        // Rings 0 to 6 lie at -67.5 to 67.5 degrees. The count shrinks with the cosine, as circles
        // get shorter towards the poles: 16 mirrors at the middle, then 14, 11 and 6.
        float latitude = (ring - 3) * 22.5f;
        int count = (int)(16 * float.CosPi(latitude / 180));
        // Moved out first and turned afterwards, so that the mirror swings round the ball's
        // centre; the extra 0.001 lifts it off the ball's surface.
        return Many(count, i => Panel(0.039f, 0.039f).Paint(Lights[(i * 5 + ring) % Lights.Length].Lighter(0.5f + 0.2f * (i % 3))).Glowing(0.5f)
            .At(0, 0, -BallRadius - 0.001f).Turned(latitude, 360f * i / count, 0));
    }

    Node Loudspeakers(float x) =>
        new Node { Props.Shadow(0.4f, 0.4f, 0.6f), Cabinet.ToNode().Moving((node, _) => node.Scaled(1 + 0.07f * Thump, 1 - 0.05f * Thump)) }
            .At(x, FloorY, 0.6f).Turned(0, x * 35, 0);

    Node Spotlight(int index)
    {
        var beam = new Sprite(Beam) { Pivot = new(0.5f, 1), Glows = true };
        return new Node { beam }.At((index - 1.5f) * 0.38f, 0.66f, 0.85f).Moving((node, t) =>
        {
            node.Roll = (1.5f - index) * 10 + 20 * Maths.Wave(t, 0.2f, index * 0.37f);
            beam.Tint = Lights[index].Alpha(Beats is null ? 0.25f : 0.65f + 0.35f * Thump);
        });
    }
}
