/*
 * Paints a face over a head that is already there, choosing brows, eyes and mouth by separate
 * switches on the mood. Eyes and brows are drawn for one side only, and Paint repeats them in a
 * flipped space for the other, then adds the mouth and the nose. A mood that a switch doesn't name
 * falls to its default, so a new one gets open eyes, plain brows and a closed smile until it is
 * given cases. Open eyes and open mouths clip what is inside them, which lets pupils, lids, tongue
 * and teeth be drawn oversized.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The expressions of the flat zoz.</summary>
public enum FlatMood
{
    /// <summary>A smile with the mouth open.</summary>
    Happy,
    /// <summary>Lids lowered to a slant, and a lopsided grin.</summary>
    Determined,
    /// <summary>Small eyes and a round open mouth.</summary>
    Surprised,
    /// <summary>Spiral eyes and a wobbly mouth.</summary>
    Dizzy,
    /// <summary>Eyes shut and a small round mouth.</summary>
    Asleep,
    /// <summary>Eyes screwed up with joy and a big open mouth.</summary>
    Cheering,
    /// <summary>Lids and brows that droop.</summary>
    Sad,
    /// <summary>A closed smile.</summary>
    Smiling,
    /// <summary>Eyes shut for a moment.</summary>
    Blinking,
}

/// <summary>Paints the flat zoz's eyes, brows, nose and mouth, around the centre of its head.</summary>
static class FlatFace
{
    const float EyeX = 39, EyeY = -6, Pen = 3.6f;

    static readonly Colour Brow = 0x7450C4, Throat = 0x8C2450, Tongue = 0xFF7C97;
    static readonly Figure EyeWhite = Oval(EyeX, EyeY, 24, 28);

    public static void Paint(Painter p, FlatMood mood, Vector2 glance)
    {
        // The side is passed on as well as used for the flip, because the glance and the
        // highlights must not be mirrored and need it to cancel the flip.
        foreach (int side in (int[])[1, -1])
            using (p.Stretch(side, 1))
            {
                Eye(p, mood, side, glance);
                p.Stroke(BrowOf(mood), Brow, 4.6f);
            }
        Mouth(p, mood);
        p.Toy("M-11 14 C-11 7 11 7 11 14 C11 19 4 24 0 24 C-4 24 -11 19 -11 14Z", Berry, rim: 0, gloss: 0.9f);
    }

    static Figure BrowOf(FlatMood mood) => mood switch
    {
        FlatMood.Determined => "M24 -38 Q38 -47 54 -48",
        FlatMood.Surprised or FlatMood.Cheering => "M29 -57 Q41 -66 53 -56",
        FlatMood.Sad or FlatMood.Dizzy => "M27 -56 Q40 -54 53 -45",
        _ => "M30 -52 Q41 -58 52 -51",
    };

    static void Eye(Painter p, FlatMood mood, int side, Vector2 glance)
    {
        switch (mood)
        {
            case FlatMood.Asleep or FlatMood.Blinking:
                p.Stroke("M19 0 Q39 20 60 -2 M57 2 L66 1", Ink, Pen + 0.6f);
                break;
            case FlatMood.Cheering:
                p.Stroke("M20 4 Q39 -26 59 3 M56 -3 L66 -8", Ink, Pen + 1.8f);
                break;
            case FlatMood.Dizzy:
                p.Rimmed(EyeWhite, White, Ink, 1.6f);
                // The spiral isn't clipped, so its size matters: 44 points, each 20 degrees and
                // 0.44 dots further on, end about 19 dots out, inside the white's half-width of
                // 24.
                p.Stroke(Through(Enumerable.Range(0, 44).Select(i => new Vector2(EyeX, EyeY) + Towards(i * 20) * i * 0.44f), closed: false), Ink, Pen);
                break;
            default:
                OpenEye(p, mood, side, glance);
                break;
        }
    }

    static void OpenEye(Painter p, FlatMood mood, int side, Vector2 glance)
    {
        p.Rimmed(EyeWhite, Brush.Down(0xD9D1EE, White, White), Ink, 1.6f);
        // The lash line reaches beyond the white of the eye, so it has to be drawn before the clip
        // below begins.
        p.Stroke("M17 -17 C24 -39 54 -40 62 -15 M59 -22 Q66 -22 70 -28", Ink, Pen);
        using var inside = p.Clip(EyeWhite);
        // Multiplying by the side makes both eyes look the same way. A glance of 0.8 puts the
        // right iris at 41.8 instead of 37; the left one is drawn at 32.2 and flipped to -32.2,
        // also 4.8 to the right. Surprise shrinks the iris but not the white.
        using (p.At(EyeX - 2 + glance.X * side * 6, EyeY + 1 + glance.Y * 6, mood == FlatMood.Surprised ? 0.68f : 1))
        {
            p.Rimmed(Oval(0, 0, 17, 20.5f), Brush.Down(0x136A8C, 0x22B5C4, 0x8CF2DC), 0x14506B, 1.6f);
            p.Fill(Oval(0, -1, 11.5f, 14), 0x1D1638);
            // The side cancels the flip here too, so the light falls from the left in both eyes.
            p.Fill(Circle(-7 * side, -9, 6.5f), White);
            p.Fill(Circle(7 * side, 8, 3), White);
        }
        // The lid covers the iris and so comes after it, and the clip trims it to the eye. Its
        // lower edge slopes down towards the nose; the sad lid below slopes the other way.
        if (mood == FlatMood.Determined) p.Rimmed("M8 -11 L70 -29 V-44 H8Z", Fur.Lighter(0.2f), Ink, Pen);
        if (mood == FlatMood.Sad) p.Rimmed("M8 -29 L70 -11 V-44 H8Z", Fur.Lighter(0.2f), Ink, Pen);
    }

    static void Mouth(Painter p, FlatMood mood)
    {
        switch (mood)
        {
            case FlatMood.Happy:
                OpenMouth(p, "M-22 31 Q0 39 22 31 C19 66 -19 66 -22 31Z", 56);
                break;
            case FlatMood.Cheering:
                OpenMouth(p, "M-28 28 Q0 38 28 28 C27 77 -27 77 -28 28Z", 62);
                break;
            case FlatMood.Asleep:
                p.Rimmed(Oval(0, 42, 6, 7), Throat, Ink, 1.8f);
                break;
            case FlatMood.Surprised:
                OpenMouth(p, Oval(0, 48, 12, 15), 63);
                break;
            // Smiling and Blinking both end in the last arm and also share their brows, so going
            // from one to the other changes nothing but the eyes.
            default:
                p.Stroke(mood switch
                {
                    FlatMood.Determined => "M-15 41 Q4 48 19 35 M16 32 L22 37",
                    FlatMood.Dizzy => "M-21 45 Q-14 36 -7 44 T7 44 T21 43",
                    FlatMood.Sad => "M-15 48 Q0 35 15 48",
                    _ => "M-18 35 Q0 53 18 35",
                }, Ink, Pen);
                break;
        }
    }

    /// <summary>
    /// The tongue is centred near the mouth's lowest point and the clip removes the rest: the
    /// surprised mouth ends at 63, so only the upper half of a tongue centred there shows. A new
    /// mouth needs a matching height.
    /// </summary>
    static void OpenMouth(Painter p, Figure mouth, float tongueY)
    {
        p.Rimmed(mouth, Throat, Ink, 1.8f);
        using var inside = p.Clip(mouth);
        p.Fill(Oval(0, tongueY, 14, 10), Tongue);
        // One tooth spans 0.5 to 9.1, so its mirror image leaves a gap of one dot. The upper lip
        // cuts off their tops.
        p.Fill(Rect(4.8f, 35, 8.6f, 14, 2.5f).Mirrored(), White);
    }
}
