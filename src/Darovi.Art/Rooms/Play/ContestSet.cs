/*
 * Builds the contest room from fixed parts: flat pictures for the wall and lawn, and meshes for
 * the mat, bunting and balloons. The constructor hangs them all under the room's node, and Bunch
 * places the same balloon mesh twice, each time on a node of its own that sways with time.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Fittings;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>Where rock-paper-scissors is played: a round mat before a sunburst, with bunting and balloons.</summary>
public sealed class ContestSet : RoomSet
{
    const int Rays = 14, Flags = 9;

    static readonly Drawing Wall = new(750, 750, p =>
    {
        p.Fill(Rect(0, 0, 752, 752), Brush.Down(Sky, Sky.Lighter(0.45f)));
        // A ray is about 13 degrees wide and the step is 360 / 14, about 26, so rays and gaps are
        // nearly equal.
        for (int i = 0; i < Rays; i++) p.Fill(Through([default, new(-75, -650), new(75, -650)]).At(0, 110, 1, 360f * i / Rays), White.Alpha(0.22f));
        p.Fill(Circle(0, 110, 300), Brush.Radial(White.Alpha(0.8f), White.Alpha(0)));
        p.Mirrored(() =>
        {
            p.Solid(Cloud(240, -60, 52), White);
            foreach (int x in (int[])[60, 190, 320]) p.Solid(Circle(x, 390 - x / 6f, 85), Leaf.Lighter(x / 1600f));
        });
    });

    static readonly Pattern Lawn = new(Leaf.Lighter(0.3f), p => Pattern.Grid(p, 2, 2, (column, row) =>
    {
        if (column == row) p.Fill(Rect(0, 0, 50, 50), Leaf.Lighter(0.18f));
        else p.Solid(Flower(0, 0, 9), White, () => p.Fill(Circle(0, 0, 3.5f), Sun));
    }), 200);

    /// <summary>
    /// Each smaller disc is lifted by 0.0005 more, so that its top does not coincide with the one
    /// below.
    /// </summary>
    static readonly Mesh Mat = Of(
        Many(3, i => Cylinder(0.4f - 0.1f * i, 0.012f, 0.002f).At(0, 0.0005f * i - 0.0055f).Paint(i % 2 == 0 ? Sun : Cream)),
        Torus(0.4f, 0.012f).Paint(Coral)).ToMesh();

    /// <summary>
    /// Rope and flags both take their place from Sag, so they stay together. With nine flags the
    /// tilt runs from -20 to 20 degrees, and the middle one hangs straight.
    /// </summary>
    static readonly Mesh Bunting = Of(
        Shape.Tube(Sag, _ => 0.004f).Paint(White),
        Many(Flags, i => Board(Through([new(-6, 0), new(6, 0), new(0, 14)]).Rounded(1.5f), Rainbow[i % Rainbow.Count], depth: 0.012f)
            .Turned(0, 0, (i - Flags / 2) * 5).At(Sag((i + 0.5f) / Flags)))).ToMesh();

    static readonly Mesh Balloons = Glazed(
        Drum(0.03f, 0.035f).Gold(),
        Many(3, i => Balloon(0.48f + i % 2 * 0.12f, Rainbow[2 * i]).Turned(0, 0, (i - 1) * 8.5f)));

    /// <summary>Builds the contest room and all that stands in it.</summary>
    public ContestSet() : base("Contest") => Node.With(
        BackWall(new() { Lit = false, Picture = Wall }),
        Ground(new() { Lit = false, Picture = Lawn, Tiling = new(3) }),
        Mat.ToNode().At(0, FloorY, -0.04f),
        Bunting.ToNode(),
        Bunch(-0.48f),
        Bunch(0.48f));

    static Vector3 Sag(float along) => new((along - 0.5f) * 1.4f, 0.47f - 0.13f * Ease.Hop(along), 0.85f);

    static Shape Balloon(float height, Colour colour) =>
        [Rod(default, new(0, height, 0), 0.002f).Paint(White), Egg(0.062f, 0.076f, 0.062f).At(0, height).Paint(colour)];

    static Node Bunch(float x) =>
        new Node { Props.Shadow(0.2f, 0.2f), Balloons.ToNode().Moving((node, t) => node.Roll = 2.5f * Maths.Wave(t, 0.3f, x / 2)) }.At(x, FloorY, 0.65f);
}
