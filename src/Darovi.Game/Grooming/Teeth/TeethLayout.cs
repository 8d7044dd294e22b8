namespace Darovi.Game;

/// <summary>Where everything is in the teeth scene.</summary>
public sealed class TeethLayout
{
    /// <summary>The names of the toothbrush and of the cross.</summary>
    public const string Toothbrush = "Cetkica", CloseButton = "xDugme";

    // The zoz is made this small within its placement so that the zones' bounds fall between its front and its side teeth.
    const float PlacementY = -0.346f, PlacementScale = 1.566857f, PetScale = 0.37f, CameraY = -0.03f, ViewHeight = 0.46f;
    const float Side = 2.36f, TopRow = 4.45f, LyingFlat = 90.37f;

    /// <summary>Builds the scene: the big mouth with its teeth, the brush and the HUD.</summary>
    public TeethLayout()
    {
        Mouth = new(Pet.Zoz);
        lazneOci = new(Pet.Zoz, vrhCetkice);
        static Node Row(string name) => new(name) { new BoxCollider(0.145f, 0.045f) { Centre = new(0, 0, -0.01f) } };
        var (upper, lower) = (Row(PozicijaUsne.UpperTeeth), Row(PozicijaUsne.LowerTeeth));
        Set = new("Set")
        {
            GroomingSets.Camera(HeldBrush.Depth, ViewHeight, GroomingSets.Tiles).At(0, CameraY, -HeldBrush.Depth - 0.15f),
            new Node("Placement") { Pet.Zoz.Node.Scaled(PetScale) }.At(0, PlacementY).Scaled(PlacementScale),
            new Node { new PozicijaUsne(Mouth, upper, lower), upper, lower },
            drzacPene,
            vrhCetkice.With(lazneOci),
            Bristles,
        };

        var brush = HeldBrush.Build(Toothbrush, BrushArt.Toothbrush, new(1, 3) { Centre = new(0, -0.4f, 0) }).At(-0.35f, -3.85f);
        brush.Roll = LyingFlat;
        rukaNaX.Roll = -30;
        Screen = new("pranjeSve")
        {
            GroomingSets.Basin.ToNode().At(0, -3.5f).OnLayer(-1),
            brush,
            Coins.At(-Side, TopRow),
            Ui.CloseButton(CloseButton).At(Side, TopRow),
            rukaNaX.At(Side - 0.1f, TopRow - 0.25f),
            new Node { Scrubbing },
        };
    }

    /// <summary>The pet, seen close up.</summary>
    public GroomedZoz Pet { get; } = GroomedZoz.ForTeeth();

    /// <summary>The pet's open mouth.</summary>
    public BigMouth Mouth { get; }

    /// <summary>The pet, and the camera that sees it.</summary>
    public Node Set { get; }

    /// <summary>All that lies on the HUD.</summary>
    public Node Screen { get; }

    /// <summary>Holds the foam.</summary>
    public Node drzacPene { get; } = new("drzacPene");

    /// <summary>Where the held brush is, in front of the pet.</summary>
    public Node vrhCetkice { get; } = new("vrhCetkice");

    /// <summary>Keeps the pet's eyes on <see cref="vrhCetkice"/>.</summary>
    public LookAtScript lazneOci { get; }

    /// <summary>Where the brush touches the teeth, while it does.</summary>
    public Node Bristles { get; } =
        new Node { new Body { Kinematic = true }, new BallCollider(0.012f) { Pickable = false }, new KolizijaSaStrokomNaZubima() }.Hidden();

    /// <summary>The hand that points at the way out.</summary>
    public Node rukaNaX { get; } = Pointing.Tap().Named("rukaNaX").OnLayer(1).Hidden();

    /// <summary>The coin counter, which here opens no shop.</summary>
    public Node Coins { get; } = CoinsHolderDugme.On(new(opensShop: false));

    /// <summary>The sound of the scrubbing.</summary>
    public Speaker Scrubbing { get; } = new(GroomingSounds.Scrub);
}
