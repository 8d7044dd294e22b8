using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>How a creature of the mini-games feels.</summary>
public enum CritterMood
{
    /// <summary>Round eyes and a small open smile.</summary>
    Glad,
    /// <summary>Eyes curved up with joy and a wide open smile.</summary>
    Delighted,
    /// <summary>Tiny pupils and an open mouth.</summary>
    Startled,
    /// <summary>Frowning brows.</summary>
    Cross,
    /// <summary>Crosses for eyes.</summary>
    Dizzy,
    /// <summary>Eyes shut in sleepy curves.</summary>
    Sleepy,
}

/// <summary>The face that the jellies, monkeys, monsters and circus folk share.</summary>
public static class CritterFace
{
    static readonly Colour Throat = 0x7A2350;

    /// <summary>Paints eyes, cheeks and a mouth, about 60 dots wide at scale 1, around the point between the eyes.</summary>
    public static void Critter(this Painter p, float x, float y, float scale = 1, CritterMood mood = CritterMood.Glad, bool mouth = true)
    {
        using var at = p.At(x, y, scale);
        p.Mirrored(() => p.Fill(Oval(25, 12, 7, 4.5f), Brush.Soft(Berry.Alpha(0.55f), 2)));
        Eye(p, -1, mood);
        Eye(p, 1, mood);
        if (mouth) Mouth(p, mood);
    }

    static void Eye(Painter p, int side, CritterMood mood)
    {
        using var at = p.At(side * 14, 0);
        switch (mood)
        {
            case CritterMood.Delighted:
                p.Stroke("M-7 3 Q0 -9 7 3", Ink, 3.4f);
                return;
            case CritterMood.Sleepy:
                p.Stroke("M-7 0 Q0 7 7 0", Ink, 3);
                return;
            case CritterMood.Dizzy:
                p.Stroke("M-6 -6 L6 6 M6 -6 L-6 6", Ink, 3.4f);
                return;
        }

        float pupil = mood == CritterMood.Startled ? 3.6f : 6.2f;
        p.Rimmed(Oval(0, 0, 9, 10.5f), White, Ink.Alpha(0.75f), 1.1f);
        p.Fill(Oval(-side, 1, pupil, pupil * 1.15f), Night);
        p.Fill(Circle(-side - pupil * 0.35f, 1 - pupil * 0.45f, pupil * 0.38f), White);
        if (mood == CritterMood.Cross) p.Stroke(Line(-side * 9, -6, side * 9, -14), Night, 5);
    }

    static void Mouth(Painter p, CritterMood mood)
    {
        switch (mood)
        {
            case CritterMood.Glad or CritterMood.Delighted:
                Figure grin = mood == CritterMood.Glad ? "M-7 13 Q0 15 7 13 Q6 22 0 22 Q-6 22 -7 13Z" : "M-11 10 Q0 13 11 10 Q10 26 0 26 Q-10 26 -11 10Z";
                p.Fill(grin, Throat);
                p.Fill(grin & Oval(0, mood == CritterMood.Glad ? 23 : 26, 7, 5), Pink);
                break;
            case CritterMood.Startled:
                p.Fill(Oval(0, 19, 5, 6.5f), Throat);
                break;
            case CritterMood.Cross:
                p.Fill("M-13 23 Q0 7 13 23 Q0 20 -13 23Z", Throat);
                p.Mirrored(() => p.Fill("M4 22 L7 14 L10 23Z", White));
                break;
            case CritterMood.Dizzy:
                p.Stroke("M-10 18 q3 -5 7 0 t7 0 t6 0", Ink, 2.6f);
                break;
            default:
                p.Stroke("M-5 14 Q0 19 5 14", Ink, 2.4f);
                break;
        }
    }
}
