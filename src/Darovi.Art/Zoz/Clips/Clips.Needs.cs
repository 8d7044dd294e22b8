/*
 * Builds the clips for a zoz that is bored, sleepy, hungry, ill or in need of a wash, and for the
 * care that follows. Shared poses such as Sad and Rest are varied into key poses, and a pose is
 * held by giving its key twice. Movements too quick for keys, such as a shiver, a rub or a chew,
 * are layers timed to those held poses, so moving a key calls for moving its layer too. Ill is the
 * common ground of Sick and Sneeze, and Yawning serves BigYawn and the clips in bed.
 */
using static Darovi.Art.Pose;
using static Darovi.Engine.Maths;

namespace Darovi.Art;

// When it lacks something, and when it is looked after.
public static partial class Clips
{
    /// <summary>
    /// Sick and Sneeze build their poses on this one, so a change here shows in both, even in the
    /// half-way pose that Sneeze blends from it.
    /// </summary>
    static Pose Ill => Sad with { Queasy = 1, Lids = 0.5f, Ears = new(44, 14), Smile = -0.6f };

    static Clip Bored()
    {
        var glum = Sad with { Lids = 0.52f, Worry = 0, HeadTurn = new(-4, 0, 8), LeftPaw = Reach.Cheek, RightPaw = Reach.Hip };
        var sighing = glum with { Stretch = -0.05f, Open = 0.3f, Pucker = 0.5f, Lids = 0.7f };
        // The body rises with Stretch 0.04 at 1 s and sinks to -0.05 at 1.8 s, which makes the
        // sigh. The tapping foot has faded out by 4.1 s, just before the loop wraps at 4.2, so the
        // foot doesn't jump.
        return new Clip
        {
            { 0, glum }, { 1, glum with { Stretch = 0.04f, Gaze = new(0.5f, 1), Lids = 0.3f } }, { 1.8f, sighing },
            { 2.6f, glum with { Gaze = new(-0.7f, -0.5f) } }, { 4.2f, glum },
        }.Looping().With((pose, t) => pose with { RightToes = 30 * Beat(t, 2.5f), RightFoot = new(0.015f, 0.012f, -0.02f) }, 2.4f, 4.1f);
    }

    static Clip NodOff()
    {
        var drowsy = Rest with { Lids = 0.65f, Smile = 0, Squint = 0, Ears = new(34, 12), SpineTurn = new(-4, 0, 0), Paws = new(0.17f, 0.2f, -0.1f) };
        var yawning = drowsy with { Lids = 1, Open = 0.8f, Pucker = 0.5f, RightPaw = Reach.Mouth.Nudged(0.05f, -0.03f), HeadTurn = new(6, 0, 0) };
        var gone = drowsy with { Lids = 1, HeadTurn = new(-15, 0, 14), SpineTurn = new(-8, 0, 5), Ears = new(45, 25), Open = 0.2f, Pucker = 1 };
        // It drops off slowly, from 2.1 to 3.5 s, and starts up again in only 0.2 s. The sleep
        // effect ends at 3.5 s, the moment the head is at its lowest, so none of it is left when
        // the zoz jerks awake.
        return new Clip
        {
            { 0, drowsy }, { 0.9f, yawning }, { 1.6f, yawning }, { 2.1f, drowsy }, { 3.5f, gone },
            { 3.7f, Shocked with { Open = 0.2f }, Ease.Out }, { 4.6f, drowsy },
        }.Looping().Showing(Aura.Sleep, 2.4f, 3.5f);
    }

    static Clip BigYawn()
    {
        var stretching = Yawning(Rest) with { Toes = -20, Move = new(0, 0.015f, 0) };
        var rubbing = Rest with { Lids = 1, Smile = 0, Paws = Reach.Eye, Ears = new(30, 10), HeadTurn = new(-5, 0, 0) };
        // The layer lasts exactly as long as the rubbing pose is held. Its sideways and upward
        // waves have the same rate but are offset by 0.25, so the paws go round over the eyes;
        // without the offset they would slide along a slanting line.
        return new Clip
        {
            { 0, rubbing with { Paws = Reach.Side, Lids = 0.6f } }, { 0.9f, stretching }, { 2, stretching with { SpineTurn = new(6, 0, -7) } },
            { 2.6f, rubbing }, { 3.5f, rubbing }, { 4, Rest with { Lids = 0.6f, Smile = 0 } },
        }.With((pose, t) => pose with { Paws = Reach.Eye.Nudged(0.012f * Wave(t, 3), 0.012f * Wave(t, 3, 0.25f)) }, 2.6f, 3.5f);
    }

