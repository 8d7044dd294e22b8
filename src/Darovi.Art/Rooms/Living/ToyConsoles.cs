/*
 * Models the game machines and the pictures on their screens, and lists them by name. For a
 * machine with a picture, Standing gets the body, a Drawing made by Game and a Screen panel placed
 * just in front of the body's frame; the claw machine has a body only. The picture fields must
 * stay above All, since static initialisers run in the order they are written and All would
 * otherwise receive null. The bodies are computed properties and may stand anywhere. Machines rest
 * on height 0 and face negative z, and the panel's place is kept apart from the body, so the two
 * must be changed together.
 */
using static Darovi.Art.Fittings;
using static Darovi.Art.Furniture;
using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>The machines in the living room that lead to the mini-games; each is about 0.27 wide.</summary>
public static class ToyConsoles
{
    /// <summary>
    /// Shared by the telly and the robot, so a change shows on both.
    /// </summary>
    static readonly Drawing Platforms = Game(Sky, 0xD6F3FF, p =>
    {
        p.Puff(-30, -26, 16);
        p.Fill(Figure.Rect(0, 42, 130, 22) + Figure.Rect(32, 8, 38, 9, 4), Leaf);
        p.Fill(Figure.Star(32, -14, 14), Sun);
        // The ears are mirrored about 0 and then moved with the rest to x -20, which puts them at
        // -29 and -11, evenly about the head. The eyes below follow the same order.
        p.Fill(Figure.Circle(-20, 16, 13) + (Figure.Oval(9, 0, 5, 10).Mirrored()).At(-20, 1), DeepFur);
        p.Fill(Figure.Circle(5, 0, 3).Mirrored().At(-20, 15), White);
    });

    static readonly Drawing Fruits = Game(0xDFF5C0, 0xBFE8A0, p =>
    {
        // Four fruits fill six places, so the last two places repeat the strawberry and the lemon.
        Drawing[] fruits = [Motifs.Strawberry, Motifs.Lemon, Motifs.Cherries, Motifs.Melon];
        // Three columns at -37, 0 and 37 come from i % 3, and two rows at -21 and 21 from i / 3.
        for (int i = 0; i < 6; i++) p.Place(fruits[i % 4], i % 3 * 37 - 37, i / 3 * 42 - 21, 0.36f);
    });

    /// <summary>
    /// Shared by the arcade machine and the flying saucer. The dots are scattered first so that the
    /// rocket and the planet cover them.
    /// </summary>
    static readonly Drawing Stars = Game(Night, 0x2C58A8, p =>
    {
        for (int i = 0; i < 22; i++) p.Fill(Figure.Circle(p.Chance.Spread(58), p.Chance.Spread(48), 1.6f), White);
        p.Place(Motifs.Rocket, -16, 8, 0.66f, 35);
        p.Place(Motifs.Planet, 32, -20, 0.42f);
    });

    static readonly Drawing Road = Game(Sky, 0xD6F3FF, p =>
    {
        p.Fill(Figure.Rect(0, 22, 130, 60), Leaf);
        // The road widens from 14 at the horizon to 112 at the bottom, and its top at -8 meets the
        // upper edge of the grass.
        p.Fill("M-7 -8 H7 L56 50 H-56Z", Slate);
        // The dashes grow from 5 to 9 to 14 towards the viewer, which carries the same depth as
        // the road.
        p.Stroke("M0 -4 v5 M0 10 v9 M0 30 v14", White, 4);
        p.Fill(Figure.Circle(36, -28, 10), Sun);
    });

