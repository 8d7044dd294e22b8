using System.Runtime.InteropServices;

namespace Darovi.Art;

/// <summary>Where a paw is. The arm bends, and stretches a little, to get it there.</summary>
/// <param name="Place">On the sculpted body, with x counted outwards, so that one place serves both paws.</param>
/// <param name="OnHead">1 if the place is relative to the middle of the head instead, and moves with it.</param>
/// <param name="Swell">Makes the paw larger, for showing things.</param>
public record struct Reach(Vector3 Place, float OnHead = 0, float Swell = 0)
{
    /// <summary>The places that paws go to most: by the sides, on the belly, up in the air, at the mouth, the cheek, an eye or an ear.</summary>
    public static readonly Reach
        Side = new(0.205f, 0.225f, -0.055f), Hip = new(0.165f, 0.245f, -0.08f), Belly = new(0.085f, 0.235f, -0.175f), Chest = new(0.05f, 0.33f, -0.16f),
        Out = new(0.3f, 0.36f, -0.05f), Up = new(0.315f, 0.47f, -0.1f), Behind = new(0.15f, 0.23f, 0.13f),
        Mouth = AtHead(0.04f, -0.14f, -0.235f), Cheek = AtHead(0.2f, -0.13f, -0.17f), Eye = AtHead(0.12f, -0.03f, -0.23f), Ear = AtHead(0.31f, -0.03f, -0.06f),
        CuppedEar = AtHead(0.27f, 0.07f, -0.03f);

    /// <summary>A place on the sculpted body.</summary>
    public Reach(float x, float y, float z) : this(new Vector3(x, y, z)) { }

    /// <summary>A place relative to the middle of the head, which moves with it.</summary>
    public static Reach AtHead(float x, float y, float z) => new(new Vector3(x, y, z), OnHead: 1);

    /// <summary>The same reach, moved by so much.</summary>
    public readonly Reach Nudged(float x, float y, float z = 0) => this with { Place = Place + new Vector3(x, y, z) };
}

/// <summary>
/// The whole zoz at one moment, body and face, as plain numbers that blend. Poses are written as changes: <c>Rest with { Smile = 1, Paws = Reach.Up }</c>.
/// Turns are degrees about x (positive leans back), y (positive turns to the screen's left) and z (positive tilts to the screen's left).
/// </summary>
public record struct Pose
{
    /// <summary>Standing at ease, paws by its sides, with a smile.</summary>
    public static readonly Pose Rest = new() { Paws = Reach.Side, Smile = 1, Squint = 0.12f };

    /// <summary>Moves and turns everything, about the point between the feet.</summary>
    public Vector3 Move, Turn;

    /// <summary>Positive stretches, negative squashes.</summary>
    public float Stretch;

    /// <summary>Moves the hips while the feet stay where they are.</summary>
    public Vector3 Hips;

    /// <summary>Turns of the hips, the spine and the head, on top of the whole turn.</summary>
    public Vector3 HipTurn, SpineTurn, HeadTurn;

    /// <summary>Where each paw is.</summary>
    public Reach LeftPaw, RightPaw;

    /// <summary>From where each foot stands at rest, with x counted outwards.</summary>
    public Vector3 LeftFoot, RightFoot;

    /// <summary>Degrees that the toes point up.</summary>
    public float LeftToes, RightToes;

    /// <summary>Degrees outwards and down (x), and forwards (y).</summary>
    public Vector2 LeftEar, RightEar;

    /// <summary>How hard the tail wags, from 0 to 1.</summary>
    public float Wag;

    /// <summary>From open (0) to shut (1).</summary>
    public float LeftLid, RightLid;

    /// <summary>The cheeks push the eyes shut from below, into two happy arches at 1.</summary>
    public float Squint;

    /// <summary>Larger eyes and smaller pupils.</summary>
    public float Wide;

    /// <summary>Where the eyes look, from -1 to 1; x to the screen's right, y up.</summary>
    public Vector2 Gaze;

    /// <summary>Raises the brows; tilts brows and lids (1 worried, -1 cross); raises the right brow above the left.</summary>
    public float Brows, Worry, Doubt;

    /// <summary>
    /// The mouth: its curve (-1 to 1), how far it is open, how small and round it is, how much it bares the teeth, how far the tongue is out.
    /// </summary>
    public float Smile, Open, Pucker, Grin, Tongue;

    /// <summary>Red cheeks, a green face, spirals for eyes: each from 0 to 1.</summary>
    public float Blush, Queasy, Dizzy;

    /// <summary>How much the head and the eyes follow the pointer, from 0 to 1.</summary>
    public float Follow;

    /// <summary>Puts both paws at one reach.</summary>
    public Reach Paws { set => LeftPaw = RightPaw = value; }

    /// <summary>Puts both feet at one place.</summary>
    public Vector3 Feet { set => LeftFoot = RightFoot = value; }

    /// <summary>Bends the toes of both feet alike.</summary>
    public float Toes { set => LeftToes = RightToes = value; }

    /// <summary>Sets both ears alike.</summary>
    public Vector2 Ears { set => LeftEar = RightEar = value; }

    /// <summary>Closes both lids alike, from 0 (open) to 1 (shut).</summary>
    public float Lids { set => LeftLid = RightLid = value; }

    /// <summary>The same pose as seen in a mirror.</summary>
    public readonly Pose Mirrored
    {
        get
        {
            Vector3 across = new(-1, 1, 1), about = -across;
            return this with
            {
                Move = Move * across,
                Hips = Hips * across,
                Turn = Turn * about,
                HipTurn = HipTurn * about,
                SpineTurn = SpineTurn * about,
                HeadTurn = HeadTurn * about,
                LeftPaw = RightPaw,
                RightPaw = LeftPaw,
                LeftFoot = RightFoot,
                RightFoot = LeftFoot,
                LeftToes = RightToes,
                RightToes = LeftToes,
                LeftEar = RightEar,
                RightEar = LeftEar,
                LeftLid = RightLid,
                RightLid = LeftLid,
                Gaze = Gaze with { X = -Gaze.X },
                Doubt = -Doubt,
            };
        }
    }

    /// <summary>Mixes two poses, number by number: 0 gives the first and 1 the second.</summary>
    public static Pose Blend(Pose from, Pose to, float share)
    {
        Span<float> mixed = Numbers(ref from), other = Numbers(ref to);
        for (int i = 0; i < mixed.Length; i++) mixed[i] += (other[i] - mixed[i]) * share;
        return from;
    }

    static Span<float> Numbers(ref Pose pose) => MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref pose));
}
