/*
 * Assembles the house scene as one tree of nodes. Build makes the shared House first, then the
 * tables of rooms, screens and dialogs, and gives each table both to the controllers that look
 * nodes up by key and to the tree that holds those same nodes. Rooms, screens and dialogs go in
 * hidden. The 3D sets stand apart from the HUD, which is moved to House.HudX so that its camera
 * sees none of the rooms.
 */
namespace Darovi.Game;

/// <summary>Scene 1: the house, with its rooms, full-screen screens and dialogs.</summary>
static class MainScene
{
    /// <summary>
    /// Only the app's settings are used here, for the help screens and the list of games.
    /// </summary>
    public static Node Build(App app)
    {
        // It comes before the rooms because their layouts are built on its sets, its pet and its
        // HUD. The same instance has to go into the tree below, since a second House would bring
        // another pet and other sets.
        var house = new House();
        // This table is used three times: its sets go to the 3D controller, its HUDs to the HUD
        // controller, and both into the tree. A new entry in Rooms therefore reaches all of these
        // places without a change here.
        var rooms = Rooms(house);
        // The full-screen controller and the HUD get the same nodes from this table; a second call
        // would leave the controller holding screens that aren't in the tree.
        var screens = Screens(app);
        // As with the screens, the dialog controller and the HUD must share these nodes. They go
        // on Layers.Dialog, while the screens go on Layers.Screen.
        var dialogs = Dialogs();
        // One cover serves both the flow controller and RoomsAhead, so it is made once, ahead of
        // the tree that also holds it.
        var transition = LoadingScreen.BetweenRooms();
        // Hidden from the start and handed to the flow controller, which is the only component
        // here to receive it.
        var title = TitleScreen.Build().Hidden();

        // A decor room shares its 3D set with the room that it decorates, as LivingDecor does with
        // Living, so Distinct keeps that set from being added twice. The HUDs need no such step,
        // because each room builds its own. The shared HUD lies on Layers.SharedHud and the
        // bubbles exactly one layer below it.
        return new("Main")
        {
            house,
            new Node("KameraEfekti") { new KameraEfekti() },
            new Node("NeedReminders") { new NeedReminders() },
            new Node("KontrolaInstaliranih") { new KontrolaInstaliranih() },
            new Node("KontrolaZvuka") { new KontrolaZvuka() },
            new Node("KontrolaAnimacija") { new KontrolaAnimacija(house.Zoz, house.objekatZaSlushanje), house.objekatZaSlushanje },
            new Node("PozicijeRuzodPoSobama") { new PozicijeRuzodPoSobama() },
            new Node("Tekstovi") { new Spisak_Tekstova(), new xmlParser(), new PromenaJezika() },
            CoinsKontroler.Build(),
            AchCounter.Build(),
            new Node(LevelKontroler.NodeName) { new LevelKontroler() },
            new Node(KontrolaEnergija.NodeName) { new KontrolaEnergija(NeedRates.House) },
            new Node("KontrolaProtokaKrozEkrane")
            {
                new KontrolaEkrana3D(rooms.ToDictionary(room => room.Key, room => room.Value.Set)),
                new KontrolaEkranaHUD(rooms.ToDictionary(room => room.Key, room => room.Value.Hud)),
                new KontrolaFullScreenEkrana(screens),
                new KontrolaDijaloga(dialogs),
                new KontrolaProtokaKrozEkrane(house.Hud.Node, transition, title),
            },
            RoomSet.Camera().With(new RoomsAhead(house, transition)),
            house.sve3D,
            rooms.Values.Select(room => room.Set.Hidden()).Distinct(),
            new Node("Hud")
            {
                Ui.Camera(),
                PhotoLayouts.Taker("ScreenShotKontroler", new ScreenShotKontroler()),
                EveryPlayKontrola.Build(),
                rooms.Values.Select(room => room.Hud.Hidden()),
                house.Hud.Node.OnLayer(Layers.SharedHud).Hidden(),
                BubblesKontrola.Build().OnLayer(Layers.SharedHud - 1),
                screens.Values.Select(screen => screen.OnLayer(Layers.Screen).Hidden()),
                dialogs.Values.Select(dialog => dialog.OnLayer(Layers.Dialog).Hidden()),
                TouchSparks.Build().OnLayer(Layers.SharedHud),
                SoftwareCheck.Build().OnLayer(Layers.Dialog),
                PotionEffects.Build().OnLayer(Layers.Dialog),
                transition,
                title,
                LoadingScreen.For<LoaderGlavna>(),
                LoadingScreen.For<LoaderKaSminkanje>(),
                LoadingScreen.For<LoaderKaPranje>(),
            }.At(House.HudX, 0),
        };
    }

