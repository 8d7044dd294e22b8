/*
 * Sets up a complete scene for one ClownRoutine: camera, painted wall and floor, lamps, the
 * dressed-up zoz, its props and the music. The pictures and meshes are made once and shared, while
 * the constructor makes new nodes for each stage. The speaker plays at once, so that the sound
 * starts along with the moves and props. Zoz and props hang under one scaled node at floor height,
 * so a routine can measure from the zoz's feet.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The little theatre in which the zoz clowns for a clip: curtains, boards, footlights, and the star in a red nose.</summary>
public sealed class ClownStage : RoomSet
{
    /// <summary>
    /// Scales zoz and props alike; scaling just one would pull paws and balls apart.
    /// </summary>
    const float StarSize = 0.94f;

    static readonly Drawing Backcloth = new(750, 750, p =>
    {
        p.Fill(Rect(0, 0, 752, 752), Brush.Down(Night, DeepFur.Darker(0.2f), Ocean));
        p.Fill(Circle(0, 150, 250), Brush.Radial(Cream.Alpha(0.85f), Sun.Lighter(0.5f).Alpha(0.55f), Sun.Alpha(0)));
        for (int i = 0; i < 46; i++) p.Fill(Star(p.Chance.Spread(300), p.Chance.Between(-240f, 330), p.Chance.Between(4f, 12)), Cream.Alpha(0.75f));
        p.Mirrored(() => Curtain(p));
        for (int swag = -2; swag <= 2; swag++)
        {
            var drape = Oval(swag * 150, -290, 92, 86);
            p.Shadow(drape, 9, 8, 0.5f);
            p.Rimmed(drape, Brush.Down(Cherry.Darker(0.4f), Cherry.Darker(0.2f), Cherry.Lighter(0.12f)), Sun, 6);
            p.Stroke(Oval(swag * 150, -290, 70, 60), Cherry.Darker(0.35f).Alpha(0.5f), 5);
        }
        // Five drapes, 150 apart, have four seams, at -225, -75, 75 and 225, hence one knot fewer.
        for (int knot = -2; knot < 2; knot++) p.Toy(Star(knot * 150 + 75, -232, 22), Sun);
    });

    static readonly Drawing Boards = new(750, 750, p =>
    {
        // Thirteen planks of 62 reach 403 dots either way, past the picture's edge at 375. The
        // dark wash must follow them and come before the pool of light, or it would dim the light
        // too.
        for (int plank = -6; plank <= 6; plank++)
            p.Rimmed(Rect(plank * 62, 0, 62, 760), Wood.Mix(Cocoa, p.Chance.Between(0.1f, 0.35f)), Cocoa.Darker(0.15f), 1.2f);
        p.Fill(Rect(0, 0, 752, 752), Night.Alpha(0.28f));
        p.Fill(Circle(0, 100, 185), Brush.Soft(Cream.Alpha(0.62f), 12));
    });

    static readonly Mesh Footlights = Shape.Of(
        Shape.Box(1, 0.06f, 0.1f, 0.025f).Paint(Cherry).At(0, 0.02f),
        Shape.Many(7, i => Shape.Of(Shape.Torus(0.023f, 0.008f).Paint(Sun).Shiny(), Shape.Ball(0.02f).At(0, 0.008f).Paint(Cream).Glowing())
            .At((i - 3) * 0.105f, 0.052f)))
        .At(0, FloorY, -0.52f).ToMesh();

    /// <summary>
    /// Nose and hat are placed relative to the face, to which the constructor adds them, so they
    /// follow its moves. Negative z points to the camera; the upper button sits further back, along
    /// the slope of the cone.
    /// </summary>
    static readonly Mesh Costume = Shape.Of(
        Shape.Ball(0.04f).Paint(Cherry).Shiny().At(0, -0.055f, -0.238f),
        Shape.Of(
            Shape.Cone(0.085f, 0.008f, 0.2f).Paint(Mint),
            Shape.Torus(0.08f, 0.017f).Paint(Sun).At(0, -0.09f),
            Shape.Many(2, i => Shape.Ball(0.017f).Paint(Berry).At(0, 0.06f * i - 0.035f, 0.024f * i - 0.062f)),
            Shape.Ball(0.03f).Paint(Berry).At(0, 0.11f)).At(0, 0.3f, -0.02f)).ToMesh();

    /// <summary>A stage on which the routine begins as soon as it is shown.</summary>
    public ClownStage(ClownRoutine routine) : base("ClownStage")
    {
        var zoz = new Zoz(ZozAnimator.ClipNumber, _ => routine.Moves) { Stage = 3 };
        zoz.Rig.Fit = new();
        zoz.Face.Add(Costume.ToNode());
        // Props is called here once per stage, so each gets nodes of its own, while the clip and
        // the music belong to the shared routine.
        Node.With(new Speaker(routine.Music) { PlaysAtOnce = true }).With(
            Camera(),
            BackWall(new() { Picture = Backcloth, Lit = false }),
            Ground(new() { Picture = Boards, Lit = false }),
            Footlights.ToNode(),
            new Node { zoz.Node, routine.Props() }.At(0, FloorY).Scaled(StarSize));
    }

    static void Curtain(Painter p)
    {
        // Drawn for the right side and mirrored by Backcloth. It runs to 380, past the edge at
        // 375, so that no gap shows.
        Figure cloth = "M380 -380 H150 C170 -150 230 60 300 150 C270 220 255 300 250 378 H380Z";
        p.Fill(cloth.At(-10, 0), Brush.Soft(Night.Alpha(0.5f), 12));
        p.Fill(cloth, Brush.Across(Cherry.Lighter(0.1f), Cherry.Darker(0.2f)));
        using (p.Clip(cloth))
        {
            for (int fold = 0; fold < 4; fold++)
            {
                // The folds start 48 dots apart, close to 14 at the sash and spread to 28 below
                // it, which makes the cloth look gathered. The sash is painted last, over the
                // pinch at a height of 150.
                string toTheSash = $"M{185 + fold * 48} -380 C{200 + fold * 44} -150 {255 + fold * 30} 60 {312 + fold * 14} 150";
                p.Stroke($"{toTheSash} Q{280 + fold * 24} 260 {275 + fold * 28} 378", Brush.Soft(Cherry.Darker(0.5f).Alpha(0.6f), 5), 12);
            }
        }
        p.Toy(Rect(340, 150, 96, 22, 11), Sun);
    }
}