    /// <summary>Every toy console, with its name.</summary>
    public static IReadOnlyList<Item<Func<Node>>> All { get; } =
    [
        Standing("Telly Games", Telly, Platforms, Screen(0.16f, 0.125f).At(-0.018f, 0.295f, -0.073f)),
        Standing("Giant Pocket Game", PocketGame, Fruits, Screen(0.15f, 0.125f).At(0, 0.335f, -0.04f)),
        Standing("Arcade Machine", Cabinet, Stars, Screen(0.16f, 0.14f).At(0, 0.36f, -0.047f)),
        Standing("Robot Playmate", Robot, Platforms, Screen(0.135f, 0.11f).At(0, 0.205f, -0.073f)),
        Standing("Claw Machine", ClawMachine),
        Standing("Racing Car Game", Racer, Road, Screen(0.2f, 0.15f).At(0, 0.385f, 0.057f)),
        Standing("Flying Saucer Game", Saucer, Stars, Screen(0.17f, 0.14f).At(0, 0.255f, -0.02f)),
    ];

    /// <summary>
    /// The white frame's face lies at z -0.072 and the panel at -0.073, and both sit at x -0.018 to
    /// leave room for the two knobs on the right. The set starts at 0.202, the top of the stand's
    /// board.
    /// </summary>
    static Shape Telly =>
    [
        Legs(0.2f, 0.12f, 0.05f).Paint(Cocoa),
        Of(Block(0.25f, 0.018f, 0.17f, 0.045f, 0.008f), Block(0.27f, 0.022f, 0.19f, 0.18f, 0.009f),
            Block(0.018f, 0.14f, 0.16f, 0.05f, 0.006f).At(0.115f, 0).Mirrored()).Paint(Wood),
        Block(0.23f, 0.14f, 0.02f, 0.05f).Paint(Wood.Darker(0.25f)).At(0, 0, 0.02f),
        Gamepad(White).Turned(14, 0, 0).At(0, 0.108f, -0.06f),
        Block(0.24f, 0.185f, 0.14f, 0.202f, 0.032f).Paint(Sky).Shiny(),
        Box(0.178f, 0.143f, 0.01f, 0.005f).Paint(White).At(-0.018f, 0.295f, -0.067f),
        Many(2, i => Dot(0.012f).Paint(i == 0 ? Sun : Coral).At(0.091f, 0.32f - i * 0.04f, -0.07f)),
        Of(Rod(default, new(0.05f, 0.08f, 0), 0.004f).Paint(Steel), Ball(0.012f).Paint(Coral).At(0.05f, 0.08f)).Mirrored().At(0, 0.385f),
    ];

    /// <summary>
    /// The dark frame's face is at z -0.039, just behind the panel at -0.04. The buttons use
    /// Rainbow from index 3 to 5, so that palette must keep at least six colours.
    /// </summary>
    static Shape PocketGame =>
    [
        Block(0.25f, 0.05f, 0.15f, 0, 0.02f).Paint(Coral),
        Block(0.225f, 0.41f, 0.065f, 0.03f, 0.03f).Paint(Sun).Shiny(),
        Box(0.18f, 0.155f, 0.014f, 0.007f).Paint(Charcoal).At(0, 0.335f, -0.032f),
        Badge(Cross.At(0, 0, 2), Charcoal, 0.02f).At(-0.052f, 0.185f, -0.036f),
        Badge(Figure.Heart(0, 0, 3.2f), Cherry, 0.02f).Shiny().At(0.052f, 0.185f, -0.036f),
        Abreast(3, 0.05f, i => Dot(0.015f).Paint(Rainbow[i + 3])).At(0, 0.1f, -0.033f),
        Egg(0.03f, 0.055f, 0.02f).Turned(0, 0, -18).Paint(Orange).Shiny().At(0.072f, 0.46f).Mirrored(),
    ];

