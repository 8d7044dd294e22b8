/*
 * Describes the main scene's dialogs, one method for each, as a DialogFrame whose Build returns a
 * hidden node with a rules component attached. The frame only settles the looks; the rules
 * component reacts to clicks by the button's name, so the names given here must match those its
 * OnClick compares. The two potion dialogs go through OfferPotion, which adds the parts they
 * share, and Ok and Prize supply pieces that several dialogs use.
 */
namespace Darovi.Game;

/// <summary>What the main scene's dialogs look like.</summary>
static class DialogLayouts
{
    /// <summary>
    /// Picture, message and one row of buttons make a panel 0.85 + 2.1 + 1.4 + 0.95 = 5.3 units
    /// high.
    /// </summary>
    public static Node Rate1() => new DialogFrame(UiText.RateTitle)
    {
        Close = "xDugme",
        Picture = Vignettes.Face(FlatMood.Smiling),
        Message = UiText.RateQuestion,
        Buttons =
        [
            Ui.Button("SadDugme", Icons.FaceSad, Coral, 40), Ui.Button("NormalDugme", Icons.FaceNeutral, Sun, 40),
            Ui.Button("HappyDugme", Icons.FaceHappy, Leaf, 40),
        ],
    }.Build("0Rate1Dijalog", new Rate1Dijalog());

    public static Node Rate2() => new DialogFrame(UiText.RateThanks)
    {
        Colour = Berry,
        Close = "xDugme",
        Picture = Vignettes.Loving(),
        Message = UiText.RateAgain,
        Buttons = [Words.Button("NoDugme", Icons.Close, UiText.No, Coral), Words.Button("YesDugme", Icons.Heart, UiText.Yes, Leaf)],
    }.Build("1Rate2Dijalog", new Rate2Dijalog());

    /// <summary>
    /// The node name comes from a constant on the rules class, so that code looking the dialog up
    /// can use the same one. The cross and the button are left to OfferPotion.
    /// </summary>
    public static Node TooTired() => OfferPotion(ToTiredDijalog.NodeName, new ToTiredDijalog(), new(UiText.TiredTitle)
    {
        Colour = Ocean,
        Picture = Vignettes.With(FlatMood.Asleep, Emblems.SleepyMoon),
        Message = UiText.TiredMessage,
    });

    public static Node Sick() => OfferPotion("18BolestanDijalog", new BolestanDijalog(), new(UiText.SickTitle)
    {
        Colour = Teal,
        Picture = Vignettes.Sick(),
        Message = UiText.SickMessage,
    });

    public static Node NotEnoughCoins() => new DialogFrame(UiText.NoCoinsTitle)
    {
        Colour = Orange,
        Close = "xDugmeNotEnough",
        Picture = Vignettes.With(FlatMood.Sad, Emblems.CoinBag),
        Message = UiText.NoCoinsMessage,
        Buttons = [Words.Button("GoDugme", Icons.Plus, UiText.GetMore, Leaf, 260)],
    }.Build("3NotEnoughCoinsDijalog", new NotEnoughCoinsDijalog());

    /// <summary>
    /// With no Buttons the frame leaves out that row, and the panel is 4.35 units high instead of
    /// 5.3.
    /// </summary>
    public static Node LockedUntil() => new DialogFrame(UiText.LockedTitle)
    {
        Close = "xDugme",
        Picture = Vignettes.With(FlatMood.Determined, Emblems.Padlock),
        Message = UiText.LockedMessage,
    }.Build("4LockedUntilDijalog", new LockedUntilDijalog());

    public static Node WatchVideo()
    {
        // Kept in a local because the same node is drawn inside the tick box and handed to the
        // rules; a second node there would leave the visible tick out of their reach.
        var tick = MenuArt.Tick.ToNode("remindObject");
        // The extra row adds 0.55, for a height of 5.85 units. The frame wraps the toggle in a
        // node of its own, so the 0.15 offset survives and lifts it towards the message.
        return new DialogFrame(UiText.VideoTitle)
        {
            Colour = Orange,
            Close = "xDugmeWatchVideoForCoins",
            Picture = Vignettes.ClipForCoins().With(Prize().At(1.1f, -0.8f)),
            Message = UiText.VideoMessage,
            Extra = Ui.Pressable("ToggleRemind", 340, 56,
                Ui.Well(340, 56).ToNode(), MenuArt.TickBox.ToNode().With(tick).At(-1.35f, 0),
                Words.Label(UiText.VideoDontAsk, Ui.Print(21, 250, 50)).At(0.25f, 0)).InReadingOrder().At(0, 0.15f),
            ExtraHeight = 0.55f,
            Buttons = [Words.Button("WatchDugme", Icons.Play, UiText.VideoWatch, Leaf, 240)],
        }.Build("5WatchVideoForCoins", new WatchVideoForCoins(tick));
    }

