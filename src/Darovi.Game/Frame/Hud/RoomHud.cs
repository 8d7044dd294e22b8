namespace Darovi.Game;

/// <summary>The HUD that the four rooms share. It keeps to the top and the bottom, clear of the pet.</summary>
public sealed class RoomHud
{
    /// <summary>The name of the button that takes a photo.</summary>
    public const string PhotoButton = "ScreenshotDugme";

    /// <summary>The radius of the buttons around the pet.</summary>
    public const float SmallButton = 29;

    const float Margin = 0.45f, Step = 0.78f, TopRow = 4.5f, SecondRow = TopRow - Step;

    /// <summary>Builds the HUD: the four room buttons with their meters, the coins, the level and the editors' buttons.</summary>
    public RoomHud()
    {
        (string Name, Figure Icon)[] rooms =
            [("DnevnaSobaDugme", Icons.Heart), ("KuhinjaSobaDugme", Icons.Apple), ("KupatiloSobaDugme", Icons.Drop), ("SpavacaSobaDugme", Icons.Moon)];
        Meters = [.. rooms.Select(room => DugmeSoba.Build(room.Name, room.Icon))];
        Node = new("ZajednickoZaSobe")
        {
            new Node("Left")
            {
                new zalepiLevo(),
                CoinsHolderDugme.On(Coins).At(Margin, TopRow),
                Ui.Button("SettingsDugme", Icons.Gear, Slate.Lighter(0.15f), SmallButton).At(Margin, SecondRow),
            },
            Level.Node.At(0, 4.44f),
            new Node("Right")
            {
                new zalepiDesno(),
                Ui.Button("SlikajSeDugme", Icons.Selfie, Orange, SmallButton).At(-Margin - Step, TopRow),
                Shutter().At(-Margin, TopRow),
                Ui.Button("DressUpDugme", Icons.Shirt, DeepFur, SmallButton).At(-Margin - Step, SecondRow).With(WardrobeBadge.Node),
                Ui.Button("DecorDugme", Icons.Roller, Teal, SmallButton).At(-Margin, SecondRow).With(DecorBadge.Node),
            },
            new Node("Meters") { Meters.Select(meter => meter.Node), new SrediKolone() }.At(0, -4.2f),
        };
    }

    /// <summary>The HUD's node.</summary>
    public Node Node { get; }

    /// <summary>Fun, food, bladder and sleep: one for each room.</summary>
    public IReadOnlyList<DugmeSoba> Meters { get; }

    /// <summary>The player's coins, and the way to the coin shop.</summary>
    public CoinPill Coins { get; } = new();

    /// <summary>The player's level and its progress.</summary>
    public LevelRing Level { get; } = new("LevelDugme");

    /// <summary>The count of new items in the wardrobe.</summary>
    public Badge WardrobeBadge { get; } = new();

    /// <summary>The count of new items for the room's decor.</summary>
    public Badge DecorBadge { get; } = new();

    /// <summary>The button that takes a photo.</summary>
    public static Node Shutter() => Ui.Button(PhotoButton, Icons.Camera, Berry, SmallButton);

    /// <summary>Where a room's own buttons go, beside the pet's feet: <paramref name="side"/> is -1 or 1, and rows count up from 0.</summary>
    public static Vector3 Place(int side, int row) => new(side * (Ui.Edge - Margin), -3.15f + Step * row, 0);
}