    /// <summary>
    /// The side walls are drawn as a profile and turned by 90 degrees, so the outline's x becomes
    /// depth and its positive side the front; the bulge at 25 to 27 hundredths carries the
    /// controls. The upper body's face is at z -0.045, just behind the panel at -0.047.
    /// </summary>
    static Shape Cabinet =>
    [
        Extrude(((Figure)"M-8 0 H9 V-25 L11 -27 L5 -31 V-44 L10 -47 V-55 H-8Z").Rounded(1.5f), 0.02f).Turned(0, 90, 0).At(0.11f, 0).Mirrored()
            .Paint(Cherry).Shiny(),
        Of(Block(0.21f, 0.25f, 0.16f), Block(0.21f, 0.5f, 0.11f).At(0, 0, 0.01f)).Paint(0x35489C),
        Box(0.21f, 0.03f, 0.09f, 0.01f).Turned(-18, 0, 0).Paint(Sky).At(0, 0.255f, -0.07f),
        Joystick(Cherry).At(-0.055f, 0.265f, -0.08f),
        Abreast(3, 0.033f, i => Ball(0.012f).Paint(Rainbow[i + 1]).Shiny()).At(0.04f, 0.27f, -0.09f),
        Block(0.21f, 0.075f, 0.16f, 0.47f).Paint(Sun).Glowing(0.6f).At(0, 0, -0.01f),
        Abreast(3, 0.06f, i => Badge(Figure.Star(0, 0, i == 1 ? 3.2f : 2.2f), Cherry)).At(0, 0.507f, -0.092f),
        Badge("M2 -7 L-5 1.5 H-0.5 L-2 7 L5 -1.5 H0.5Z", Sun).At(0, 0.125f, -0.082f),
    ];

    /// <summary>
    /// Limbs and ears are built for one side and mirrored as a group, so one edit changes both. The
    /// chest's face is at z -0.07, behind the panel at -0.073. The white discs sit at 0.034 either
    /// side, which matches the 0.068 between the eyes.
    /// </summary>
    static Shape Robot =>
    [
        Of(Block(0.08f, 0.04f, 0.13f).At(0.055f, 0), Ball(0.027f).At(0.128f, 0.16f, -0.03f), Disc(0.024f, 0.03f).Turned(0, 90, 0).At(0.088f, 0.385f)).Mirrored()
            .Paint(Orange).Shiny(),
        Of(Drum(0.022f, 0.08f, 0.03f).At(0.05f, 0), Tube(0.013f, new(0.09f, 0.27f, 0), new(0.128f, 0.235f, 0), new(0.128f, 0.17f, -0.03f))).Mirrored()
            .Paint(Steel),
        Of(Block(0.19f, 0.21f, 0.14f, 0.095f, 0.028f), Block(0.16f, 0.125f, 0.12f, 0.322f, 0.032f)).Paint(Teal.Lighter(0.15f)).Shiny(),
        Of(Drum(0.03f, 0.03f, 0.3f), Rod(new(0, 0.44f, 0), new(0, 0.49f, 0), 0.005f)).Paint(Steel),
        Ball(0.017f).Paint(Cherry).Glowing(0.5f).At(0, 0.5f),
        Disc(0.026f).Paint(White).At(0.034f, 0.397f, -0.058f).Mirrored(),
        Eyes(0.068f, 0.014f).At(0, 0.397f, -0.066f),
        Smile(0.05f).At(0, 0.36f, -0.06f),
        Abreast(4, 0.034f, i => Dot(0.011f).Paint(Rainbow[i])).At(0, 0.128f, -0.07f),
    ];

