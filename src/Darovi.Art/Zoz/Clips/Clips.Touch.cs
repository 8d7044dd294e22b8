/*
 * Builds the clips with which the figure answers being hit, poked, stroked or fed. A method
 * derives key poses from shared ones such as Sad or Laughing and sets them at times in seconds;
 * one pose at two successive times is a hold. With then lays a function of pose and time over a
 * stretch of the clip: a member it assigns outright hides the keyed value, while one built from
 * the pose moves around it. The methods run while the ByAct table is being filled, so they must
 * not read a static field of this class that is set later.
 */
using static Darovi.Art.Pose;
using static Darovi.Engine.Maths;

namespace Darovi.Art;

// Answers to a touch.
public static partial class Clips
{
    /// <summary>
    /// Squint is 0 because a shut eye would hide the spiral that Dizzy draws in place of the iris.
    /// </summary>
    static Pose Reeling => Rest with { Dizzy = 1, Smile = -0.2f, Squint = 0, Open = 0.25f, Tongue = 0.8f, Worry = 0.6f, Ears = new(30, 0), Paws = Reach.Out };

    static Clip HeadHit()
    {
        // Squint is 0 in Sad, so Lids = 1 shuts the eyes into sagging curves; a squint as strong
        // as the lids would draw them as laughing arches.
        var bonked = Sad with { Stretch = -0.14f, HeadTurn = new(-6, 14, 14), Lids = 1, Grin = 1, Paws = Reach.Out, Ears = new(42, 0) };
        var rubbing = Sad with { LeftPaw = Reach.AtHead(0.27f, 0.03f, -0.13f), HeadTurn = new(0, 0, 9), LeftLid = 1, Pucker = 0.6f, Open = 0.25f };
        // The paw lands at a first spot at 0.48 s and slides to the sore one by 0.62 s. The
        // rubbing is a nudge of 0.02 either way around the keyed paw, so it follows that slide.
        return new Clip
        {
            { 0, Rest }, { 0.08f, bonked, Ease.Out }, { 0.36f, bonked }, { 0.48f, rubbing with { LeftPaw = Reach.AtHead(0.36f, -0.08f, -0.11f) } },
            { 0.62f, rubbing }, { 1.2f, rubbing }, { 1.55f, Rest },
        }.With((pose, t) => pose with { LeftPaw = pose.LeftPaw.Nudged(0, 0.02f * Wave(t, 5)) }, 0.5f, 1.2f)
            .Showing(Aura.Stars, 0.05f, 0.8f);
    }

    static Clip FaintDizzy()
    {
        var slumped = Sitting with { Dizzy = 1, Smile = -0.2f, Squint = 0, Tongue = 1, Open = 0.2f, Ears = new(48, 10), Paws = new(0.26f, 0.24f, 0.03f) };
        // A full turn ends at 1.1 s, and the key 0.0001 s later sets it back to none. 360 and 0
        // degrees look alike, so the jump doesn't show; without it the body would unwind the whole
        // turn while slumping. The circling assigns HeadTurn outright, and stops at 3.1 s where
        // ShakingHead takes over, which adds to the keyed turn.
        return new Clip
        {
            { 0, Rest }, { 0.15f, Reeling }, { 1.1f, Reeling with { Turn = new(0, 360, 0) } }, { 1.1001f, Reeling },
            { 1.3f, slumped with { Stretch = -0.14f }, Ease.In }, { 1.5f, slumped, Ease.Pop }, { 3, slumped },
            { 3.4f, Crouched with { Lids = 1 } }, { 4, Rest, Ease.Pop },
        }
        .With((pose, t) => pose with { HeadTurn = new(9 * Wave(t, 1.2f), 0, 11 * Wave(t, 1.2f, 0.25f)) }, 0.1f, 3.1f)
        .With(ShakingHead, 3.1f, 3.8f)
        .Showing(Aura.Stars, 0.1f, 3.1f);
    }

