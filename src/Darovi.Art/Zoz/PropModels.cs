/*
 * Builds small painted meshes out of rods, balls, eggs, rings and outlines, each assembled as a
 * shape and then turned into a single mesh. The meshes are static fields, made once and shared by
 * whatever shows them. Stars instead gives a new node on each call, with five moving children that
 * share one star mesh.
 */
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>The models of the zoz's props. Those for a paw are built around the middle of the paw.</summary>
static class PropModels
{
    /// <summary>
    /// Details must stand proud of what they lie on, or they vanish inside it: the thermometer's
    /// red line reaches z -0.017 (0.011 + 0.006), just past the white rod's -0.015. Repeated pieces
    /// are placed by index: the cake's rings shrink from 0.042 to 0.027 and 0.012 as they rise.
    /// </summary>
    public static readonly Mesh
        Thermometer = Of(
            Rod(default, new(0.19f, 0, 0), 0.015f).Paint(White),
            Rod(new(0.03f, 0, -0.011f), new(0.15f, 0, -0.011f), 0.006f).Paint(Cherry),
            Ball(0.022f).At(0.19f, 0).Paint(Cherry)).Shiny().ToMesh(),
        Cake = Of(
            Cone(0.04f, 0.056f, 0.055f).At(0, 0.06f).Paint(Sky),
            Many(3, i => Torus(0.042f - 0.015f * i, 0.02f - 0.002f * i).At(0, 0.095f + 0.022f * i).Paint(Pink.Lighter(0.12f * i))),
            Ball(0.018f).At(0, 0.165f).Paint(Cherry).Shiny()).At(0, 0, -0.01f).ToMesh(),
        Plate = Of(
            Lathe("M0 0 H6 L12 -2.6 Q12.6 -3.6 11.4 -3.5 L6 -1.4 H0").Paint(White),
            Torus(0.112f, 0.005f).At(0, 0.033f).Paint(Sky)).Shiny().Turned(-14, 0, 0).At(0, 0.045f, -0.01f).ToMesh(),
        Carrot = Of(
            Rod(new(0, 0.01f, 0), new(0, 0.19f, 0), 0.034f, 0.009f).Paint(place => Orange.Mix(0xFF7A2E, 0.5f + 0.5f * Maths.Wave(place.Y, 6))),
            Many(3, i => Egg(0.014f, 0.05f, 0.012f).At(0, -0.07f).Turned(0, 0, 28 * (i - 1)).Paint(Leaf))).At(0, 0, -0.045f).ToMesh(),
        Fist = Of(Many(4, i => Egg(0.015f, 0.024f, 0.018f).At(0.026f * (i - 1.5f), 0.02f, -0.037f)),
            Rod(new(-0.04f, -0.018f, -0.035f), new(0.005f, -0.016f, -0.048f), 0.014f)).Paint(Cream).ToMesh(),
        FlatPaw = Of(Finger(78, 0.07f), Finger(30, 0.088f), Finger(2, 0.096f), Finger(-26, 0.09f), Finger(-56, 0.078f),
            Egg(0.024f, 0.02f, 0.01f).At(0, 0, -0.044f).Paint(Pink)).ToMesh(),
        ScissorPaw = Of(Finger(20, 0.112f), Finger(-18, 0.112f), Many(2, i => Ball(0.017f).At(0.012f + 0.022f * i, 0, -0.04f).Paint(Cream))).ToMesh();

    static readonly Mesh Star = Extrude(Figure.Star(0, 0, 5), 0.022f).Paint(Sun).Shiny().Glowing(0.4f).ToMesh();

    /// <summary>Stars that circle a dazed head.</summary>
    public static Node Stars() => new Node().With(Enumerable.Range(0, 5).Select(i =>
    {
        // Phases i / 5 space the stars evenly; the quarter turn between x and z makes the path an
        // oval, 0.3 by 0.26.
        void Circle(Node star, float t) =>
            star.At(0.3f * Maths.Wave(t, 0.8f, i / 5f), 0.21f + 0.03f * Maths.Wave(t, 0.8f, i / 5f + 0.2f),
                0.26f * Maths.Wave(t, 0.8f, i / 5f + 0.25f)).Roll = t * 160;
        var star = Star.ToNode().Moving(Circle);
        // Puts the star on its path at once, so that it has its place before the first movement.
        Circle(star, 0);
        return star;
    }));

    /// <summary>
    /// Length counts from the middle of the paw, before the turn; the pink pad pokes 0.003 out of
    /// the fingertip.
    /// </summary>
    static Shape Finger(float degrees, float length) =>
        Of(Rod(new(0, 0.02f, 0), new(0, length, 0), 0.017f, 0.015f).Paint(Cream), Egg(0.008f, 0.01f, 0.005f).At(0, length - 0.002f, -0.013f).Paint(Pink))
            .Turned(0, 0, degrees).At(0, 0, -0.015f);
}