    /// <summary>
    /// The back pane and the corner posts run from 0.19 to 0.47, 0.01 into both the base and the
    /// roof, so no gap shows. Only the back has a pane, which leaves the prizes in plain view. The
    /// balls form two rows of four, the rear one 0.022 higher so that it is seen over the front
    /// one.
    /// </summary>
    static Shape ClawMachine =>
    [
        Of(Block(0.25f, 0.2f, 0.19f, 0, 0.02f), Block(0.26f, 0.07f, 0.2f, 0.46f, 0.025f)).Paint(Berry).Shiny(),
        Block(0.22f, 0.28f, 0.01f, 0.19f).Paint(0xCFF3FF).Glowing(0.7f).At(0, 0, 0.08f),
        Many(2, i => Drum(0.009f, 0.28f, 0.19f, 0.002f).At(0.11f, 0, i * 0.16f - 0.08f)).Mirrored().Paint(White),
        Many(8, i => Ball(0.026f).Paint(Rainbow[i % 5].Lighter(0.15f)).Shiny().At(i % 4 * 0.05f - 0.075f, 0.222f + i / 4 * 0.022f, i / 4 * 0.06f - 0.045f)),
        Of(Rod(new(0, 0.47f, 0), new(0, 0.4f, 0), 0.004f), Ball(0.016f).At(0, 0.395f),
            Tube(0.006f, new(0, 0.395f, 0), new(0.042f, 0.37f, 0), new(0.032f, 0.325f, 0)).Mirrored()).Paint(Slate).Shiny(),
        Badge(Figure.Star(0, 0, 3.4f), Sun, 0.02f).At(0, 0.338f),
        Abreast(6, 0.038f, _ => Ball(0.01f)).Paint(Cream).Glowing().At(0, 0.495f, -0.098f),
        Box(0.08f, 0.08f, 0.012f, 0.006f).Paint(Berry.Darker(0.55f)).At(-0.055f, 0.075f, -0.093f),
        Block(0.2f, 0.022f, 0.05f, 0.145f, 0.008f).Paint(Sun).At(0, 0, -0.11f),
        Joystick(Ocean).At(0.06f, 0.16f, -0.115f),
        Badge(Figure.Heart(0, 0, 3), White).At(0.052f, 0.075f, -0.096f),
    ];

    /// <summary>
    /// The wheels are cylinders turned on their side, so the axle runs across the car. The
    /// chequered banner has six columns and three rows; adding the column to the row before taking
    /// the remainder swaps the colours from row to row, so tile 0 is white and tile 6 above it
    /// dark. Its lower edge meets the top of the board at 0.475.
    /// </summary>
    static Shape Racer =>
    [
        Of(Block(0.2f, 0.11f, 0.3f, 0.03f, 0.04f), Block(0.23f, 0.18f, 0.024f, 0.295f).At(0, 0, 0.07f)).Paint(Cherry).Shiny(1),
        Many(2, i => Cylinder(0.048f, 0.04f, 0.014f).Turned(0, 0, 90).At(0.115f, 0.048f, i * 0.18f - 0.09f)).Mirrored().Paint(Charcoal),
        Badge(Figure.Star(0, 0, 2.6f), White).At(0, 0.092f, -0.15f),
        Dot(0.021f).Paint(Sun).Glowing(0.7f).At(0.058f, 0.092f, -0.147f).Mirrored(),
        Rod(new(-0.085f, 0.045f, -0.15f), new(0.085f, 0.045f, -0.15f), 0.012f).Paint(Chrome).Shiny(),
        Of(Drum(0.01f, 0.2f, 0.12f).At(0.08f, 0, 0.08f).Mirrored(), Rod(new(0, 0.13f, 0), new(0, 0.215f, -0.04f), 0.008f)).Paint(Steel),
        Of(Of(Hoop(0.052f, 0.01f), Wheel(3, 0, _ => Rod(default, new(0, -0.05f, 0), 0.006f))).Paint(Charcoal), Dot(0.02f).Gold().At(0, 0, -0.005f))
            .At(0, 0.215f, -0.045f),
        Many(18, i => Box(0.038f, 0.025f, 0.012f, 0.002f).Paint((i % 6 + i / 6) % 2 == 0 ? White : Charcoal)
            .At(i % 6 * 0.038f - 0.095f, 0.487f + i / 6 * 0.025f, 0.07f)),
    ];

