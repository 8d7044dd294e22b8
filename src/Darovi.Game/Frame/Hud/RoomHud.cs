namespace Darovi.Game;

/// <summary>The HUD that the four rooms share. It keeps to the top and the bottom, clear of the pet.</summary>
public sealed class RoomHud
{
    public const string PhotoButton = "ScreenshotDugme";

    /// <summary>The radius of the buttons around the pet.</summary>
    public const float SmallButton = 29;

    const float Side = 2.36f, Inner = 1.58f, TopRow = 4.5f, SecondRow = 3.72f;

    public RoomHud()
    {
        (string Name, Figure Icon)[] rooms = [("DnevnaSobaDugme", Icons.Heart), ("KuhinjaSobaDugme", Icons.Apple), ("KupatiloSobaDugme", Icons.Drop), ("SpavacaSobaDugme", Icons.Moon)];
        Meters = [.. rooms.Select(room => DugmeSoba.Build(room.Name, room.Icon))];
        Node = new("ZajednickoZaSobe")
        {
            CoinsHolderDugme.On(Coins).At(-Side, TopRow),
            Level.Node.At(0, 4.44f),
            Ui.Button("SlikajSeDugme", Icons.Selfie, Orange, SmallButton).At(Inner, TopRow),
            Ui.Button(PhotoButton, Icons.Camera, Berry, SmallButton).At(Side, TopRow),
            Ui.Button("SettingsDugme", Icons.Gear, Slate.Lighter(0.15f), SmallButton).At(-Side, SecondRow),
            Ui.Button("DressUpDugme", Icons.Shirt, DeepFur, SmallButton).At(Inner, SecondRow).With(WardrobeBadge.Node),
            Ui.Button("DecorDugme", Icons.Roller, Teal, SmallButton).At(Side, SecondRow).With(DecorBadge.Node),
            new Node("Meters") { Meters.Select(meter => meter.Node), new SrediKolone() }.At(0, -4.2f),
        };
    }

    public Node Node { get; }

    /// <summary>Fun, food, bladder and sleep: one for each room.</summary>
    public IReadOnlyList<DugmeSoba> Meters { get; }

    public CoinPill Coins { get; } = new();

    public LevelRing Level { get; } = new("LevelDugme");

    public Badge WardrobeBadge { get; } = new();

    public Badge DecorBadge { get; } = new();

    /// <summary>Where a room's own buttons go, beside the pet's feet: <paramref name="side"/> is -1 or 1, and rows count up from 0.</summary>
    public static Vector3 Place(int side, int row) => new(side * Side, -3.15f + 0.78f * row, 0);
}
