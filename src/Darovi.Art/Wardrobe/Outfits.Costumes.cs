/*
 * Describes fancy-dress outfits as Garment records: a ground colour, shapes cut from the printed
 * cloth, shapes that keep their own colours, and a print painter. Sewn wraps a method here in a
 * Lazy, so it runs when the mesh or the cloth drawing first needs it, and both then read the same
 * Garment. Lengths are centimetres; heights rise from the floor in shapes but are negative y in
 * prints. The first number of On runs round the body, 88 to a full turn with 44 at the back, and
 * negative z faces forward.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Shape;
using static Darovi.Art.Tailoring;
using static Darovi.Art.Trimmings;

namespace Darovi.Art;

// Costumes for dressing up.
public static partial class Outfits
{
    /// <summary>
    /// Eleven orbs in steps of 8 make 88, one full turn, so the last at 80 closes evenly on the
    /// first. Clown (16 by 5.5), Mermaid (22 by 4) and Pumpkin (8 by 11) keep the same product, so
    /// a count and its step must change together.
    /// </summary>
    static Garment Bumblebee() => new(Sun, [Top(ease: 1.4f), Trousers()],
    [
        Sleeves(colour: Jet, cuff: Sun), Many(11, i => Orb(3, Cream).On(i * 8, 38, 1.6f)).Shiny(0), Shoes(Jet, Sun),
        Horn(3, 0.4f, Jet, (0, 19, 14), (0, 17, 24)).Worn(),
        Wings(Fan(2, 42, i => Blob(7.5f - 2 * i, 16 - 3 * i, 0.8f, 0xDDF4FF).Shiny().Glowing(0.4f).To(0, 18 - 3 * i)).Leant(90)),
    ], p => p.Hoops(8, 4, Jet));

    /// <summary>
    /// The seven small blobs stand at 7 to 19 on both sides, which leaves the middle clear for the
    /// buckle, 6 wide.
    /// </summary>
    static Garment Sheriff() => new(Cream, [Top(20), Sleeves(cuff: Cream)],
    [
        Trousers().Paint(Denim), Jacket(Cocoa, Wood, 23, 6, 7), Many(7, i => Blob(0.6f, 2.2f, 0.6f, Wood).OnBoth(7 + i * 2, 21.5f, 2.8f)),
        Kerchief(Cherry, 31, 2.6f),
        Belt(19, 3, Jet), Buckle(6, 4.6f).On(0, 19, 2.4f), Cut(Star(0, 0, 3.6f, 6, 0.6f), Sun).Shiny(1).On(10.5f, 28.5f, 2.5f), Boots(Cocoa, Wood),
        Many(2, i => Eyelet(3.8f, 0.55f, Straw).To(i, -3 - i * 0.6f)).On(-12, 18, 3.4f),
    ], p =>
    {
        // Stripes both ways at 0.4 opacity make a check: where two cross, only 0.6 × 0.6 = 0.36 of
        // the ground shows through.
        p.Pales(4, 1.4f, Ocean.Alpha(0.4f));
        p.Hoops(4, 1.4f, Ocean.Alpha(0.4f));
    });

    /// <summary>
    /// The sixteen ruff blobs alternate by i % 2, which needs an even count or two of one colour
    /// would meet where the ring closes.
    /// </summary>
    static Garment Clown() => new(Sun, [Top(22), Skirt(24, 11, 21, 8, trim: Teal), Sleeves(24, White, puff: 1.8f, cuffSize: 1.5f)],
    [
        Many(16, i => Blob(2.6f, 4.6f, 1.6f, i % 2 == 0 ? White : Sky).Turned(25, 0, 0).On(i * 5.5f, 37, 2.6f)),
        Many(2, i => Pompom(2.7f, i == 0 ? Cherry : Leaf).On(0, 29.5f - i * 6.5f, 3)),
        Gloves(White), Shoes(Cherry, White, Blob(7, 5, 7, Cherry).Shiny().To(0, -2.4f, -2)),
    ], p =>
    {
        // Rect takes its centre, so this fills x from 0 to 44, one half of the way round, up to
        // height 45. The dots come afterwards so that they lie on both colours.
        p.Fill(Rect(22, -22, 44, 46), Berry);
        p.AllOver(8, i => p.Fill(Circle(0, 0, 1.8f), i % 2 == 0 ? Sky : White));
    });

    /// <summary>
    /// The first braid crosses the middle, and the second stops at (0.5, 31.5), about where the
    /// first passes, so one side seems to lie over the other. The narrow belt stands out 3.1
    /// against 2.4 for the wide one, or it would be buried.
    /// </summary>
    static Garment Kimono() => new(0xFFB7CB, [Top(20), Skirt(22, 6.5f, 19.5f, 2, trim: Berry), Sleeves(24, Berry, flare: 3.4f, cuffSize: 0.7f)],
    [
        Braid(White, 1.1f, (9, 41), (3, 33), (-2, 28)), Braid(White, 1.1f, (-9, 41), (-4, 35.5f), (0.5f, 31.5f)), Belt(24.5f, 8, Plum, 2.4f),
        Belt(24.5f, 1.2f, Sun, 3.1f), Bloom(2.8f, White).On(0, 24.5f, 3.6f), Bow(21, Plum).On(44, 25, 5),
    ], p =>
    {
        p.AllOver(8, i => p.Floret(i % 2 == 0 ? 2.5f : 1.8f, i % 2 == 0 ? White : Cherry));
        p.Stroke(Line(-3, -22, -4, 0), Berry, 0.8f);
    });

    /// <summary>
    /// Jacket, skirt and sleeves repeat the same darkened cherry and must change together to look
    /// like one coat. The skirt is painted by height in metres: below 0.125, or 12.5 cm, it is Sun,
    /// which keeps a gold band above the hem at 11.
    /// </summary>
    static Garment PirateCoat() => new(White, Top(),
    [
        Trousers().Paint(Jet), Jacket(Cherry.Darker(0.12f), Sun, 22, 6, 7),
        Skirt(23, 11, 21.5f, 4, gap: 7, trim: Sun).Paint(at => at.Y < 0.125f ? Sun : Cherry.Darker(0.12f)),
        Sleeves(24, Sun, 1, cuffSize: 1.5f, colour: Cherry.Darker(0.12f)), Belt(20.5f, 4, Cocoa), Skull().Scaled(0.75f).On(0, 21.5f, 3),
        Buttons(Stud(1.2f, Sun), 3, 34, 4.4f, 9.5f, 2).Mirrored(),
        Epaulettes([Blob(4.6f, 2, 4.6f, Sun).To(0, 1.6f), Circlet(10, 4.6f, _ => Blob(0.8f, 1.8f, 0.8f, Sun))]), Boots(Jet, Cocoa),
    ], p => p.Hoops(4, 2, Navy));

    /// <summary>
    /// Ten petals stand 36 degrees apart, and the second row is turned by 18 so that it fills the
    /// spaces of the first; it is also shorter (11 against 14) and tilted further (52 against 38).
    /// The wand is bound to the paw's bone, so it moves with the paw and not with the dress.
    /// </summary>
    static Garment FairyDress() => new(Mint, [Top(21, 36), Skirt(22, 13, 19)],
    [
        Many(2, row => Circlet(10, 15.8f, _ => Plume(14 - row * 3, 5.4f, row == 0 ? Pink : Mint.Lighter(0.3f)).Leant(180).Turned(38 + row * 14, 0, 0))
            .Turned(0, row * 18, 0)).To(0, 22).Draped(),
        Hem(22.5f, Leaf), Hem(35.6f, White, 0.7f), Bloom(3.6f, Pink).On(0, 32, 2), Shoes(Mint, Leaf, Pompom(2, White)),
        Wings(Of(Cut("M0 0 C8 -14 24 -22 35 -20 C37 -8 28 1 16 2 C28 5 29 16 25 20 C14 19 5 10 0 0Z", 0xFFB8E4).Glowing(0.3f),
            Of(Blob(3.6f, 6.4f, 1, Sky.Lighter()).Leant(50).To(27, 12), Blob(2.6f, 4, 1, Sun.Lighter()).Leant(-35).To(21.5f, -13)).Glowing(0.4f))),
        Of(Cord(0.5f, White, (0, 0, 0), (10, 10, -5)), Starlet(4, Sun).Glowing(0.4f).To(11, 11, -5.5f)).To(29.5f, 37, -3).Bound((int)Bone.RightPaw),
    ], p => p.AllOver(5.5f, _ => p.Twinkle(0, 0, 1.2f)));

    /// <summary>
    /// Outfits with a Cape are listed through WithCape, which adds a Caped to the node that Sewn
    /// builds; RoyalRobe is the other.
    /// </summary>
    static Garment Superhero() => new(Teal, [Top(), Trousers(), Sleeves(cuff: Sun)],
    [
        Cape(Orange, Orange, spread: 31), Hem(39, Orange, 1.6f), Belt(19, 3, Sun), Jewel(2, Cherry).On(0, 19, 2.6f), Boots(Orange, Sun), Gloves(Orange),
    ], p =>
    {
        p.Rimmed(Star(0, -28.5f, 8, 10, 0.78f), Sun, White, 0.5f);
        p.Fill(Oval(0, -26.8f, 2.9f, 2.2f), Cherry);
        // Four toes fan about (0, -27) at -57, -19, 19 and 57 degrees; the 57 is one and a half
        // steps of 38, which centres them over the pad.
        for (int toe = 0; toe < 4; toe++) p.Fill(Oval(0, -4.4f, 1.1f, 1.4f).At(0, -27, 1, toe * 38 - 57), Cherry);
    });

    /// <summary>
    /// The print repeats after six motifs: i % 3 picks a crescent or a star of size 1.2 or 2.2, and
    /// i % 2 the colour, so both colours reach each shape.
    /// </summary>
    static Garment WizardRobe() => new(Plum, [Top(21), Skirt(23, 5.5f, 21.5f, 6, trim: Sun), Sleeves(24.5f, Sun, flare: 3.2f, cuffSize: 0.8f)],
    [
        Hood(Navy), Hem(23, Sun, 1), Jewel(2.6f, Sky).On(0, 33, 2.4f), Braids(Sun, 0.4f, (0, 34), (5, 37), (8, 41)),
        Fan(2, 24, _ => [Cord(0.6f, Sun, (0, 0, 0), (0, -7, -2.6f)), Orb(1.3f, Sun).To(0, -7.5f, -2.8f)]).On(5, 23, 2.8f),
    ], p => p.AllOver(8, i => p.Fill(i % 3 == 0 ? Circle(0, 0, 2.1f) - Circle(1.1f, -0.6f, 1.8f) : Star(0, 0, i % 3 + 0.2f), i % 2 == 0 ? Sun : White)));

    /// <summary>
    /// Only trousers and sleeves take the printed rings; the plates are in the plain group, which
    /// is made shiny as a whole. The second skirt plate starts at 19, above the first one's lower
    /// edge at 16.5, so no cloth shows between them.
    /// </summary>
    static Garment KnightsArmour() => new(Steel, [Trousers(), Sleeves(cuff: Sun)], Of(
        Top(21, ease: 1.8f).Paint(Silver), Many(2, i => Skirt(22 - i * 3, 16.5f - i * 4, 19.5f + i * 0.4f, 0, trim: White, pipe: 0.5f).Paint(Silver)),
        Belt(22, 2.6f, Cocoa, 2.7f),
        Hem(38, Sun, 1.3f), Epaulettes(Many(2, i => Blob(5.4f - i, 4, 6.8f - i * 0.5f, i == 0 ? Silver : Sun).To(i * 3, -0.4f - i * 0.5f))), Gloves(Silver),
        Boots(Silver, Sun),
        Of(Cut(Shield.At(0, 0, 1.2f), Sun), Cut(Shield, Cherry).To(0, 0, -0.5f), Starlet(3, White).To(0, 0.4f, -1.2f)).On(0, 30, 2.6f),
        Of(Cut("M-1.4 0 H1.4 V12 L0 14.5 L-1.4 12Z", White), Slab(7, 1.5f, 1.8f, Sun), Cord(0.8f, Cocoa, (0, 0, 0), (0, 4, 0)), Orb(1.3f, Sun).To(0, 4.6f))
            .Turned(16, 0, -18).On(-10, 21, 5.4f))
        .Shiny(1), p => p.AllOver(2, _ => p.Stroke(Circle(0, 0, 0.8f), Slate.Alpha(0.6f), 0.3f)));

    /// <summary>
    /// Also used by Firefighter, so a change of outline alters both. The wearers lay emblems over
    /// its middle and scale it with At.
    /// </summary>
    static Figure Shield => "M-4.4 -4 H4.4 V0 Q4 4 0 5.4 Q-4 4 -4.4 0Z";

    /// <summary>
    /// The blob is mapped after To, so it reads the print at its final place and matches the cloth
    /// around it. The tail's flukes are mirrored before the lean of 30, which tips the pair as one,
    /// and they sit at (29, 11, -4), where the tail horn ends.
    /// </summary>
    static Garment Mermaid() => new(Teal, [Top(13, 23.5f), Trousers(),
        Blob(17.5f, 9.5f, 15, White).To(1, 10, -1).Mapped(place => Cloth.Uv(place.X / Cm, place.Y / Cm)).Bound((int)Bone.Hips)],
    [
        Of(Horn(8, 2.6f, Teal, (8, 8, -2), (21, 5.5f, -3), (29, 11, -4)), Plume(16, 4.6f, Berry, 0.4f).Leant(22).Mirrored().Leant(30).To(29, 11, -4)).Shiny()
            .Bound((int)Bone.Hips),
        Many(22, i => Orb(1.7f, White).Shiny().On(i * 4, 23, 2)), Hem(31, Plum, 0.5f), Shoes(Teal, Teal),
        Fan(5, 24, i => Blob(1.3f, 3.7f, 1.2f, i % 2 == 0 ? Pink : Berry.Lighter(0.2f)).To(0, 3.2f)).OnBoth(5.6f, 28, 1.6f),
        Starlet(3.4f, Coral).On(8, 21.5f, 4),
    ], p => p.AllOver(4, i => p.Stroke(Arc(0, 0, 2, 0, 180), i % 5 == 0 ? White : Mint, 0.5f), 0.55f));

    /// <summary>
    /// Both spun profiles pass through radius 5.4 at -6, so tank and cone meet without a step;
    /// change the two together.
    /// </summary>
    static Garment Spacesuit() => new(White, [Top(ease: 1.6f), Trousers(), Sleeves(cuff: Orange, puff: 1, cuffSize: 1.5f)],
    [
        Hem(38.5f, Steel, 2.4f).Shiny(), Belt(18, 3, Orange), Gloves(Steel), Boots(Steel, Orange), Braids(Sky, 1, (5, 26), (10, 23), (18, 25), (34, 26)),
        Of(Slab(13, 9.5f, 3, Slate, 1.4f), Slab(9.5f, 3, 1, Mint).Glowing().To(0, 2, -1.4f),
            Many(3, i => Stud(1.3f, Rainbow[i * 2]).Glowing(0.5f).To((i - 1) * 3.6f, -2, -1.6f))).On(0, 28, 2.4f),
        Wings(Of(Spun("M0 8 H4 L5.4 5 V-6 H0", Silver), Spun("M0 -6 H5.4 Q4.4 -12 0 -15", Cherry),
            Plume(12, 3.4f, Orange).Scaled(1, 1, 2.4f).Glowing().Leant(180).To(0, -7), Slab(16, 9, 5, Steel).To(-9, 0))
            .Shiny().To(18, 0, 0)),
    ], p => p.Hoops(3.4f, 0.35f, Steel));

    /// <summary>
    /// The beads hang in a parabola: the middle one (i = 4) is at height 29 and the outer ones at
    /// 29 + 16 × 0.36 = 34.76. The jewel at 26 hangs below the lowest bead.
    /// </summary>
    static Garment RoyalRobe() => new(Plum, [Top(16), Sleeves(24, White, puff: 1, cuffSize: 1.8f)],
    [
        Cape(Cherry, Cherry.Darker(0.2f), 3, 31, White), Trousers().Paint(White), Hem(38, White, 3.4f).Shiny(0),
        Many(11, i => Blob(0.6f, 1.2f, 0.5f, Jet).On(i * 8, 37, 4.6f)),
        Many(9, i => Orb(1.3f, Sun).Shiny(1).On((i - 4) * 2.6f, 29 + (i - 4) * (i - 4) * 0.36f, 2)), Jewel(3.2f, Cherry).On(0, 26, 2.4f),
        Belt(17, 3, Sun).Shiny(1), Shoes(Plum, Sun, Buckle(4.4f, 3.8f)),
        Of(Cord(0.7f, Sun, (0, 0, 0), (10, 10, -5)), Orb(2.8f, Sky).To(11, 11, -5.5f), Fittings.Coronet.Scaled(0.5f).Leant(45).To(12.4f, 12.4f, -5.5f)).Shiny(1)
            .To(29.5f, 37, -3).Bound((int)Bone.RightPaw),
    ], p => p.AllOver(5.5f, _ => p.Fill(Star(0, 0, 1.6f, 4, 0.45f), Sun)));

    static Garment Ladybird() => new(Cherry, Top(16, ease: 1.6f).Shiny(),
    [
        Trousers().Paint(Jet), Sleeves(cuff: Cherry, colour: Jet), Hem(38.5f, Jet, 2.2f), Hem(16.2f, Jet), Shoes(Cherry, Jet),
        Wings(Of(Blob(11, 17, 2.4f, Cherry).Shiny(), Many(4, i => Blob(2.8f, 2.8f, 2.8f, Jet).To(i % 2 == 0 ? 6.5f : 1, 4 - i * 5.2f))).Leant(-38)
            .To(15, -6, 3)),
    ], p =>
    {
        p.AllOver(11, _ => p.Fill(Circle(5.5f, 0, 2.3f), Jet), 0.55f);
        // Painted after the spots so that the line down the front, 1 wide from height 5 to 45,
        // stays unbroken.
        p.Fill(Rect(0, -25, 1, 40), Jet);
    });

    /// <summary>
    /// The radius swells from 10.5 at both ends to 21 halfway, and the power of 0.6 fills out the
    /// shoulders of the curve. float.SinPi gives exactly 0 at v = 1; MathF.Sin(MathF.PI) is
    /// slightly negative, and MathF.Pow would turn that into NaN.
    /// </summary>
    static Garment Pumpkin() => new(Orange, Barrel(v => 10.5f + 10.5f * MathF.Pow(float.SinPi(v), 0.6f), 9, 39, 10),
    [
        Sleeves(cuff: Lime, colour: Leaf), Trousers().Paint(Leaf), Many(8, i => Plume(8, 3, Leaf).Leant(180).Turned(38, 0, 0).On(i * 11, 40, 3)),
        Shoes(Leaf, Cocoa),
    ], p =>
    {
        // Ten ribs 8.8 apart run from -39.6 to 39.6, so the space across the back seam is 8.8 too.
        // They come before the face, which must cover them.
        for (int i = -5; i < 5; i++) p.Stroke(Line(i * 8.8f + 4.4f, 0, i * 8.8f + 4.4f, -44), Brush.Soft(0xE0702A, 0.4f), 0.8f);
        p.Mirrored(() => p.Rimmed("M2 -25 H6.6 L4.3 -30.5Z", 0xFFF0A0, Cocoa, 0.4f));
        p.Rimmed("M-7 -22 L-3.6 -20.6 L-2.4 -22 L0 -20 L2.4 -22 L3.6 -20.6 L7 -22 Q5 -15 0 -15 Q-5 -15 -7 -22Z", 0xFFF0A0, Cocoa, 0.4f);
    });

    /// <summary>
    /// Fittings sit at about -16.5 because the box is 33 deep and its front face is there. Bent
    /// runs before To, so Y is measured in metres from the box's middle: the top at 0.125 narrows
    /// to about 0.89 of its width and the lower half keeps its shape. After To(0, 25) the whole box
    /// would taper.
    /// </summary>
    static Garment RobotSuit() => new(Steel, [Sleeves(cuff: Cherry), Trousers()], Of(
        Of(Slab(33, 25, 33, Silver, 4), Of(Slab(22, 10, 2, Slate),
            Cord(0.45f, Lime, (-9, 0, -1), (-4, 0, -1), (-2, 3, -1), (1, -3, -1), (3, 0, -1), (9, 0, -1)).Glowing()).To(0, 3.4f, -16.4f),
            Many(3, i => Stud(1.9f, Rainbow[i * 2]).Glowing(0.5f).To(i * 4.8f - 9, -6, -16.8f)),
            Of(Eyelet(2.8f, 0.6f, Sun), Stud(2.6f, White), Slab(0.6f, 2.6f, 1, Cherry).To(0, 1, -1.2f).Leant(35)).To(7.6f, -6, -16.8f),
            Of(Cord(1.1f, Sun, (0, 0, 15), (0, 0, 22)), Eyelet(3, 1, Sun).To(3.6f, 0, 22).Mirrored()))
                .Bent(at => at with { X = at.X * (1 - 0.9f * Math.Max(0, at.Y)) }).To(0, 25).Worn(),
        Hem(39, Slate, 2), Epaulettes(Blob(4.6f, 4.4f, 6.2f, Ocean).To(1, -1.6f)), Gloves(Ocean), Boots(Ocean, Slate)).Shiny(),
        p => p.Hoops(2.4f, 0.7f, Slate));

    /// <summary>
    /// Sprinkles turn by i * 67 degrees; 67 shares no factor with 180, so the tilts look random yet
    /// come out the same on each build.
    /// </summary>
    static Garment CupcakeDress() => new(Cream, [Top(23), Sleeves(16, Pink, puff: 1.4f)],
    [
        Barrel(v => 17.5f + 4 * v, 8, 20, 24).Paint(Sky),
        Of(Band(19, 3.8f, Pink).To(0, 20.5f), Circlet(12, 20.6f, _ => Blob(4.6f, 3.4f, 3, Pink)).To(0, 18.6f), Band(15.6f, 3, White).To(0, 25),
            Circlet(22, 22.2f, i => Blob(0.55f, 1.4f, 0.55f, Rainbow[i % 6]).Leant(i * 67).To(0, i % 2 * 1.6f, i % 2 * 0.5f - 0.3f)).To(0, 21.2f)).Worn(),
        Of(Orb(2.8f, Cherry).Shiny(1), Cord(0.35f, Leaf, (0, 2, 0), (0.6f, 4.5f, 0), (2.4f, 6, 0))).On(0, 30.5f, 3.4f), Shoes(Pink, White),
    ], p => p.AllOver(5.5f, i => p.Fill(Rect(0, 0, 0.7f, 2, 0.35f).At(0, 0, 1, i * 67), Rainbow[i % 6])));

    static Garment Bones() => new(Night, [Top(), Trousers(), Sleeves(cuff: Night)],
    [
        Of(Braid(White, 1.1f, (0, 38), (0, 25)), Many(3, i => Braids(White, 0.95f, (0, 34.5f - i * 3.8f), (6, 33.6f - i * 4), (12 - i, 35 - i * 4))),
            Buttons(Blob(1.7f, 1, 0.9f, White), 2, 22.6f, 2.4f),
            Blob(4.4f, 2.8f, 0.9f, White).Leant(-24).OnBoth(4, 16.5f, 1.2f)).Glowing(0.35f),
        Gloves(White), Shoes(Night, Night, Many(3, i => Blob(0.9f, 2.8f, 0.9f, White).To((i - 1) * 2.6f, -0.6f))), Bow(5, Orange).On(0, 37, 3),
    ], p =>
    {
        foreach (var (x, y, length) in ((float, float, float)[])[(0, -55, 4), (0, -62.5f, 4), (9, -10.6f, 2.4f), (-9, -10.6f, 2.4f)])
            p.Fill(Rect(x, y, 1.7f, length) + (Circle(0.9f, length / 2, 1.1f) + Circle(0.9f, -length / 2, 1.1f)).Mirrored().At(x, y), White);
    });

    /// <summary>
    /// The five belly plates share one width curve: its argument runs from 0.6 / 6.2 to 5.6 / 6.2,
    /// so the sine stays positive under the root, and each plate begins as wide as the one below
    /// ends. Another plate would need a larger divisor.
    /// </summary>
    static Garment Dragon() => new(Leaf, [Top(ease: 1.3f), Trousers(), Sleeves(cuff: Lime)],
    [
        Many(5, i => Bib(14 + i * 4.4f, 18 + i * 4.4f, v => 9.5f * MathF.Sqrt(float.SinPi((i + v + 0.6f) / 6.2f)), 1.9f).Paint(i % 2 == 0 ? Sun : Straw)),
        Hem(38.5f, Lime, 1.8f),
        Wings([Cut("M0 0 L18 -15 Q31 -16 39 -3 Q32 -4 31 5 Q25 2 21 10 Q14 4 6 9Z", Orange),
            Cord(1.3f, Leaf, (0, 0, 0), (17, 14.5f, 0), (30, 13, 0), (39, 3, 0)),
            Many(2, i => Cord(0.75f, Leaf, (18, 15, 0), (31 - i * 10, -5 - i * 5, 0))), Horn(1.5f, 0.3f, Cream, (24, 15, 0), (26, 20, 0))]),
        Of(Horn(7.5f, 1.8f, Leaf, (0, 15, 12), (12, 8, 21), (26, 6, 16), (33, 12, 10)), Cut(Drop(0, 0, 5.4f), Orange, 2).Leant(25).To(34.5f, 16, 9),
            Many(3, i => Horn(2, 0.4f, Orange, (15 + i * 5.4f, 10 - i, 20 - i * 2), (15 + i * 5.2f, 15.5f - i * 1.4f, 20 - i * 2)))).Bound((int)Bone.Hips),
        Many(3, i => Horn(2.6f, 0.4f, Orange, (0, 0, 0), (0, 1, -5.5f)).On(44, 36 - i * 6)), Gloves(Leaf),
        Shoes(Leaf, Leaf, Many(3, i => Horn(1.6f, 0.4f, Cream, ((i - 1) * 3.6f, -2, 0), ((i - 1) * 4.4f, -5, -2.6f)))),
    ], p => p.AllOver(4, _ => p.Stroke(Arc(0, 0, 1.7f, 10, 160), Leaf.Darker(0.25f), 0.4f)));

    /// <summary>
    /// The white-trimmed underskirt reaches down to 1.5 and shows below the gown's hem at 6.5. The
    /// ring has eight places, but the first returns an empty shape, so seven blooms keep the
    /// spacing of eight.
    /// </summary>
    static Garment BallGown() => new(0x6FBCFF, Of(Top(23, 37), Sleeves(17, White, puff: 2), Skirt(25, 6.5f, 27.5f, 8, 3.5f, 3, Sun, 0.7f)).Shiny(0.6f),
    [
        Skirt(23, 1.5f, 26, 8, trim: White).Paint(0xFFD3E2), Hem(25.5f, Sun, 1.2f).Shiny(1), Hem(36.5f, White, 1.2f),
        Circlet(8, 27.4f, i => i == 0 ? [] : Bloom(3, Berry)).To(0, 9).Draped(), Jewel(2.6f, Berry).On(0, 31.5f, 2), Bow(6.5f, Pink).On(0, 25, 3.8f),
        Bow(14, Pink).On(44, 26, 6), Gloves(White),
    ], p => p.AllOver(4, i => p.Twinkle(0, 0, i % 2 == 0 ? 1.1f : 0.6f)));
}