    /// <summary>
    /// Lays a yawn over a posture. It sets paws, spine, head and face and leaves hips and feet
    /// alone, so the same yawn works standing or sitting up in bed. Callers change details of the
    /// result afterwards, as LieDown does with the spine.
    /// </summary>
    static Pose Yawning(Pose posture) => posture with
    {
        Paws = Reach.Up,
        Stretch = 0.08f,
        SpineTurn = new(6, 0, 5),
        HeadTurn = new(9, 0, 0),
        Lids = 1,
        Open = 1.2f,
        Smile = -0.1f,
        Brows = 1,
        Ears = new(10, -20),
    };

    static Clip RubBelly()
    {
        var peckish = Sad with { RightPaw = Reach.Belly.Nudged(-0.04f, 0), Gaze = new(0, -0.9f), HeadTurn = new(-9, 0, 0), Ears = new(18, 8) };
        // The keys all have the right paw in the same place, so the layer can circle around it
        // throughout. At 1.25 rounds a second the loop's 4 s hold 5 whole rounds, and the paw
        // meets itself at the wrap.
        return new Clip
        {
            { 0, peckish }, { 1.4f, peckish }, { 1.9f, peckish with { Gaze = default, HeadTurn = new(0, 0, 7), Tongue = 0.55f } },
            { 3.2f, peckish with { Gaze = default, Open = 0.3f } }, { 4, peckish },
        }.Looping().With((pose, t) => pose with { RightPaw = pose.RightPaw.Nudged(0.03f * Wave(t, 1.25f), 0.03f * Wave(t, 1.25f, 0.25f)) });
    }

    static Clip Rumble()
    {
        var staring = Shocked with
        {
            Gaze = new(0, -1),
            HeadTurn = new(-13, 0, 0),
            Paws = Reach.Out.Nudged(-0.03f, -0.07f),
            Hips = new(0, 0, -0.015f),
            Worry = 0.7f,
        };
        var clutching = Sad with { Paws = Reach.Belly, Hips = new(0, -0.025f, 0.025f), SpineTurn = new(-9, 0, 0), Grin = 0.8f, Lids = 0.3f };
        // The tremble is added to the hips instead of replacing them, because staring has already
        // moved them back by 0.015 and that would be lost.
        return new Clip { { 0, Sad }, { 0.4f, staring, Ease.Pop }, { 1.8f, staring }, { 2.2f, clutching }, { 3, clutching }, { 3.6f, Sad } }
            .With((pose, t) => pose with { Hips = pose.Hips + new Vector3(0.008f * Wave(t, 9), 0, 0) }, 0.3f, 1.9f);
    }

    static Clip Beg()
    {
        var pointing = Sad with { RightPaw = Reach.AtHead(0.11f, -0.13f, -0.25f), Open = 1, Smile = -0.2f, HeadTurn = new(5, 0, -5) };
        var pleading = Sad with
        {
            Paws = new(0.035f, 0.34f, -0.2f),
            Wide = 0.35f,
            Brows = 0.7f,
            Pucker = 0.4f,
            HeadTurn = new(3, 0, 10),
            Hips = new(0, -0.02f, 0),
            Blush = 0.6f,
        };
        // The paw jabs only while pointing is held. The layer is over at 1.8 s, before the paws
        // come together to plead.
        return new Clip { { 0, Sad }, { 0.4f, pointing }, { 1.8f, pointing }, { 2.2f, pleading }, { 3.3f, pleading.Mirrored }, { 3.8f, Sad } }
            .With((pose, t) => pose with { RightPaw = pose.RightPaw.Nudged(0.035f * Beat(t, 3), 0) }, 0.4f, 1.8f);
    }

