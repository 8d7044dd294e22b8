/*
 * Builds the zoz's clips for sitting, falling asleep, sleeping and waking in bed. Asleep joins
 * them: LieDown ends in that pose, Sleep loops from it and back to it, and Startled, WakeRested
 * and WakeGrumpy set out from it, so one can follow another without a jump. Startled also sinks
 * back into it, while the two waking clips end sitting up.
 */
using static Darovi.Art.Pose;

namespace Darovi.Art;

// In bed. It sits on its origin, and lies back from there.
public static partial class Clips
{
    static Pose Asleep => Rest with
    {
        Turn = new(BedroomSet.SleeperLean, 0, 0),
        HeadTurn = new(-45, 0, 6),
        Paws = new(0.17f, 0.25f, -0.05f),
        Toes = -30,
        Lids = 1,
        Squint = 0,
        Smile = 0.6f,
        Ears = new(26, 4),
    };

    static Clip SitInBed()
    {
        var content = Sitting with { HeadTurn = new(0, 0, 5), LeftToes = 45, RightToes = 75, Wag = 0.3f };
        return new Clip
        {
            { 0, content }, { 1.1f, content.Mirrored }, { 2.2f, content with { Open = 0.3f } }, { 3.3f, content.Mirrored }, { 4.4f, content },
        }.Looping();
    }

    static Clip UnhappyInBed()
    {
        var moping = Sitting with
        {
            Smile = -0.9f,
            Squint = 0,
            Worry = 1,
            Lids = 0.4f,
            Ears = new(36, 12),
            Paws = Reach.Cheek,
            SpineTurn = new(-6, 0, 0),
            HeadTurn = new(0, 0, 6),
        };
        return new Clip
        {
            { 0, moping }, { 1.3f, moping with { Stretch = 0.03f, Open = 0.25f, Lids = 0.2f } },
            { 2.4f, moping.Mirrored with { Gaze = new(0, -0.8f) } }, { 4.2f, moping },
        }.Looping();
    }

    /// <summary>
    /// The second yawning key turns the spine from 5 to -5, so it sways as it stretches. Lying back
    /// takes the 0.9 s from 1.7 to 2.6. It doesn't loop, so it stays in Asleep after 3.2 s.
    /// </summary>
    static Clip LieDown() => new Clip
    {
        { 0, Sitting }, { 0.7f, Yawning(Sitting) }, { 1.3f, Yawning(Sitting) with { SpineTurn = new(6, 0, -5) } },
        { 1.7f, Sitting with { Lids = 0.7f, Smile = 0.5f } },
        { 2.6f, Asleep with { Lids = 0.6f, HeadTurn = new(-45, 0, -6) } }, { 3.2f, Asleep },
    };

    /// <summary>
    /// One loop is one breath: 1.6 s in and 1.8 s out. Showing is given no times, so the effect
    /// lasts the whole loop.
    /// </summary>
    static Clip Sleep() =>
        new Clip
        {
            { 0, Asleep }, { 1.6f, Asleep with { Stretch = 0.02f, Open = 0.45f, Pucker = 0.8f, Smile = 0, Brows = 0.5f, Ears = new(18, 0) } }, { 3.4f, Asleep },
        }.Looping().Showing(Aura.Sleep);

    static Clip Startled()
    {
        var bolt = Sitting with
        {
            Wide = 1,
            Squint = 0,
            Smile = 0,
            Pucker = 0.9f,
            Open = 0.7f,
            Brows = 1,
            Ears = new(-16, 0),
            Paws = Reach.Out,
            Stretch = 0.08f,
        };
        // The eyes are already wide in the first key, while the body still lies down; then it
        // shoots up within 0.3 s. Gaze and head turn change sign together in the next two keys, so
        // it looks to one side and then the other.
        return new Clip
        {
            { 0, Asleep with { Lids = 0, Wide = 1 } }, { 0.3f, bolt, Ease.Pop }, { 0.6f, bolt with { Gaze = new(-1, 0), HeadTurn = new(0, 20, 0) } },
            { 1.1f, bolt with { Gaze = new(1, 0), HeadTurn = new(0, -20, 0) } }, { 1.7f, Sitting },
            { 2.1f, Sitting with { Lids = 0.6f, Smile = -0.4f, Worry = -0.6f } }, { 2.9f, Asleep with { Lids = 0.7f } }, { 3.3f, Asleep },
        };
    }

    static Clip WakeRested()
    {
        var stretching = Yawning(Sitting) with { Smile = 1, Open = 0.7f, Lids = 0, Squint = 1 };
        var bright = Sitting with { Open = 0.8f, Brows = 0.7f, Paws = Reach.Out, Wag = 1, Blush = 0.6f, Ears = new(-10, 0) };
        return new Clip
        {
            { 0, Asleep }, { 0.35f, Asleep with { Lids = 0 } }, { 1, stretching }, { 1.7f, stretching.Mirrored },
            { 2, bright, Ease.Pop }, { 2.6f, bright }, { 3, Sitting },
        }.Showing(Aura.Sparkles, 1.9f, 2.5f);
    }

    static Clip WakeGrumpy()
    {
        var bleary = Sitting with
        {
            Smile = -0.7f,
            Squint = 0,
            Lids = 0.62f,
            LeftLid = 1,
            LeftPaw = Reach.Eye,
            LeftEar = new(50, 15),
            RightEar = new(8, 0),
            Worry = -0.5f,
        };
        // A reach counts outwards on the paw's own side, so -0.04 takes each paw past the middle
        // and folds the arms. The 0.05 between their heights keeps one above the other.
        var cross = bleary with
        {
            LeftLid = 0.5f,
            RightLid = 0.5f,
            Worry = -1,
            LeftPaw = new(-0.04f, 0.31f, -0.16f),
            RightPaw = new(-0.04f, 0.26f, -0.19f),
            HeadTurn = new(-4, 12, 0),
            Gaze = new(0.6f, 0),
        };
        return new Clip
        {
            { 0, Asleep }, { 0.4f, Asleep with { RightLid = 0.5f, Smile = -0.7f } }, { 1.1f, bleary }, { 1.7f, bleary }, { 2, cross },
            { 2.7f, cross }, { 3.1f, Sitting with { Smile = -0.2f, Lids = 0.4f } },
        };
    }
}
