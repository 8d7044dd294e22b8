/*
 * Builds the clips for walking, making music, dancing, playing a hand game and its outcome, and
 * showing off. One side of a movement is posed by hand, and Mirrored gives the other where the zoz
 * changes sides. Bounces are layers whose rate is tied to the time between keys, so the two must
 * be changed together. The looping clips close on their opening pose; the others stay in their
 * last one. A full turn is followed at once by the same pose unturned, to keep it from spinning
 * back.
 */
using static Darovi.Art.Pose;
using static Darovi.Engine.Maths;

namespace Darovi.Art;

// Music, games and showing off.
public static partial class Clips
{
    /// <summary>Marches on the spot, knees high and arms swinging; whoever plays it moves the zoz.</summary>
    static Clip Walk()
    {
        // The seconds one step takes; the loop is two of them, one for each foot. The zoz is moved
        // from outside, so at a given speed a longer Step also means more ground covered per step.
        const float Step = 0.3833f;
        // The left foot goes forward with the right paw, and the hips turn against the spine, as
        // in a real stride. The mirrored pose is the other step.
        var stride = Happy with
        {
            LeftFoot = new(0, 0.08f, -0.075f),
            LeftToes = 30,
            RightFoot = new(0, 0, 0.035f),
            RightPaw = new(0.19f, 0.33f, -0.19f),
            LeftPaw = new(0.21f, 0.24f, 0.1f),
            Turn = new(0, 0, -4),
            HipTurn = new(0, -9, 0),
            SpineTurn = new(-4, 5, 0),
            HeadTurn = new(0, -4, 4),
            Open = 0.35f,
            Brows = 0.6f,
            Wag = 1,
        };
        // One over Step gives one bounce per step, whatever Step is.
        return new Clip { { 0, stride }, { Step, stride.Mirrored }, { 2 * Step, stride } }.Looping()
            .With((pose, t) => pose with { Move = new(0, 0.02f * Beat(t, 1 / Step), 0) });
    }

    /// <summary>Plays with both paws in turn, nodding to its own tune.</summary>
    static Clip PlayPiano()
    {
        var playing = Laughing with
        {
            LeftPaw = new(0.16f, 0.3f, -0.25f),
            RightPaw = new(0.17f, 0.4f, -0.21f),
            SpineTurn = new(-5, 4, 0),
            HeadTurn = new(-8, 6, 9),
            Gaze = new(0, -0.6f),
            Open = 0.5f,
            Ears = new(6, -6),
        };
        // A key's ease governs the way into it, and nothing leads into the first key, so the pop
        // is given on the other two to strike both paws alike. The hips dip at the same pace, once
        // every 0.3 s.
        return new Clip { { 0, playing }, { 0.3f, playing.Mirrored, Ease.Pop }, { 0.6f, playing, Ease.Pop } }.Looping()
            .With((pose, t) => pose with { Hips = new(0, -0.012f * Beat(t, 1 / 0.3f), 0) })
            .Showing(Aura.Notes);
    }

    static Clip SideStep()
    {
        var apart = Happy with
        {
            Move = new(0.05f, 0, 0),
            LeftFoot = new(0.05f, 0.02f, 0),
            LeftToes = 30,
            Paws = Reach.Out,
            SpineTurn = new(0, 0, -7),
            HeadTurn = new(0, 0, -7),
        };
        var clap = Laughing with { Paws = new(0.04f, 0.34f, -0.21f), Hips = new(0, -0.028f, 0), Open = 0.4f };
        return new Clip { { 0, clap }, { 0.5f, apart }, { 1, clap }, { 1.5f, apart.Mirrored }, { 2, clap } }.Looping().Showing(Aura.Notes);
    }

    static Clip Disco()
    {
        var high = Happy with
        {
            RightPaw = Reach.Up.Nudged(0.02f, 0.05f),
            LeftPaw = Reach.Hip,
            Hips = new(-0.025f, 0, 0),
            SpineTurn = new(0, 0, 5),
            HeadTurn = new(5, -8, 9),
            Gaze = new(0.8f, 0.7f),
            RightFoot = new(0.04f, 0, 0),
        };
        // Starts from high, so the left paw stays on the hip. Gaze and Open have to be cleared by
        // hand, or the upward look and the open mouth would carry over.
        var low = high with
        {
            RightPaw = new(-0.02f, 0.22f, -0.19f),
            Hips = new(0.025f, -0.025f, 0),
            SpineTurn = new(-4, 10, 4),
            HeadTurn = new(-5, 8, -5),
            Gaze = default,
            Grin = 1,
            Open = 0,
            Lids = 0.4f,
        };
        // Each side gets two rises before the dance changes over at 2 s. The rises pop and the
        // sinks are smooth, which puts the accent on every half second in between.
        return new Clip
        {
            { 0, low }, { 0.5f, high, Ease.Pop }, { 1, low }, { 1.5f, high, Ease.Pop }, { 2, low.Mirrored },
            { 2.5f, high.Mirrored, Ease.Pop }, { 3, low.Mirrored }, { 3.5f, high.Mirrored, Ease.Pop }, { 4, low },
        }.Looping().Showing(Aura.Notes);
    }

