/*
 * Builds the settings screen and the language screen as node trees, each around a rules object
 * that later changes some of the same nodes. The rules are made first, with the switches, flags
 * and labels they control, and those nodes are then placed in the tree. What they show is set when
 * the screen is switched on, not here. Button names must match the cases in
 * SettingsEkran.OnButton, or the prefix and number that JezikEkran parses.
 */
namespace Darovi.Game;

/// <summary>What the settings and the language screen look like.</summary>
static class SettingsLayout
{
    /// <summary>
    /// Column and KeeperHeight are distances between centres: two 204-wide buttons set 2.24 apart
    /// leave a gap of 0.2.
    /// </summary>
    const float RowWidth = 430, RowHeight = 84, Column = 2.24f, KeeperHeight = 1.36f;
    const int FlagsInRow = 3;

    public static Node Settings()
    {
        // These start without real state: OnSwitchOn sets the switches, picks one flag by its
        // index in Language.All and fills in the language's name, while the restore button stays
        // hidden until ImaSaveove(true). The flags must therefore follow the order of
        // Language.All.
        var rules = new SettingsEkran
        {
            checkMuzika = MenuArt.SwitchOn.ToNode("checkMuzika"),
            checkNotif = MenuArt.SwitchOn.ToNode("checkNotif"),
            zastaveDrzava = new Node("zastaveDrzava").With(Flags.All.Select(flag => flag.ToNode())).Scaled(0.78f),
            imeJezika = new("", Ui.Print(16, 200) with { Align = Align.Start, Fill = DeepFur }),
            loadDugme = Small("LoadDugme", Icons.FromProfile, UiText.Restore, Ocean).Hidden(),
        };
        // Each pair says where the game goes, in its heading and in its buttons' pictures.
        var slots = Keeper(Icons.Computer, UiText.OnThisComputer, Leaf,
            Small("SlotSaveDugme", Icons.ToComputer, UiText.SaveSlotTitle, Leaf), Small("SlotLoadDugme", Icons.FromComputer, UiText.LoadSlotTitle, Leaf));
        var profile = Keeper(Icons.Person, UiText.InMyProfile, Ocean, Small("SaveDugme", Icons.ToProfile, UiText.BackUp, Ocean), rules.loadDugme)
            .With(new DisableIfChild());
        // The "on" picture of a switch lies over the "off" one, so hiding the first reveals the
        // second. Rows are 0.96 apart and 0.84 high, and the groups pop in 0.06 after one another.
        return ScreenFrame.Build(SettingsEkran.NodeName, rules, UiText.Settings, Mint, rules.CloseButton,
            Ui.PopIn(0,
                Ui.Panel(490, 336).ToNode(),
                Row("ZvuciDugme", Icons.Speaker, Berry, Caption(UiText.Sounds), MenuArt.SwitchOff.ToNode().With(rules.checkMuzika)).At(0, 0.96f),
                Row("NotifikacijeDugme", Icons.Bell, Orange, Caption(UiText.Reminders), MenuArt.SwitchOff.ToNode().With(rules.checkNotif)),
                Row("JezikDugme", Icons.Globe, Sky, new() { Caption(UiText.Language).At(0, 0.12f), Ui.Text(rules.imeJezika).At(0, -0.19f) },
                    rules.zastaveDrzava).At(0, -0.96f)
            ).At(0, 1.95f),
            Ui.PopIn(0.06f,
                Ui.Panel(490, 292).ToNode(),
                new Node { new Lineup(0, -KeeperHeight), slots, profile }
            ).At(0, -1.36f),
            Ui.PopIn(0.12f, Words.Button("HowToDugme", Icons.Question, UiText.HowToPlay, Orange, 380, 68)).At(0, -3.33f),
            Ui.PopIn(0.18f, Words.Button("LegalAndSupportDugme", Icons.Info, UiText.LegalAndSupport, DeepFur, 380, 68)).At(0, -4.27f)
        ).With(new uniqueLocalization());
    }

    public static Node Languages()
    {
        // Made into an array so that the rules tint the same nodes that the buttons show; a lazy
        // query would make new flags each time it was read.
        Node[] flags = [.. Flags.All.Select(flag => flag.ToNode().At(0, 0.15f).Scaled(0.86f))];
        // The marker is not placed in the tree here: JezikEkran adds it to the flag of the current
        // language and replays its entrance.
        var marker = Ui.PopIn(0, Ui.Disc(Leaf, 17, Icons.Check).ToNode().At(0.5f, 0.24f)).Named("Obelezivac");
        var rules = new JezikEkran(flags, marker);
        // The number after the prefix is the index in Language.All, which JezikEkran parses back
        // on a press. Index 4 gives column 4 % 3 - 1 = 0 and row 4 / 3 = 1, so it sits at x 0, y
        // 2.32. The 21 languages fill seven rows, from y 3.48 to -3.48, and each needs a flag at
        // its own index.
        var buttons = Language.All.Select((language, i) => Ui.Pressable($"{JezikEkran.Button}{i}", 152, 108,
            Ui.Well(152, 106).ToNode(), flags[i], Ui.Text(new(language.DisplayName, Ui.Print(17, 140, 30))).At(0, -0.36f)
        ).At((i % FlagsInRow - 1) * 1.61f, 3.48f - i / FlagsInRow * 1.16f));
        return ScreenFrame.Build("8JezikEkran", rules, UiText.Language, Sky, rules.CloseButton,
            Ui.PopIn(0, [Ui.Panel(526, 856).ToNode(), .. buttons]).InReadingOrder().At(0, -0.52f));
    }

    static Node SideBySide(Node left, Node right) => new() { new Lineup(Column, 0), left, right };

    /// <summary>A place where a game can be kept, with its picture and name over the buttons that save there and load from there.</summary>
    static Node Keeper(Figure place, UiText name, Colour colour, Node save, Node load) => new()
    {
        new Node
        {
            Ui.Disc(colour, 20, place).ToNode().At(-1.86f, 0),
            Words.Label(name, Ui.Print(24, 360) with { Align = Align.Start }).At(0.4f, 0),
        }.InReadingOrder().At(0, 0.33f),
        SideBySide(save, load).At(0, -0.29f),
    };

    static Node Small(string name, Figure icon, UiText caption, Colour colour) => Words.Button(name, icon, caption, colour, 204, 60);

    static Node Caption(UiText text) => Words.Label(text, Ui.Print(26, 200) with { Align = Align.Start });

    /// <summary>
    /// The whole row is one button, so a press on its caption or state counts as a press on the
    /// name. The caption gets a wrapper node that carries the row's offset, leaving its own
    /// position alone.
    /// </summary>
    static Node Row(string name, Figure icon, Colour colour, Node caption, Node state) => Ui.Pressable(name, RowWidth, RowHeight,
        Ui.Well(RowWidth, RowHeight).ToNode(), Ui.Disc(colour, 27, icon).ToNode().At(-1.7f, 0), new Node { caption }.At(-0.22f, 0), state.At(1.52f, 0)).InReadingOrder();
}
