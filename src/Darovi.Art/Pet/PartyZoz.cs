using static Darovi.Art.Pose;

namespace Darovi.Art;

/// <summary>The zoz as the star of a flat screen.</summary>
public static class PartyZoz
{
    const float UnitsPerMetre = 3.45f, InFront = -2, Tilt = -8;

    static readonly Pose Glad = Rest with { Open = 0.6f, Brows = 0.5f, Wag = 1 };
    static readonly Pose Crouched = Glad with { Hips = new(0, -0.035f, 0), Stretch = -0.07f, Paws = Reach.Chest, Ears = new(14, 0), Open = 0.2f };
    static readonly Pose Leaping = Glad with
    {
        Move = new(0, 0.08f, 0),
        Stretch = 0.05f,
        Paws = Reach.Up,
        Feet = new(0.025f, 0.02f, 0),
        HeadTurn = new(6, 0, 6),
        Squint = 1,
        Open = 1,
        Blush = 1,
    };

    static readonly Pose Waving = Glad with { RightPaw = Reach.Up, SpineTurn = new(0, 0, 4), HeadTurn = new(0, 0, 7) };
    static readonly Pose Amazed =
        Rest with { Paws = Reach.Out, Wide = 0.7f, Brows = 1, Pucker = 1, Open = 0.5f, Gaze = new(0.8f, 0.5f), HeadTurn = new(6, -16, 0) };

    /// <summary>Jumps for joy twice, and waves.</summary>
    public static readonly Clip Cheering = new Clip
    {
        { 0, Crouched }, { 0.28f, Leaping, Ease.Out }, { 0.58f, Crouched, Ease.In }, { 0.86f, Leaping.Mirrored, Ease.Out }, { 1.16f, Crouched, Ease.In },
        { 1.5f, Waving }, { 2.7f, Waving }, { 3.1f, Crouched },
    }.With(Wave, 1.4f, 2.7f).Looping();

    /// <summary>Waves hello now and then.</summary>
    public static readonly Clip Greeting =
        new Clip { { 0, Rest }, { 0.5f, Waving }, { 1.8f, Waving }, { 2.3f, Rest }, { 7, Rest } }.With(Wave, 0.4f, 1.8f).Looping();

    /// <summary>Watches the stardust gather, and braces itself to grow.</summary>
    public static readonly Clip Marvelling = new()
    {
        { 1, Glad }, { 1.6f, Amazed }, { 2.4f, Amazed }, { 3, Amazed.Mirrored }, { 3.7f, Amazed.Mirrored },
        { 4.3f, Glad with { Paws = Reach.Belly, HeadTurn = new(-12, 0, 0), Gaze = new(0, -1), Wide = 0.6f } },
        { 5, Glad with { Paws = Reach.Cheek, Wide = 1, Open = 0.9f } },
        { Growth.Moment - 0.4f, Crouched with { Squint = 1, Blush = 1, Grin = 1, Ears = new(35, 0) } },
    };

    /// <summary>A zoz that only ever plays one clip.</summary>
    public static Zoz Playing(Clip clip) => new(ZozAnimator.ClipNumber, _ => clip);

    /// <summary>Stands a zoz on the origin, in front of the pictures around it. An adult is about three units tall. Touches pass through it.</summary>
    public static Node Staged(Zoz zoz)
    {
        foreach (var collider in zoz.Node.Branch().SelectMany(node => node.Components.OfType<Collider>())) collider.Enabled = false;
        return new() { new Node { zoz.Node }.Turned(Tilt, 0, 0).Scaled(UnitsPerMetre).At(0, 0, InFront) };
    }

    /// <summary>A square picture of a grown zoz in something new: of its face, or of all of it.</summary>
    public static Portrait Modelling(Action<Zoz> dress, float dots, bool closeUp) => new(dots, dots, () =>
    {
        var zoz = new Zoz();
        dress(zoz);
        zoz.Strike(Glad with { Paws = closeUp ? Reach.Side : Reach.Out, HeadTurn = new(0, 0, 4) });
        return closeUp ? Studio.Framed(zoz.Node, new(0, zoz.Face.WorldPosition.Y + 0.08f), 0.72f) : Studio.Framed(zoz.Node, new(0, 0.53f), 1.12f);
    });

    static Pose Wave(Pose pose, float seconds) => pose with { RightPaw = pose.RightPaw.Nudged(0, 0.045f * Maths.Wave(seconds, 3)) };
}