    static Clip Twirl()
    {
        // The spine hangs from the hips, so its -36 against their 26 leaves the shoulders at -10:
        // the two halves turn opposite ways.
        var twist = Laughing with
        {
            HipTurn = new(0, 26, 0),
            SpineTurn = new(0, -36, 0),
            Hips = new(0, -0.03f, 0),
            Paws = new(0.22f, 0.32f, -0.13f),
            LeftToes = 20,
            Open = 0.5f,
        };
        var spinning = Laughing with { Paws = Reach.Up, RightFoot = new(0.06f, 0.07f, 0.03f), Toes = -20, Move = new(0, 0.03f, 0), Ears = new(30, 0) };
        // The spin runs from 0 to 360 degrees between 1.75 and 2.6 s. The key 0.0001 s later has
        // the same pose with no turn, which looks the same but starts the next blend from 0;
        // without it the zoz would whirl back on its way to 3 s.
        return new Clip
        {
            { 0, twist }, { 0.25f, twist.Mirrored }, { 0.5f, twist }, { 0.75f, twist.Mirrored }, { 1, twist }, { 1.25f, twist.Mirrored }, { 1.5f, twist },
            { 1.75f, spinning }, { 2.6f, spinning with { Turn = new(0, 360, 0) } }, { 2.6001f, spinning }, { 3, twist },
        }.Looping().Showing(Aura.Notes);
    }

    /// <summary>Pumps its fist three times, and at 1.5 s shows its choice.</summary>
    static Clip Throw(Aura sign)
    {
        var counting = Rest with
        {
            Worry = -0.6f,
            Lids = 0.25f,
            Grin = 0.6f,
            LeftPaw = Reach.Hip,
            RightPaw = new Reach(0.22f, 0.3f, -0.17f) with { Swell = 0.2f },
        };
        var shown = Happy with
        {
            LeftPaw = Reach.Hip,
            RightPaw = new Reach(0.25f, 0.33f, -0.24f) with { Swell = 0.75f },
            HeadTurn = new(0, 0, 9),
            SpineTurn = new(0, 0, 3),
            Brows = 1,
        };
        // The pumping fades from 1.3 to 1.45 s, so the fist is handed over to the shown pose as it
        // pops. The sign appears at 1.42 s, during that pop, and has no end. Nothing moves after
        // 1.55 s; the key at 5 s is there to make the clip's Length 5.
        return new Clip { { 0, counting }, { 1.3f, counting }, { 1.55f, shown, Ease.Pop }, { 5, shown } }
            .With((pose, t) => pose with { RightPaw = pose.RightPaw.Nudged(0, 0.09f * Beat(t, 2)), Stretch = 0.04f * Beat(t, 2) - 0.02f }, to: 1.45f)
            .Showing(sign, 1.42f);
    }

    static Clip Won()
    {
        var pumping = Laughing with
        {
            RightPaw = Reach.Up,
            LeftPaw = Reach.Hip,
            Hips = new(-0.02f, -0.01f, 0),
            HeadTurn = new(6, 0, 8),
            Grin = 0.6f,
            Worry = -0.3f,
        };
        // The beat counts from 0.3 s, when the first pose is struck, and 2.5 a second makes one
        // hop for each 0.4 s between the keys up to 1.5.
        return new Clip
        {
            { 0, Crouched }, { 0.3f, pumping, Ease.Pop }, { 0.7f, pumping.Mirrored }, { 1.1f, pumping },
            { 1.5f, pumping.Mirrored }, { 2.1f, Rest with { Paws = Reach.Hip, Grin = 1 } },
        }.With((pose, t) => pose with { Move = new(0, 0.03f * Beat(t - 0.3f, 2.5f), 0) }, 0.3f, 1.6f);
    }

    static Clip Shrug()
    {
        var shrugging = Rest with
        {
            Paws = new(0.27f, 0.38f, -0.1f),
            Stretch = -0.04f,
            HeadTurn = new(0, 0, -10),
            Smile = -0.15f,
            Brows = 0.8f,
            Doubt = 0.9f,
            LeftEar = new(40, 0),
            Gaze = new(-0.6f, 0.6f),
        };
        return new Clip { { 0, Rest }, { 0.35f, shrugging, Ease.Pop }, { 1.6f, shrugging }, { 2.1f, Rest } };
    }

