/*
 * Builds the timed clips that ForMakeup and ForTeeth file under their acts, beside the Holding
 * clips that the brush steers. Each method is static and reads no brush number, so a clip depends
 * only on its arguments and the shared poses. Keys pair a time with a pose. The makeup reactions
 * work around Still and Rest, while Beam starts and ends at Gaping, the pose that the teeth scene
 * waits in.
 */
using static Darovi.Art.Pose;
using static Darovi.Engine.Maths;

namespace Darovi.Art;

// What it does while no brush steers it. The beats follow GroomingSounds.
public sealed partial class GroomedZoz
{
    static Reach UnderCheek => Reach.Cheek.Nudged(0.04f, -0.05f);

    static Clip Waiting(Pose pose)
    {
        var tilted = pose with { HeadTurn = pose.HeadTurn + new Vector3(0, 1.5f, 2) };
        // The first and last keys are the same pose, so the loop has no jump. The swing between
        // the two tilts gets 2.2, twice the 1.1 of each half swing.
        return new Clip { { 0, pose }, { 1.1f, tilted }, { 3.3f, tilted.Mirrored }, { 4.4f, pose } }.Looping();
    }

    static Clip Admire()
    {
        var posing = Rest with { HeadTurn = new(3, 13, 7), LeftPaw = Reach.Hip, RightPaw = UnderCheek, Lids = 0.45f, Brows = 0.8f, Gaze = new(0.6f, 0) };
        var pleased = posing.Mirrored with { Open = 0.6f, Lids = 0, Wag = 1 };
        return new Clip { { 0, Still }, { 0.35f, posing }, { 0.7f, posing }, { 1.05f, pleased, Ease.Pop }, { 1.6f, pleased with { Lids = 0.7f } }, { 2, Rest } }
            .Showing(Aura.Sparkles, 0.7f, 1.7f);
    }

    static Clip Kiss()
    {
        var pout = Still with { Pucker = 1, Smile = 0, Lids = 1, HeadTurn = new(5, 0, -4), Ears = new(14, -6), Paws = Reach.Chest };
        var smack = Rest with { Open = 0.7f, RightLid = 1, Brows = 0.8f, HeadTurn = new(-2, 0, 6), LeftPaw = Reach.Chest, RightPaw = UnderCheek, Wag = 1 };
        // The pout holds until 0.45, when the smack sounds in GroomingSounds.Kiss and the hearts
        // start; moving one means moving the others.
        return new Clip { { 0, Still }, { 0.25f, pout }, { 0.45f, pout }, { 0.65f, smack, Ease.Pop }, { 1, smack }, { 1.33f, Rest } }
            .Showing(Aura.Hearts, 0.45f, 1.1f);
    }

    /// <summary>Its own right eye is on the screen's left.</summary>
    static Clip Wince(bool mirrored)
    {
        // LeftLid is the eye on the screen's left, so the unmirrored flinch answers RightEyePoked.
        var flinch = Rest with { LeftLid = 1, Smile = -0.2f, Grin = 0.6f, Doubt = 0.8f, HeadTurn = new(4, -9, -6), LeftEar = new(25, 0), LeftPaw = Reach.Up };
        if (mirrored) flinch = flinch.Mirrored;
        return new Clip { { 0, Rest }, { 0.15f, flinch, Ease.Out }, { 0.45f, flinch with { Smile = 0.6f } }, { 0.66f, Rest } };
    }

    static Clip Raspberry()
    {
        var puffed = Rest with { Pucker = 0.9f, Smile = 0, Wide = 0.6f, Brows = 1, HeadTurn = new(5, 0, 0) };
        var cheeky = Rest with { Tongue = 1, Open = 0.25f, Squint = 1, HeadTurn = new(-5, 0, 6), Paws = Reach.Ear };
        // Ends on the cheeky pose, with no key back to Rest.
        return new Clip { { 0, Rest }, { 0.2f, puffed }, { 0.45f, puffed }, { 0.6f, cheeky, Ease.Pop }, { 1, cheeky } };
    }

    static Clip Giggle()
    {
        var tickled = Rest with { Squint = 1, Open = 0.8f, Blush = 0.6f, Paws = Reach.Chest, Wag = 1 };
        return new Clip { { 0, Rest }, { 0.2f, tickled }, { 1.4f, tickled }, { 1.75f, Rest } }
            .With((pose, t) => pose with { HeadTurn = new(3 * Wave(t, 6), 0, 7 * Wave(t, 1.4f)) }, 0, 1.5f);
    }

    static Clip Beam()
    {
        var proud = Gaping with { Squint = 1, Blush = 0.8f, Brows = 1, Paws = Reach.Up, Ears = new(-12, 0) };
        // The sway is added to the pose's head turn, where Giggle replaces it, so Gaping's
        // backward tilt of 11 survives.
        return new Clip { { 0, Gaping }, { 0.3f, Gaping with { Wide = 0.7f, Stretch = -0.02f } }, { 0.55f, proud, Ease.Pop }, { 1.6f, proud }, { 2, Gaping } }
            .With((pose, t) => pose with { HeadTurn = pose.HeadTurn + new Vector3(0, 0, 7 * Wave(t, 1.5f)) }, 0.5f, 1.7f);
    }
}