    static Clip FaintFlat()
    {
        var flat = Reeling with { Turn = new(72, 0, 0), Move = new(0, 0.1f, -0.06f), HeadTurn = new(-32, 0, 6), Feet = new(0.04f, 0.02f, -0.03f), Toes = 10 };
        // After two sways to opposite sides it drops flat at 1.3 s and bounces once: Move rises
        // from 0.1 to 0.14 and the feet from 0.02 to 0.06 by 1.45 s, and both are back at 1.65 s.
        // Ease.Out on the way up and Ease.In on the way down give the bounce its weight.
        return new Clip
        {
            { 0, Rest }, { 0.15f, Shocked with { Stretch = 0.08f } }, { 0.5f, Reeling with { Turn = new(-6, 0, 8) } },
            { 0.85f, Reeling with { Turn = new(8, 0, -8), Toes = 30 } },
            { 1.3f, flat, Ease.In }, { 1.45f, flat with { Move = new(0, 0.14f, -0.06f), Feet = new(0.04f, 0.06f, -0.12f) }, Ease.Out },
            { 1.65f, flat, Ease.In }, { 3, flat },
            { 3.4f, Sitting with { Lids = 0.6f, Smile = 0 } }, { 3.7f, Crouched }, { 4.1f, Rest, Ease.Pop },
        }.Showing(Aura.Stars, 0.3f, 3.1f);
    }

    static Clip BellyPoked()
    {
        var doubled = Shocked with { Hips = new(0, -0.025f, 0.04f), SpineTurn = new(-12, 0, 0), Paws = Reach.Belly };
        var giggling = Laughing with { Paws = Reach.Belly, HeadTurn = new(8, 0, 0) };
        // The giggle assigns Stretch and SpineTurn outright, so it starts only after the hold of
        // doubled ends at 0.4 s; any earlier, it would wipe out that pose's bend of -12.
        return new Clip { { 0, Rest }, { 0.12f, doubled, Ease.Out }, { 0.4f, doubled }, { 0.6f, giggling }, { 1.5f, giggling }, { 1.9f, Rest } }
            .With((pose, t) => pose with { Stretch = 0.025f * Wave(t, 6), SpineTurn = new(0, 0, 5 * Wave(t, 1.5f)) }, 0.5f, 1.6f);
    }

    static Clip EatCake()
    {
        var holding = Happy with
        {
            RightPaw = new(0.25f, 0.33f, -0.17f),
            Gaze = new(0.9f, -0.6f),
            HeadTurn = new(-4, -12, 0),
            Wide = 0.6f,
            Tongue = 0.5f,
            Open = 0.3f,
        };
        var biting = Happy with { RightPaw = Reach.AtHead(0.05f, -0.23f, -0.27f), Open = 1.1f, Lids = 1, HeadTurn = new(-5, 0, 0) };
        var savouring = Laughing with { LeftPaw = Reach.Belly, RightPaw = new(0.23f, 0.29f, -0.15f), HeadTurn = new(5, 0, -6) };
        // Chewing starts at 1.25 s, while the bite is still held, and replaces its Open of 1.1 by
        // at most 0.3: this is what closes the mouth on the cake. The head keeps the keyed turn of
        // savouring, to which Chewing only adds.
        return new Clip
        {
            { 0, Rest }, { 0.3f, holding, Ease.Pop }, { 0.6f, holding }, { 0.9f, biting }, { 1.4f, biting },
            { 1.7f, savouring }, { 2.4f, savouring }, { 2.8f, Rest },
        }.With(Chewing, 1.25f, 2.3f);
    }