    /// <summary>Each room's 3D set, which several may share, and its HUD set, which carries its rules.</summary>
    static Dictionary<RoomCode, (Node Set, Node Hud)> Rooms(House house) => new()
    {
        [RoomCode.Living] = (house.Living.Node, LivingLayout.Build(house)),
        [RoomCode.Kitchen] = (house.Kitchen.Node, KitchenLayout.Build(house.Zoz)),
        [RoomCode.Bathroom] = (house.Bathroom.Node, BathroomLayout.Build(house)),
        [RoomCode.Bedroom] = (house.Bedroom.Node, BedroomLayout.Build(house)),
        [RoomCode.LivingDecor] = (house.Living.Node, EditorLayouts.Decor("4DecorDnevnaSoba2d", Editor.LivingRoom, panel => new DecorDnevnaSoba(panel))),
        [RoomCode.KitchenDecor] = (house.Kitchen.Node, EditorLayouts.Decor("5DecorKuhinjaSoba2d", Editor.Kitchen, panel => new DecorKuhinjaSoba(panel))),
        [RoomCode.BathroomDecor] = (house.Bathroom.Node, EditorLayouts.Decor("6DecorKupatiloSoba2d", Editor.Bathroom, panel => new DecorKupatiloSoba(panel))),
        [RoomCode.BedroomDecor] = (house.Bedroom.Node, EditorLayouts.Decor("7DecorSpavacaSoba2d", Editor.Bedroom, panel => new DecorSpavacaSoba(panel))),
        [RoomCode.DressUp] = (house.Dressing.Node, EditorLayouts.Wardrobe()),
        [RoomCode.Music] = MusicLayout.Build(),
        [RoomCode.Piano] = PianoLayout.Build(house.Living),
        [RoomCode.RockPaperScissors] = HandGameLayout.Build(),
        [RoomCode.Selfie] = SelfieLayout.Build(),
    };

    /// <summary>
    /// Each screen is built once, along with the scene, and comes back without a layer or hiding,
    /// which Build adds. The three level-up screens come from one builder and differ by name and
    /// layout; only the growing one also sets rasteEkran. Listing an id twice would throw nothing:
    /// the later node would replace the earlier one in both the controller and the tree.
    /// </summary>
    static Dictionary<ScreenId, Node> Screens(App app) => new()
    {
        [ScreenId.SaveGame] = SlotLayouts.Save(),
        [ScreenId.LoadGame] = SlotLayouts.Load(),
        [ScreenId.Newsletter] = NewsletterForm.Screen(),
        [ScreenId.LevelUp] = LevelUpEkran.Build("2LevelUpEkran", LevelUpLayout.Ordinary),
        [ScreenId.LevelInfo] = LevelInfoEkran.Build(),
        [ScreenId.LevelUpPastMaximum] = LevelUpEkran.Build("12LevelUpNoviEkran", LevelUpLayout.PastHighest),
        [ScreenId.LevelUpGrowing] = LevelUpEkran.Build("16LevelUpRasteEkran", LevelUpLayout.Growing, rasteEkran: true),
        [ScreenId.CoinShop] = ShopLayouts.CoinShop(),
        [ScreenId.Fridge] = ShopLayouts.Fridge(),
        [ScreenId.Settings] = SettingsLayout.Settings(),
        [ScreenId.Language] = SettingsLayout.Languages(),
        [ScreenId.HowTo] = HelpLayouts.HowTo(),
        [ScreenId.Legal] = HelpLayouts.Legal(app.Settings),
        [ScreenId.Privacy] = HelpLayouts.Privacy(app.Settings),
        [ScreenId.Credits] = HelpLayouts.Credits(app.Settings),
        [ScreenId.Share] = PhotoLayouts.Gallery("7ShareSlikeEkran", new ShareSlikeEkran()),
        [ScreenId.MiniGames] = GamesListLayout.Build(app.Settings),
    };

    /// <summary>
    /// An entry here is what makes a dialog known to the controller and puts it in the tree, so a
    /// new DialogId needs its line in this table. LoadFailed is built without the loader that the
    /// intro scene hands to its own copy.
    /// </summary>
    static Dictionary<DialogId, Node> Dialogs() => new()
    {
        [DialogId.SaveFailed] = ServiceDialogs.SaveFailed(),
        [DialogId.CheckConnection] = ServiceDialogs.Unreachable(),
        [DialogId.Saved] = ServiceDialogs.Saved(),
        [DialogId.LoadFailed] = ServiceDialogs.LoadFailed(),
        [DialogId.Subscribed] = ServiceDialogs.Subscribed(),
        [DialogId.InstallApp] = ServiceDialogs.InstallApp(),
        [DialogId.Rate1] = DialogLayouts.Rate1(),
        [DialogId.Rate2] = DialogLayouts.Rate2(),
        [DialogId.TooTired] = DialogLayouts.TooTired(),
        [DialogId.NotEnoughCoins] = DialogLayouts.NotEnoughCoins(),
        [DialogId.LockedUntil] = DialogLayouts.LockedUntil(),
        [DialogId.WatchVideo] = DialogLayouts.WatchVideo(),
        [DialogId.Reward] = DialogLayouts.Reward(),
        [DialogId.Volume] = DialogLayouts.Volume(),
        [DialogId.Microphone] = ExplainerLayouts.InTheHouse(),
        [DialogId.NotificationPermission] = ExplainerLayouts.Reminders(),
        [DialogId.TryThese] = DialogLayouts.TryThese(),
        [DialogId.GamesReward] = DialogLayouts.GamesReward(),
        [DialogId.Sick] = DialogLayouts.Sick(),
        [DialogId.Carrot] = DialogLayouts.Carrot(),
        [DialogId.Exit] = DialogLayouts.Exit(),
    };
}
