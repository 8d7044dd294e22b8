/*
 * Designs the remaining hats of the list in All, with the same wrappers and the same delayed
 * building as the other half of the class. Shapes are put together in layers, and many numbers
 * depend on each other: a band, badge or trim repeats the radius or outline of the part it lies
 * on. The order of the calls matters too, because a turn or lean after To swings the part around
 * the hat, while one before it only tilts the part in place. Brims take a function that gives the
 * height at each point of the ring.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Shape;
using static Darovi.Art.Trimmings;

namespace Darovi.Art;

// The hats that levels unlock.
public static partial class Hats
{
    /// <summary>
    /// Each cone's upper radius equals the next one's lower radius, 8.5 after the first, so the
    /// stripes form one smooth side. They are 4.6 tall but only 4.5 apart, and the overlap keeps
    /// gaps from showing.
    /// </summary>
    static Hat PartyHat() => Perched(Of(
        Many(5, i => Cone((10.5f - 2 * i) * Cm, (8.5f - 2 * i) * Cm, 4.6f * Cm, 0.001f).Paint(i % 2 == 0 ? Sky : Sun).To(0, 2.2f + 4.5f * i)),
        Circlet(14, 10.4f, _ => Orb(2.3f, Berry)), Pompom(3.8f, Berry).To(0, 23.5f)).To(0, 20.5f, -1).Leant(6));

    /// <summary>
    /// The dome is 16 high and stretched by 1.2, which puts its top at 19.2, where the button sits.
    /// Change one and the other must follow. The peak is turned 48 degrees round the head, to be
    /// worn askew.
    /// </summary>
    static Hat BaseballCap() => Snug(
        Dome(Cherry).Scaled(1, 1.2f, 1), Orb(2, White).To(0, 19.2f), Peak(Ocean).Turned(0, 48, 0), Band(21.3f, 0.9f, Ocean).To(0, 0.6f),
        Of(Stud(5.4f, White), Starlet(4, Ocean).To(0, 0, -2.4f)).Turned(28, 0, 0).To(0, 10.5f, -17.4f));

    /// <summary>
    /// The bend lowers the sides by the square of their distance: 0.15 from the middle drops 0.054,
    /// in coordinates already multiplied by Cm. It must come before To and before the callers'
    /// turns, as it relies on X = 0 being the middle of the peak.
    /// </summary>
    static Shape Peak(Colour colour) => Blob(15, 1.4f, 17, colour).Turned(-10, 0, 0).Bent(at => at with { Y = at.Y - 2.4f * at.X * at.X }).To(0, 4.6f, -21);

    /// <summary>
    /// The 32 ribs stand about 4.4 apart and are 3.8 wide, so they nearly touch. With another
    /// radius the count has to change as well.
    /// </summary>
    static Hat BobbleHat() => Snug(
        Spun("M0 0 H21 C22 -12 12 -20 0 -20", Teal).Shiny(0), Band(21, 2.6f, Cream).To(0, 1.5f),
        Circlet(32, 22.4f, _ => Blob(1.9f, 3.6f, 1.7f, Cream)).To(0, 1.8f),
        Circlet(14, 17.7f, _ => Blob(2, 2.6f, 0.8f, Sun).Turned(32, 0, 0)).To(0, 11), Pompom(6.5f, Coral).To(0, 24));

    /// <summary>
    /// The dots of one loop land at (9, 1), (14, -3.5) and (14, 6.5); mirroring makes six.
    /// </summary>
    static Hat BigBow() => Perched(Of(
        Bow(19, Berry), Many(3, i => Stud(1.6f, White).To(i == 0 ? 9 : 14, i == 0 ? 1 : i * 10 - 13.5f, i == 0 ? -3.6f : -3.9f)).Mirrored()).To(0, 25, -9)
            .Leant(6));

    /// <summary>
    /// The brim slopes from 8 at its inner radius of 15 to about 0 at 34. The eight waves are
    /// multiplied by the distance from the inner edge, so they are flat at the crown and reach 0.76
    /// up and down at the rim.
    /// </summary>
    static Hat SunHat() => Brimmed(
        Spun("M0 0 H19.5 C20 -14 14 -21 0 -21", Straw),
        Brim(34, Straw, at => 8 + (at.Length() - 15) * (0.04f * MathF.Cos(8 * MathF.Atan2(at.X, at.Z)) - 0.42f)),
        Spun("M0 -5.5 H20 L18.2 -11 H0", Coral), Bloom(6.5f, White).To(11, 11, -18.5f), Plume(10, 2.6f, Leaf).Leant(70).To(13, 11, -16.5f));

    /// <summary>
    /// The seven puffs have their middles about 12 apart and a radius of 10, so they melt into one
    /// ring; the large blob fills the hole they leave.
    /// </summary>
    static Hat ChefsHat() => Snug(
        Spun("M0 0 H19.5 Q20.5 0 20.3 -2 L18.5 -13 H0", White), Circlet(7, 14, _ => Blob(10, 9, 10, White)).To(0, 19), Blob(16, 9, 16, White).To(0, 24),
        Band(20.2f, 0.9f, Cherry).To(0, 2.5f));

    /// <summary>
    /// Size goes by i % 2 and colour by i % 3, so a combination returns only after six flowers. The
    /// leaves sit 0.8 behind the blooms.
    /// </summary>
    static Hat FlowerCrown() => Pinned(Of(Band(19, 1.1f, Leaf), Circlet(10, 20, i =>
        [Bloom(i % 2 == 0 ? 5.8f : 4.6f, (i % 3) switch { 0 => Pink, 1 => White, _ => Sky }), Plume(8.5f, 2, Leaf).Leant(70).To(0, 0, 0.8f)]))
        .Scaled(1, 1, 0.8f).To(0, 16.5f).Turned(5, 0, 0));

    /// <summary>
    /// The anchor is drawn as lines, thickened, and joined with its ring before cutting, which
    /// makes it one solid piece. It stands at -26.5 because the white crown bulges to about 24 at
    /// that height.
    /// </summary>
    static Hat SailorCap() => Snug(
        Spun("M0 0 H20.6 V-6 H0", Navy), Spun("M0 -5 H20 Q29 -10 26 -13 Q14 -17 0 -17", White), Band(20.7f, 0.6f, Sun).To(0, 1), Pompom(3.4f, Cherry).To(0, 19),
        Cut(((Figure)"M0 -3 V4 M-2.2 -1 H2.2 M-4 1 Q-3 4.4 0 4.4 Q3 4.4 4 1").Thick(1.3f) + Circle(0, -3.8f, 1.4f), Sun).Shiny().To(0, 8, -26.5f),
        Fan(2, 24, _ => Slab(3.2f, 13, 0.8f, Navy).To(0, -6)).Leant(-30).To(20, 3, -8));

    /// <summary>
    /// The third power keeps the brim nearly level in the middle and curls up its sides: the height
    /// is 1 at the centre line, about 2.4 halfway out and 12 at 33. Two overlapping blobs leave the
    /// crease along the crown.
    /// </summary>
    static Hat CowboyHat() => Brimmed(
        Brim(33, Fittings.Bark, at => 1 + 11 * MathF.Pow(Math.Abs(at.X) / 33, 3)), Spun("M0 0 H19.5 L17 -13 H0", Fittings.Bark),
        Blob(10.5f, 10, 15, Fittings.Bark).To(6.3f, 13).Mirrored(), Spun("M0 -1 H20.2 L19.2 -5.5 H0", Cocoa.Darker(0.3f)),
        Starlet(4.6f, Sun).To(0, 6.5f, -20.2f));

    /// <summary>
    /// The blades use a circlet of radius 0 because each already lies 9 from the axis; the half
    /// turn between them also gives them opposite slants, as on a real propeller.
    /// </summary>
    static Hat PropellerCap() => Snug(
        Fittings.Gores(8, v => new Vector2(21.8f * float.CosPi(v / 2), 15.5f * float.SinPi(v / 2)) * Cm, Sun, Cherry, Leaf, Sky), Band(21.5f, 1.1f, White),
        Peak(Leaf).Scaled(0.85f, 1, 0.9f).Turned(0, -40, 0), Cord(0.8f, Silver, (0, 15, 0), (0, 24, 0)), Orb(2.2f, Sun).To(0, 24),
        Circlet(2, 0, i => Blob(8, 2.8f, 0.9f, i == 0 ? Cherry : Ocean).Turned(30, 0, 0).To(9, 24)).Shiny());

    /// <summary>
    /// Only the brim behind z = 8 slopes, from 1.5 down to -3.5 at the back edge of 28; the front
    /// stays level.
    /// </summary>
    static Hat FireHelmet() => Brimmed(Of(
        Spun("M0 0 H21.5 C22 -12 13 -19 0 -19", Cherry), Brim(28, Cherry, at => 1.5f - Math.Max(0, at.Z - 8) * 0.25f),
        Blob(2.4f, 14, 19, Cherry.Darker(0.1f)).To(0, 8),
        Band(21.4f, 1.2f, Sun).To(0, 3.5f),
        Of(Cut("M0 -9 L7 -6 V1 Q6 6 0 8 Q-6 6 -7 1 V-6Z", Sun, 2), Cut(Drop(0, -0.5f, 5), Cherry).To(0, 0, -1)).Turned(12, 0, 0).To(0, 11.5f, -21.5f)).Shiny());

    /// <summary>
    /// The red band runs from 11.6 to 12 in radius, about half a centimetre outside the crown, or
    /// it would vanish into it. The ears need 38 because the curled brim is nearly 18 wide.
    /// </summary>
    static Hat TopHat() => Perched(Of(
        Spun("M0 0 H16 Q18.5 -1 17.5 -2.6 L11 -2 L12.6 -21 Q12.6 -22.5 11 -22.5 H0", Jet).Shiny(0.5f), Spun("M0 -2 H11.6 L12 -7.5 H0", Cherry),
        Buckle(5.5f, 6).To(0, 4.8f, -12)).Scaled(1, 1, 0.9f).To(0, 19.5f, -1).Leant(-7)) with
    {
        EarsAside = 38,
    };

    /// <summary>
    /// The layers in front are kept apart by depth: flap at -21.5, gold trim at -22 and skull at
    /// -23.6, so each shows over the one behind.
    /// </summary>
    static Hat PirateHat()
    {
        // Only the right half is drawn, starting and ending on the middle line so that the
        // mirrored half joins it without a gap.
        Figure flap = ((Figure)"M0 -23 C12 -23 15 -12 24 -11 Q30 -11 33 -14 Q33 1 18 1 H0Z").Mirrored();
        // The gold cord retraces the flap's upper edge by hand, raised by the same 1.5: the edge's
        // corner at (33, 14) becomes (33, 15.5). A new outline or height for the flap needs new
        // points here.
        return Snug(
            Dome(Jet), Band(21.3f, 1.6f, Cherry), Cut(flap, Jet, 2.4f).To(0, 1.5f, -21.5f), Skull().Scaled(1.25f).To(0, 13.5f, -23.6f),
            Cord(1, Sun, (0, 24.5f, -22), (9, 22, -22), (17, 15.5f, -22), (25, 12.6f, -22), (33, 15.5f, -22)).Shiny().Mirrored(),
            Plume(22, 4, Cherry, 0.6f).To(12, 14, -17));
    }

    /// <summary>
    /// The ridge is a whole blob whose lower half is pressed flat: heights above zero stay, and
    /// those below keep a hundredth, so -0.1 becomes -0.001. Without this it would hang down into
    /// the face.
    /// </summary>
    static Hat VikingHelmet() => Covering(
        Dome(Steel).Shiny(), Spun("M0 1 H22.6 V-4 H0", Cocoa), Blob(2.4f, 17, 22.4f, Sun).Shiny().Bent(at => at with { Y = Math.Max(at.Y, at.Y * 0.01f) }),
        Circlet(14, 22.7f, _ => Stud(1.3f, Sun)).To(0, 1.6f),
        Of(Horn(5.6f, 0.8f, Cream, (16, 8, 0), (27, 11, 0), (33, 20, 0), (30, 31, 0)), Band(5.6f, 1.3f, Sun).Leant(72).To(20.5f, 8.8f)).Mirrored());

    /// <summary>
    /// The bent tip starts with radius 9.6 at height 20, inside the cone that ends with the same
    /// radius at 22, which hides the joint. The sine makes the brim uneven, up to 1 higher on one
    /// side and lower on the other.
    /// </summary>
    static Hat WizardHat() => Brimmed(
        Brim(31, Plum, at => 9 - at.Length() * 0.28f + MathF.Sin(at.X * 0.12f)), Spun("M0 0 H20 Q13 -12 9.6 -22 H0", Plum),
        Horn(9.6f, 1, Plum, (0, 20, 0), (2, 29, 0), (9, 35, 0), (18, 32, 0)), Band(17.4f, 1.8f, Sun).To(0, 5.6f), Starlet(4, Sun).To(20.5f, 28.5f),
        Cut(Circle(0, 0, 4.6f) - Circle(2.4f, -1.2f, 3.9f), Sun).Turned(24, 0, 0).To(-2, 13, -14), Starlet(2.6f, White).Turned(20, -30, 0).To(6.5f, 15, -11.4f),
        Starlet(2.4f, Sun).To(-1, 23, -9.6f));

    /// <summary>
    /// The side horns are written out twice because their colours differ, so any change to one
    /// belongs in both. The bells are alike and simply mirrored, overlapping the tips at 36 across.
    /// </summary>
    static Hat JesterHat() => Covering(
        Dome(Plum), Horn(10, 1.2f, Cherry, (-9, 7, 0), (-21, 18, 0), (-32, 17, 0), (-36, 7, 0)),
        Horn(10, 1.2f, Teal, (9, 7, 0), (21, 18, 0), (32, 17, 0), (36, 7, 0)),
        Horn(9.5f, 1.2f, Plum, (0, 9, 0), (0, 22, -1), (0, 30, -7), (0, 29, -15)),
        Of(Orb(3.2f, Sun).To(36, 4).Mirrored(), Orb(3.2f, Sun).To(0, 27.5f, -17)).Shiny(1),
        Band(21.3f, 2.4f, Sun).To(0, 1), Circlet(12, 23.5f, i => Stud(1.6f, i % 2 == 0 ? Cherry : Teal)).To(0, 1.2f));

    /// <summary>
    /// The visor's sheet is bowed: at its sides SinPi(u) is 0, which brings it back to z = 0 and a
    /// height of 3, while in the middle it is 12 high and reaches -26.5. The gold knobs cover those
    /// side ends. The slits at -24.9 lie on its surface and are spread 12 degrees apart after being
    /// moved forward.
    /// </summary>
    static Hat KnightsHelmet() => Covering(
        Of(Spun("M0 0 H22.5 C23 -12 12 -18 0 -21", Silver), Band(22.4f, 1.2f, Sun), Blob(4.5f, 12, 13, Silver).Leant(-14).To(24, -6, 2).Mirrored(),
            Sheet(20, 3, (u, v) => new Vector3(24.5f * float.SinPi(u - 0.5f), 2 + v * (3 + 9 * float.SinPi(u)), (v * 3 - 26.5f) * float.SinPi(u)) * Cm)
                .Paint(Steel),
            Orb(2.8f, Sun).To(24.5f, 3).Mirrored(), Orb(2.8f, Sun).To(0, 21)).Shiny(1),
        Many(5, i => Slab(1.7f, 6.5f - Math.Abs(i - 2) * 0.6f, 1.4f, Jet).Turned(14, 0, 0).To(0, 7.5f, -24.9f).Turned(0, (i - 2) * 12, 0)),
        Fan(3, 24, i => Plume(17, 4.8f, i == 1 ? White : Cherry, (i - 1) * 0.45f)).To(0, 21));

    /// <summary>
    /// Eight points 16.4 wide stand on a ring about 129 round, roughly 16.2 each, so their feet
    /// just meet. Each leans out 10 degrees, going on with the widening of the gold band below.
    /// </summary>
    static Hat RoyalCrown() => Snug(
        Spun("M0 0 H18 C23 -14 12 -20 0 -18", Cherry), Band(20.5f, 3, White).Shiny(0), Circlet(12, 23.2f, _ => Blob(0.7f, 1.3f, 0.6f, Jet)),
        Of(Spun("M0 -2 H20.3 L21.3 -8 H0", Sun), Circlet(8, 20.6f, i => Of(
            Cut("M-8.2 0 Q-2 -3 0 -12 Q2 -3 8.2 0Z", Sun, 1.6f), Orb(2, White).To(0, 12.5f), Jewel(2.3f, i % 2 == 0 ? Sky : Leaf).To(0, 0, -1.2f))
                .Turned(-10, 0, 0)).To(0, 7),
            Orb(3.2f, Sun).To(0, 21), Starlet(4.6f, Sun).To(0, 27.5f)).Shiny(1));
}
