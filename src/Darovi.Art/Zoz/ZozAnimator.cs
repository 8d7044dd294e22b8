namespace Darovi.Art;

/// <summary>
/// Brings the zoz to life. It plays the clip that a numbered parameter names, cross-fading from the last, and adds what never stops:
/// breathing, blinking, glances, and the springs of ears, tuft and tail.
/// </summary>
/// <param name="parameter">The parameter that holds the clip's number.</param>
/// <param name="clipFor">The clip for each number.</param>
public sealed class ZozAnimator(Zoz zoz, string parameter, Func<int, Clip> clipFor) : Animator
{
    /// <summary>The number of the clip to play in the house.</summary>
    public const string ClipNumber = "BrojAnimacije";

    /// <summary>Where the head looks, from -1 to 1, in the clips that follow the pointer.</summary>
    public const string HeadAcross = "PozicijaGlaveVodoravno", HeadUp = "PozicijaGlaveUspravno";

    /// <summary>Opens the mouth, from 0 to 1, in any clip.</summary>
    public const string MouthOpening = "OtvaranjeUsta";

    const float FadeSeconds = 0.22f, BlinkSeconds = 0.18f;

    readonly Chance whim = new(5);
    Pose fadingFrom, played;
    int? number;
    float startedAt, clipTime, nextBlink, nextGlance, mouth;
    Vector2 glanceGoal, glance, follow;
    Spring sway = new(2.4f, 0.28f), nod = new(2.4f, 0.28f), bounce = new(2.8f, 0.25f);

    /// <summary>How fast the clip runs. At 0 it holds its pose, and still breathes and blinks.</summary>
    public float ClipSpeed { get; set; } = 1;

    /// <summary>The number of the clip that is playing, and for how long it has been.</summary>
    public (int Number, float Seconds) Playing => (number ?? 0, clipTime);

    /// <summary>Starts afresh: no clip playing, and a blink and a glance soon.</summary>
    protected override void OnSwitchOn()
    {
        (number, nextBlink, nextGlance) = (null, 1, 2);
        base.OnSwitchOn();
    }

    /// <inheritdoc/>
    protected override void Animate(float seconds)
    {
        var pose = PlayClip(seconds);
        Breathe(ref pose);
        LookAbout(ref pose, seconds);
        pose.Open += mouth = Maths.Approach(mouth, Number(MouthOpening), 30, seconds);

        // Ears and tuft lag behind the head; the lag is how far a spring that chases the head has yet to go.
        float roll = pose.Turn.Z + pose.HipTurn.Z + pose.SpineTurn.Z + pose.HeadTurn.Z - 150 * (pose.Move.X + pose.Hips.X) + 0.4f * pose.HeadTurn.Y;
        float pitch = pose.Turn.X + pose.SpineTurn.X + pose.HeadTurn.X, height = 260 * (pose.Move.Y + pose.Hips.Y + 0.6f * pose.Stretch);
        if (seconds == 0) (sway.Value, nod.Value, bounce.Value) = (roll, pitch, height);
        var lag =
            Vector3.Clamp(new(sway.Chase(roll, seconds) - roll, pitch - nod.Chase(pitch, seconds), height - bounce.Chase(height, seconds)), new(-24), new(24));
        pose.LeftEar += new Vector2(lag.Z + lag.X, lag.Y);
        pose.RightEar += new Vector2(lag.Z - lag.X, lag.Y);
        float wag = Maths.Wave(Clock, 0.4f) * 7 + Maths.Wave(Clock, 3.2f) * 24 * pose.Wag;
        zoz.Strike(pose, tuft: new(-lag.Y, 0, lag.X), tail: new(0, wag * 0.5f, wag - 14 * pose.Wag + lag.Z));
    }

    Pose PlayClip(float seconds)
    {
        int wanted = (int)Number(parameter);
        var clip = clipFor(wanted);
        clipTime += seconds * ClipSpeed;
        if (wanted != number) (fadingFrom, number, startedAt, clipTime) = (number is null ? clip.At(0) : played, wanted, Clock, 0);
        // A twirl that is cut short unwinds by the shorter way.
        fadingFrom.Turn.Y = float.Ieee754Remainder(fadingFrom.Turn.Y, 360);
        zoz.Props.Show(clip.AuraAt(clipTime));
        return played = Pose.Blend(fadingFrom, clip.At(clipTime), Ease.Smooth((Clock - startedAt) / FadeSeconds));
    }

    void Breathe(ref Pose pose)
    {
        float breath = Maths.Wave(Clock, 0.32f);
        pose.Stretch += 0.008f * breath;
        pose.HeadTurn.X += 1.1f * Maths.Wave(Clock, 0.32f, -0.15f);
        (pose.LeftPaw, pose.RightPaw) = (pose.LeftPaw.Nudged(0.003f * breath, 0), pose.RightPaw.Nudged(0.003f * breath, 0));
    }

    void LookAbout(ref Pose pose, float seconds)
    {
        if (Clock > nextBlink + BlinkSeconds) nextBlink = Clock + (whim.Odds(0.2f) ? 0.15f : whim.Between(1.8f, 4.5f));
        float blink = Math.Min(1, 1.3f * Ease.Hop((Clock - nextBlink) / BlinkSeconds)) * (pose.Squint > 0.7f ? 0 : 1);
        (pose.LeftLid, pose.RightLid) = (float.Lerp(pose.LeftLid, 1, blink), float.Lerp(pose.RightLid, 1, blink));

        // Mostly it looks at the player, and now and then at something else.
        if (Clock > nextGlance)
        {
            bool away = glanceGoal == default;
            (glanceGoal, nextGlance) =
                (away ? new(whim.Spread(0.7f), whim.Spread(0.3f)) : default, Clock + (away ? whim.Between(0.5f, 1.1f) : whim.Between(2f, 5f)));
        }
        var pointer = Vector2.Clamp(new(Number(HeadAcross), Number(HeadUp)), new(-1.2f), new(1.2f));
        glance = Vector2.Lerp(glanceGoal, glance, MathF.Exp(-22 * seconds));
        follow = Vector2.Lerp(pointer, follow, MathF.Exp(-14 * seconds));
        pose.Gaze += Vector2.Lerp(glance * Ease.Linear(1 - 2 * pose.Gaze.Length()), follow, pose.Follow);
        pose.HeadTurn += new Vector3(follow.Y * 14, -follow.X * 24, -follow.X * 4) * pose.Follow;
        pose.SpineTurn += new Vector3(0, -follow.X * 7, -follow.X * 3) * pose.Follow;
    }
}
