/*
 * Describes everyday, sports and work clothes as Garment records, which Sewn turns into a mesh and
 * a painted cloth on first use. What goes into the first set of shapes takes the ground and the
 * print, and what goes into the second keeps its own colours, so moving a piece between them
 * changes whether the pattern appears on it. Several designs pass no print and leave it null.
 * Pocket, RoundCollar and Hood build pieces that several outfits share, Hood also for WizardRobe,
 * so a change there shows in each of them.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Shape;
using static Darovi.Art.Tailoring;
using static Darovi.Art.Trimmings;

namespace Darovi.Art;

// Clothes for every day, for sport and for work.
public static partial class Outfits
{
    /// <summary>
    /// The kerchief is the only shape, and it looks up the print straight from its x and y. Scaling
    /// x by 1.2 runs through the pattern faster, so the dots come out about 0.83 as wide as they
    /// are painted.
    /// </summary>
    static Garment Neckerchief() =>
        new(0xFF6B7A, Kerchief(White, 29, 0.9f).Mapped(place => Cloth.Uv(place.X / Cm * 1.2f, place.Y / Cm)), [],
        p => p.AllOver(4, _ => p.Fill(Circle(0, 0, 0.65f), Cream)));

    static Garment StripedTShirt() => new(White, [Top(), Sleeves(ShortSleeve, Orange)], [Hem(17.5f, Orange), Hem(39, Orange), Starlet(3.6f, Sun).On(6, 30)],
        p => p.Hoops(5, 2.5f, Teal));

    /// <summary>
    /// Each strap is one line over the shoulder: it starts on the bib at (6, 31), peaks at (22, 42)
    /// and ends low at (41, 21), close to the middle of the back at 44.
    /// </summary>
    static Garment Dungarees() => new(Sun, [Top(20), Sleeves(ShortSleeve, Sun)],
    [
        Of(Trousers(), Belt(20.5f, 4, Denim), Bib(20, 32, v => 9.5f - 2 * v)).Paint(Denim), Braids(Denim, 1.2f, (6, 31), (9, 38), (22, 42), (36, 36), (41, 21)),
        Stud(1.6f, Sun).OnBoth(6, 30.5f, 2.8f), Pocket(8, Denim.Lighter(0.25f)).On(0, 25.5f, 2), Anklets(Denim.Lighter(0.45f)),
    ]);

    /// <summary>
    /// Stretching by -1 turns the arch over so that its round end points down, and the slab covers
    /// the straight edge. Sizes follow the width: 8 gives a slab 8.4 wide at 2.8 above the middle.
    /// </summary>
    static Shape Pocket(float width, Colour colour) =>
        [Cut(Archway(0, width * 0.4f, width, width * 0.8f).Stretched(1, -1), colour),
            Slab(width + 0.4f, 1.4f, 1.8f, colour.Darker(0.12f)).To(0, width * 0.35f)];

    static Garment SpottyDress() => new(Cherry, [Top(23), Skirt(25, 11, 22, trim: White), Sleeves(16, White, puff: 1.2f)],
        [Belt(25, 2.6f, White), Bow(5.5f, White).On(0, 25, 2.8f), RoundCollar(White), Shoes(Cherry, White)],
        p => p.AllOver(5.5f, _ => p.Fill(Oval(0, 0, 1.1f, 1.15f), White)));

    static Shape RoundCollar(Colour colour) => [Blob(4.4f, 2.2f, 0.8f, colour).Leant(-22).OnBoth(4.8f, 39, 1.8f), Hem(41, colour, 1.2f)];

    /// <summary>
    /// The fur trims are grouped so that one Shiny(0) makes them matt; the belt and buckle stay
    /// outside that group.
    /// </summary>
    static Garment SantaSuit() => new(Cherry, [Top(15), Trousers(), Sleeves(24, White, cuffSize: 1.9f)],
    [
        Of(Hem(15, White, 2.2f), Hem(38.5f, White, 2.4f), Braid(White, 1.8f, (0, 15), (0, 27), (0, 38))).Shiny(0), Belt(23, 4.4f, Jet),
        Buckle(7.5f, 6.4f).On(0, 23, 3.6f),
        Boots(Jet, White), Gloves(Leaf),
    ]);

    /// <summary>
    /// The ball's twelve patches sit like the corners of an icosahedron: one at each pole and two
    /// rings of five, tilted 63.4 and 116.6 degrees. The whole-number division i / 6 * 36 is 0 for
    /// the first ring and 36 for the second, which staggers them by half a step of 72. The ball's
    /// centre is at its radius, 6.4, so it rests on the floor, and it is bound to the foot.
    /// </summary>
    static Garment FootballKit() => new(Leaf, [Top(18), Sleeves(ShortSleeve, White)],
    [
        Trousers().Paint(White), Hem(18.4f, White, 0.7f), Braids(White, 0.9f, (0, 34.5f), (5, 38), (10, 41)), Anklets(Leaf), Shoes(Jet, Sun),
        Of(Orb(6.4f, White), Many(12, i =>
            Blob(2.1f, 0.7f, 2.1f, Jet).To(0, 5.9f).Turned(i switch { 0 => 0, 11 => 180, < 6 => 63.4f, _ => 116.6f }, i * 72 + i / 6 * 36, 0)))
            .To(21.5f, 6.4f, -8).Bound((int)Bone.RightFoot),
    ], p =>
    {
        p.Pales(8, 4, Leaf.Darker(0.18f));
        p.Stroke("M-5.6 -30 L-3.6 -31.6 V-22", White, 2);
        // With corners of 2.5 on a width of 5 this is a rounded 0. It spans -31.6 to -22, the same
        // as the 1 beside it; move both together.
        p.Stroke(Rect(3, -26.8f, 5, 9.6f, 2.5f), White, 2);
    });

    /// <summary>
    /// The extra shapes given to Shoes make a face with two ears on the slippers. In the print,
    /// shape and colour both hang on i % 2, so crescents are yellow and stars white.
    /// </summary>
    static Garment Pyjamas() => new(0x9CCBFF, [Top(16), Trousers(), Sleeves(cuff: White)],
    [
        Hem(16.4f, White, 0.7f), RoundCollar(White), Buttons(Stud(1.2f, White), 3, 31),
        Shoes(White, Pink, Fan(2, 40, _ => [Blob(1.6f, 4, 1, White).To(0, 4.5f), Blob(0.8f, 2.6f, 0.6f, Pink).To(0, 4.8f, -0.7f)]).Turned(-35, 0, 0),
            Fittings.Eyes(0.05f, 0.008f).To(0, -1, -0.8f), Orb(1, Berry).To(0, -2.8f, -0.8f)),
    ], p => p.AllOver(8, i => p.Fill(i % 2 == 0 ? Circle(0, 0, 2.2f) - Circle(1.2f, -0.7f, 1.9f) : Star(0, 0, 1.8f), i % 2 == 0 ? 0xFFE566 : White)));

    /// <summary>
    /// The lowest button is placed by itself, because it lies on the flaring skirt and must stand
    /// out 3.6 to clear it.
    /// </summary>
    static Garment Raincoat() => new(Sun, Of(Top(22), Skirt(27, 12.5f, 20.5f, 4, trim: Orange, pipe: 0.6f), Sleeves(cuff: Orange, flare: 0.8f)).Shiny(),
    [
        Hood(Sun), RoundCollar(Orange), Buttons(Slab(5, 1.5f, 1.6f, Ocean), 2, 32, ease: 2), Slab(5, 1.5f, 1.6f, Ocean).On(0, 21, 3.6f),
        Pocket(6, Orange).Turned(30, 0, 0).OnBoth(8.5f, 18, 4.6f), Boots(Ocean, Sky).Shiny(),
    ], p => p.Stroke(Line(0, -40, 0, 0), Orange, 0.5f));

    /// <summary>
    /// The hood is worn down: a thick roll round the neck and a blob at 44, the middle of the back.
    /// </summary>
    static Shape Hood(Colour colour) => [Hem(39.5f, colour, 2.6f), Blob(11, 7.5f, 5, colour).On(44, 35, 3)];

    /// <summary>
    /// Each higher layer is narrower (27, 24.8, 22.6) and ends higher (12.5, 14.7, 16.9), so all
    /// three edges show. The lacing is one zigzag drawn twice, the second time with x negated.
    /// </summary>
    static Garment BalletTutu() => new(Pink, Top(14, 36),
    [
        Many(3, i => Skirt(20.5f + i * 0.5f, 12.5f + i * 2.2f, 27 - i * 2.2f, 14, 1.4f).Paint(i == 1 ? White : Pink.Lighter(0.3f))), Hem(35.6f, White, 0.7f),
        Hem(21.6f, Berry, 1.3f),
        Braids(Pink, 0.6f, (8, 36), (12, 41), (30, 42), (36, 36)), Bloom(3.4f, White).On(7, 23, 3), Shoes(Pink, Berry, Bow(3, Berry)),
    ], p => p.Stroke("M-3 -34 L3 -31 L-3 -28 L2 -25 M3 -34 L-3 -31 L3 -28 L-2 -25", White, 0.6f));

    /// <summary>
    /// Bent shifts the white braids by -0.006 in z, 0.6 cm forward, so that they lie on the
    /// kerchief and do not sink into it.
    /// </summary>
    static Garment SailorSuit() => new(White, [Top(18), Sleeves(cuff: Navy)],
    [
        Trousers().Paint(Navy), Hem(18.4f, Navy, 0.7f), Kerchief(Navy, 28.5f),
        Braids(White, 0.35f, (0, 31), (7, 35.5f), (15, 40)).Bent(at => at with { Z = at.Z - 0.006f }),
        Slab(17, 11, 1.2f, Navy).On(44, 35, 2.2f), Of(Orb(1.8f, Cherry), Fan(2, 44, _ => Plume(8, 2, Cherry).Leant(180))).On(0, 28.5f, 3.2f),
        Stud(1.2f, Sun).OnBoth(6, 15, 1), Anklets(White),
    ], p => p.Hoop(21, 0.9f, Navy));

    /// <summary>
    /// Here the apron is the printed set, and the shirt and sleeves under it are plain white, so
    /// the check stays off them. The cherry braid turns at (7, 35), the bib's top corner, since 10
    /// - 3 * v is 7 at v = 1. The spoon stands out 3.6 and the pocket 4.2, so the handle goes
    /// behind the pocket.
    /// </summary>
    static Garment ChefsApron() => new(White, [Bib(22, 35, v => 10 - 3 * v, 1.9f), Skirt(23, 11, 18.5f, 3, trim: Cherry, pipe: 0.6f)],
    [
        Of(Top(), Sleeves(19, White, cuffSize: 1.3f)).Paint(White), Belt(23, 1.8f, Cherry, 2.5f), Braids(Cherry, 0.7f, (0, 35), (7, 35), (9, 39), (14, 42)),
        Bow(6, Cherry).On(44, 23, 3),
        Of(Cord(0.6f, Wood, (0, 0, 0), (0, 8, 0)), Blob(2, 2.8f, 0.7f, Wood).To(0, 10)).Leant(16).On(1.5f, 19, 3.6f),
        Pocket(9, Cherry).Turned(22, 0, 0).On(0, 17.5f, 4.2f),
    ], p =>
    {
        p.Pales(4, 2, Cherry.Alpha(0.4f));
        p.Hoops(4, 2, Cherry.Alpha(0.4f));
    });

    /// <summary>
    /// The blooms hang in a curve: the middle one at 29.5, the outer ones 3 × 3 = 9 higher, at
    /// 38.5. The 28 leaves alternate in length and colour, which needs an even count to close the
    /// ring.
    /// </summary>
    static Garment HulaSkirt() => new(Leaf, Skirt(21, 11, 18.5f),
    [
        Circlet(28, 16.2f, i => Plume(15 - i % 2 * 2, 2.3f, i % 2 == 0 ? Lime : Leaf).Leant(180).Turned(25, 0, 0)).To(0, 21).Draped(), Hem(21.5f, Straw, 1.5f),
        Many(7, i => Bloom(3.3f, (i % 3) switch { 0 => Berry, 1 => White, _ => Orange }).On((i - 3) * 4.3f, 29.5f + (i - 3) * (i - 3), 1.2f + i % 2 * 0.5f)),
        Anklets(Lime),
    ]);

    /// <summary>
    /// The braids trace the pouch, so they follow its numbers: half-width 6 at height 25 and 9 at
    /// height 18.
    /// </summary>
    static Garment Hoodie() => new(Orange, [Top(15.5f, ease: 1.5f), Sleeves(cuff: Cream, puff: 0.7f)],
    [
        Trousers().Paint(Slate), Hood(Orange.Darker(0.08f)), Hem(15.8f, Cream, 1.3f), Bib(18, 25, v => 9 - 3 * v, 2.2f).Paint(Orange.Lighter(0.3f)),
        Braids(Cream, 0.5f, (0, 25), (6, 25), (9, 18)), Of(Cord(0.45f, White, (0, 4, 0), (0, -3, 0)), Orb(1, White).To(0, -3)).OnBoth(3.6f, 33, 2.4f),
        Shoes(Teal, White, Bow(2.6f, White)),
    ]);

    static Garment KarateSuit() => new(White, [Top(20), Skirt(22, 13.5f, 18.5f, 2, gap: 0.6f), Trousers(), Sleeves(23, White, flare: 1.2f)],
    [
        Braid(Silver, 1.1f, (9, 41), (2, 32), (-6, 23)), Braid(Silver, 1.1f, (-9, 41), (-4, 35.5f), (0.5f, 31)), Belt(21.5f, 3.4f, Jet, 2.5f), Anklets(White),
        Of(Slab(4, 4, 2.6f, Jet), Fan(2, 60, _ => Slab(2.8f, 9, 1.2f, Jet).To(0, -5)).Turned(22, 0, 0)).On(0, 21.5f, 3.2f),
    ], p => p.Rimmed(Circle(9, -29, 1.8f), Cherry, Sun, 0.6f));

    /// <summary>
    /// The two tubes of the stethoscope meet because both cords end at (2, 3, -0.6); move that
    /// point in both.
    /// </summary>
    static Garment DoctorsCoat() => new(Mint, [Top(), Trousers()],
    [
        Jacket(White, White, 21, 3, 6), Skirt(22, 11, 19.5f, 2, gap: 3, trim: White, pipe: 0.6f), Sleeves(cuff: White), Shoes(White, Teal),
        Of(Cord(0.55f, Slate, (-6, 11, 4), (-5, 4, 0), (-3, -1, -0.6f), (1, -1, -1), (2, 3, -0.6f)),
            Cord(0.55f, Slate, (6, 11, 4), (4, 6, 0.6f), (2, 3, -0.6f)),
            Of(Eyelet(2, 0.6f, Slate), Stud(2, Silver)).To(-3, -2.6f, -1.4f)).On(0, 29, 2.6f),
        Of(Stud(3, Leaf), Of(Slab(4, 1.3f, 1, White), Slab(1.3f, 4, 1, White)).To(0, 0, -1.3f)).On(10, 27, 2),
    ]);

    static Garment Firefighter() => new(Cherry, [Top(22), Skirt(25, 12, 19.5f, 0), Sleeves(cuff: Jet)],
    [
        Hem(39.5f, Jet, 1.8f), Braid(Jet, 0.6f, (0, 39), (0, 31), (0, 23)), Buttons(Slab(4, 1.2f, 1.4f, Silver), 3, 35.5f, 4.6f, ease: 2), Boots(Jet, Sun),
        Gloves(Sun),
        Of(Cut(Shield.At(0, 0, 0.75f), Sun), Cut(Drop(0, 0, 2.4f), Cherry).To(0, 0, -0.5f)).On(8.5f, 34),
        Of(Many(3, i => Eyelet(2 + i * 1.7f, 0.95f, Cream)), Horn(1.5f, 0.8f, Sun, (5, -1, -1), (8, 5, -1)).Shiny()).On(-8, 19, 4.4f),
    ], p =>
    {
        foreach (float y in (float[])[15.5f, 28.5f, 60])
        {
            // The yellow goes first and the white over its middle, which leaves 1.2 of yellow on
            // either side.
            p.Hoop(y, 3.6f, 0xFFE566);
            p.Hoop(y, 1.2f, White);
        }
    });

    /// <summary>
    /// The coat tails are a Skirt whose gap of 26 leaves the front open, against 3 for the
    /// DoctorsCoat.
    /// </summary>
    static Garment Tuxedo() => new(White, Top(),
    [
        Jacket(Jet, Slate, 17, 0.5f, 10, 1), Of(Trousers(), Skirt(20, 8, 19, 1, gap: 26)).Paint(Jet), Sleeves(cuff: White, colour: Jet),
        Bow(6, Cherry).On(0, 35.5f, 2.6f),
        Buttons(Stud(0.8f, Jet), 3, 31, 3.4f), Stud(1.3f, Sun).On(0, 19.5f, 2.6f), Bloom(2.6f, Pink).On(11, 30, 2.6f), Shoes(Jet, Slate).Shiny(1),
    ]);

    static Garment WoollyJumper() => new(Teal, Of(Top(15.5f, ease: 1.4f), Sleeves(cuff: Cream, puff: 0.6f, cuffSize: 1.4f)).Shiny(0),
    [
        Hem(15.8f, Cream, 1.6f), Hem(38.5f, Cherry, 2.8f), Boots(Cocoa, Cream),
        Of(Many(4, i => Slab(5.4f, 3.4f, 1.8f, i % 2 == 0 ? Cherry : White).To(0, -3 * i)),
            Many(4, i => Blob(0.6f, 1.6f, 0.6f, Cherry).To(i * 1.3f - 2, -11.6f))).Leant(-8).On(9, 34, 3.4f),
    ], p =>
    {
        p.AllOver(2, _ => p.Stroke("M-0.6 -0.4 L0 0.4 L0.6 -0.4", White.Alpha(0.2f), 0.3f));
        // The 45 points step by 2 from -44 to 44. Both ends have an even index and so the same
        // height, which lets the zigzag join up at the back; an even number of points would break
        // it.
        foreach (float y in (float[])[20, 33, 59]) p.Stroke(Through(Enumerable.Range(0, 45).Select(i => new Vector2(i * 2 - 44, i % 2 * 1.8f - y)), false),
            Cream, 0.9f);
        // Nine flakes stand 11 apart. Those at -44 and 44 fall on the two edges of the cloth,
        // where their halves make up one flake at the back.
        for (int i = -4; i <= 4; i++) p.Place(Motifs.Snowflake, i * 11, -25.8f, 0.09f);
    });

    /// <summary>
    /// The eight white bands stand 45 degrees apart and are turned by 22.5, so that none lies at
    /// the front, where the neck rises from the ring at z = -20.
    /// </summary>
    static Garment SwimRing() => new(Sky, Trousers(),
    [
        Of(Band(19.5f, 4.6f, Sun), Circlet(8, 19.5f, _ => Band(4.3f, 0.7f, White).Leant(90)).Turned(0, 22.5f, 0),
            Horn(3.4f, 2.8f, Sun, (0, 1, -20), (0, 7, -22)), Orb(4.8f, Sun).To(0, 10, -22.5f),
            Blob(3, 1.2f, 2.6f, Orange).To(0, 8.8f, -27), Fittings.Eyes(0.046f, 0.009f).To(0, 11.4f, -26.6f), Horn(3, 0.8f, Sun, (0, 2, 21), (0, 7, 26)))
                .Shiny().To(0, 16.5f).Worn(),
        Epaulettes(Band(5.2f, 2.3f, Coral).Shiny().Leant(90).To(3, -3.5f)),
        Shoes(Teal, Teal, Fan(3, 26, _ => Blob(3, 8, 1, Teal).To(0, -6)).Turned(42, 0, 0).To(0, -3, -1)),
    ], p => p.AllOver(5.5f, _ => p.Floret(1.7f, White)));

    /// <summary>
    /// The guitar is built upright round its own origin, with layers at ever lower z: body, neck,
    /// then strings. It is scaled and leant before To, so that it tilts about itself and not about
    /// the wearer's feet.
    /// </summary>
    static Garment RockStar() => new(Berry, Top(),
    [
        Jacket(Jet, Silver, 19, 6, 8, 0.5f).Shiny(), Sleeves(cuff: Silver, colour: Jet).Shiny(), Trousers().Paint(Plum), Boots(Cherry, Silver),
        Epaulettes(Many(3, i => Horn(1.3f, 0.2f, Silver, (i * 2.8f - 2, 1, -1), (i * 3.2f - 2, 5, -1.6f)))), Braid(Sun, 0.8f, (12, 40), (6, 30), (-2, 22)), Of(
            Cut(Circle(0, 2, 6.6f) + Circle(0, -5, 4.8f), Sky, 2.4f).Shiny(), Blob(3, 4.6f, 0.6f, White).To(0, -1, -1.2f),
            Slab(2.2f, 19, 1.2f, Wood).To(0, 9, -1.6f),
            Slab(3.8f, 5, 1.6f, Sky).To(0, 20, -1.6f), Slab(4, 1.2f, 1, Jet).To(0, -3, -1.8f),
            Cord(0.16f, White, (0.5f, -3, -2.3f), (0.5f, 20, -2.5f)).Mirrored())
            .Scaled(1.2f).Leant(62).To(-6, 17.5f, -19.5f).Worn(),
    ], p => p.Fill("M1.5 -37 L-3 -30 H0 L-1.5 -25 L3.4 -32 H0.4Z", Sun));
}