    static Clip Lost()
    {
        var wailing = Sad with { Lids = 1, Open = 1, HeadTurn = new(12, 0, 0), Paws = new(0.23f, 0.24f, 0.02f), Ears = new(48, -6) };
        var sobbing = wailing with { Open = 0.3f, Paws = Reach.Eye, HeadTurn = new(-8, 0, 0), Ears = new(52, 22) };
        // The sobs replace Stretch and swing around -0.02, so the body stays sunken while it
        // shakes. The tears stop at 1.8 s, a little before the shaking does.
        return new Clip { { 0, Shocked }, { 0.35f, wailing }, { 1, wailing }, { 1.3f, sobbing }, { 1.9f, sobbing }, { 2.3f, Sad } }
            .With((pose, t) => pose with { Stretch = 0.02f * Wave(t, 5) - 0.02f }, 0.3f, 2)
            .Showing(Aura.Tears, 0.3f, 1.8f);
    }

    static Clip LevelUp()
    {
        var leaping = Laughing with { Move = new(0, 0.13f, 0), Paws = Reach.Up, Feet = new(0.06f, 0.04f, 0), Toes = -15, Stretch = 0.06f };
        var proud = Happy with { Paws = Reach.Up, Open = 0.9f, Stretch = 0.03f };
        // Leaps go up with Ease.Out and come down with Ease.In, so they slow towards the top and
        // speed up towards the floor, as a thrown thing does. The crouch at 0.88 s is both the
        // landing of the first leap and the take-off of the second.
        return new Clip
        {
            { 0, Rest }, { 0.25f, Crouched }, { 0.58f, leaping, Ease.Out }, { 0.88f, Crouched with { Squint = 1 }, Ease.In },
            { 1.25f, leaping, Ease.Out }, { 1.55f, Crouched with { Squint = 1 }, Ease.In }, { 1.8f, proud, Ease.Pop }, { 2.4f, proud }, { 2.8f, Rest },
        }.Showing(Aura.Sparkles, 0.4f, 2.2f);
    }

    static Clip AdmireStyle()
    {
        // The head turns 22 degrees against the body's 20, so the zoz shows its side while its
        // face stays nearly to the front.
        var looking = Shocked with
        {
            Wide = 0.3f,
            Smile = 0.6f,
            Open = 0.35f,
            Turn = new(0, 20, 0),
            HeadTurn = new(-9, -22, 0),
            Gaze = new(0.6f, -0.8f),
            Paws = Reach.Out.Nudged(-0.03f, -0.07f),
        };
        return new Clip
        {
            { 0, Rest with { Stretch = -0.06f } }, { 0.3f, looking, Ease.Pop }, { 0.6f, looking }, { 1, looking.Mirrored },
            { 1.25f, looking.Mirrored }, { 1.6f, Happy with { Paws = Reach.Hip } },
        };
    }

    static Clip ShowOutfit()
    {
        var turning = Happy with { Paws = Reach.Out, Move = new(0, 0.02f, 0), Toes = -20, Squint = 1 };
        var posing = Happy with
        {
            LeftPaw = Reach.Hip,
            RightPaw = Reach.Up,
            Hips = new(-0.022f, 0, 0),
            HeadTurn = new(3, 0, 10),
            RightFoot = new(0.05f, 0.012f, -0.02f),
            RightToes = 35,
            LeftLid = 1,
            Grin = 0.7f,
        };
        // The turn takes 0.8 s, and the key at 1.0001 s sets it back to 0 unseen, so that the pose
        // after it doesn't unwind it.
        return new Clip
        {
            { 0, Rest }, { 0.2f, turning }, { 1, turning with { Turn = new(0, 360, 0) } }, { 1.0001f, turning },
            { 1.25f, posing, Ease.Pop }, { 2.2f, posing }, { 2.6f, Rest },
        }.Showing(Aura.Sparkles, 1, 1.9f);
    }

    static Clip AdmireRoom()
    {
        // Here body and head turn the same way, 22 and 16 degrees, so the face looks 38 degrees
        // aside into the room.
        var gazing = Shocked with { Smile = 0.5f, Paws = Reach.Cheek, Turn = new(0, 22, 0), HeadTurn = new(10, 16, 0), Gaze = new(-1, 0.7f), Wag = 1 };
        var clapping = Laughing with { Paws = new(0.04f, 0.33f, -0.2f) };
        // Both paws get the same reach, which counts outwards for each, so a single nudge of up to
        // 0.07 parts them and brings them together again. It works from the clapping pose and
        // lasts just as long as that pose is held.
        return new Clip
        {
            { 0, Rest }, { 0.4f, gazing }, { 0.8f, gazing }, { 1.4f, gazing.Mirrored }, { 1.7f, gazing.Mirrored },
            { 2, clapping }, { 2.9f, clapping }, { 3.3f, Rest },
        }.With((pose, t) => pose with { Paws = clapping.LeftPaw.Nudged(0.07f * Beat(t, 5), 0) }, 2, 2.9f);
    }
}
