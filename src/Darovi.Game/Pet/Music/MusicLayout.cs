namespace Darovi.Game;

/// <summary>The music room's look: a disco, the player's buttons along the bottom, and the playlist that rises from behind them.</summary>
public sealed class MusicLayout
{
    /// <summary>The stem of the songs' buttons, and the name of the playlist's raised state.</summary>
    public const string SongButton = "PesmaDugme", Raised = "playlistPodignut";

    const float ButtonRow = -4.35f, RowStep = 0.74f, NameShift = 0.362f;

    static readonly UiText[] Titles = [UiText.SongPop, UiText.SongDisco, UiText.SongCalypso, UiText.SongSwing, UiText.SongHoedown];
    static readonly Colour crnaBoja = Ink, zlatnaBoja = 0xE08A00;

    readonly LocalText trenutnaPesmaText = new(Titles[0]);
    readonly Node playDugme = Ui.Button("PlayDugme", Icons.Play, Leaf, 44), stopDugme = Ui.Button("StopDugme", Icons.Stop, Berry, 44);
    readonly Node[] imenaPesama = [.. Titles.Select(title => new Node { Words.Label(title, Name).At(-0.2f, 0) })];
    readonly Node[] ikonicePlay = [.. Titles.Select(_ => Ui.Bobbing(Ui.Icon(Icons.Note, 17, zlatnaBoja).ToNode()))];
    readonly Node playlist;

    MusicLayout()
    {
        playlist = new Node("Playlist") { Ui.Panel(470, 450, Berry).ToNode(), Words.Title(UiText.PlaylistTitle, Berry, 260).At(0, 2.25f) }
            .With(Enumerable.Range(0, Titles.Length).Select(Row));
        playlistAnim = new(playlist.At(0, -1.53f), Raised, rise: -6.5f);
    }

    /// <summary>The disco in the room.</summary>
    public DiscoSet Set { get; } = new();

    /// <summary>Raises and lowers the playlist.</summary>
    public SlideAnimator playlistAnim { get; }

    /// <summary>Lies over the sound button while the sound is off.</summary>
    public Node soundOfIco { get; } = Ui.Disc(Slate, RoomHud.SmallButton, Icons.SpeakerOff).ToNode("soundOfIco");

    static Lettering Name => Ui.Print(26, 310, 50) with { Fill = White, Align = Align.Start };

    /// <summary>Builds the disco and the HUD of the music room.</summary>
    public static (Node Set, Node Hud) Build()
    {
        var layout = new MusicLayout();
        return (layout.Set.Node, layout.Hud());
    }

    /// <summary>Marks the current song everywhere.</summary>
    public void Show(int song, bool playing)
    {
        (stopDugme.On, playDugme.On) = (playing, !playing);
        trenutnaPesmaText.Show(Titles[song]);
        foreach (var (i, name) in imenaPesama.Index())
        {
            ikonicePlay[i].On = playing && i == song;
            name.At(ikonicePlay[i].On ? NameShift : 0, 0).Tinted(i == song ? zlatnaBoja : crnaBoja);
        }
    }

    Node Hud() => new("9SlushanjeMuzike")
    {
        new SlushanjeMuzikeSoba(this),
        playlistAnim,
        // It has no name, so a tap on it is a tap on nothing.
        new BoxCollider(2 * Ui.Edge, 2 * Ui.Top) { Centre = Vector3.UnitZ },
        new Node { Ui.Lozenge(DeepFur, 300, 42).ToNode(), Words.Label(trenutnaPesmaText, Ui.Letters(23, 270, 38)) }.At(0, -3.52f),
        playlist,
        Ui.Button("PlaylistDugme", Icons.Note, Orange, RoomHud.SmallButton).At(-2.25f, ButtonRow),
        Ui.Button("PreviousDugme", Icons.Skip.Stretched(-1, 1), Sky).At(-1.12f, ButtonRow),
        playDugme.At(0, ButtonRow),
        stopDugme.At(0, ButtonRow),
        Ui.Button("NextDugme", Icons.Skip, Sky).At(1.12f, ButtonRow),
        Ui.Pressable("MuteDugme", 66, 66, Ui.Disc(Teal, RoomHud.SmallButton, Icons.Speaker).ToNode(), soundOfIco).At(2.25f, ButtonRow),
        RoomHud.Shutter().At(1.58f, 4.5f),
        Ui.CloseButton("BackDugme").At(2.36f, 4.5f),
        CoinGift.Regular().WithCounter(),
    };

    Node Row(int song) =>
        Ui.Pressable(SongButton + song, 400, 70, Ui.Well(400, 62).ToNode(), imenaPesama[song], new Node { ikonicePlay[song] }.At(-1.65f, 0))
            .At(0, 1.35f - RowStep * song);
}
