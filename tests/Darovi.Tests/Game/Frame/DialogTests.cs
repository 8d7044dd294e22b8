/*
 * Opens dialogs over a game at home, presses their buttons and checks what follows: another
 * dialog, a screen, a mini game, coins or a smaller potion stock. Two flags on Flow are watched
 * throughout, aktivanDijalog for a dialog being up and upaliMiniGames for a mini game that is
 * still wanted. TooTiredForAGame brings the pet to the point where a game is refused.
 * OpeningTheExit and Settled serve the test that taps panels while they are still growing.
 */
namespace Darovi.Tests;

public class DialogTests
{
    /// <summary>
    /// The stock starts as 1, 0, 3, 4 and the second count becomes 2 while the dialog is up.
    /// Drinking the sleep potion takes 1 from the first count and gives 0, 2, 3, 4; the health
    /// potion takes 1 from the third and gives 1, 2, 2, 4.
    /// </summary>
    [Theory]
    [InlineData(DialogId.TooTired, Potion.Sleep, new[] { 0, 2, 3, 4 })]
    [InlineData(DialogId.Sick, Potion.Health, new[] { 1, 2, 2, 4 })]
    public void A_potion_leaves_the_stock_when_it_is_drunk_and_no_older_count_is_written_back(DialogId dialog, Potion potion, int[] left)
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetInts(PotionStock.Key, [1, 0, 3, 4]));
        (game.App.Needs.umoranJe, game.App.Needs.bolestanJe) = (potion == Potion.Sleep, potion == Potion.Health);
        game.Open(dialog);
        Assert.Contains($"{game.App.Potions[potion]}", game.Texts());
        // This changes the stock behind the open dialog. A dialog that wrote back counts it had
        // read on opening would return this one to 0.
        game.App.Potions[Potion.Hunger] = 2;

        game.Tap(PotionDialog.PotionButton);

        Assert.Equal(left, game.Prefs.GetInts(PotionStock.Key, 4));
        Assert.True(game.IsShown($"efekatPotion{potion}"));
        Assert.False(game.App.Needs.umoranJe || game.App.Needs.bolestanJe || game.App.Flow.aktivanDijalog);
    }

    /// <summary>
    /// A null means that no dialog, or no full screen, is left open after the tap. Only the reward
    /// changes the purse, from 500 to 700.
    /// </summary>
    [Theory]
    [InlineData(DialogId.Rate1, "HappyDugme", DialogId.Rate2, null, 500)]
    [InlineData(DialogId.Rate1, "SadDugme", null, null, 500)]
    [InlineData(DialogId.NotEnoughCoins, "GoDugme", null, ScreenId.CoinShop, 500)]
    [InlineData(DialogId.Reward, "OKDugme", null, null, 700)]
    public void A_dialog_button_leads_where_it_says(DialogId dialog, string button, DialogId? then, ScreenId? screen, int coins)
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetInt(Purse.Key, 500)).Open(dialog);

        game.Tap(button).Wait(1);

        Assert.Equal((then, screen, coins), (game.One<KontrolaDijaloga>().Current, game.One<KontrolaFullScreenEkrana>().Current, game.App.Coins.brojKoina));
        Assert.Equal(then is not null, game.App.Flow.aktivanDijalog);
    }

    [Theory]
    [InlineData(DialogId.Exit, false)]
    [InlineData(DialogId.Reward, true)]
    public void A_dialog_silences_the_room_unless_it_is_the_reward(DialogId dialog, bool heard)
    {
        using var game = GameDriver.AtHome();
        var sounds = game.One<KontrolaZvuka>();
        // The loop starts before the dialog opens, so the check shows what opening does to a sound
        // that is already playing.
        sounds.PustiLoop(Sfx.Shower);

        game.Open(dialog).Wait(0.3f);

        Assert.Equal(heard, sounds.IsPlaying(Sfx.Shower));
    }

    [Fact]
    public void The_potion_starts_the_game_that_the_pet_was_too_tired_for()
    {
        using var game = TooTiredForAGame(potions: 1);

        game.Tap(PotionDialog.PotionButton).Until(() => game.App.Scenes.Current != SceneId.Main);

        // Starting the game uses up the wish for it, so the flag must be down once the main scene
        // is left.
        Assert.False(game.App.Flow.upaliMiniGames);
    }

    [Fact]
    public void A_refused_potion_forgets_the_game()
    {
        using var game = TooTiredForAGame(potions: 1).Tap(PotionDialog.CloseButton);
        Assert.False(game.App.Flow.upaliMiniGames);

        // The dialog is opened on its own this time, with no game asked for. The wait gives a game
        // that was wrongly remembered time to start.
        game.Open(DialogId.TooTired).Tap(PotionDialog.PotionButton).Wait(3);

        Assert.Equal(SceneId.Main, game.App.Scenes.Current);
    }

    [Fact]
    public void Without_a_potion_the_shop_opens_and_knows_the_way_back()
    {
        using var game = TooTiredForAGame(potions: 0).Tap(PotionDialog.PotionButton);

        Assert.Equal(ScreenId.Fridge, game.One<KontrolaFullScreenEkrana>().Current);
        // The flag stays up so that the way back to the games is known, and the pet stays tired
        // because nothing was drunk.
        Assert.True(game.App.Flow.upaliMiniGames && game.App.Needs.umoranJe);
    }

    /// <summary>
    /// The tick is on when the offer opens: untouched it stops later offers, one toggle lifts it
    /// and a second sets it again. In each case the video raises 50 coins to 250.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_watched_video_pays_and_the_tick_stops_the_offer(int toggles, bool stopped)
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetInt(Purse.Key, 50)).Wait(2);
        game.Open(DialogId.WatchVideo);
        Assert.Equal(0, game.App.Stage.Time.Scale);

        for (int i = 0; i < toggles; i++) game.Tap("ToggleRemind");
        game.Tap("WatchDugme").Wait(6);
        // The clip's close button is tapped only if it can be, so the test runs on whether or not
        // the clip waits for it.
        if (game.CanTap("CloseClipDugme")) game.Tap("CloseClipDugme");
        game.Until("6RewardDijalog").Wait(1).Tap("OKDugme");

        Assert.Equal((250, stopped, 1), (game.App.Coins.brojKoina, game.Prefs.Has(WatchVideoForCoins.DontRemindKey), game.App.Flow.brojOdgledanihVidea));
    }

    [Fact]
    public void The_makeup_hints_follow_each_other_on_the_first_visit_only()
    {
        // Without this key the visit counts as the first one.
        using var game = GameDriver.AtHome(prefs => prefs.Delete(MakeupDijalog.SeenKey));
        var hud = game.Find("Hud")!;

        hud.Add(MakeupHints.Build());
        game.Wait(1).Tap("OKMakeupDugme");
        Assert.True(game.IsShown("MakeupDijalog2"));
        game.Tap("xDugmeRate");
        // The hints are built a second time in the same game, and what the first showing stored
        // must keep them away.
        hud.Add(MakeupHints.Build());

        Assert.False(game.Wait(1).IsShown("OKMakeupDugme"));
    }

    [Theory]
    [InlineData("dialog")]
    [InlineData("pause")]
    [InlineData("revive")]
    [InlineData("end")]
    [InlineData("tic-tac-toe")]
    public void A_button_counts_while_its_panel_pops_in(string panel)
    {
        const int Flappy = 6, TicTacToe = 1;
        // Each case gives a game whose panel has just been called up, the button to hit, and a
        // check that the button has answered. The set-ups end without a wait, because a panel that
        // had finished growing would prove nothing.
        var (game, button, answered) = panel switch
        {
            "dialog" => (OpeningTheExit(), "NoDugme", (Func<GameDriver, bool>)(game => !game.App.Flow.aktivanDijalog)),
            "pause" => (GameDriver.AtHome().Launch(Flappy).FlyTo(1).Press("PauzaDugme").Release(), "ResumeDugme",
                game => game.One<Arcade>().InPlay),
            "revive" => (GameDriver.AtHome().Wait(2).Launch(Flappy).Click(OneTouchBots.Anywhere), "YesDugme", game => game.IsShown("ClipSheet")),
            "end" => (GameDriver.AtHome().Wait(2).Launch(Flappy).Click(OneTouchBots.Anywhere).Until("YesDugme").Wait(0.5f).Press("NoDugme").Release(), "RestartDugme",
                game => game.One<Arcade>().Restarted),
            _ => (GameDriver.AtHome().Launch(TicTacToe).Tap("2PL").Tap("Polje0").Tap("Polje3").Tap("Polje1").Tap("Polje4").Press("Polje2").Release(), "OkDugme",
                game => !game.IsShown("Poruka")),
        };
        // The game comes out of a tuple, so it is handed to a using block here to be disposed of
        // even when the check fails.
        using (game)
        {
            // A player who knows the panel taps where the button is going before it has grown there.
            game.Until(button).Frames(2);
            // The click goes to the button's final place, and its effect must show within two
            // frames.
            Assert.True(answered(game.Click(Settled(game, button)).Frames(2)), $"{button} missed the tap.");
        }
    }

    /// <summary>
    /// The sleep potion is the first count in the stock, so the argument decides whether the dialog
    /// can cure the pet or has to send the player to the fridge. The method returns once the
    /// refusal is on the screen, with the wish for a game still noted.
    /// </summary>
    static GameDriver TooTiredForAGame(int potions)
    {
        var game = GameDriver.AtHome(prefs => prefs.SetInts(PotionStock.Key, [potions, 0, 0, 0]));
        game.One<KontrolaEnergija>().Lower(Need.Sleep, 100);
        game.One<KontrolaProtokaKrozEkrane>().UpaliMiniGames();
        game.App.Needs.umoranJe = true;
        return game.Wait(1).Tap("Igra1").Until(ToTiredDijalog.NodeName);
    }

    static GameDriver OpeningTheExit()
    {
        var game = GameDriver.AtHome();
        game.One<KontrolaProtokaKrozEkrane>().Open(DialogId.Exit);
        return game;
    }

    /// <summary>Where a button will stand on the screen once everything that pops it in has grown to full size.</summary>
    static Vector2 Settled(GameDriver game, string button)
    {
        // The button must already exist, as it does after the caller's Until. The search for
        // growing holders starts at its parent, so the button's own scale is left alone.
        var node = game.Find(button)!;
        List<(Node Holder, Vector3 Scale)> growing = [];
        for (var holder = node.Parent; holder is not null; holder = holder.Parent)
            if (holder.ScaleForShow) growing.Add((holder, holder.Scale));
        // Holders are put at full size just for the measurement. With a holder at 0.2, a button
        // 100 from its middle would be found only 20 away.
        foreach (var (holder, _) in growing) holder.Scale = Vector3.One;
        var point = GameDriver.ScreenPoint(node);
        // The scales go back before a frame can run, so the growth carries on from where it was.
        foreach (var (holder, scale) in growing) holder.Scale = scale;
        return point;
    }
}
