/*
 * Builds the bed frames, each a single mesh made by Grounded or Glazed from a list of shapes.
 * BedroomSet swaps that mesh beside its own mattress, pillow and quilt, which stay put, so a frame
 * has to leave their space free. The origin is on the floor under the middle of the bed, with the
 * foot and the camera towards negative z; figures count in hundredths with y downwards. Post,
 * Rails, Tyre and Tower are built around their own origin for the caller to place, while Tier,
 * Sail and Tail already include the depth of the head or foot and must not be moved there again.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Fittings;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>The bed frames. Each stands around the one mattress, on the origin, with its foot low enough to show the quilt.</summary>
public static class Beds
{
    /// <summary>
    /// Depths of the boards at the two ends. Details come forward by subtracting from them: a board
    /// 0.045 deep at Head has its front at 0.46 - 0.0225 = 0.4375, so an inlay at Head - 0.025 =
    /// 0.435 just clears it. With a smaller step the inlay would vanish into the wood.
    /// </summary>
    const float Head = 0.46f, Foot = -0.45f;

    /// <summary>Every bed frame, with its name.</summary>
    public static IReadOnlyList<Item<Mesh>> All { get; } =
    [
        new("Wooden Bed", Grounded([
            Base(Bark), Board("M-31 -10 V-58 Q-16 -58 -12 -66 Q0 -78 12 -66 Q16 -58 31 -58 V-10Z", Wood, Head, 0.045f),
            Inlay(Heart(0, -64, 4.5f), Coral, Head - 0.025f),
            Board("M-31 -4 V-13 Q0 -21 31 -13 V-4Z", Wood, Foot, 0.045f),
            Abreast(3, 0.12f, i => Inlay(Heart(0, -10, i == 1 ? 3.6f : 2.4f), i == 1 ? Coral : Cream, Foot - 0.025f)),
            Post(0.64f, Wood, Cream).At(0.325f, 0, Head).Mirrored(), Post(0.21f, Wood, Cream).At(0.325f, 0, Foot).Mirrored()])),
        new("Curly Brass Bed", Glazed(
            Base(Cream), Rails(0.6f, 0.14f, 7).At(0, 0, Head), Rails(0.15f, 0.04f, 9).At(0, 0, Foot),
            Board(Heart(0, -80, 8).Thick(2.2f), Berry, Head, 0.022f), Board(Heart(0, -12, 5), Berry, Foot - 0.015f, 0.022f),
            Hoop(0.04f, 0.008f).Paint(Sun).At(0.14f, 0.77f, Head).Mirrored(), Hoop(0.027f, 0.008f).Paint(Sun).At(0.22f, 0.725f, Head).Mirrored(),
            Post(0.68f, Sun, Pink).At(0.325f, 0, Head).Mirrored(), Post(0.22f, Sun, Pink).At(0.325f, 0, Foot).Mirrored())),
        new("Teddy Bed", Grounded([
            Base(Bark), Board(Rect(0, -30, 68, 60, 16), Bark, Head + 0.02f, 0.06f), Board(Rect(0, -8, 60, 15, 6), Bark, Foot, 0.06f),
            Of(Egg(0.26f, 0.21f, 0.07f).Paint(0xD29560), Egg(0.085f, 0.062f, 0.035f).Paint(Cream).At(0, -0.03f, -0.06f),
                Egg(0.03f, 0.02f, 0.015f).Paint(Ink).At(0, -0.005f, -0.094f),
                Face(0.105f).Bent(place => place with { Z = place.Z + 1.7f * place.X * place.X - 0.016f * MathF.Exp(-place.X * place.X * 150) })
                    .At(0, 0.01f, -0.08f),
                Of(Egg(0.085f, 0.085f, 0.035f).Paint(0xD29560), Egg(0.05f, 0.05f, 0.02f).Paint(Pink).At(0, 0, -0.022f)).At(0.19f, 0.17f).Mirrored())
                    .At(0, 0.7f, Head + 0.02f),
            Rod(new(0.28f, 0.48f, Head), new(0.335f, 0.32f, 0.15f), 0.06f, 0.065f).Paint(0xD29560).Mirrored(),
            Of(Egg(0.1f, 0.115f, 0.06f).Paint(0xD29560), Egg(0.052f, 0.045f, 0.02f).Paint(Cream).At(0, -0.025f, -0.048f),
                Abreast(3, 0.046f, i => Egg(0.018f, 0.02f, 0.012f).Paint(Cream).At(0, i == 1 ? 0.062f : 0.045f, -0.047f))).Turned(0, 0, -14)
                    .At(0.24f, 0.115f, Foot - 0.03f).Mirrored()])),
        new("Rainbow Cloud", Grounded([
            Base(White), Many(6, i => Tube(t => new Vector3(float.CosPi(t * 1.2f - 0.1f), float.SinPi(t * 1.2f - 0.1f), 0) * (0.34f - i * 0.042f), _ => 0.025f,
                18).Paint(Rainbow[i].Lighter(0.15f))).At(0, 0.5f, Head),
            Board(Rect(0, -38, 60, 56, 24), Sky.Lighter(0.5f), Head + 0.03f, 0.02f), Puff(0.085f).At(0.28f, 0.38f, Head - 0.04f).Mirrored(),
            Abreast(6, 0.125f, i => Egg(0.088f, 0.085f + i * 7 % 3 * 0.012f, 0.06f).At(0, 0.08f, Foot)), Face(0.05f).At(0, 0.11f, Foot - 0.055f),
            Egg(0.06f, 0.1f, 0.42f).At(0.32f, 0.12f).Mirrored(), GoldStar(0.06f).Turned(0, 0, 15).At(-0.24f, 0.8f, Head - 0.03f)])),
        new("Racing Car", Glazed(
            Base(Cherry), Box(0.64f, 0.15f, 0.17f, 0.06f).Paint(Cherry).At(0, 0.125f, Foot),
            Box(0.3f, 0.156f, 0.176f, 0.062f).Scaled(0.25f, 1, 1).At(0, 0.125f, Foot),
            Box(0.06f, 0.2f, 0.86f, 0.029f).Paint(Cherry).At(0.32f, 0.15f).Mirrored(),
            Rod(new(-0.26f, 0.055f, Foot - 0.09f), new(0.26f, 0.055f, Foot - 0.09f), 0.02f).Paint(Chrome),
            Of(Hoop(0.04f, 0.009f).Paint(Chrome), Egg(0.038f, 0.038f, 0.018f).Paint(0xFFF3A8).Glowing(0.7f)).At(0.19f, 0.135f, Foot - 0.086f).Mirrored(),
            Board(Rect(0, -11.5f, 22, 6, 2.8f), Ink, Foot - 0.085f, 0.02f),
            Abreast(6, 0.032f, _ => Box(0.008f, 0.045f, 0.008f, 0.003f).Paint(Chrome)).At(0, 0.115f, Foot - 0.096f),
            Of(Tyre(0.1f).At(0.36f, 0.1f, Foot + 0.1f), Tyre(0.14f).At(0.365f, 0.14f, 0.3f),
                Box(0.03f, 0.22f, 0.04f, 0.01f).Paint(Slate).At(0.18f, 0.62f, Head),
                Box(0.025f, 0.19f, 0.12f, 0.011f).Paint(Cherry).At(0.34f, 0.745f, Head)).Mirrored(), Board(Rect(0, -32, 64, 54, 16), Cherry, Head, 0.05f),
            Many(3, row => Abreast(13, 0.051f, i => Box(0.051f, 0.047f, 0.03f, 0.004f).Paint((i + row) % 2 == 0 ? Ink : White))
                .At(0, 0.7f + row * 0.047f, Head)))),
        new("Pirate Ship", Grounded([
            Many(3, i => Hull(i).Paint(i % 2 == 0 ? Bark : Wood)), Board(Rect(0, -28, 68, 50, 8), Bark, Head, 0.05f),
            Tube(0.013f, new(-0.36f, 0.3f, Head), new(-0.35f, 0.21f, -0.3f), new(-0.22f, 0.19f, -0.5f), new(0, 0.19f, -0.59f), new(0.22f, 0.19f, -0.5f),
                new(0.35f, 0.21f, -0.3f), new(0.36f, 0.3f, Head)).Paint(Sun),
            Of(Hoop(0.042f, 0.016f), Wheel(4, 0, _ => Bead(0.0185f, Cherry, 0, 0.042f))).At(0, 0.115f, -0.6f),
            Of(Hoop(0.026f, 0.008f).Paint(Sun), Disc(0.025f, 0.01f).Paint(Water)).Turned(0, -25, 0).At(0.19f, 0.12f, -0.515f).Mirrored(),
            Abreast(7, 0.095f, i => Egg(0.06f, 0.04f, 0.04f).Paint(i % 2 == 0 ? Sky : Water).At(0, 0.012f, -0.57f + (i - 3) * (i - 3) * 0.017f)),
            Rod(new(0, 0.3f, Head + 0.03f), new(0, 0.98f, Head + 0.03f), 0.016f).Paint(Cocoa),
            Rod(new(-0.27f, 0.93f, Head), new(0.27f, 0.93f, Head), 0.012f).Paint(Cocoa),
            Many(7, i => Sheet(2, 8, (u, v) => Sail((i + u) / 7, v)).Paint(i % 2 == 0 ? Cherry : White)),
            Of(Board(Circle(0, 0, 7) + Rect(0, 6, 8, 6, 1.5f), White, 0, 0.015f), Disc(0.017f, 0.02f).Paint(Ink).At(0.028f, 0).Mirrored(),
                Hoop(0.105f, 0.006f).Paint(Sun), Disc(0.105f, 0.008f).Paint(Ink)).At(0, 0.77f, Head - 0.062f),
            Pennant(Ink).Scaled(1.3f).At(0, 0.96f, Head + 0.03f)])),
        new("Birthday Cake", Grounded([
            Box(0.7f, 0.16f, 1, 0.05f).Paint(0xFFD9A0).At(0, 0.085f), Box(0.71f, 0.025f, 1.01f, 0.012f).Paint(Berry).At(0, 0.07f),
            Box(0.78f, 0.02f, 1.06f, 0.01f).At(0, 0.01f),
            Abreast(9, 0.078f, i => Egg(0.046f, 0.035f + i % 2 * 0.016f, 0.03f).Paint(Pink).At(0, 0.145f - i % 2 * 0.012f, -0.485f)),
            Of(Bead(0.03f, Cherry, 0, 0.21f).Shiny(), Egg(0.045f, 0.022f, 0.04f).At(0, 0.18f)).At(0.32f, 0, -0.46f).Mirrored(),
            Tier(0.7f, 0.1f, 0.6f, 0xFFD9A0, Pink), Tier(0.5f, 0.6f, 0.76f, Mint, White),
            Abreast(5, 0.09f, i => [Drum(0.013f, 0.1f, 0.76f).Paint(Rainbow[i]), Board(Drop(0, -89, 3), Sun, 0, 0.016f).Glowing()]).At(0, 0, Head),
            Bead(0.035f, Cherry, 0.3f, 0.64f, Head - 0.01f).Shiny().Mirrored()])),
        new("Circus Tent", Grounded([
            Base(Ocean), Abreast(8, 0.082f, i => Box(0.082f, 0.66f, 0.03f, 0.012f).Paint(i % 2 == 0 ? Sun : Cream)).At(0, 0.46f, Head + 0.02f),
            Gores(18, v => new(0.39f * (1 - v) * (1 - 0.45f * v), 0.8f + v * 0.24f), Cherry, White).Scaled(1, 1, 0.25f).At(0, 0, Head + 0.02f),
            Pennant(Ocean).At(0, 1.02f, Head + 0.02f),
            Abreast(9, 0.084f, i => Disc(0.043f, 0.012f).Paint(i % 2 == 0 ? Ocean : Sun).At(0, 0.79f, Head - 0.08f + (i - 4) * (i - 4) * 0.003f)),
            Many(8, i => Drum(0.022f, 0.1f, i * 0.1f).Paint(i % 2 == 0 ? Cherry : White)).At(0.335f, 0, Head - 0.01f).Mirrored(),
            Box(0.66f, 0.15f, 0.05f, 0.02f).Paint(Cherry).At(0, 0.085f, Foot), Abreast(5, 0.115f, _ => GoldStar(0.045f)).At(0, 0.085f, Foot - 0.028f),
            Of(Drum(0.04f, 0.17f).Paint(Ocean), BeachBall(0.048f).At(0, 0.215f)).At(0.33f, 0, Foot).Mirrored()])),
        new("Rocket Bed", Glazed(
            Base(Chrome), Lathe("M0 -8 H22 C33 -30 31 -62 20 -84 H0").Scaled(1, 1, 0.22f).At(0, 0, Head + 0.03f),
            Lathe("M0 -83 H21 Q13 -100 0 -110").Paint(Cherry).Scaled(1, 1, 0.24f).At(0, 0, Head + 0.03f),
            Of(Hoop(0.075f, 0.016f).Paint(Ocean), Egg(0.07f, 0.07f, 0.015f).Paint(Water).Glowing(0.5f)).At(0, 0.71f, Head - 0.03f),
            Board("M26 -62 C42 -52 44 -30 40 -2 Q36 -20 24 -24Z", Cherry, Head, 0.04f).Mirrored(),
            Box(0.64f, 0.14f, 0.06f, 0.028f).Paint(Ocean).At(0, 0.1f, Foot),
            Abreast(5, 0.065f, i => Disc(0.021f, 0.02f).Paint(Rainbow[i].Lighter(0.2f)).Glowing(0.6f)).At(0, 0.1f, Foot - 0.03f),
            Of(Drum(0.052f, 0.14f, 0.08f), Spire(0.056f, 0.215f, 0.31f, Cherry), Cone(0.05f, 0.036f, 0.03f).Paint(Slate).At(0, 0.07f),
                Egg(0.036f, 0.05f, 0.036f).Paint(Orange).Glowing(0.7f).At(0, 0.045f), Disc(0.02f, 0.012f).Paint(Sky).At(0, 0.16f, -0.05f))
                    .At(0.31f, 0, Foot - 0.02f).Mirrored())),
        new("Dragon's Nest", Grounded([
            Base(Teal), Egg(0.31f, 0.36f, 0.06f).Paint(Teal).At(0, 0.36f, Head + 0.02f),
            Board("M12 -52 Q22 -84 44 -88 Q38 -76 44 -64 Q36 -62 39 -50 Q30 -52 28 -40Z", Fur, Head + 0.04f, 0.025f).Mirrored(),
            Of(Egg(0.17f, 0.135f, 0.08f).Paint(Teal), Egg(0.125f, 0.07f, 0.07f).Paint(Mint).At(0, -0.055f, -0.05f),
                Of(Goggle(0.036f).At(0.072f, 0.04f, -0.058f), Bead(0.011f, Ink, 0.035f, -0.035f, -0.112f),
                    Spire(0.03f, 0, 0.13f, Cream).Turned(0, 0, -25).At(0.09f, 0.09f)).Mirrored(),
                Spire(0.035f, 0.12f, 0.19f, Orange), Inlay(Arc(0, 1, 7, 50, 80).Thick(0.9f), Ink, -0.116f)).At(0, 0.79f, Head),
            Tube(Tail, t => 0.085f - t * 0.05f, 24).Paint(Teal), Many(7, i => Spire(0.03f, 0.03f, 0.125f - i * 0.006f, Orange).At(Tail(0.36f + i * 0.085f))),
            Board(Heart(0, 0, 6), Orange).Turned(0, 0, 195).At(Tail(1)).At(-0.01f, 0.055f, -0.025f),
            Abreast(4, 0.07f, i => Disc(0.026f, 0.012f).Paint(Sun).Turned(40, 0, 0).Shiny().At(0, 0.02f, Foot - 0.13f + i % 2 * 0.02f))])),
        new("Fairy Castle", Grounded([
            Base(Pink), Box(0.6f, 0.68f, 0.05f).Paint(0xFFE0EB).At(0, 0.36f, Head),
            Abreast(7, 0.08f, _ => Box(0.05f, 0.06f, 0.05f, 0.01f).Paint(0xFFE0EB)).At(0, 0.715f, Head),
            Tower(0.075f, 0.76f, DeepFur).At(0.31f, 0, Head).Mirrored(), Tower(0.1f, 0.86f, Berry).Scaled(1, 1, 0.5f).At(0, 0, Head + 0.02f),
            Tiara(0.07f).At(0, 0.6f, Head - 0.04f),
            Box(0.6f, 0.13f, 0.05f).Paint(0xFFE0EB).At(0, 0.07f, Foot),
            Abreast(7, 0.078f, _ => Box(0.048f, 0.05f, 0.05f, 0.01f).Paint(0xFFE0EB)).At(0, 0.145f, Foot),
            Inlay("M-6 0 V-6 a6 6 0 0 1 12 0 V0Z", Sun, Foot - 0.026f), Inlay("M-4.5 0 V-6 a4.5 4.5 0 0 1 9 0 V0Z", DeepFur, Foot - 0.03f),
            Inlay(Heart(16, -7, 3), Berry, Foot - 0.026f).Mirrored(), Tower(0.05f, 0.21f, DeepFur).At(0.315f, 0, Foot).Mirrored()])),
    ];

    /// <summary>
    /// The box under the mattress, from 0.045 to 0.125 above the floor, so other parts have to seem
    /// to carry it. Its ends at 0.44 and -0.44 run slightly into boards 0.045 deep at Head and
    /// Foot, and its sides at 0.31 run into posts that stand at 0.325, which closes the joints.
    /// </summary>
    static Shape Base(Colour colour) => Box(0.62f, 0.08f, 0.88f, 0.02f).Paint(colour).At(0, 0.085f);

    /// <summary>
    /// The knob's centre is 0.025 above the post and its radius 0.036, so it sinks 0.011 into the
    /// top instead of balancing on it. The whole is 0.061 taller than the given height: a post of
    /// 0.64 ends at 0.701.
    /// </summary>
    static Shape Post(float height, Colour colour, Colour knob) => [Drum(0.026f, height).Paint(colour), Bead(0.036f, knob, 0, height + 0.025f)];

    /// <summary>
    /// A brass bed end around x = 0 and z = 0: an arched top rail, a straight lower one and upright
    /// bars between them. The given height is that of the top rail at its sides, and the arch is
    /// added in the middle, so 0.6 and 0.14 reach 0.74. The rails end at 0.32 to either side,
    /// inside the posts that the caller stands at 0.325.
    /// </summary>
    static Shape Rails(float height, float arch, int bars)
    {
        // Follows the top rail from left to right as t goes from 0 to 1. The sine is 0 at both
        // ends and 1 halfway, so for the head end t = 0 gives (-0.32, 0.6) and t = 0.5 gives (0,
        // 0.74). The rail and the bars both use it, which keeps each bar's top on the curve.
        Vector3 Top(float t) => new((t - 0.5f) * 0.64f, height + arch * float.SinPi(t), 0);
        // Dividing by one more than the number of bars leaves a gap at both ends, where the posts
        // are: 7 bars stand at t = 1/8 to 7/8, or x = -0.24 to 0.24 in steps of 0.08. The 1f keeps
        // this from being a whole-number division, which would put them all at t = 0. Each bar's
        // foot is its top with the height replaced by that of the lower rail, so the bars stay
        // upright.
        return Of(Tube(Top, _ => 0.013f), Rod(new(-0.32f, 0.06f, 0), new(0.32f, 0.06f, 0), 0.012f),
            Many(bars, i => Rod(Top((i + 1f) / (bars + 1)) with { Y = 0.06f }, Top((i + 1f) / (bars + 1)), 0.008f))).Paint(Sun);
    }

    /// <summary>
    /// The quarter turn lays the axle across the bed, so that the wheel faces sideways. The hub is
    /// 0.01 wider than the tyre and so shows by 0.005 on each side. The origin is the wheel's
    /// centre, so the caller lifts it by the radius to stand it on the floor.
    /// </summary>
    static Shape Tyre(float radius) => Of(Cylinder(radius, 0.085f, 0.03f).Paint(Ink), Cylinder(radius / 2, 0.095f).Paint(Chrome)).Turned(0, 0, 90);

    /// <summary>One plank of a hull with a pointed bow; the higher ones flare out.</summary>
    static Shape Hull(int plank) => Extrude("M-35 -46 H35 V28 Q32 50 0 59 Q-32 50 -35 28Z", 0.062f, 0.013f).Turned(90, 0, 0)
        .Scaled(0.9f + plank * 0.05f, 1, 0.92f + plank * 0.04f).At(0, 0.032f + plank * 0.059f);

    /// <summary>
    /// A point of the sail, with both shares from 0 to 1. It narrows from 0.64 at the bottom to
    /// 0.51 at the yard, which hangs at 0.56 + 0.37 = 0.93; its lower edge arches up by 0.04 in the
    /// middle. Halfway up it billows to Head - 0.05, just behind the emblem at Head - 0.062, which
    /// a deeper billow would swallow. The seven stripes pass (i + u) / 7, so that neighbours share
    /// the same edge.
    /// </summary>
    static Vector3 Sail(float across, float up) =>
        new((across - 0.5f) * (0.64f - up * 0.13f), 0.56f + up * 0.37f + 0.04f * float.SinPi(across) * (1 - up), Head - 0.01f - 0.04f * float.SinPi(up));

    /// <summary>
    /// One layer of the cake, placed at the head already. Bottom and top are heights above the
    /// floor, so the next layer starts at the top of the one below, as 0.6 does here. The icing is
    /// a little wider and deeper than the sponge and covers its upper edge. The number of drips is
    /// rounded down so that the row stays within the width: 0.7 / 0.068 gives 10 and 0.5 gives 7.
    /// Every second drip is longer, 0.05 against 0.032.
    /// </summary>
    static Shape Tier(float width, float bottom, float top, Colour sponge, Colour icing) => Of(
        Box(width, top - bottom, 0.07f, 0.025f).Paint(sponge).At(0, (bottom + top) / 2),
        Box(width + 0.015f, 0.04f, 0.085f, 0.019f).Paint(icing).At(0, top - 0.012f),
        Abreast((int)(width / 0.068f), 0.068f, i => Egg(0.036f, 0.032f + i % 2 * 0.018f, 0.016f).Paint(icing)).At(0, top - 0.035f, -0.032f))
            .At(0, 0, Head + 0.01f);

    /// <summary>
    /// The middle line of the dragon's tail, from beside the head at t = 0, down the right side and
    /// across the foot to the raised tip at t = 1. The tube, the seven spikes at t = 0.36 to 0.87
    /// and the heart at the tip all take their places from it, so a moved point carries them along.
    /// The tube thins from 0.085 to 0.035 along the way; a point that is lower than the radius
    /// there would sink it into the floor.
    /// </summary>
    static Vector3 Tail(float t) =>
        Spline([new(0.26f, 0.14f, Head - 0.05f), new(0.34f, 0.09f, -0.2f), new(0.22f, 0.075f, Foot - 0.02f), new(-0.16f, 0.06f, Foot - 0.03f),
            new(-0.29f, 0.17f, Foot - 0.02f)], t);

    /// <summary>
    /// A round tower standing on its own origin. Everything but the height and the thin trims grows
    /// with the radius, so one recipe serves the large towers at the head and the small ones at the
    /// foot. With 0.1 and 0.86 the roof runs from 0.86 to 1.07, and the pennant starts at 1.05,
    /// below the tip, so that it doesn't float. The window is centred on the front of the wall at
    /// -radius and half sunk into it.
    /// </summary>
    static Shape Tower(float radius, float height, Colour roof) =>
    [
        Drum(radius, height).Paint(Pink), Torus(radius, 0.011f).Paint(Sun).At(0, height - 0.005f), Spire(radius * 1.25f, height, height + radius * 2.1f, roof),
        Pennant(Sun).Scaled(radius * 9).At(0, height + radius * 1.9f),
        Egg(radius * 0.3f, radius * 0.5f, 0.01f).Paint(0xFFF3A8).Glowing().At(0, height - radius * 1.1f, -radius),
    ];
}