    static Clip HopHoldingFoot()
    {
        var hurt = Sad with
        {
            RightFoot = new(0.07f, 0.11f, -0.11f),
            RightToes = 45,
            RightPaw = new(0.2f, 0.22f, -0.15f),
            LeftPaw = Reach.Up,
            Turn = new(0, 0, 7),
            Open = 0.7f,
            Pucker = 0.5f,
            RightLid = 1,
        };
        // Three hops a second. Stretch runs with the height: on the ground Beat is 0 and the body
        // is squashed to -0.05, at the top, 0.045 up, Beat is 1 and it is drawn out to 0.03.
        return new Clip { { 0, Rest }, { 0.15f, hurt, Ease.Out }, { 1.5f, hurt }, { 1.9f, Rest } }
            .With((pose, t) => pose with { Move = new(0, 0.045f * Beat(t, 3), 0), Stretch = 0.08f * Beat(t, 3) - 0.05f }, 0.1f, 1.55f);
    }

    static Clip ShakeFoot()
    {
        var tickled = Laughing with
        {
            LeftFoot = new(0.11f, 0.08f, -0.05f),
            LeftToes = 35,
            Turn = new(0, 0, -8),
            Paws = Reach.Out,
            HeadTurn = new(-6, 10, 8),
            Grin = 0.6f,
            Open = 0.4f,
        };
        // The glance goes down and to the left, to the touched foot, before the laugh. The foot
        // shakes around its keyed place, so moving LeftFoot in tickled moves the shaking too.
        return new Clip { { 0, Rest }, { 0.12f, Shocked with { Gaze = new(-0.5f, -1) } }, { 0.35f, tickled, Ease.Pop }, { 1.45f, tickled }, { 1.85f, Rest } }
            .With((pose, t) => pose with
            {
                LeftFoot = pose.LeftFoot + new Vector3(0.015f, 0.025f, 0) * Wave(t, 6),
                Paws = Reach.Out.Nudged(0, 0.04f * Wave(t, 3))
            }, 0.3f, 1.5f);
    }

    static Clip ScratchEar()
    {
        var itchy = Rest with
        {
            HeadTurn = new(0, 0, 15),
            SpineTurn = new(0, 0, 5),
            LeftPaw = Reach.AtHead(0.28f, 0.08f, -0.06f),
            LeftLid = 1,
            Gaze = new(-0.8f, 0.8f),
            Grin = 0.7f,
        };
        // Ear and paw share one wave of five a second, so the ear flaps between 4 and 44 in step
        // with the scratching. The ears are assigned from 0.1 s on, which hides those of Shocked
        // and itchy.
        return new Clip { { 0, Rest }, { 0.12f, Shocked }, { 0.4f, itchy, Ease.Pop }, { 1.4f, itchy }, { 1.8f, Rest } }
            .With((pose, t) => pose with
            {
                LeftEar = new(24 + 20 * Wave(t, 5), 12),
                RightEar = new(-8, 0),
                LeftPaw = pose.LeftPaw.Nudged(0, 0.025f * Wave(t, 5))
            }, 0.1f, 1.5f);
    }

    static Clip Stroked()
    {
        var bliss = Rest with
        {
            Squint = 1,
            Blush = 0.7f,
            Paws = Reach.Chest,
            HeadTurn = new(7, 6, 11),
            SpineTurn = new(3, 0, 4),
            Ears = new(16, -8),
            Wag = 1,
            Brows = 0.6f,
        };
        // The first and last poses are the same, so the loop closes without a jump. The mirrored
        // one between them makes the sway, and opens the mouth once a lap.
        return new Clip { { 0, bliss }, { 0.8f, bliss.Mirrored with { Open = 0.3f } }, { 1.6f, bliss } }.Looping().Showing(Aura.Hearts);
    }

