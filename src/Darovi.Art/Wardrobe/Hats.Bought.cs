/*
 * Designs hats out of simple shapes, one method for each, and returns them as Hat records that the
 * list in All wraps with Made. Made holds each design in a Lazy, so a method runs once, when its
 * hat is first needed. The wrapper a method picks decides its coordinates: Perched and Pinned
 * count heights from the middle of the head, while Snug, Brimmed and Covering count them from the
 * rim and then flatten, raise and tilt the whole hat. A with clause replaces the wrapper's
 * settings for ears or tuft. Negative z is the front, and Mirrored adds the left side to a right
 * one.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Shape;
using static Darovi.Art.Trimmings;

namespace Darovi.Art;

// The hats that coins buy.
public static partial class Hats
{
    /// <summary>
    /// The stalk is grouped with the cloth so that both lean and shift together. The paintbrush is
    /// likewise built upright and leant as a whole, which keeps handle, ferrule and tip in line.
    /// The three studs step down to the right, from (0, 9.5) to (11, 7.1).
    /// </summary>
    static Hat Beret() => Snug(
        Band(20.5f, 1.6f, Jet), Of(Blob(26, 8, 24, Cherry), Cord(1.1f, Cherry, (0, 7, 0), (0.4f, 10, 0), (2, 12, 0))).Shiny(0).Leant(10).To(3, 7),
        Of(Cord(0.9f, Wood, (0, 0, 0), (0, 15, 0)), Blob(1.3f, 1.6f, 1.3f, Silver).To(0, 15), Plume(7, 2, Sky).To(0, 15.5f)).Leant(-35).To(-9, 2, -22),
        Many(3, i => Stud(1.9f, Rainbow[i + 2]).Turned(30, 0, 0).To(i * 5.5f, 9.5f - i * 1.2f, -22.6f + i * 0.1f)));

    /// <summary>
    /// The mouth's points follow the dome: at height 5.3 the dome's radius is about 22.5, and at
    /// 8.5 about 21.1, matching the cord's middle and ends. Change the dome's outline and the mouth
    /// sinks in or floats. The toes fan out from (27, -10, -6), the very point where the leg ends.
    /// </summary>
    static Hat FrogHat() => Covering(
        Spun("M0 0 H22.5 C25 -10 14 -17 0 -17", Leaf), Band(22.4f, 1.7f, Lime),
        Of(Orb(7.4f, Leaf), Fittings.Goggle(0.054f).To(0, 0.4f, -3.6f)).To(11.5f, 18, -8).Mirrored(),
        Cord(0.7f, Ink, (-10, 8.5f, -18.7f), (-5, 6, -21.8f), (0, 5.3f, -22.5f), (5, 6, -21.8f), (10, 8.5f, -18.7f)),
        Stud(2.6f, Pink).Turned(15, -38, 0).To(14, 6, -17.2f).Mirrored(),
        Of(Horn(3, 2, Leaf, (21, 2, -4), (26, -4, -5), (27, -10, -6)), Fan(3, 42, _ => Blob(1.5f, 3.4f, 1.5f, Lime).To(0, -3)).To(27, -10, -6)).Mirrored());

    /// <summary>
    /// The upper spots tilt 60 degrees against 36 for the lower ones, because the cap flattens
    /// towards its top. Five spots stand 72 degrees apart, so turning their ring by 36 moves it
    /// half a step round.
    /// </summary>
    static Hat ToadstoolHat() => Brimmed(
        Blob(29, 2.6f, 29, Cream).To(0, 2), Spun("M0 -2 H29 A30 21 0 0 0 0 -23", Cherry).Shiny(0.5f),
        Circlet(8, 26.2f, _ => Blob(4, 3.6f, 1.2f, White).Turned(36, 0, 0)).To(0, 9.5f),
        Circlet(5, 16.5f, _ => Blob(4.4f, 4, 1.2f, White).Turned(60, 0, 0)).To(0, 18.4f).Turned(0, 36, 0));

    /// <summary>
    /// The bow runs from (27, 2, -5) at t = 0 over (0, 24, -10) to (-27, 2, -5) at t = 1. The cups
    /// are mirrored but the microphone is not, so it stays on one side. Pinned leaves the tuft
    /// showing, so hiding it under the bow has to be asked for.
    /// </summary>
    static Hat Headphones() => Pinned(
        Tube(t => new Vector3(27 * float.CosPi(t), 2 + 22 * float.SinPi(t), -5 - 5 * float.SinPi(t)) * Cm, _ => 0.02f, 24).Paint(Teal).Shiny(),
        Of(Band(7, 3.2f, White), Spun("M0 0 H8.8 Q9 -6 0 -6.5", Teal).Shiny().To(0, 1.5f), Band(5.2f, 0.9f, Sun).To(0, 7)).Leant(90).Turned(0, 18, 0)
            .To(25.5f, 0, -4).Mirrored(),
        Cord(0.7f, Jet, (29, -6, -8), (24, -13, -16), (14, -13, -20.5f)), Blob(2.6f, 2, 2, Sun).To(13, -13, -21)) with
    {
        HidesTuft = true,
    };

    /// <summary>
    /// The cone is built around its own middle, so lifting it by half its height, 11.5, stands it
    /// on zero. The gold thread makes five turns, as SinPi(10 * t) covers 10 half turns, and its
    /// radius shrinks from 4 to 0 to follow the cone. Its 60 steps give 12 to a turn; fewer would
    /// show corners.
    /// </summary>
    static Hat UnicornHorn() => Perched(
        Of(Cone(4.4f * Cm, 0.004f, 23 * Cm).To(0, 11.5f).Paint(Cream),
            Tube(t => new Vector3(4 * (1 - t) * float.SinPi(10 * t), 23 * t, 4 * (1 - t) * float.CosPi(10 * t)) * Cm,
            t => (1.3f - 0.8f * t) * Cm, 60).Paint(Sun)).Shiny(1).Turned(-10, 0, 0).To(0, 20, -10),
        Fan(6, 27, i => Plume(17, 3.8f, Rainbow[i].Lighter(0.25f), (i - 2.5f) * 0.16f)).To(0, 19, -2),
        Many(3, i => Bloom(i == 1 ? 4.4f : 3.8f, i == 1 ? Pink : White).Turned(30, 0, 0).To((i - 1) * 7, i == 1 ? 18.8f : 18, -14.6f + Math.Abs(i - 1)))) with
    {
        EarsAside = 12,
    };

    /// <summary>
    /// Heights build on each other: the tiers stand at 1.5 and 9, and the candles at 17, so a
    /// change to one tier moves what is above it. The ears go 42 aside instead of 20, as the plate
    /// reaches 18 to each side.
    /// </summary>
    static Hat BirthdayCake() => Perched(Of(
        Spun("M0 0 H15 L18 -1.6 H0", White).Shiny(), Tier(14.5f, Pink, White).To(0, 1.5f), Tier(9.5f, Cocoa, Cream).To(0, 9),
        Circlet(8, 12.4f, _ => Orb(1.7f, Cherry).Shiny()).To(0, 10.6f),
        Many(3, i => Of(Cord(0.9f, Rainbow[i + 2], (0, 0, 0), (0, 6, 0)), Plume(5, 1.6f, Orange).Glowing(0.8f).To(0, 6.8f)).To((i - 1) * 5, 17)))
            .To(0, 21, -1)) with
    {
        EarsAside = 42,
    };

    /// <summary>
    /// One layer of cake with icing 0.4 wider than the sponge. The drips alternate between 1.9 and
    /// 2.9 in size, which closes neatly only for an even count: radius 14.5 gives 18 and 9.5 gives
    /// 12, the fraction being cut off. A radius of 10 would give 13, with two equal drips side by
    /// side.
    /// </summary>
    static Shape Tier(float radius, Colour sponge, Colour icing) =>
    [
        Fittings.Drum(radius * Cm, 7 * Cm).Paint(sponge), Fittings.Drum((radius + 0.4f) * Cm, 2 * Cm, 6 * Cm).Paint(icing),
        Circlet((int)(radius * 1.3f), radius - 0.2f, i => Blob(2.3f, 1.9f + i % 2, 0.9f, icing)).To(0, 6),
    ];

    /// <summary>
    /// Twelve lamps run through six colours twice, so the ring closes without a repeated neighbour.
    /// The lamps sit at radius 32.6, just outside the plum band at 32.
    /// </summary>
    static Hat FlyingSaucer() => Snug(
        Spun("M0 0 H20 Q24 -4 32 -6 Q33.5 -7.5 32 -9 Q22 -14 0 -15", Silver).Shiny(1), Band(32, 1.2f, Plum).To(0, 7.5f), Band(11.5f, 1.8f, Plum).To(0, 14.5f),
        Circlet(12, 32.6f, i => Orb(2.1f, Rainbow[i % 6]).Glowing(0.6f)).To(0, 7.5f), Blob(10, 9.5f, 10, Lime).To(0, 21),
        Fittings.Goggle(0.04f).To(0, 24.5f, -7.6f),
        Fittings.Smile(0.06f).To(0, 19.6f, -10.2f), Of(Cord(0.6f, Lime, (4, 28, 0), (6, 33, 0), (9, 35, 0)), Orb(1.9f, Berry).To(9, 35)).Mirrored());

    /// <summary>
    /// The antler starts at (8, 20), which lies on the arc of HeadBand, and the two side branches
    /// begin inside the main stem to hide their ends. The whole right side is mirrored in one go,
    /// leaving the band out.
    /// </summary>
    static Hat Antlers() => Pinned(HeadBand(Cherry), Of(
        Horn(2.4f, 1.7f, Cocoa, (8, 20, -8), (11, 30, -8), (17, 38, -8), (18, 46, -8)), Horn(1.9f, 1.5f, Cocoa, (10.5f, 29, -8), (6, 34, -8), (5, 39, -8)),
        Horn(1.9f, 1.5f, Cocoa, (14, 35, -8), (21, 35, -8), (26, 39, -8)), Plume(7.5f, 2.3f, Leaf).Leant(80).To(1, 20, -12.5f),
        Orb(1.7f, Cherry).Shiny().To(1.4f, 20, -14)).Mirrored()) with
    {
        EarsAside = 28,
        HidesTuft = true,
    };

    /// <summary>
    /// Each feeler is a spring of five turns with radius 1.3, around a line from (7, 20) to (13,
    /// 36); the t * t makes it curve outwards as it rises. The bee at (13, 39) reaches down to 35
    /// and so covers the end of the spring.
    /// </summary>
    static Hat BeeFeelers() => Pinned(HeadBand(Sun), Of(
        Tube(t => new Vector3(7 + 6 * t * t + 1.3f * float.SinPi(10 * t), 20 + 16 * t, -9 + 1.3f * float.CosPi(10 * t)) * Cm, _ => 0.0055f, 50).Paint(Jet),
        Of(Blob(5.2f, 4, 4, Sun), Many(2, i => Band(3.5f, 0.75f, Jet).Leant(90).To(i * 2.8f - 0.4f, 0)), Stud(0.7f, Ink).To(-3, 0.6f, -3.1f),
            Fan(2, 50, _ => Blob(1.8f, 3, 0.6f, White).To(0, 3)).To(0, 3)).To(13, 39, -9)).Mirrored()) with
    {
        EarsAside = 16,
    };

    /// <summary>
    /// An arc from ear to ear, 23 to each side and 21.3 high at the middle, all at a depth of -8.5.
    /// Whatever is fixed to it must start on that arc, for example at height 20 when 8 to the side.
    /// </summary>
    static Shape HeadBand(Colour colour) =>
        Tube(t => new Vector3(23 * float.CosPi(t), 1.5f + 19.8f * float.SinPi(t), -8.5f) * Cm, _ => 0.015f, 24).Paint(colour);

    /// <summary>
    /// Turned by 45 degrees, the board points a corner forward and reaches about 42 / 1.414 = 29.7.
    /// The tassel's cord passes over that edge near (19, 1, -12) and then drops. Board, cord and
    /// tassel are tilted in one group, so they stay joined.
    /// </summary>
    static Hat GraduationCap() => Snug(
        Spun("M0 0 H21 L19 -11 H0", Navy), Band(21, 0.8f, Sun).To(0, 1), Of(
            Slab(42, 1.8f, 42, Navy, 0.8f).Turned(0, 45, 0), Orb(2, Sun).To(0, 1.2f),
            Cord(0.6f, Sun, (0, 1.4f, 0), (12, 1.6f, -8), (19, 1, -12), (20, -6, -13)),
            Spun("M0 0 H2.6 L1.2 -6 Q2.4 -8.5 0 -9", Sun).To(20, -14, -13)).Turned(-20, 0, 0).To(0, 15.5f));

    /// <summary>
    /// The cone stands upside down in the scoop. Its waffle rings shrink by 1.8 for every 4.4 of
    /// height, from 8.4 to 3, which matches the slope of the cone. The upright lines use a circlet
    /// of radius 0, since each cord already carries its own distance from the axis.
    /// </summary>
    static Hat IceCreamHat() => Perched(
        Of(Blob(13.5f, 9, 12.5f, Mint).To(0, 3), Circlet(10, 12.5f, i => Blob(4.2f, 3.2f + i % 3 * 0.9f, 3, Mint)).Scaled(1, 1, 0.9f).To(0, -1.6f),
            Circlet(9, 11.4f, i => Blob(0.6f, 1.4f, 0.6f, Rainbow[i % 6]).Leant(i * 50)).To(0, 7), Orb(2.8f, Cherry).Shiny().To(-8, 11.5f, -4), Of(
                Cone(8.6f * Cm, 0.006f, 20 * Cm).Paint(Wood).To(0, 10),
                Many(4, i => Band(8.4f - i * 1.8f, i == 0 ? 1.2f : 0.45f, Fittings.Bark).To(0, 0.6f + i * 4.4f)),
                Circlet(8, 0, _ => Cord(0.4f, Fittings.Bark, (0, 0, -8.5f), (0, 19, -0.8f)))).Leant(16).To(2, 9)).To(0, 20.5f, -2)) with
    {
        EarsAside = 34,
    };

    /// <summary>
    /// For the grapes i % 3 is the column and i / 3, a whole division, the row: grape 5 is in
    /// column 2 of row 1, at (22.6, 10.2). Every other grape comes 2 further forward, which makes
    /// the bunch look full.
    /// </summary>
    static Hat FruitHat() => Snug(
        Dome(Coral), Many(2, i => Band(20.5f, 2.8f, i == 0 ? Teal : Sun).Leant(i * 10 - 5).To(0, 2.6f)), Blob(7, 9, 7, Sun).To(0, 21, 2),
        Fan(5, 24, i => Plume(12, 2.2f, Leaf, (i - 2) * 0.2f)).To(0, 28, 2), Orb(5.6f, Cherry).Shiny().To(-6, 13, -15), Orb(5.2f, Orange).To(5, 13.5f, -15),
        Plume(5, 1.5f, Leaf, 0.4f).To(-6, 18, -16),
        Many(9, i => Orb(2.6f, Plum).Shiny().To(15 + i % 3 * 3.2f + i / 3 * 1.2f, 16 - i / 3 * 3.8f - i % 3, -11 - i % 2 * 2)),
        Fan(2, 24, _ => Plume(19, 2.9f, 0xFFE566, -0.5f).Scaled(1, 1, 2.2f)).Leant(-12).To(-13, 9, -7));

    /// <summary>
    /// The tail starts inside the dome with radius 15, so no seam shows, and narrows to 1.6 at (32,
    /// 0, -12). The pompom hangs 3 lower and, with its size of 4.8, swallows the tip.
    /// </summary>
    static Hat Nightcap() => Snug(
        Dome(Sky), Horn(15, 1.6f, Sky, (0, 7, 0), (8, 17, -1), (22, 19, -4), (31, 10, -9), (32, 0, -12)), Band(21, 2.8f, White).Shiny(0).To(0, 1),
        Pompom(4.8f, White).To(32, -3, -12),
        Starlet(3.4f, Sun).Turned(30, 20, 0).To(-8, 9, -16), Starlet(3, Sun).Turned(20, 0, 0).To(5, 16, -13), Starlet(2.6f, Sun).To(19, 19.5f, -12.2f));

    /// <summary>
    /// The seven points shrink from a scale of 1.5 in the middle to 0.78 at the ends and spread
    /// over 81 degrees to each side. Each is moved to the front before its last turn, which
    /// therefore carries it round the head; turned first, it would only spin in place.
    /// </summary>
    static Hat Tiara() => Perched(Of(
        Band(13.5f, 1.1f, Silver), Many(7, i => Of(
            Cut(Drop(0, -4.6f, 5) - Drop(0, -4, 2.8f), Silver), Orb(1.3f, White).To(0, 10), Stud(1.7f, i % 2 == 0 ? Sky : Berry).Glowing(0.3f).To(0, 3.4f))
            .Scaled(1.5f - Math.Abs(i - 3) * 0.24f).Turned(-12, 0, 0).To(0, 0, -13.5f).Turned(0, (i - 3) * 27, 0)),
        Cut(Heart(0, 0, 3.6f), Berry, 2.4f).To(0, 2.4f, -15.4f)).Shiny(1).Scaled(1, 1, 0.92f).To(0, 19, -1)) with
    {
        EarsAside = 14,
    };

    /// <summary>
    /// Each ring of twigs tilts towards a side 137 degrees on from the last, so none of the eight
    /// tilts the same way. They widen from 10.6 to 12.7 as they rise, giving the nest its bowl.
    /// </summary>
    static Hat BirdsNest() => Perched(Of(
        Blob(11.5f, 4, 11, Cocoa).To(0, 1), Many(8,
            i => Band(10.6f + i * 0.3f, 0.95f, i % 2 == 0 ? Wood : Fittings.Bark).Turned(9, i * 137, 0).To(0, i * 0.65f)),
        Circlet(6, 12, i => Cord(0.45f, Wood, (0, 0, 0), (6, 2 + i % 2 * 2, -2))).To(0, 3), Blob(2.9f, 3.8f, 2.9f, Mint).Leant(18).To(7.5f, 7.6f, -4), Of(
            Blob(6, 5.4f, 5.6f, Sun), Orb(5.2f, Sun).To(0, 7, -1), Blob(1.8f, 1.1f, 2.2f, Orange).To(0, 6.2f, -6.2f),
            Fittings.Eyes(0.046f, 0.009f).To(0, 8.2f, -5.6f),
            Plume(7, 2.2f, Sun).Leant(55).To(4, 1).Mirrored(), Fan(3, 28, _ => Plume(3.6f, 0.8f, Orange)).To(0, 11.6f)).To(-2, 8)).To(0, 21, -1)) with
    {
        EarsAside = 30,
    };
}
