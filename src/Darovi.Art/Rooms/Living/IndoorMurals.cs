/*
 * Paints the walls behind three indoor settings. Each drawing works from back to front, so the
 * order of the calls decides what hides what: backdrop first, then panelling and openings, then
 * ornaments, with the skirting last. Heights are negative, with 0 at the floor and x = 0 in the
 * middle. Home and Courtroom share Wainscot for their lower panelling.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Mural;

namespace Darovi.Art;

/// <summary>The living room's backdrops that have a roof.</summary>
static class IndoorMurals
{
    public static readonly Drawing Home = Of(p =>
    {
        p.Backdrop(Mint, 0xC4F1E0);
        p.Row(0, 48, i =>
        {
            p.Fill(Rect(0, -350, 24, 700), White.Alpha(0.15f));
            // Odd rows start 24 higher, half the step of 48, which staggers the dots. Any that
            // fall below the wainscot's top are covered by it afterwards.
            for (int y = 150 + i % 2 * 24; y < Dots; y += 48) p.Fill(Circle(24, -y, 3.2f), White.Alpha(0.6f));
        });
        Wainscot(p, -146, 0xFFF3E0, White);

        // These are the shadows of the two pictures and the bookshelf in IndoorExtras.Home, at 440
        // units to one unit of the room: a picture at (-0.42, 0.585) gives (-185, -257). Move a
        // thing there and its shadow here must move too.
        p.Shadow(Rect(-185, -257, 68, 68) + Rect(207, -427, 68, 68) + Rect(-220, -316, 104, 14), 6, 5, 0.24f);

        // One figure serves as shadow, clip and frame, so they stay aligned. The clip must end
        // before the frame is stroked, or the outer half of its 14 wide line would be cut off.
        var window = Archway(0, -305, 190, 215);
        p.Shadow(window.Thick(20), 7, 6, 0.22f);
        using (p.Clip(window))
        {
            p.Fill(window, Brush.Down(Sky, 0xDDF5FF));
            p.Glow(46, -462, 40, 0xFFF2A8);
            p.Fill(Circle(46, -462, 18), 0xFFE066);
            p.Puff(-46, -452, 30);
            p.Fill(Oval(-60, -300, 100, 60), 0x9BE08A);
            p.Fill(Oval(76, -292, 100, 58), 0x6CCB7C);
        }
        p.Stroke("M0 -520 V-305 M-95 -415 H95", White, 6);
        p.Stroke(window, White, 14);
        p.Mirrored(() =>
        {
            Figure curtain = "M62 -536 H136 Q138 -440 130 -390 Q142 -340 140 -296 Q118 -286 96 -296 Q98 -350 112 -390 Q66 -440 62 -536Z";
            p.Shadow(curtain, 5, 5, 0.2f);
            p.Fill(curtain, Brush.Across(0xFFB0AC, Coral, 0xFFA8A6, Coral));
            p.Stroke("M88 -528 Q90 -450 118 -394 Q110 -340 112 -298 M114 -528 Q114 -450 124 -394 Q128 -340 126 -298", Cherry.Alpha(0.22f), 3);
            p.Toy(Rect(121, -390, 28, 11, 5), Sun, 0);
        });
        p.Toy(Rect(0, -538, 296, 9, 4) + Circle(150, -538, 9).Mirrored(), Wood, 0);
        p.Skirting(White);
    });

    public static readonly Drawing Courtroom = Of(p =>
    {
        p.Backdrop(0xF3D9AE, 0xFCEBCB);
        p.Row(-430, 130, _ => p.Stroke(Rect(0, 0, 104, 300, 10), 0xE8C795, 4));
        p.Fill(Band(-640, -590), Brush.Down(Cocoa, 0xC58A58));
        Wainscot(p, -250, 0xD39A62, 0xB97B4C);
        var niche = Archway(0, -150, 290, 420);
        p.Rimmed(niche, Brush.Down(0x2E8F8C, 0x62BDAE), 0xC58A58, 12);
        using (p.Clip(niche))
            p.Mirrored(() => p.Fill("M0 -575 H150 V-300 Q110 -330 118 -420 Q100 -520 0 -545Z", Brush.Across(Cherry, 0xC9365A, Cherry, 0xC9365A)));

        p.Glow(0, -445, 100, Cream.Alpha(0.45f));
        p.Mirrored(() =>
        {
            p.Stroke("M0 -484 Q30 -494 56 -478 L38 -432 M56 -478 L74 -432", Sun, 4);
            p.Toy("M31 -432 H81 A25 17 0 0 1 31 -432Z", Sun, 0);
        });
        p.Toy(Rect(0, -446, 9, 100, 4) + Circle(0, -498, 10) + Rect(0, -394, 62, 12, 6), Sun, 0);

        // Painted after the niche, whose foot is at -150, so the bench, 200 high, hides the lower
        // edge. The ledge below overlaps the bench's top.
        p.Toy(Rect(0, -100, 330, 200), 0xC58A58, 0, 0);
        foreach (int x in new[] { -106, 0, 106 }) p.Rimmed(Rect(x, -100, 80, 130, 8), 0xDBA56E, Cocoa.Alpha(0.5f), 3);
        p.Toy(Rect(0, -204, 360, 22, 8), 0xB97B4C, 0, 0.2f);
        p.Skirting(0xB97B4C);
    });

    public static readonly Drawing Circus = Of(p =>
    {
        p.Backdrop(0xFFF1DE, 0xFFE2C0);
        // Tapering tent stripes, 20 wide at the top and 62 at the floor. Stepping by 2 leaves gaps
        // of the same width: i = 1 covers 10 to 30 at the top, and the ground shows from -10 to
        // 10.
        for (int i = -9; i <= 9; i += 2) p.Fill(Through([new(i * 20 - 10, -700), new(i * 20 + 10, -700), new(i * 62 + 31, 0), new(i * 62 - 31, 0)]), 0xFF8F8A);
        var entrance = Archway(0, 0, 330, 440);
        p.Rimmed(entrance, Brush.Down(0x274690, 0x3F7FD8), Sun, 16);
        using (p.Clip(entrance)) p.Speckle(60, -430, -60, Star(0, 0, 8), Cream.Alpha(0.6f));
        for (int i = -7; i <= 7; i++)
        {
            // The bulbs sit 14 degrees apart, from -98 to 98, around the centre of the entrance's
            // arch: 440 - 165 = 275 up. The radius is half the width, 165, plus 8, half of the
            // rim's 16, so a change to the entrance needs new numbers here.
            var at = new Vector2(0, -275) + Towards(i * 14) * 173;
            p.Glow(at.X, at.Y, 15, White);
            p.Fill(Circle(at.X, at.Y, 5), White);
        }
        p.Mirrored(() => p.Fill("M300 -620 L320 -590 L110 0 H-130Z", Brush.Down(White.Alpha(0.55f), White.Alpha(0))));
        p.Shadow(Star(0, -474, 52));
        p.Toy(Star(0, -474, 52), Sun, 2);
        p.Row(-585, 70, i => p.Rimmed(Rect(0, -70, 66, 200, 33), i % 2 == 0 ? Cherry : White, Sun, 3));
        p.Fill(Band(-84), Brush.Down(Cherry, Cherry.Darker()));
        p.Row(-44, 76, _ => p.Fill(Star(0, 0, 22), Cream));
        p.Fill(Band(-98, -80), Brush.Down(Sun.Lighter(), Sun, Orange));
        p.Skirting(Sun);
    });

    /// <summary>
    /// The top is a negative height and must lie above -62 units from the floor, since each panel
    /// is -top - 62 tall: 84 for -146, 188 for -250. Centred at half the height, a panel leaves 31
    /// free above and below. The rail comes last and covers the start of its own shadow.
    /// </summary>
    static void Wainscot(Painter p, float top, Colour panel, Colour rail)
    {
        p.Fill(Band(top), panel);
        p.Row(top / 2, 78, _ => p.Rimmed(Rect(0, 0, 58, -top - 62, 6), Brush.Down(panel.Mix(Cocoa, 0.1f), panel.Lighter(0.1f)), Cocoa.Alpha(0.16f), 3));
        p.Fill(Band(top, top + 22), Brush.Down(Cocoa.Alpha(0.35f), Cocoa.Alpha(0)));
        p.Fill(Band(top - 7, top + 7), Brush.Down(rail.Lighter(), rail));
    }
}
