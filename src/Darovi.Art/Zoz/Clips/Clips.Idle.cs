/*
 * Builds the clips for a zoz that is content: idling, humming, greeting, waiting, listening,
 * talking and following a finger. Key poses give the broad movement, and layers add taps and waves
 * as functions of time. The looping clips end on the pose they began with, so the wrap doesn't
 * show. Listen and Talk build on a posture from their caller, the others on poses of their own.
 */
using static Darovi.Art.Pose;
using static Darovi.Engine.Maths;

namespace Darovi.Art;

// With nothing the matter.
public static partial class Clips
{
    static Clip Idle()
    {
        var leaning = Rest with { Hips = new(0.008f, -0.002f, 0), SpineTurn = new(0, 0, 1.5f), HeadTurn = new(0, 3, 3) };
        return new Clip { { 0, Rest }, { 1.1f, leaning }, { 3.3f, leaning.Mirrored with { Open = 0.25f, Wag = 0.3f } }, { 4.4f, Rest } }.Looping();
    }

    static Clip Hum()
    {
        var dreamy = Rest with { Paws = Reach.Behind, Pucker = 1, Open = 0.3f, Smile = 0.2f, Brows = 0.8f, Gaze = new(0.6f, 0.8f), HeadTurn = new(6, -8, 0) };
        // The layer sets the right foot itself, so the same foot goes on tapping when the pose is
        // mirrored at 2 s. It fades within its times, which puts it at full strength from 0.45 to
        // 2.95 s.
        return new Clip { { 0, Rest }, { 0.5f, dreamy }, { 1.6f, dreamy }, { 2, dreamy.Mirrored }, { 2.9f, dreamy.Mirrored with { Lids = 1 } }, { 3.5f, Rest } }
            .With((pose, t) =>
                pose with { Turn = new(0, 0, 4 * Wave(t, 0.8f)), RightToes = 28 * Beat(t, 2.4f), RightFoot = new(0, 0.012f, -0.02f) }, 0.3f, 3.1f)
            .Showing(Aura.Notes, 0.4f, 2.8f);
    }

    static Clip Greet()
    {
        var waving = Happy with { RightPaw = Reach.Up, SpineTurn = new(0, 0, 4), HeadTurn = new(0, 0, 7) };
        // The hips dip for 0.2 s to give the pop something to spring from. The wave nudges the paw
        // from where the keys hold it, and has faded out by 1.8 s, when the paw starts to come
        // down.
        return new Clip { { 0, Rest }, { 0.2f, Rest with { Hips = new(0, -0.02f, 0) } }, { 0.5f, waving, Ease.Pop }, { 1.8f, waving }, { 2.3f, Rest } }
            .With((pose, t) => pose with { RightPaw = pose.RightPaw.Nudged(0, 0.045f * Wave(t, 3)) }, 0.4f, 1.8f);
    }

    static Clip Wait()
    {
        var ready = Rest with { Paws = Reach.Hip, Brows = 0.3f, Doubt = 0.4f, Wag = 0.3f };
        var bent = ready with { Hips = new(0.012f, -0.012f, 0), HeadTurn = new(0, 0, 4) };
        return new Clip { { 0, ready }, { 0.6f, bent }, { 1.2f, ready }, { 1.8f, bent.Mirrored }, { 2.4f, ready } }.Looping()
            .With((pose, t) => pose with { RightToes = 26 * Beat(t, 2.5f), Gaze = new(0.5f * Wave(t, 0.4f), 0.15f) });
    }

    /// <summary>
    /// Only the upper body and the face are set here; hips and feet stay as the posture has them.
    /// </summary>
    static Clip Listen(Pose posture)
    {
        var keen = posture with
        {
            SpineTurn = new(-5, 0, -6),
            HeadTurn = new(0, 16, -9),
            RightPaw = Reach.CuppedEar with { Swell = 0.2f },
            RightEar = new(-12, 16),
            LeftEar = new(16, 0),
            Gaze = new(0.6f, 0.1f),
            Brows = 0.7f,
            Doubt = 0.6f,
            Smile = 0.5f,
        };
        return new Clip { { 0, keen }, { 0.8f, keen with { RightEar = new(-18, 22) } }, { 1.6f, keen } }.Looping();
    }

    /// <summary>Tells its tale with one paw and then the other; the voice moves the mouth further.</summary>
    static Clip Talk(Pose posture)
    {
        var telling = posture with
        {
            RightPaw = Reach.Out.Nudged(-0.02f, 0.03f, -0.1f) with { Swell = 0.1f },
            LeftPaw = Reach.Chest,
            SpineTurn = new(-3, -4, 3),
            HeadTurn = new(4, -8, 8),
            Brows = 0.9f,
            Wide = 0.3f,
            Smile = 0.7f,
            Open = 0.25f,
            Ears = new(-6, 8),
            Wag = 0.6f,
        };
        // Mirrored swaps the sides of the whole pose, the posture's legs included, so an uneven
        // posture would change legs every 0.55 s.
        return new Clip { { 0, telling }, { 0.55f, telling.Mirrored with { Brows = 0.2f, Open = 0.1f } }, { 1.1f, telling } }.Looping();
    }

    /// <summary>Leans in after a finger, ears pricked; the head and eyes do the following.</summary>
    static Clip FollowPointer()
    {
        var curious = Rest with
        {
            Follow = 1,
            SpineTurn = new(-7, 0, 0),
            HeadTurn = new(0, 0, 9),
            Brows = 0.8f,
            Wide = 0.45f,
            Pucker = 0.6f,
            Open = 0.25f,
            Paws = Reach.Behind,
            Ears = new(-10, 14),
            Wag = 0.8f,
        };
        return new Clip { { 0, curious }, { 1.2f, curious.Mirrored }, { 2.4f, curious } }.Looping();
    }
}
