using static Darovi.Art.Pose;
using static Darovi.Engine.Maths;

namespace Darovi.Art;

/// <summary>What the zoz does while it is groomed, by the numbers of <see cref="GroomedZoz.Part"/>.</summary>
public enum GroomingAct
{
    /// <summary>Shuts the nearer eye for the eye shadow.</summary>
    EyeShadow,
    /// <summary>Offers a cheek to the blush brush.</summary>
    Blush,
    /// <summary>Watches its lips for the lipstick.</summary>
    Lipstick,
    /// <summary>Shuts the nearer eye, a little worried, for the remover.</summary>
    Remover,
    /// <summary>Waits for the next brush.</summary>
    Rest,
    /// <summary>Winces at a poke in the right eye.</summary>
    RightEyePoked,
    /// <summary>Winces at a poke in the left eye.</summary>
    LeftEyePoked,
    /// <summary>Admires its new look.</summary>
    Admire,
    /// <summary>Blows a kiss.</summary>
    Kiss,
    /// <summary>Blows a raspberry at a poke in the mouth.</summary>
    MouthPoked,
    /// <summary>Giggles at a poke on the head.</summary>
    HeadPoked,
    /// <summary>Watches, thrilled, while a face-paint pattern is stamped on.</summary>
    Decal,
    /// <summary>Holds its mouth open and follows the toothbrush.</summary>
    Brushed,
}

/// <summary>The zoz in close-up. It holds still for a brush, and leans into it by the numbers that the brush sets.</summary>
public sealed partial class GroomedZoz : Behaviour
{
    /// <summary>The parameter that holds the <see cref="GroomingAct"/>.</summary>
    public const string Part = "brojkaDeoGlave";

    /// <summary>Where a brush is: about the eyes (-1 to 1), between the cheeks (0 to 1), above the lips (-2 to 2), up the teeth (0 to 1).</summary>
    public const string ShadowAcross = "pozicijaXSenka", ShadowUp = "pozicijaYSenka", BlushAcross = "pozicijaXRumenilo", LipstickUp = "pozicijaYRuz",
        TeethUp = "PozicijaZubi";

    /// <summary>Where the eyes look while the teeth are brushed, from -1 to 1.</summary>
    public const string GazeAcross = "GazeAcross", GazeUp = "GazeUp";

    const float EagernessPerSecond = 12;

    static readonly string[] Steering = [ShadowAcross, ShadowUp, BlushAcross, LipstickUp, TeethUp, GazeAcross, GazeUp];

    readonly float[] eased = new float[Steering.Length];

    GroomedZoz(Func<GroomedZoz, Dictionary<GroomingAct, Clip>> repertoire)
    {
        var clips = repertoire(this);
        Zoz = new(Part, number => clips.GetValueOrDefault((GroomingAct)number) ?? clips[GroomingAct.Rest], closeUp: true);
        Zoz.Node.Add(this);
        Play(GroomingAct.Rest);
    }

    /// <summary>The zoz itself, in close-up.</summary>
    public Zoz Zoz { get; }

    /// <summary>The steady pose of the teeth scene: head back, saying "aah".</summary>
    public static Pose Gaping => Rest with { HeadTurn = new(11, 0, 0), Smile = 0, Pucker = 1, Brows = 0.7f, Gaze = new(0, -0.25f), Paws = Reach.Side };

    static Pose Still => Rest with { Smile = 0.35f, Squint = 0, Paws = Reach.Belly, Brows = 0.5f };

    float this[string parameter] => eased[Array.IndexOf(Steering, parameter)];

    /// <summary>The zoz at the makeup table, with its reactions to each brush and poke.</summary>
    public static GroomedZoz ForMakeup() => new(pet => new()
    {
        [GroomingAct.Rest] = Waiting(Rest with { Paws = Reach.Belly, Wag = 0.3f }),
        [GroomingAct.EyeShadow] = Holding(Still, pet.ShuttingTheNearerEye),
        [GroomingAct.Remover] = Holding(Still with { Worry = 0.3f }, pet.ShuttingTheNearerEye),
        [GroomingAct.Blush] = Holding(Still with { Smile = 0.9f, Squint = 0.35f }, pet.OfferingACheek),
        [GroomingAct.Lipstick] = Holding(Still, pet.WatchingItsLips),
        [GroomingAct.Decal] = Holding(Still with { Brows = 1, Wide = 0.2f, Smile = 0.7f }, pet.WatchingTheBrush),
        [GroomingAct.Admire] = Admire(),
        [GroomingAct.Kiss] = Kiss(),
        [GroomingAct.RightEyePoked] = Wince(mirrored: false),
        [GroomingAct.LeftEyePoked] = Wince(mirrored: true),
        [GroomingAct.MouthPoked] = Raspberry(),
        [GroomingAct.HeadPoked] = Giggle(),
    });

    /// <summary>The zoz with its mouth wide open for the toothbrush.</summary>
    public static GroomedZoz ForTeeth() => new(pet => new()
    {
        [GroomingAct.Rest] = Waiting(Gaping),
        [GroomingAct.Brushed] = Holding(Gaping with { Brows = 1, Wide = 0.25f, Squint = 0, Ears = new(-8, 0) }, pet.FollowingTheToothbrush),
        [GroomingAct.Admire] = Beam(),
    });

    /// <summary>Plays the zoz's reaction to a brush or a poke.</summary>
    public void Play(GroomingAct act) => Zoz.Animator.Set(Part, (int)act);

    /// <summary>Eases the zoz towards where the brush has gone.</summary>
    protected override void OnFrame()
    {
        for (int i = 0; i < eased.Length; i++) eased[i] = Approach(eased[i], Zoz.Animator.Number(Steering[i]), EagernessPerSecond, Time.Delta);
    }

    static Clip Holding(Pose pose, Func<Pose, Pose> steer) => new Clip { { 1, pose } }.With((held, _) => steer(held));

    Pose WatchingTheBrush(Pose pose) => pose with { Gaze = new(0.7f * this[ShadowAcross], 0.7f * this[ShadowUp]) };

    Pose ShuttingTheNearerEye(Pose pose)
    {
        float near = Progress(this[ShadowUp], -1, -0.3f), side = this[ShadowAcross];
        return WatchingTheBrush(pose) with { LeftLid = near * (1 - 0.6f * Math.Max(side, 0)), RightLid = near * (1 + 0.6f * Math.Min(side, 0)) };
    }

    Pose OfferingACheek(Pose pose)
    {
        float side = Math.Clamp(this[BlushAcross] - 0.5f, -1, 1);
        return pose with { HeadTurn = new(0, 9 * side, 2 * side), Gaze = new(0.9f * side, -0.4f) };
    }

    Pose WatchingItsLips(Pose pose)
    {
        float near = 1 - Progress(Math.Abs(this[LipstickUp]), 0.3f, 1);
        return pose with { Lids = 0.4f * near, Brows = 0.5f + 0.5f * near, Gaze = new(0, Math.Clamp(this[LipstickUp] - 0.7f, -1, 1)) };
    }

    Pose FollowingTheToothbrush(Pose pose) =>
        pose with { Gaze = new(this[GazeAcross], this[GazeUp]), HeadTurn = pose.HeadTurn + new Vector3(2 * this[TeethUp] - 1, 0, 0) };
}