    static Clip NeedsToPee()
    {
        var squirming = Sad with
        {
            Paws = new(0.035f, 0.16f, -0.15f),
            Hips = new(0.014f, -0.022f, 0.025f),
            SpineTurn = new(-8, 0, 5),
            HeadTurn = new(9, 0, 4),
            LeftFoot = new(-0.055f, 0.035f, -0.035f),
            RightFoot = new(-0.03f, 0, 0.01f),
            Grin = 1,
            Blush = 1,
            Gaze = new(0.7f, 0.3f),
        };
        // The beat's rate is one over the 0.33 s between keys, so the body bobs once for each
        // change of side; change both together. The -0.03 keeps it hunched between beats.
        return new Clip { { 0, squirming }, { 0.33f, squirming.Mirrored }, { 0.66f, squirming } }.Looping()
            .With((pose, t) => pose with { Stretch = 0.04f * Beat(t, 1 / 0.33f) - 0.03f });
    }

    static Clip Sick()
    {
        var feverish = Ill with { LeftPaw = Reach.AtHead(0.15f, 0.11f, -0.19f), RightPaw = Reach.Belly, HeadTurn = new(0, 0, 7), Pucker = 0.5f };
        // The shiver tilts the whole body, and comes once in each loop of 4 s. With its fades it
        // is at full strength from 2.55 to 3.25 s.
        return new Clip
        {
            { 0, feverish }, { 2, feverish with { HeadTurn = new(-6, 0, -4), SpineTurn = new(-3, 0, -4), Lids = 0.75f } }, { 4, feverish },
        }.Looping()
            .With((pose, t) => pose with { Turn = new(0, 0, 1.2f * Wave(t, 10)) }, 2.4f, 3.4f);
    }

    static Clip Sneeze()
    {
        var tickling = Ill with
        {
            SpineTurn = new(8, 0, 0),
            HeadTurn = new(14, 0, 0),
            Open = 0.9f,
            Stretch = 0.07f,
            Lids = 0.75f,
            Brows = 1,
            Ears = new(0, -20),
            Paws = Reach.Out,
        };
        // Depth is negative towards the front, where the paws reach, so a Move of 0.04 throws the
        // zoz backwards while spine and head fold forwards.
        var blast = Ill with
        {
            SpineTurn = new(-15, 0, 0),
            HeadTurn = new(-12, 0, 0),
            Stretch = -0.1f,
            Move = new(0, 0, 0.04f),
            Lids = 1,
            Worry = -1,
            Paws = Reach.Mouth,
            Ears = new(20, 45),
        };
        var wiping = Ill with { RightPaw = Reach.AtHead(0.03f, -0.08f, -0.26f) };
        // The tickle grows in two stages, 60 percent of it by 0.45 s and the whole by 1.02 s. Then
        // the spine goes from 8 to -15 degrees in 0.12 s; that contrast in speed is what makes it
        // a sneeze.
        return new Clip
        {
            { 0, Ill }, { 0.45f, Blend(Ill, tickling, 0.6f) }, { 1.02f, tickling }, { 1.14f, blast, Ease.Out }, { 1.5f, blast },
            { 2, wiping }, { 2.6f, wiping with { HeadTurn = new(0, 10, 0) } }, { 3.1f, Ill },
        };
    }

    static Clip BadBreath()
    {
        var baring = Rest with
        {
            Grin = 1,
            Smile = 0.1f,
            Worry = 0.8f,
            RightPaw = Reach.AtHead(0.13f, -0.13f, -0.24f),
            HeadTurn = new(6, 0, 0),
            Gaze = new(0, -0.8f),
        };
        var disgusted = Sad with
        {
            Tongue = 1,
            Open = 0.4f,
            Lids = 1,
            Worry = -0.7f,
            Queasy = 0.5f,
            HeadTurn = new(4, 16, 0),
            RightPaw = Reach.AtHead(0.14f, -0.1f, -0.3f),
        };
        // The paw fans to and fro for just as long as the disgusted pose is held, around the place
        // the keys give it.
        return new Clip
        {
            { 0, Rest }, { 0.35f, baring }, { 1.1f, baring }, { 1.4f, disgusted, Ease.Pop }, { 2.7f, disgusted }, { 3.2f, Rest with { Smile = -0.3f } },
        }.With((pose, t) => pose with { RightPaw = pose.RightPaw.Nudged(0.06f * Wave(t, 4), 0) }, 1.4f, 2.7f);
    }

