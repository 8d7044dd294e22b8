using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The materials of the zoz's head and body: its skin, its eyes, its dirt, its makeup, and the expression on its face.</summary>
public sealed class Coat
{
    const int Markings = 0, Stencil = 1, Iris = 2, Paint = 3, Glitter = 4;

    static readonly Colour LightPatch = new(1, 0, 0), Mud = new(0, 1, 0);

    // Drawn in millimetres. Where the green is stronger, dirt shows sooner.
    static readonly Drawing
        HeadStencil = Stencilled(600, "M0 -70 C30 -135 150 -150 185 -50 C192 -20 200 5 222 35 C250 90 190 205 0 210 C-190 205 -250 90 -222 35 C-200 5 -192 -20 -185 -50 C-150 -150 -30 -135 0 -70Z",
            (-175, 95, 36), (150, -135, 42), (-95, -170, 30), (120, 135, 28), (225, 10, 30), (-215, -40, 26), (-20, -105, 18)),
        BodyStencil = Stencilled(700, "M0 20 C62 20 96 48 96 108 C96 178 52 232 0 232 C-52 232 -96 178 -96 108 C-96 48 -62 20 0 20Z",
            (-50, 150, 40), (95, 75, 32), (-110, 290, 34), (90, 240, 28), (200, -15, 26), (-225, -5, 26), (-70, 30, 22), (120, 325, 26));

    /// <summary>A coat in the first colouring and the first eyes, clean and bare.</summary>
    public Coat() => (Skin, Eyes, Head.Layers[Stencil], Body.Layers[Stencil]) = (Skins.All[0].Art, Irises.All[0].Art, HeadStencil, BodyStencil);

    /// <summary>The material of the head.</summary>
    public Material Head { get; } = new() { Shader = FurShaders.BareHead };

    /// <summary>The material of the body.</summary>
    public Material Body { get; } = new() { Shader = FurShaders.Body };

    /// <summary>The colouring, whose markings are dyed into both materials.</summary>
    public Skin Skin
    {
        get;
        set
        {
            field = value;
            Dye(Head, value.HeadMarkings);
            Dye(Body, value.BodyMarkings);
        }
    }

    /// <summary>The iris, which fills its picture.</summary>
    public Picture Eyes { set => Head.Layers[Iris] = value; }

    /// <summary>From clean (0) to muddy all over (1).</summary>
    public float Dirt { get => Head.Values[0].W; set => Head.Values[0].W = Body.Values[0].W = value; }

    /// <summary>Lays makeup over the face's projection: colours that are white where the fur is bare, and a mask that is black where they glitter. Null is none.</summary>
    public void MakeUp(Picture? colours, Picture? glitter) =>
        (Head.Layers[Paint], Head.Layers[Glitter], Head.Shader) = (colours, glitter, colours is null ? FurShaders.BareHead : FurShaders.MadeUpHead);

    /// <summary>Shows the face of a pose on the head: lids, gaze, brows, mouth, blush and the rest, with the eyes at the given size.</summary>
    public void Express(in Pose pose, float eyeSize)
    {
        var values = Head.Values;
        (values[1].W, values[3].W) = (pose.Queasy, pose.Blush);
        values[4] = new(Ease.Linear(pose.LeftLid), Ease.Linear(pose.RightLid), Ease.Linear(pose.Squint), pose.Wide);
        values[5] = new(Vector2.Clamp(pose.Gaze, -Vector2.One, Vector2.One), eyeSize, Ease.Linear(pose.Dizzy));
        values[6] = new(pose.Brows, pose.Worry, pose.Doubt, Ease.Linear(pose.Tongue));
        values[7] = new(pose.Smile, Math.Clamp(pose.Open, 0, 1.2f), Ease.Linear(pose.Pucker), Ease.Linear(pose.Grin));
    }

    static Drawing Stencilled(float side, Figure patch, params (float X, float Y, float Size)[] splashes) => new(side, side, p =>
    {
        p.Fill(Rect(0, 0, side + 2, side + 2), Colour.Black);
        foreach (var (i, (x, y, size)) in splashes.Index())
        {
            var splash = (Flower(0, 0, size, 5 + i % 3).Stretched(1, 0.75f) + Circle(size * 1.25f, size * 0.3f, size * 0.2f)).At(x, y, 1, i * 50);
            p.Fill(splash, Brush.Soft(Mud.Mix(Colour.Black, 0.09f * i), 2));
        }
        using (p.Added()) p.Fill(patch, Brush.Soft(LightPatch, 2.5f));
    });

    void Dye(Material material, Picture? markings)
    {
        material.Layers[Markings] = markings;
        ReadOnlySpan<Colour> colours = [Skin.Coat, Skin.Deep, Skin.Light, Skin.Inner];
        for (int i = 0; i < colours.Length; i++) material.Values[i] = colours[i].Vector with { W = material.Values[i].W };
        material.Values[2].W = markings is null ? 0 : Skin.MarkedAllOver ? 2 : 1;
    }
}