    public static Node Reward() => new DialogFrame(UiText.RewardTitle)
    {
        Colour = Orange,
        Close = "xDugmeRewardDijalog",
        Picture = Vignettes.Shining(Emblems.ChestOpen).With(Prize().At(0, -0.95f)),
        Message = UiText.RewardMessage,
        Buttons = [Ok("OKDugme")],
        Behind = Party.Confetti(),
    }.Build("6RewardDijalog", new RewardDijalog(subscribeReward: false));

    public static Node GamesReward() => new DialogFrame(UiText.RewardTitle)
    {
        Colour = Orange,
        Close = "xDugmeRewardIgre",
        Picture = Vignettes.Shining(Emblems.Trophy),
        Message = UiText.RewardMessage,
        Behind = Party.Confetti(),
    }.Build("11RewardGlavnaDijalog", new RewardGlavnaDijalog());

    /// <summary>
    /// Close stays null, so there is no cross and OK is the only button.
    /// </summary>
    public static Node Volume() => new DialogFrame(UiText.VolumeTitle)
    {
        Colour = Ocean,
        Picture = Vignettes.With(FlatMood.Happy, Emblems.Speaker),
        Message = UiText.VolumeMessage,
        Buttons = [Ok("OkDugme")],
    }.Build("8VolumeAndoridDijalog", new VolumeAndoridDijalog());

    public static Node TryThese()
    {
        (Drawing Emblem, UiText Text)[] ideas =
        [
            (Emblems.Microphone, UiText.HowToTalk), (Emblems.Gamepad, UiText.HowToGames), (Emblems.Gift, UiText.HowToDress),
        ];
        // The notes sit at 1.3, 0 and -1.3, first idea on top, which fills the ExtraHeight of 3 ×
        // 1.3 = 3.9. Another idea needs a new height and a new centre.
        return new DialogFrame(UiText.TryTheseTitle)
        {
            Colour = Teal,
            Close = "xDugmeTryThese",
            Extra = new Node().With(ideas.Select((idea, i) => Words.Note(idea.Emblem, idea.Text, 390, 116).At(0, 1.3f * (1 - i)))),
            ExtraHeight = 3.9f,
        }.Build("10TryTheseDijalog", new TryTheseDijalog());
    }

    public static Node Carrot() => new DialogFrame(UiText.CarrotTitle)
    {
        Colour = Orange,
        Close = "xDugme",
        Picture = Vignettes.Shining(Emblems.Carrot),
        Message = UiText.CarrotMessage,
        Buttons = [Ok("OKSargarepaDugme")],
    }.Build("19SargarepaDijalog", new SargarepaDijalog());

    /// <summary>
    /// ExitDijalog treats NoDugme and xDugme alike and acts on YesDugme; a button with another name
    /// would only click.
    /// </summary>
    public static Node Exit() => new DialogFrame(UiText.ExitTitle)
    {
        Close = "xDugme",
        Picture = Vignettes.Face(FlatMood.Surprised),
        Message = UiText.ExitQuestion,
        Buttons = [Words.Button("YesDugme", Icons.Door, UiText.Yes, Coral), Words.Button("NoDugme", Icons.Play, UiText.No, Leaf)],
    }.Build("22ExitDijalog", new ExitDijalog());

    /// <summary>
    /// The caller picks the name, since each dialog's rules listen for their own.
    /// </summary>
    public static Node Ok(string name) => Words.Button(name, Icons.Check, UiText.Ok, Leaf);

    /// <summary>
    /// Makes a new node on each call, as two dialogs show one. The amount is written into the text
    /// when the dialog is built.
    /// </summary>
    static Node Prize() => new() { Ui.Lozenge(DeepFur, 124, 44).ToNode(), Ui.Text(new($"+{Komunikacija.dobitakVideo}", Ui.Letters(30, 112))) };

    /// <summary>
    /// Copies the frame with its Close and Buttons replaced, so values that a caller sets for those
    /// are lost. The labels belong to the same rules object that Build attaches, which is how its
    /// OnSwitchOn can update the stock and caption on this button. Emblems.Potions is indexed by
    /// the enum's value and must keep its order.
    /// </summary>
    static Node OfferPotion(string name, PotionDialog rules, DialogFrame frame) => (frame with
    {
        Close = PotionDialog.CloseButton,
        Buttons =
        [
            Ui.Pill(PotionDialog.PotionButton, Leaf, 290, 72,
                Emblems.Potions[(int)rules.Potion].ToNode().At(-1.05f, 0.14f).Scaled(0.9f),
                Ui.Badge(rules.brojPotionaText).At(-0.7f, -0.2f).Scaled(1.4f),
                Words.Label(rules.Caption, Ui.Letters(26, 170, 62)).At(0.42f, 0)).InReadingOrder(),
        ],
    }).Build(name, rules);
}