    static Clip RefuseSick()
    {
        // Reach is named here because a bare new(...) has no type to take when a with follows it.
        var fending = Sad with
        {
            Paws = new Reach(0.13f, 0.37f, -0.22f) with { Swell = 0.25f },
            SpineTurn = new(7, 0, 0),
            Lids = 0.55f,
            Queasy = 0.35f,
            Pucker = 0.4f,
        };
        // The shaking starts 0.05 s before the pose is reached and ends 0.05 s after its hold, so
        // its fades fall partly outside the hold. It is at full strength from 0.35 to 1.3 s.
        return new Clip { { 0, Sad }, { 0.25f, fending, Ease.Pop }, { 1.4f, fending }, { 1.8f, Sad } }.With(ShakingHead, 0.2f, 1.45f);
    }

    static Clip RefuseFood()
    {
        var full = Rest with
        {
            Smile = -0.7f,
            Lids = 1,
            Worry = -0.6f,
            Pucker = 0.5f,
            Paws = Reach.Belly,
            HeadTurn = new(10, 30, 0),
            SpineTurn = new(5, 8, 0),
            Ears = new(6, -18),
        };
        // The paw is moved after mirroring, so it is the left one of the finished pose that covers
        // the mouth, while the right one stays on the belly. The head turns from 30 degrees on one
        // side to 30 on the other.
        return new Clip
        {
            { 0, Rest }, { 0.25f, full, Ease.Pop }, { 0.6f, full }, { 0.9f, full.Mirrored with { LeftPaw = Reach.Mouth } },
            { 1.45f, full.Mirrored with { LeftPaw = Reach.Mouth } }, { 1.8f, Rest },
        };
    }

    /// <summary>Eyes on the food, licking its lips and wriggling with want; the head does the following.</summary>
    static Clip FollowFood()
    {
        var keen = Happy with { Follow = 1, Wide = 0.4f, Brows = 0.8f, Open = 0.25f, Smile = 0.8f, Paws = Reach.Chest, SpineTurn = new(-5, 0, 0), Ears = new(-8, 10), Wag = 1 };
        // Tongue is replaced by the layer, swinging by 0.3 around 0.55. The lowered gaze is added
        // instead, so it still builds on whatever gaze the keys give.
        return new Clip { { 0, keen }, { 0.9f, keen with { Hips = new(0, -0.012f, 0), Tongue = 0.2f } }, { 1.8f, keen } }.Looping()
            .With((pose, t) => pose with { Tongue = 0.55f + 0.3f * Wave(t, 1.1f), Gaze = pose.Gaze + new Vector2(0, -0.25f) });
    }

    static Clip Eat()
    {
        var munching = Laughing with { Paws = Reach.Cheek };
        // The mouth starts wide open and closes on the food within 0.15 s, the same time the
        // chewing takes to fade in. The chewing has gone by 1.1 s, before the tongue comes out at
        // 1.25.
        return new Clip
        {
            { 0, Happy with { Open = 1.2f } }, { 0.15f, munching }, { 1, munching }, { 1.25f, Happy with { Tongue = 0.7f, Open = 0.2f, Paws = Reach.Belly } },
            { 1.5f, Happy with { Paws = Reach.Belly } }, { 1.8f, Rest },
        }.With(Chewing, 0, 1.1f);
    }

