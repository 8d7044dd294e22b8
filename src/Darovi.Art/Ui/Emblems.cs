/*
 * Builds each reward picture as a Drawing whose delegate paints from back to front, so the order
 * of calls decides what covers what. Coordinates start at the centre of the square, with y growing
 * downwards. Emblem sets the shared canvas, while CoinStack, ChestBox, ChestBands and ChestLock
 * paint parts that a picture assembles. Finished drawings are reused too: Coin is placed at a
 * smaller scale in the pile, the bag and the open chest, so a change to it shows in all of them.
 * All makes a new list on each read and is kept by hand, so a new emblem has to be added there as
 * well.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>Full-colour toys, 120 dots square, that every screen shares. This file holds the rewards.</summary>
public static partial class Emblems
{
    const int Gold = 0xFFC93C, PaleGold = 0xFFE98A, Amber = 0xF5A01E, Timber = 0xC47A45, China = 0xFBFAFF;

    /// <summary>A gold coin.</summary>
    public static readonly Drawing Coin = Emblem(p =>
    {
        // The amber disc sits lower and further right than the gold one, so it shows only as a
        // crescent: its right edge is at 54 against 50, its bottom at 55 against 49. That reads as
        // the coin's thickness.
        p.Solid(Circle(2, 3, 52), Amber);
        p.Solid(Circle(-1, -2, 51), Gold);
        // The rim runs from dark to light while light falls from above, which makes the middle
        // look sunken.
        p.Rimmed(Circle(-1, -2, 38), Brush.Down(Amber, 0xFFC23A), Brush.Down(0xDB8412, 0xFFF3B0), 2.5f);
        // The type name is needed because this class has its own Star, a Drawing, which hides the
        // imported method. The dark star is larger and lower than the pale one painted next, and
        // so becomes its shadow.
        p.Fill(Figure.Star(0, 2, 33), 0xDB8412);
        p.Rimmed(Figure.Star(-1, -1, 31), Brush.Down(White, PaleGold, 0xFFDB5C), 0xE8981C, 1);
        // Radius 45.5 lies between the sunken middle at 38 and the coin's edge at 51, so the shine
        // stays on the raised border, at the upper left.
        p.Streak(Arc(-1, -2, 45.5f, 195, 55));
    });

    /// <summary>A pile of coins.</summary>
    public static readonly Drawing CoinPile = Emblem(p =>
    {
        // The tall stack goes first because the two shorter ones stand lower, and therefore
        // nearer, and must overlap it. The upright coin comes after all three to lean in front.
        CoinStack(p, 2, 24, 7);
        CoinStack(p, -31, 38, 4);
        CoinStack(p, 32, 34, 3);
        p.Place(Coin, 9, 31, 0.46f, 10);
        p.Twinkle(-38, -26, 11);
        p.Twinkle(40, -16, 8);
    });

    /// <summary>A bag of coins.</summary>
    public static readonly Drawing CoinBag = Emblem(p =>
    {
        p.Solid("M-14 -24 L-28 -46 Q-20 -56 -10 -48 Q0 -58 10 -48 Q20 -56 28 -46 L14 -24Z", 0xE0A064);
        // The body starts at y -28 and the neck ends at -24, so the body covers the seam by 4
        // dots. Both need the same colour to look like one cloth.
        p.Solid("M-14 -28 C-34 -14 -50 8 -48 30 C-46 50 -24 54 0 54 C24 54 46 50 48 30 C50 8 34 -14 14 -28Z", 0xE0A064);
        p.Tube("M12 -26 Q28 -26 34 -14", Cherry, 5);
        // Painted after the loose ribbon end, so that the band hides where that end begins.
        p.Tube("M-16 -27 Q0 -22 16 -27", Cherry, 8);
        p.Place(Coin, 0, 18, 0.48f);
        p.Streak("M-24 -8 Q-36 4 -38 18");
    });

    /// <summary>A gold star.</summary>
    public static readonly Drawing Star = Emblem(p =>
    {
        // The outline of width 6 adds 3 dots all round and blunts the points. With the centre at y
        // 4 the top point goes from -54 to about -57, still inside the canvas edge at -60.
        p.Solid(Figure.Star(0, 4, 58, waist: 0.56f).Thick(6) + Figure.Star(0, 4, 58, waist: 0.56f), Gold);
        p.Fill(Figure.Star(-1, 2, 34), Brush.Soft(0xFFF0A0, 5));
        p.Glint(-13, -15, 9);
    });

    /// <summary>A heart.</summary>
    public static readonly Drawing Heart = Emblem(p =>
    {
        p.Solid(Figure.Heart(0, 1, 55), 0xFF5578);
        p.Glint(-30, -24, 13);
    });

    /// <summary>A closed treasure chest.</summary>
    public static readonly Drawing Chest = Emblem(p =>
    {
        ChestBox(p);
        // The lid ends at y 6, exactly where the box begins, so the closed chest has no gap. Its
        // planks run to 54, a little past the lid's 53, to reach both sides.
        p.Solid("M-53 6 V-10 Q-53 -40 -26 -40 H26 Q53 -40 53 -10 V6Z", Timber, () => ChestBands(p, "M-54 -11 H54 M-54 -27 H54"));
        // The bar spans y 0 to 10 and covers the join at 6. The lock has to follow it, since its
        // plate starts at y 1 and lies across the bar.
        p.Solid(Rect(0, 5, 110, 10, 4), Gold);
        p.Streak("M-20 -34 H12", 3.5f);
        ChestLock(p);
    });

    /// <summary>An open treasure chest, full of gold.</summary>
    public static readonly Drawing ChestOpen = Emblem(p =>
    {
        p.Solid("M-46 4 L-52 -36 Q-52 -54 -30 -54 H30 Q52 -54 52 -36 L46 4Z", Gold);
        p.Fill("M-39 4 L-44 -35 Q-44 -46 -29 -46 H29 Q44 -46 44 -35 L39 4Z", Brush.Down(0x7A4030, 0xC47A45, PaleGold));
        // The coins are listed from the highest to the lowest, so nearer ones overlap those
        // behind. The last argument turns each by twice its x: the coin at -34 by -68, the middle
        // one not at all.
        foreach (var (x, y) in new[] { (0, -20), (-18, -12), (19, -12), (-34, -1), (34, -1), (-11, 0), (12, 1) }) p.Place(Coin, x, y, 0.27f, x * 2);
        // Painted after the coins to hide their lower parts: at scale 0.27 a coin is about 14 dots
        // in radius, so one at y -1 reaches 13, well below the box's top at 6.
        ChestBox(p);
        p.Solid(Rect(0, 8, 110, 10, 4), Gold);
        ChestLock(p);
        p.Twinkle(-28, -32, 10);
        p.Twinkle(27, -33, 7);
    });

    /// <summary>A wrapped gift.</summary>
    public static readonly Drawing Gift = Emblem(p =>
    {
        p.Solid(Rect(0, 22, 84, 64, 9), 0xFF6F9C, () =>
        {
            // The dots come before the ribbon, which covers those that land in the middle.
            p.Sprinkle(0, 24, 50, 34, 16, _ => p.Fill(Circle(0, 0, 3.5f), White.Alpha(0.65f)));
            p.Fill(Rect(0, 22, 20, 64), Gold);
            // This is the lid's own rectangle without its rounding, so the shadow falls just under
            // the lid. Move or resize the two together.
            p.Shadow(Rect(0, -10, 98, 24));
        });
        // Only the right half of the bow is described; its loops end at y -22, the top of the lid,
        // and the knot painted last covers the point where they meet.
        p.Mirrored(() =>
        {
            p.Solid("M0 -22 C8 -56 42 -62 40 -38 C38 -22 16 -20 0 -22Z", Gold);
            p.Fill("M8 -25 C16 -42 30 -44 28 -34 C26 -28 16 -26 8 -25Z", 0xDB8412);
        });
        // The ribbon is 22 wide here and 20 on the box, which makes the lid seem to stand out.
        p.Solid(Rect(0, -10, 98, 24, 8), 0xFF86AC, () => p.Fill(Rect(0, -10, 22, 24), Gold));
        p.Ball(0, -27, 10, Gold);
    });

    /// <summary>A padlock, for something still locked.</summary>
    public static readonly Drawing Padlock = Emblem(p =>
    {
        // The shackle's legs run down to y 0, while the body starts at -11 and is painted later,
        // so their ends vanish inside it.
        p.Tube("M-24 0 V-24 A24 24 0 0 1 24 -24 V0", 0xD5DAEE, 14);
        p.Streak(Arc(0, -24, 25, 200, 60), 3.5f);
        p.Solid(Rect(0, 22, 88, 66, 17), Gold);
        p.Rimmed(Circle(0, 15, 9) + "M-4 18 H4 L7 38 H-7Z", Ink, Brush.Down(Amber, PaleGold), 2);
        p.Glint(-27, 1, 8);
    });

    /// <summary>A trophy.</summary>
    public static readonly Drawing Trophy = Emblem(p =>
    {
        // The handles go first because their ends lie within the cup's outline, and the cup then
        // hides them.
        p.Mirrored(() => p.Tube("M28 -38 H49 C51 -14 38 -6 22 -4", Amber, 8));
        // The stem begins at y 8, behind a cup that reaches 16, and ends at 36, just under the top
        // of the base at 34.5. Both joins are covered by what is painted next.
        p.Solid("M-7 8 H7 Q7 28 20 36 H-20 Q-7 28 -7 8Z", Amber);
        p.Solid("M-34 -48 H34 C36 -4 20 16 0 16 C-20 16 -36 -4 -34 -48Z", Gold);
        p.Solid(Rect(0, -49, 76, 11, 5.5f), PaleGold);
        p.Solid(Rect(0, 45, 62, 21, 6), DeepFur);
        p.Fill(Rect(0, 45, 28, 8, 3), PaleGold);
        p.Rimmed(Figure.Star(0, -18, 18), Brush.Down(White, PaleGold), Amber, 1.2f);
        p.Streak("M-25 -36 Q-25 -14 -18 -3");
    });

    /// <summary>Every emblem with its name, for contact sheets.</summary>
    public static IReadOnlyList<(string Name, Drawing Art)> All =>
    [
        ("Coin", Coin), ("CoinPile", CoinPile), ("CoinBag", CoinBag), ("Star", Star), ("Heart", Heart), ("Chest", Chest), ("ChestOpen", ChestOpen),
        ("Gift", Gift), ("Padlock", Padlock), ("Trophy", Trophy), ("Sleep potion", Potions[0]), ("Hunger potion", Potions[1]),
        ("Health potion", Potions[2]), ("Size potion", Potions[3]), ("Carrot", Carrot), ("Apple", Apple), ("Thermometer", Thermometer),
        ("Toilet", Toilet), ("Tooth", Tooth), ("Sponge", Sponge), ("SleepyMoon", SleepyMoon), ("Microphone", Microphone), ("Bell", Bell),
        ("Speaker", Speaker), ("Clapperboard", Clapperboard), ("Envelope", Envelope), ("Mailbox", Mailbox), ("Cloud", Cloud), ("Gamepad", Gamepad),
        ("Rock", Rock), ("Paper", Paper), ("Scissors", Scissors), ("PointingHand", PointingHand),
    ];

    /// <summary>
    /// The one canvas size lets any emblem stand in for another at the same scale. Shapes should
    /// keep within -60 to 60 on both axes.
    /// </summary>
    static Drawing Emblem(Action<Painter> paint) => new(120, 120, paint);

    /// <summary>
    /// Paints coins from the bottom up, 10 dots apart, so each covers the back of the one below.
    /// With bottom 24 and 7 coins the centres run from 24 up to -36; with 0 coins nothing is
    /// painted. The shift ends with each coin's using block, so the small sideways offsets from
    /// Chance do not add up along the stack.
    /// </summary>
    static void CoinStack(Painter p, float x, float bottom, int coins)
    {
        for (int i = 0; i < coins; i++)
            using (p.At(x + p.Chance.Spread(2), bottom - i * 10))
            {
                // The edge is flat on top at y -4. The oval that follows has the same centre line
                // and the same radii, 23 and 9, and turns that straight cut into a round face.
                p.Rimmed("M-23 -4 V4 A23 9 0 0 0 23 4 V-4Z", Brush.Across(Amber, PaleGold, Amber, 0xDB8412), 0xB0661A, 1);
                p.Rimmed(Oval(0, -4, 23, 9), Brush.Down(Gold, PaleGold), 0xC97A18, 0.8f);
                p.Fill(Oval(0, -4, 15, 5), Brush.Down(Amber, Gold));
            }
    }

    /// <summary>
    /// Both chests call this, so their lids and bars depend on its top edge at y 6. The open chest
    /// calls it later than the closed one, to put the box in front of the gold.
    /// </summary>
    static void ChestBox(Painter p) => p.Solid("M-51 6 H51 L48 44 Q47 52 39 52 H-39 Q-47 52 -48 44Z", Timber, () => ChestBands(p, "M-52 24 H52 M-52 38 H52"));

    /// <summary>
    /// Used as the inner painting of a Solid shape, for box and lid alike, so the gold bands line
    /// up at x 27 to 39 on either side. They are 120 tall to cross whichever part is being painted,
    /// and rely on Solid to hold them within its shape.
    /// </summary>
    static void ChestBands(Painter p, Figure planks)
    {
        p.Stroke(planks, 0x96552F, 2);
        p.Rimmed(Rect(33, 0, 12, 120).Mirrored(), Gold, 0xB0661A, 1);
    }

    /// <summary>
    /// Goes after the bar in both chests. The round hole ends at y 16.5 and the slot begins at 13,
    /// so the two join into one keyhole.
    /// </summary>
    static void ChestLock(Painter p)
    {
        p.Solid(Rect(0, 15, 25, 28, 9), PaleGold);
        p.Fill(Circle(0, 12, 4.5f) + Rect(0, 18, 4, 10, 2), Ink);
    }
}