    static Clip Melting()
    {
        var melted = Laughing with
        {
            Paws = Reach.Cheek,
            Blush = 1.3f,
            Tongue = 0.7f,
            Open = 0.45f,
            Ears = new(38, -6),
            Hips = new(0.018f, -0.025f, 0),
            HeadTurn = new(10, 0, -8),
            Worry = 0.5f,
        };
        // The tapping names the right foot whatever the pose, so the same foot taps in both halves
        // though the pose is mirrored. Six taps a second make 7.98 in a lap of 1.33 s, so the foot
        // is all but down where the loop closes; keep that near a whole number when changing
        // either.
        return new Clip { { 0, melted }, { 0.665f, melted.Mirrored }, { 1.33f, melted } }.Looping()
            .With((pose, t) => pose with { RightToes = 35 * Beat(t, 6), RightFoot = new(0.01f, 0.015f, -0.02f) })
            .Showing(Aura.Hearts);
    }

    static Clip BlowKiss()
    {
        var shy = Rest with
        {
            Blush = 1.3f,
            Paws = Reach.Behind,
            Gaze = new(-0.5f, -0.6f),
            Turn = new(0, 14, 0),
            HeadTurn = new(-7, 0, 8),
            RightFoot = new(0, 0.015f, 0.03f),
            RightToes = -25,
        };
        var kissing = Rest with { Blush = 1, RightPaw = Reach.Mouth, Pucker = 1, Open = 0.2f, Lids = 1, SpineTurn = new(5, 0, 0) };
        // Copied from kissing, so the pout and the shut left lid stay; opening only the right lid
        // makes it a wink.
        var sent = kissing with
        {
            RightPaw = new(0.27f, 0.42f, -0.2f),
            SpineTurn = new(-8, 0, 0),
            HeadTurn = new(8, 0, 7),
            RightLid = 0,
            LeftFoot = new(0.03f, 0.05f, 0.07f),
            LeftToes = -40,
        };
        // The key at 1.02 s leads the paws round by the sides; blended straight from behind the
        // back to the mouth, they would pass through the body.
        return new Clip
        {
            { 0, Rest }, { 0.4f, shy }, { 0.8f, shy }, { 1.02f, shy with { Paws = Reach.Side } }, { 1.3f, kissing }, { 1.7f, kissing },
            { 1.95f, sent, Ease.Pop }, { 2.6f, sent }, { 2.9f, Laughing }, { 3.3f, Rest },
        };
    }

    static Clip MagicCarrot()
    {
        var serving = Happy with
        {
            LeftPaw = new(0.21f, 0.28f, -0.18f),
            RightPaw = new(0.25f, 0.35f, -0.15f),
            Gaze = new(0.9f, -0.2f),
            HeadTurn = new(0, -12, 0),
            Wide = 0.7f,
        };
        // Copied from serving, so the sidelong gaze, the turned head and the wide eyes have to be
        // undone one by one.
        var nibbling = serving with { RightPaw = Reach.AtHead(0.11f, -0.21f, -0.25f), Gaze = default, HeadTurn = default, Squint = 1, Wide = 0 };
        var tingling = Shocked with
        {
            LeftPaw = serving.LeftPaw,
            RightPaw = Reach.Out,
            Stretch = 0.07f,
            Dizzy = 1,
            Blush = 1.2f,
            Move = new(0, 0.04f, 0),
            Toes = -25,
        };
        // The tingle first comes without Dizzy and Move, which then grow from 3.9 to 4.4 s, so it
        // gets giddy as it rises by 0.04. The last key is not Rest: the clip ends with the figure
        // still aloft, and the trembling, given no end time, goes on to that end.
        return new Clip
        {
            { 0, Rest }, { 0.4f, serving, Ease.Pop }, { 1.3f, serving }, { 1.7f, nibbling }, { 3.6f, nibbling },
            { 3.9f, tingling with { Dizzy = 0, Move = default } }, { 4.4f, tingling }, { 5.65f, tingling },
        }.With(Chewing, 1.6f, 3.7f)
            .With((pose, t) => pose with { Turn = new(0, 0, 2.5f * Wave(t, 9)), Ears = new(16 * Wave(t, 6), 0) }, 4)
            .Showing(Aura.Sparkles, 3.8f);
    }
}