    static Clip Peeing()
    {
        var straining = Sitting with
        {
            Feet = new(0.025f, 0.03f, -0.15f),
            Toes = 50,
            Lids = 1,
            Worry = -0.8f,
            Grin = 1,
            Smile = -0.3f,
            Blush = 1.3f,
            Paws = Reach.Belly,
            Stretch = -0.04f,
        };
        // Starts from straining, so what it doesn't set, such as the raised toes, carries over.
        // Values straining had changed have to be put back one by one, as with Grin and Stretch.
        var easing = straining with
        {
            Lids = 0.5f,
            Worry = 0.5f,
            Grin = 0,
            Smile = 1,
            Blush = 0.5f,
            Gaze = new(0.5f, 0.9f),
            HeadTurn = new(8, 0, 6),
            Stretch = 0,
            Paws = Sitting.LeftPaw,
        };
        // The feet swing against each other, as one adds the wave and the other subtracts it. The
        // layer has a start at 2 s but no end, and time isn't stopped at the last key, so the feet
        // go on swinging after 6.5 s while the rest of the pose stands still.
        return new Clip
        {
            { 0, straining }, { 1.6f, straining }, { 2.2f, easing }, { 4.2f, easing.Mirrored with { Pucker = 1, Open = 0.3f } }, { 6.5f, easing },
        }.With((pose, t) => pose with
        {
            LeftFoot = pose.LeftFoot + new Vector3(0, 0.02f, -0.02f) * Wave(t, 1.2f),
            RightFoot = pose.RightFoot - new Vector3(0, 0.02f, -0.02f) * Wave(t, 1.2f)
        }, 2);
    }

    static Clip Relieved()
    {
        var wiping = Rest with { Lids = 1, Worry = 0.7f, Pucker = 0.9f, Open = 0.4f, RightPaw = Reach.AtHead(0.06f, 0.11f, -0.22f), Stretch = 0.04f };
        var slack = Laughing with { Worry = 0.6f, Open = 0.5f, Stretch = -0.05f, RightPaw = Reach.Out, Ears = new(25, 0) };
        // The paw wipes outwards over the brow, from 0.06 to 0.24, before the body drops from a
        // stretch of 0.04 to -0.05.
        return new Clip
        {
            { 0, Rest }, { 0.35f, wiping }, { 0.9f, wiping with { RightPaw = Reach.AtHead(0.24f, 0.09f, -0.14f) } },
            { 1.2f, slack, Ease.Pop }, { 1.8f, slack }, { 2.2f, Rest },
        };
    }

    static Clip Soaped()
    {
        // RightPaw has to come after Paws: initialisers run in order, and Paws sets both.
        // Mirroring then changes which paw is up.
        var wriggling = Laughing with { Paws = Reach.Out, RightPaw = Reach.Up, Hips = new(0.014f, 0, 0), SpineTurn = new(0, 6, 4), Grin = 0.5f, Open = 0.5f };
        return new Clip { { 0, wriggling }, { 0.5f, wriggling.Mirrored }, { 1, wriggling } }.Looping();
    }

    static Clip Showered()
    {
        var soaking = Rest with
        {
            Lids = 1,
            Pucker = 0.8f,
            Open = 0.5f,
            HeadTurn = new(10, 0, 5),
            Ears = new(58, 0),
            LeftPaw = Reach.Cheek,
            RightPaw = Reach.AtHead(0.25f, 0.06f, -0.1f),
            Brows = 1,
        };
        return new Clip { { 0, soaking }, { 0.6f, soaking.Mirrored with { Pucker = 0 } }, { 1.2f, soaking } }.Looping();
    }

    static Clip ShakeDry()
    {
        var dripping = Sad with { Ears = new(62, 10), Lids = 0.5f, Worry = 0, Smile = -0.3f, Paws = Reach.Out.Nudged(-0.03f, -0.09f), Gaze = new(0.7f, -0.8f) };
        var braced = Crouched with { Lids = 1, Grin = 1, Paws = Reach.Out, Ears = new(45, 0) };
        var fluffy = Laughing with { Paws = Reach.Up, Stretch = 0.06f, Ears = new(-10, 0) };
        // The layer takes over the turns of hips and head while braced is held. The head's offset
        // of -0.15 keeps it out of step with the hips, so the body wrings itself instead of
        // turning as one block. The sparkles come with the fluffed-up pose, from just before its
        // pop until it ends.
        return new Clip
        {
            { 0, dripping }, { 0.9f, dripping.Mirrored }, { 1.3f, braced }, { 2.5f, braced }, { 2.8f, fluffy, Ease.Pop }, { 3.3f, fluffy }, { 3.7f, Rest },
        }.With((pose, t) => pose with { HipTurn = new(0, 20 * Wave(t, 6), 0), HeadTurn = new(0, 24 * Wave(t, 6, -0.15f), 9 * Wave(t, 6)) }, 1.3f, 2.6f)
            .Showing(Aura.Sparkles, 2.7f, 3.3f);
    }
}
