using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>How the flat zoz holds itself: degrees by which each limb swings outwards from hanging, and by which the ears droop.</summary>
public sealed record FlatPose(float LeftArm, float RightArm, float LeftLeg = 0, float RightLeg = 0, float Ears = 0, float HeadTilt = 0)
{
    /// <summary>The poses that the mini-games use most.</summary>
    public static readonly FlatPose
        Standing = new(32, 32), Waving = new(30, 112, HeadTilt: -5), Cheering = new(115, 115, 14, 14, -8),
        Leaping = new(18, 18, -6, -6, 30), Falling = new(105, 105, 38, 38, -18), Sitting = new(22, 22, 72, 72, 16, 6),
        Running = new(75, 20, 42, -14, 12, 4);
}

/// <summary>
/// The zoz as flat art. Its head is 200 dots from cheek to cheek and fits, ears and all, in 280 by 310 around the middle of the face.
/// The whole zoz fits in 320 by 420 around the origin, with its soles at <see cref="Soles"/>.
/// </summary>
public static class FlatZoz
{
    /// <summary>Where the middle of the face and the soles of the whole zoz are, in dots below its origin.</summary>
    public const float FaceY = -42, Soles = 196;

    const float Rim = 2.4f;

    static readonly Colour Outline = DeepFur.Darker(0.42f);

    static readonly Figure
        Skull = ((Figure)"M-1 -84 C48 -84 82 -58 90 -14 C93 0 102 8 115 8 Q114 21 103 27 Q105 37 112 43 Q104 51 93 50 C80 72 42 79 -1 79Z").Mirrored(),
        Mask = ((Figure)"M-1 -26 C12 -54 60 -58 72 -20 C75 -6 80 4 87 16 C98 46 66 80 -1 80Z").Mirrored(),
        Tuft = "M-20 -76 Q-32 -88 -29 -102 Q-17 -100 -10 -91 Q-9 -112 6 -119 Q13 -106 11 -92 Q21 -99 33 -96 Q31 -83 20 -75 Q0 -68 -20 -76Z",
        Torso = "M-36 14 C-50 50 -66 84 -64 116 C-62 154 -34 166 0 166 C34 166 62 154 64 116 C66 84 50 50 36 14Z";

    static readonly Drawing[] Heads = [.. Enum.GetValues<FlatMood>().Select(mood => new Drawing(280, 310, p => PaintHead(p, mood)))];

    /// <summary>The whole zoz in its usual poses.</summary>
    public static readonly Drawing
        Standing = Whole(FlatPose.Standing, FlatMood.Smiling), Waving = Whole(FlatPose.Waving, FlatMood.Happy),
        Cheering = Whole(FlatPose.Cheering, FlatMood.Cheering), Falling = Whole(FlatPose.Falling, FlatMood.Surprised),
        Sleeping = Whole(FlatPose.Sitting, FlatMood.Asleep);

    /// <summary>The head alone, at full size.</summary>
    public static Drawing Head(FlatMood mood) => Heads[(int)mood];

    /// <summary>A new drawing of the whole zoz; keep it in a static field, and scale it here to the size at which it is shown.</summary>
    public static Drawing Whole(FlatPose pose, FlatMood mood, float scale = 1) => new(320 * scale, 420 * scale, p =>
    {
        using (p.At(0, 0, scale)) Paint(p, pose, mood);
    });

    /// <summary>Paints the whole zoz around the origin.</summary>
    public static void Paint(Painter p, FlatPose pose, FlatMood mood, Vector2 glance = default)
    {
        PaintBody(p, pose);
        using (p.At(0, FaceY, 1, pose.HeadTilt)) PaintHead(p, mood, glance, pose.Ears);
    }

    /// <summary>Paints the head around the origin. A glance runs from -1 to 1 each way; the ears droop by so many degrees.</summary>
    public static void PaintHead(Painter p, FlatMood mood, Vector2 glance = default, float ears = 0)
    {
        p.Mirrored(() =>
        {
            using (p.At(52, -52, 1, 34 + ears)) PaintEar(p);
        });
        PaintFace(p, mood, glance);
    }

    /// <summary>Paints the head without its ears, for hats and for ears that move on their own.</summary>
    public static void PaintFace(Painter p, FlatMood mood, Vector2 glance = default)
    {
        p.Rimmed(Skull, Brush.Down(Fur.Lighter(0.22f), Fur, Fur.Mix(DeepFur, 0.45f)), Outline, Rim);
        using (p.Clip(Skull))
        {
            p.Fill(Oval(-22, -66, 44, 12), Brush.Soft(White.Alpha(0.3f), 8));
            p.Fill(Mask, Brush.Down(0xFFFAEC, Cream, 0xFBE2D6));
            p.Fill(Skull.At(0, 10, 1.1f) - Skull.At(-5, -9), Brush.Soft(DeepFur.Alpha(0.3f), 6));
            p.Fill(Oval(66, 32, 16, 10).Mirrored(), Brush.Soft(((Colour)0xFF8FAE).Alpha(0.8f), 4));
        }
        p.Rimmed(Tuft, Brush.Down(DeepFur.Lighter(0.15f), DeepFur), Outline, Rim * 0.8f);
        FlatFace.Paint(p, mood, glance);
    }

    /// <summary>Paints one ear, standing straight up from the origin.</summary>
    public static void PaintEar(Painter p)
    {
        p.Rimmed("M-22 6 C-48 -30 -38 -102 0 -102 C38 -102 48 -30 22 6Z", Brush.Down(DeepFur.Lighter(0.14f), DeepFur), Outline, Rim);
        p.Fill(Oval(0, -48, 22, 39), Brush.Down(Pink.Lighter(0.2f), Pink, 0xE87FA8));
    }

    /// <summary>Paints all that is below the head, where <see cref="Paint"/> puts it.</summary>
    public static void PaintBody(Painter p, FlatPose pose)
    {
        p.Rimmed(((Figure)"M-40 140 Q-78 150 -94 126").Thick(16), Fur.Mix(DeepFur, 0.4f), Outline, Rim);
        p.Toy(Circle(-97, 120, 21), DeepFur, Rim, 0.3f);
        BothSides(p, pose.LeftLeg, pose.RightLeg, 32, 138, () =>
        {
            p.Rimmed(Line(0, 0, 2, 30).Thick(44), Fur.Mix(DeepFur, 0.35f), Outline, Rim);
            Paw(p, Oval(6, 42, 28, 16));
            p.Stroke("M2 48 V56 M15 47 V55", 0xD9B7B0, 2);
        });
        p.Rimmed(Torso, Brush.Down(Fur.Mix(DeepFur, 0.5f), Fur, Fur, Fur.Mix(DeepFur, 0.35f)), Outline, Rim);
        p.Fill(Oval(0, 108, 40, 47), Brush.Down(0xFFFAEC, Cream, 0xF3DAD8));
        BothSides(p, pose.LeftArm, pose.RightArm, 36, 54, () =>
        {
            p.Stroke("M-15 20 V56 M15 0 V56", Outline, Rim * 2);
            p.Fill(Line(0, 0, 0, 56).Thick(30), Fur);
            Paw(p, Circle(0, 66, 18));
        });
    }

    static void Paw(Painter p, Figure paw) => p.Rimmed(paw, Brush.Down(0xFFFAEC, Cream, 0xF3DAD8), Outline, Rim);

    static void BothSides(Painter p, float left, float right, float x, float y, Action limb)
    {
        using (p.At(x, y, 1, -right)) limb();
        using var mirror = p.Stretch(-1, 1);
        using (p.At(x, y, 1, -left)) limb();
    }
}
