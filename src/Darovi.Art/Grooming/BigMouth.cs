namespace Darovi.Art;

/// <summary>The wide-open mouth that the zoz wears to have its teeth brushed, with plaque and a germ in each of six zones.</summary>
public sealed class BigMouth
{
    /// <summary>Left, middle and right of the upper jaw, then of the lower.</summary>
    public const int Zones = 6;

    /// <summary>The name of every bit of food between the teeth.</summary>
    public const string ScrapName = "ZubiStroka";

    /// <summary>The head's units to one of the mouth's.</summary>
    const float Scale = 0.079f;

    readonly Node teeth = MouthArt.Teeth.ToNode().OnLayer(2), lips = MouthArt.Lips.ToNode().Hidden();
    readonly Node[] stains = Array.ConvertAll(MouthArt.Stains, stain => stain.ToNode().OnLayer(3)), germs = [.. MouthArt.Perches.Select(Germ)];
    readonly Particles sparks = Sparks(0);

    /// <summary>Puts it on a zoz that holds the <see cref="GroomedZoz.Gaping"/> pose, in which it faces the camera.</summary>
    public BigMouth(Zoz zoz)
    {
        Plaque = new("prljavo") { stains, germs, MouthArt.Scraps.Select(scrap => Scrap(scrap.Art, scrap.Place)) };
        Gleam = new Node("efekatOpraoZube") { Sparks(45), Sparks(0, burst: 16) }.OnLayer(8).Hidden();
        Node = new("sredinaUsta") { lips, MouthArt.Cavity.ToNode().OnLayer(1), teeth, Plaque, MouthArt.Gums.ToNode().OnLayer(4), UpperJaw, LowerJaw, Gleam };
        Node.Add(new Node { sparks }.OnLayer(8));
        zoz.Face.Add(Node.At(0, -0.139f, -0.222f).Turned(-GroomedZoz.Gaping.HeadTurn.X, 0, 0).Scaled(Scale));
    }

    /// <summary>Its origin is the middle of the mouth.</summary>
    public Node Node { get; }

    /// <summary>The middle of the upper teeth, which their collider follows.</summary>
    public Node UpperJaw { get; } = new Node().At(0, 0.55f);

    /// <summary>The middle of the lower teeth, which their collider follows.</summary>
    public Node LowerJaw { get; } = new Node().At(0, -0.55f);

    /// <summary>All that is to be brushed away.</summary>
    public Node Plaque { get; }

    /// <summary>Hidden; clean teeth sparkle while it is shown.</summary>
    public Node Gleam { get; }

    /// <summary>The colour of the teeth, yellowed while they are dirty.</summary>
    public Colour TeethColour { get => teeth.Tint; set => teeth.Tint = value; }

    /// <summary>White is none.</summary>
    public Colour Lipstick { set => lips.Tinted(value).On = value != White; }

    /// <summary>A blob of foam that swells and then settles, so that the teeth show through again.</summary>
    public static Node Foam(float turn) => new Node("penaPasta")
    {
        MouthArt.Foam.ToNode().With(new Motion((blob, t) => blob.Scaled(0.3f * Ease.Pop(t / 0.15f) * (1 - 0.6f * Ease.Smooth(t / 0.9f))).Roll = turn + 25 * t)),
    }.OnLayer(7);

    /// <summary>Shows how clean a zone is, from 0 to 1. Halfway there its germ bursts; the answer is whether it just did.</summary>
    public bool Show(int zone, float clean)
    {
        stains[zone].Tint = White.Alpha(Ease.In(1 - clean));
        var germ = germs[zone].Scaled(1 - 0.7f * clean);
        bool bursts = germ.Shown && clean >= 0.5f;
        if (bursts) sparks.Emit(8, germ.WorldPosition);
        germ.On = clean < 0.5f;
        return bursts;
    }

    static Vector3 Place(Vector2 dots) => new(dots.X / Picture.DotsPerUnit, -dots.Y / Picture.DotsPerUnit, 0);

    static Node Germ(Vector2 perch, int zone) => new Node
    {
        MouthArt.Germs[(zone + zone / 3) % 3].ToNode().With(new Motion((germ, t) =>
            germ.Scaled(0.64f + 0.04f * Maths.Wave(t, 1.7f, zone * 0.3f)).Roll = 12 * Maths.Wave(t, 0.9f, zone * 0.37f))),
    }.At(Place(perch)).OnLayer(6);

    static Node Scrap(Drawing art, Vector2 place) => art.ToNode(ScrapName).With(new BallCollider(0.1f) { Pickable = false }).At(Place(place)).OnLayer(5);

    static Particles Sparks(float rate, int burst = 0) => new(Specks.Sparkle)
    {
        Rate = rate,
        Burst = burst,
        Source = rate + burst > 0 ? new(2.8f, 1.6f, 0) : default,
        Colours = [White, Sun, Sky],
        Speed = (0.8f, 2.6f),
        Size = (0.35f, 0.75f),
        Life = (0.35f, 0.6f),
        Drag = 3,
    };
}
