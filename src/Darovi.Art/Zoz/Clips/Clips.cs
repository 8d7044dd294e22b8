/*
 * Maps each act to its clip and holds the poses and movements that the clips are built from. The
 * table is filled once, when the class is first used, by calling a builder for nearly each entry;
 * Of then only looks up, so callers asking for the same act share one Clip object. Base poses are
 * copied and altered by the builders, so a change to one of them shows in the clips derived from
 * it.
 */
using static Darovi.Art.Pose;
using static Darovi.Engine.Maths;

namespace Darovi.Art;

/// <summary>The zoz's clips. Their beats follow its voice: see <see cref="ZozVoice"/>.</summary>
public static partial class Clips
{
    /// <summary>
    /// An act left out here makes Of fall back on Act.Idle, so that entry must stay, or the
    /// fallback itself throws. A key written twice raises no error: the later clip wins. A builder
    /// that throws makes the whole class unusable, not just its own act.
    /// </summary>
    static readonly Dictionary<Act, Clip> ByAct = new()
    {
        [Act.Idle] = Idle(),
        [Act.IdleVariant] = Hum(),
        [Act.Greet] = Greet(),
        [Act.Wait] = Wait(),
        [Act.FollowPointer] = FollowPointer(),
        [Act.Listen] = Listen(Rest),
        [Act.Talk] = Talk(Rest),

        [Act.HeadHit] = HeadHit(),
        [Act.FaintDizzy] = FaintDizzy(),
        [Act.FaintFlat] = FaintFlat(),
        [Act.BellyPoked] = BellyPoked(),
        [Act.EatCake] = EatCake(),
        [Act.RightLegPoked] = HopHoldingFoot(),
        [Act.LeftLegPoked] = ShakeFoot(),
        [Act.EarTouched] = ScratchEar(),
        [Act.Stroked] = Stroked(),
        [Act.StrokedLong] = Melting(),
        [Act.BlowKiss] = BlowKiss(),
        [Act.MagicCarrot] = MagicCarrot(),

        [Act.Bored] = Bored(),
        [Act.Tired] = NodOff(),
        [Act.TiredVariant] = BigYawn(),
        [Act.Hungry] = RubBelly(),
        [Act.HungryRumble] = Rumble(),
        [Act.HungryBegging] = Beg(),
        [Act.NeedsToPee] = NeedsToPee(),
        [Act.Sick] = Sick(),
        [Act.Sneeze] = Sneeze(),
        [Act.DirtyTeeth] = BadBreath(),
        [Act.RefuseSick] = RefuseSick(),

        [Act.FollowFood] = FollowFood(),
        [Act.AwaitFood] = new Clip { { 1, Happy with { Follow = 1, Open = 1.2f, Smile = 0.5f, Wide = 0.5f, Brows = 1, Paws = Reach.Out, Wag = 1 } } },
        [Act.Eat] = Eat(),
        [Act.RefuseFood] = RefuseFood(),
        [Act.Peeing] = Peeing(),
        [Act.Relieved] = Relieved(),
        [Act.Soaped] = Soaped(),
        [Act.Showered] = Showered(),
        [Act.ShakeDry] = ShakeDry(),

        [Act.SitInBed] = SitInBed(),
        [Act.UnhappyInBed] = UnhappyInBed(),
        [Act.ListenInBed] = Listen(Sitting),
        [Act.TalkInBed] = Talk(Sitting),
        [Act.LieDown] = LieDown(),
        [Act.Sleep] = Sleep(),
        [Act.SleepInterrupted] = Startled(),
        [Act.WakeRested] = WakeRested(),
        [Act.WakeGrumpy] = WakeGrumpy(),

        [Act.WalkToPiano] = Walk(),
        [Act.PlayPiano] = PlayPiano(),
        [Act.FirstDance] = SideStep(),
        [Act.SecondDance] = Disco(),
        [Act.ThirdDance] = Twirl(),
        [Act.Rock] = Throw(Aura.Fist),
        [Act.Paper] = Throw(Aura.FlatPaw),
        [Act.Scissors] = Throw(Aura.ScissorPaw),
        [Act.Won] = Won(),
        [Act.Draw] = Shrug(),
        [Act.Lost] = Lost(),
        [Act.LevelUp] = LevelUp(),
        [Act.AdmireStyle] = AdmireStyle(),
        [Act.ShowOutfit] = ShowOutfit(),
        [Act.AdmireRoom] = AdmireRoom(),
    };

    // Poses that many clips start from. They are properties because the table above is filled before any other file's fields.
    static Pose Happy => Rest with { Open = 0.6f, Brows = 0.4f, Wag = 0.6f };

    /// <summary>
    /// Squint at 1 draws the eyes as shut arches. Smile and brows come from Happy.
    /// </summary>
    static Pose Laughing => Happy with { Squint = 1, Open = 0.9f, Blush = 0.8f, Wag = 1 };

    static Pose Sad => Rest with { Smile = -0.9f, Squint = 0, Worry = 1, Ears = new(28, 10) };

    /// <summary>
    /// Wide at 1 enlarges the eyes by 14% and shrinks the iris to two thirds.
    /// </summary>
    static Pose Shocked => Rest with { Smile = 0, Squint = 0, Wide = 1, Pucker = 0.9f, Open = 0.6f, Brows = 1, Ears = new(-14, 0) };

    /// <summary>
    /// Also serves as the step between sitting or lying and standing up again.
    /// </summary>
    static Pose Crouched => Rest with { Hips = new(0, -0.03f, 0.015f), Stretch = -0.07f, SpineTurn = new(-6, 0, 0), Paws = Reach.Behind };

    /// <summary>Sitting on whatever its origin is on.</summary>
    static Pose Sitting => Rest with { Hips = new(0, -0.075f, 0.03f), Feet = new(0.03f, 0.025f, -0.125f), Toes = 62, Paws = new(0.215f, 0.25f, -0.07f) };

    /// <summary>The clip of an act; a number that names none idles.</summary>
    public static Clip Of(Act act) => ByAct.GetValueOrDefault(act) ?? ByAct[Act.Idle];

    /// <summary>From 0 to 1 and back, so many times a second.</summary>
    static float Beat(float seconds, float perSecond) => Math.Abs(Wave(seconds, perSecond / 2));

    /// <summary>
    /// Beat folds each wave into two beats, so the mouth opens four times a second, to 0.3 at most.
    /// Open, Pucker and Smile are replaced, while the nod is added to the keyed HeadTurn, so that a
    /// clip can still aim the head.
    /// </summary>
    static Pose Chewing(Pose pose, float t) =>
        pose with { Open = 0.3f * Beat(t, 4), Pucker = 0.5f, Smile = 0.6f, HeadTurn = pose.HeadTurn + new Vector3(2.5f * Wave(t, 4), 0, 2 * Wave(t, 2)) };

    /// <summary>
    /// Added to the keyed turn: 24 degrees to either side, 2.4 times a second.
    /// </summary>
    static Pose ShakingHead(Pose pose, float t) => pose with { HeadTurn = pose.HeadTurn + new Vector3(0, 24 * Wave(t, 2.4f), 0) };
}