    /// <summary>
    /// The light beam is 0.36 tall about its own middle, so its mix with white runs from 0.14 at
    /// the foot to 0.86 at the top. It is flattened only after painting. The ship, with its ten
    /// lamps 36 degrees apart and its pilot, is put together around its own centre, tilted by 6
    /// degrees and only then lifted to 0.42; lifting it first would swing it sideways.
    /// </summary>
    static Shape Saucer =>
    [
        Cone(0.13f, 0.1f, 0.05f).Paint(Steel).Shiny().At(0, 0.025f),
        Torus(0.105f, 0.009f).Paint(Mint).Glowing().At(0, 0.05f),
        Cone(0.085f, 0.035f, 0.36f).Paint(place => Mint.Mix(White, 0.5f + place.Y * 2)).Glowing().Scaled(1, 1, 0.3f).At(0, 0.23f, 0.03f),
        Box(0.195f, 0.165f, 0.016f, 0.008f).Paint(Mint).Glowing(0.6f).At(0, 0.255f, -0.011f),
        Gamepad(Sun).Turned(25, 0, 0).At(0, 0.1f, -0.06f),
        Of(Egg(0.14f, 0.036f, 0.13f).Paint(Chrome).Shiny(1),
            Many(10, i => Ball(0.013f).Paint(Rainbow[i % 5]).Glowing(0.7f).At(0, 0, -0.127f).Turned(0, i * 36, 0)),
            Torus(0.06f, 0.01f).Paint(Ocean).At(0, 0.032f), Egg(0.05f, 0.048f, 0.045f).Paint(0x8FE86A).At(0, 0.068f),
            Eyes(0.042f, 0.011f).At(0, 0.08f, -0.039f), Smile(0.026f).At(0, 0.06f, -0.045f),
            Of(Rod(default, new(0.018f, 0.035f, 0), 0.004f), Ball(0.01f).At(0.018f, 0.035f)).At(0.018f, 0.105f).Mirrored().Paint(0x8FE86A)).Turned(0, 0, 6)
                .At(0, 0.42f),
    ];

    /// <summary>
    /// Two crossing bars joined into one outline, 3.4 across. The gamepad uses it at that size and
    /// the pocket game at double.
    /// </summary>
    static Figure Cross => Figure.Rect(0, 0, 3.4f, 1.2f, 0.2f) + Figure.Rect(0, 0, 1.2f, 3.4f, 0.2f);

    /// <summary>
    /// The body is 0.026 thick about its middle, so its face is at -0.013, where the cross and the
    /// buttons sit. The second button takes colour 4 instead of 1; the others use their own index.
    /// Callers tilt the whole pad and set its place.
    /// </summary>
    static Shape Gamepad(Colour colour) =>
    [
        Extrude(Figure.Rect(0, -0.5f, 12, 6, 2) + Figure.Oval(5, 0.6f, 3.3f, 4).Mirrored(), 0.026f, 0.01f).Paint(colour).Shiny(),
        Badge(Cross, Charcoal).At(-0.046f, 0.002f, -0.013f),
        Wheel(4, 0.014f, i => Dot(0.0075f).Paint(Rainbow[i == 1 ? 4 : i])).At(0.046f, 0.002f, -0.014f),
    ];

    /// <summary>
    /// Its foot is at the origin, so callers place it at the height of the control board.
    /// </summary>
    static Shape Joystick(Colour colour) => [Rod(default, new(0, 0.04f, 0), 0.005f).Paint(Chrome), Ball(0.016f).Paint(colour).Shiny().At(0, 0.045f)];

    /// <summary>
    /// Only the lit panel, centred on its origin; the frame around it belongs to each body and must
    /// be a little larger.
    /// </summary>
    static Shape Screen(float width, float height) => Panel(width, height).Glowing();

    /// <summary>
    /// The canvas is 120 by 100 with the origin in its middle, so a scene spans -60 to 60 across
    /// and -50 to 50 down. The background is one dot larger on each side so that no bare edge
    /// shows, and it is filled before the scene, which would otherwise be covered.
    /// </summary>
    static Drawing Game(Colour top, Colour bottom, Action<Painter> paint) => new(120, 100, p =>
    {
        p.Fill(Figure.Rect(0, 0, 122, 102), Brush.Down(top, bottom));
        paint(p);
    });
}
