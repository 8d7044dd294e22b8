using static Darovi.Art.Pose;
using static Darovi.Engine.Maths;

namespace Darovi.Art;

/// <summary>The zoz's clips.</summary>
public static partial class Clips
{
    static readonly Pose Happy = Rest with { Smile = 1, Open = 0.6f, Brows = 0.4f, Wag = 0.6f };

    static readonly Dictionary<Act, Clip> ByAct = new()
    {
        [Act.Idle] = Idle(),
        [Act.Greet] = Greet(),
        [Act.BellyPoked] = BellyPoked(),
        [Act.Bored] = Bored(),
        [Act.FollowPointer] = new Clip { { 1, Rest with { Follow = 1, Brows = 0.5f, Wag = 0.3f } } },
        [Act.FollowFood] = new Clip { { 1, Happy with { Follow = 1, Open = 0.3f, Paws = Reach.Chest } } },
    };

    /// <summary>The clip of an act; a number that names none idles.</summary>
    public static Clip Of(Act act) => ByAct.GetValueOrDefault(act) ?? ByAct[Act.Idle];

    static Clip Idle()
    {
        var leaning = Rest with { Hips = new(0.008f, -0.002f, 0), SpineTurn = new(0, 0, 1.5f), HeadTurn = new(0, 3, 3) };
        return new Clip { { 0, Rest }, { 1, leaning }, { 3, leaning.Mirrored with { Smile = 0.9f } }, { 4, Rest } }.Looping();
    }

    static Clip Greet()
    {
        var waving = Happy with { RightPaw = Reach.Up, SpineTurn = new(0, 0, 4), HeadTurn = new(0, 0, 7) };
        return new Clip { { 0, Rest }, { 0.2f, Rest with { Hips = new(0, -0.02f, 0) } }, { 0.5f, waving, Ease.Pop }, { 1.8f, waving }, { 2.3f, Rest } }
            .With((pose, t) => pose with { RightPaw = pose.RightPaw.Nudged(0, 0.045f * Wave(t, 3)) }, 0.4f, 1.8f);
    }

    static Clip BellyPoked()
    {
        var doubled = Rest with { Hips = new(0, -0.025f, 0.04f), SpineTurn = new(-12, 0, 0), Paws = Reach.Belly, Wide = 1, Pucker = 1, Open = 0.5f, Brows = 1 };
        var giggling = Happy with { Paws = Reach.Belly, Squint = 1, Open = 0.9f, Blush = 1, HeadTurn = new(8, 0, 0), Wag = 1 };
        return new Clip { { 0, Rest }, { 0.12f, doubled, Ease.Out }, { 0.3f, doubled }, { 0.55f, giggling }, { 1.5f, giggling }, { 1.9f, Rest } }
            .With((pose, t) => pose with { Stretch = 0.025f * Wave(t, 6), SpineTurn = new(0, 0, 5 * Wave(t, 1.5f)) }, 0.4f, 1.6f);
    }

    static Clip Bored()
    {
        var glum = Rest with { Smile = -0.9f, Lids = 0.5f, Ears = new(22, 8), HeadTurn = new(-4, 0, -6), LeftPaw = Reach.Cheek, Worry = 0.3f };
        return new Clip { { 0, glum }, { 1.2f, glum with { Stretch = 0.03f, Gaze = new(0.5f, 0.8f) } }, { 2, glum with { Stretch = -0.04f, Open = 0.3f } }, { 4, glum } }.Looping();
    }
}
