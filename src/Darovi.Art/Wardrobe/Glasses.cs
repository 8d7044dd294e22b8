/*
 * Builds a list of named glasses, each item holding a function that makes a node on request. Pair
 * and Mask draw the common frames and hand them to Made, while the odder designs call Made
 * directly with their own parts. Made sends the frame and its panes through the same fold, ToFace,
 * so the glass stays seated in its rims. Figures count y downwards and shapes count it upwards,
 * which is why the eye's height appears as -EyeY in one and EyeY in the other. The meshes and
 * pictures belong to the item and are shared by the nodes it makes.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Shape;
using static Darovi.Art.Trimmings;

namespace Darovi.Art;

/// <summary>What the zoz wears on its nose, built around the middle of the head. They are drawn flat, then folded at the nose.</summary>
public static class Glasses
{
    /// <summary>
    /// The middle of the right eye; mirroring gives the left one at -EyeX.
    /// </summary>
    const float EyeX = 10, EyeY = 2;

    /// <summary>
    /// These must stand above All: static fields are set in the order written, and All reads Round
    /// while it is being built. EyeHole is a little smaller, and is subtracted from half masks
    /// before they are mirrored.
    /// </summary>
    static readonly Figure Round = Circle(EyeX, -EyeY, 8), EyeHole = Oval(EyeX, -EyeY, 6.3f, 7.2f);

    /// <summary>Every pair of glasses, with its name.</summary>
    public static IReadOnlyList<Item<Func<Node>>> All { get; } =
    [
        Pair("Round glasses", Round, Cherry, White.Alpha(0.12f)),
        Pair("Sunglasses", "M2.4 -9 H18.5 Q19.5 6 10.5 6 Q2.6 6 2.4 -9Z", Jet, Night.Alpha(0.74f), () => Stud(0.8f, Silver).To(18.6f, 8.6f, -1).Mirrored(),
            1.9f),
        Pair("Heart glasses", Heart(10.6f, -1.2f, 9.6f), Berry, Pink.Alpha(0.3f), rim: 2),
        Pair("Star glasses", Star(0, 0, 11.6f, 5, 0.64f).At(11, -2, 1, 12), Sun, Orange.Alpha(0.25f), rim: 2),
        Pair("Flower glasses", Circle(EyeX, -EyeY, 7), Sun, Sun.Alpha(0.18f),
            () => Fan(9, 33, _ => Blob(2.2f, 2.7f, 0.8f, Pink).To(0, 9.4f)).Leant(80).To(EyeX, EyeY).Mirrored()),
        Mask("Diving mask", "M0 -10.5 H14 Q19.5 -10.5 19.5 -3 Q19.5 6.4 11 6.4 Q5.5 6.4 4 2 Q3 -0.6 0 -0.6Z", Teal, Sky.Alpha(0.28f), () =>
            [Cord(1.7f, Orange, (9, -12.5f, -1), (19, -12, -3), (25, -4, -6), (26, 18, -7)).Shiny(), Band(1.8f, 0.9f, White).To(26, 18, -7)]),
        Pair("Cat glasses", "M2.6 -3 Q3 -9.6 11 -9.6 Q17 -9.6 21 -12 Q20 5.8 10 5.8 Q2.6 5.6 2.6 -3Z", Plum, Fur.Alpha(0.15f), () => Of(
            Cut(((Figure)"M11 -10 L19 -18 L21.5 -10Z").Rounded(1), Plum), Cut("M15.5 -11.4 L18.6 -14.8 L19.6 -11.4Z", Pink).To(0, 0, -0.4f),
            Fan(3, 17, _ => Cord(0.3f, Plum, (0, 2, 0), (0, 10, 0))).Leant(105).To(16, -3)).Mirrored()),
        Made("Monocle", () =>
        [
            Of(Eyelet(7.8f, 0.9f, Sun).To(EyeX, EyeY),
                Many(12, i => Orb(0.65f, Sun).To(17 + 6 * float.SinPi(i / 16f), -3 - 13 * float.SinPi(i / 13f) + i * 0.2f))).Shiny(1),
            Moustache(Cocoa).Scaled(0.9f).To(0, -0.6f),
        ], Circle(EyeX, -EyeY, 7.8f), White.Alpha(0.2f)),
        Made("Hero mask", () =>
        [
            Cut((Figure)"M0 -8 Q9 -13 22 -13 Q20 -7 21.5 0 Q17 8.5 9 7.6 Q4 6 2.6 1.6 Q0 -0.4 0 0Z" - EyeHole, Cherry).Mirrored().To(0, 0, 0.8f),
            Starlet(2.4f, Sun).To(0, 6.6f), Fan(2, 36, _ => Plume(11, 2.4f, Cherry)).Leant(95).To(23, 4, 5), Strap(Cherry, 1.6f),
        ]),
        Pair("Funny glasses", Round, Jet, White.Alpha(0.1f), () =>
        [
            Blob(3.9f, 3.6f, 3.8f, Coral).Shiny().To(0, -2.4f, -2), Moustache(Jet),
            Many(5, i => Blob(2, 2.6f, 1.4f, Jet).Leant(30).To(5 + i * 2.6f, 11 + 1.6f * float.SinPi(i / 4f))).Mirrored(),
        ]),
        Mask("Ski goggles", "M0 -11 Q21 -12 21 -4 Q21 6.6 11 6.6 Q6 6.6 4 2.4 Q3 -0.4 0 -0.4Z", Ocean, Orange.Alpha(0.55f),
            () => [Strap(Cherry, 2.8f), Many(5, i => Slab(2.2f, 1, 1, White).To((i - 2) * 4, 11.2f, -1.2f))]),
        Made("Butterfly glasses", () =>
        [
            Of(Cut((Figure)"M1 -3 C4 -16 20 -20 26 -15 C28 -9 24 -4 20 -1 C26 4 22 11 16 10 C8 10 3 5 1 -3Z" - EyeHole, Sky).Shiny(),
                Stud(2.4f, Sun).To(21, 12, -0.8f), Stud(1.4f, Pink).To(15, 12.6f, -0.8f), Stud(1.4f, White).To(21, 6, -0.8f),
                Stud(1.9f, Pink).To(18.4f, -6, -0.8f),
                Cord(0.35f, Plum, (0, 9, -1), (1.4f, 14, -1), (4, 16, -1)), Orb(1, Sun).To(4, 16, -1)).Mirrored(),
            Blob(1.6f, 4.6f, 1.6f, Plum).To(0, 3.6f, -0.6f), Orb(2, Plum).To(0, 9, -0.8f), Strap(Sky, 0.6f),
        ]),
        Mask("Robot visor", "M0 -10 H17 L21 -5 V1.6 L17 6 H6 L3 -0.4 H0Z", Silver, Leaf.Alpha(0.45f), () =>
        [
            Of(Slab(5, 12, 6, Slate, 1.6f), Many(3, i => Stud(1.1f, Rainbow[i + 1]).Glowing().To(0, (i - 1) * 3.2f, -3))).To(23.5f, 2).Mirrored(),
            Cord(0.5f, Silver, (24, 7, -1), (27, 18, -3)), Orb(1.7f, Cherry).Glowing().To(27, 18, -3),
            Eyelet(4.6f, 0.25f, White).Glowing().To(EyeX, EyeY, -0.5f),
        ]),
        Made("Carnival mask", () =>
        [
            Cut((Figure)"M0 -14 Q3 -9.5 9 -12 Q17 -13 25 -16 Q24 -2 19 4 Q14 9.5 7 7 Q3.5 5 2.6 1.4 Q0 -0.4 0 0Z" - EyeHole, Plum).Mirrored().Shiny(),
            Of(Eyelet(6.6f, 0.6f, Sun).Scaled(1, 1.12f, 1).To(EyeX, EyeY, -0.6f), Many(4, i => Stud(0.9f, Sun).To(18.8f + i * 1.3f, 2 + i * 3.8f, -0.7f)))
                .Shiny(1).Mirrored(),
            Fan(5, 25, i => Plume(19 - Math.Abs(i - 2) * 2, 3, i == 2 ? Sun : i % 2 == 0 ? Berry : Teal, (i - 2) * 0.15f)).To(0, 11, 0.6f),
            Jewel(2.4f, Berry).To(0, 10.5f, -1.2f), Strap(Sun, 0.6f),
        ]),
    ];

    /// <summary>Two rims, given by the right one, with a bridge and arms.</summary>
    static Item<Func<Node>> Pair(string name, Figure lens, Colour frame, Colour tint, Func<Shape>? extras = null, float rim = 1.5f) => Made(name, () =>
    [
        Of(Cut(lens.Thick(rim), frame).Mirrored(), Cord(0.7f, frame, (-2.6f, 3.4f, 0), (0, 4.4f, 0), (2.6f, 3.4f, 0)), Strap(frame, 0.7f)).Shiny(),
        extras?.Invoke() ?? [],
    ], lens.Mirrored(), tint);

    /// <summary>One pane over both eyes, given by its right half.</summary>
    static Item<Func<Node>> Mask(string name, Figure half, Colour frame, Colour tint, Func<Shape> extras) =>
        Made(name, () => [Cut(half.Mirrored().Thick(2.2f), frame, 2.4f).Shiny(), Strap(frame, 1.3f), extras()], half.Mirrored(), tint);

    /// <summary>
    /// The right arm, mirrored for the left. It starts at 19 across, behind the rim, and runs back
    /// to a depth of 17. These are flat coordinates, so the fold in Made still moves each point by
    /// its distance from the nose.
    /// </summary>
    static Shape Strap(Colour colour, float radius) => Cord(radius, colour, (19, 3.5f, 1), (22.6f, 4, 4), (24.4f, 4, 10), (24, 4, 17)).Mirrored();

    /// <summary>
    /// One half is a plume leant 104 degrees, 14 past level, so the tip droops. It is moved under
    /// the nose before mirroring, which makes both halves meet at the middle.
    /// </summary>
    static Shape Moustache(Colour colour) => Plume(10.5f, 2, colour, -0.35f).Scaled(1, 1, 2).Leant(104).To(0, -5.6f, -1).Mirrored();

    /// <summary>
    /// Folds a flat point, already multiplied by Cm, into a V with its crease at X = 0. The nose
    /// moves forward to -0.234, and a point 0.1 to either side ends at -0.212, so the sides fall
    /// back evenly.
    /// </summary>
    static Vector3 ToFace(Vector3 flat) => flat with { Z = flat.Z - 0.234f + 0.22f * Math.Abs(flat.X) };

    /// <summary>
    /// Makes the item from a frame and optional panes, both flat and in centimetres, with panes as
    /// figures covering both eyes. What is created here outside the returned functions is made once
    /// per item; each call only wraps it in a new Node.
    /// </summary>
    static Item<Func<Node>> Made(string name, Func<Shape> frame, Figure? panes = null, Colour tint = default)
    {
        // Panes have to fit within 24 to each side and 16 above and below the middle, or the sheet
        // cuts them off. The star glasses reach at most 11 + 11.6 = 22.6 across.
        const float PaneWidth = 48, PaneHeight = 32, DotsPerCm = 8;
        var mesh = new Mesh(() => frame().Bent(ToFace).Build());
        // Masks with open eye holes pass no panes and need the frame alone; the tint is then
        // unused.
        if (panes is null) return new(name, () => mesh.ToNode());

        // Two columns put an edge of the sheet exactly at X = 0, where ToFace has its crease. Each
        // half stays flat after the fold, so one row is enough.
        var sheet = Sheet(2, 1, (u, v) => ToFace(new Vector3((u - 0.5f) * PaneWidth, (v - 0.5f) * PaneHeight, 0) * Cm)).ToMesh();
        // The picture covers the whole sheet at 48 * 8 = 384 by 32 * 8 = 256 dots, and what is
        // left unpainted around the panes shows nothing.
        var glass = new Drawing(PaneWidth * DotsPerCm, PaneHeight * DotsPerCm, p =>
        {
            // From here on the painter counts in centimetres from the middle of the picture, as
            // the panes do.
            using var scaled = p.At(0, 0, DotsPerCm);
            // Needed for the glints below, whose strips are 30 long and would otherwise run over
            // the frame.
            using var inside = p.Clip(panes);
            p.Fill(panes, tint);
            // Two slanted strips per eye, a broad and a narrow one. Both eyes use the same offset
            // and angle instead of a mirrored one, so the light seems to come from one side.
            foreach (float x in (float[])[-EyeX, EyeX]) p.Fill((Rect(3, 0, 2.4f, 30) + Rect(5.6f, 0, 0.8f, 30)).At(x, -EyeY, 1, 32), White.Alpha(0.3f));
        });
        // The glass is a model of its own because it needs a see-through, unlit material, while
        // the frame keeps the ordinary one.
        return new(name, () => new() { new Model(mesh), new Model(sheet, new() { Picture = glass, SeeThrough = true, Lit = false }) });
    }
}
