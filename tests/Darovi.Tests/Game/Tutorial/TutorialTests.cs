/*
 * Plays the tutorial through the driver as a player would, and checks the screens, stored values
 * and events that result. Two tests start a new game and pass through the naming screen, one by
 * following the hand and one by skipping; the other three start from Replay, which opens the
 * tutorial again from a game at home. The stages come in a fixed order: stroking, feeding,
 * bathroom, bedroom, lamp off, lamp on.
 */
namespace Darovi.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void A_new_player_who_only_follows_the_hand_names_the_pet_and_comes_home_with_600_coins()
    {
        using var game = new GameDriver().Start().Wait(1);
        game.Drag("0.4,0.6", "0.4,0.8", 0.5f).Wait(1.5f).Tap(Hand(game)).Until("MikrofonEkran").Wait(1.5f).Tap(Hand(game)).Tap("AllowDugme");

        game.Until("TourStroke").Wait(1).Press(Hand(game)).Until("TourToKitchen", 4.5f).Release();
        Follow(game, "TourToKitchen");
        game.Until("TourFeed").Wait(1).Press(Hand(game)).Move(Mouth(game), 0.5f).Release();
        foreach (string cue in (string[])["TourToBathroom", "TourToBedroom", "TourLampOff", "TourLampOn"]) Follow(game, cue);

        game.Until("NameEkran", 5).Wait(1);
        for (int i = 0; i < "Tilvy".Length; i++) game.Key(Key.Backspace);
        Assert.Equal("Tilvy", game.Prefs.GetText(PetName.Key));
        game.Type("Mila the zoz🐰").Key(Key.Enter).Tap("0.5,0.5");
        Assert.True(game.IsShown("RewardEkran"));

        game.Wait(4).Tap(Hand(game)).Home().Quit();
        Assert.Equal((600, "Mila the zoz"), (game.Prefs.GetInt(Purse.Key), game.Prefs.GetText(PetName.Key)));
        Assert.Contains("Tutorijal: ZavrsioTutorijal", game.Events());
    }

    [Theory]
    [InlineData(NameYourPat.OkButton)]
    [InlineData(NameYourPat.CloseButton)]
    [InlineData("Escape")]
    public void Skipping_still_names_the_pet_but_pays_nothing_however_the_name_is_left(string way)
    {
        using var game = new GameDriver { LanguageCode = "de" }.Start();
        // Each poll looks for the naming screen first, so that no button of WayHome is tapped once
        // it is there. Before that it taps the first one a press can reach, and the tap itself
        // plays the game on.
        game.Until(() =>
        {
            if (game.IsShown("NameEkran")) return true;
            if (GameDriver.WayHome.FirstOrDefault(game.CanTap) is { } button) game.Tap(button);
            return false;
        }, what: "the naming screen").Wait(1);
        _ = way == "Escape" ? game.Key(Key.Escape) : game.Tap(way);

        Assert.Equal((500, "Paula"), (game.Home().App.Coins.brojKoina, game.Prefs.GetText(PetName.Key)));
        var events = game.Quit().Events();
        Assert.Contains("Skip Tutorial", events);
        Assert.DoesNotContain(events, line => line.Contains("ZavrsioTutorijal"));
    }

    [Fact]
    public void A_replay_takes_only_the_right_gestures_and_leaves_the_real_pet_alone()
    {
        using var game = Replay();
        // None of these counts as a stroke: a short tap, Escape, and a press moved away within 0.1
        // seconds. That press lasts over a second, longer than the half-second hold that does
        // count below, so time alone isn't enough.
        game.Tap(Zoz.BellyCollider).Key(Key.Escape).Press(Zoz.BellyCollider).Move("0.95,0.7", 0.1f).Wait(1).Release();
        Assert.True(game.IsShown("TourStroke") && !game.IsShown("KuhinjaSobaDugme"));

        game.App.Needs.dostigaoNoviNivo = game.App.Needs.promenioOdecu = true;
        // DnevnaSobaDugme is tapped by its screen point, since a tap by name throws when no press
        // can land on the button. The food is then dropped away from the mouth, which must not end
        // the feeding stage.
        game.Hold(Zoz.HeadCollider, 0.5f).Tap("KuhinjaSobaDugme").Tap(GameDriver.ScreenPoint(game.Find("DnevnaSobaDugme")!)).Drag("HranaFast2", "0.1,0.4", 0.3f);
        Assert.True(game.IsShown("TourFeed"));
        Assert.False(game.App.Needs.dostigaoNoviNivo || game.App.Needs.promenioOdecu);
        foreach (string food in (string[])["HranaFast2", "HranaSweet0"]) game.Press(food).Move(Mouth(game), 0.3f).Release();
        Assert.Equal((false, true), (game.IsShown("HranaFast2"), game.IsShown("HranaSweet0")));

        game.Tap("KupatiloSobaDugme").Wait(2).Tap(TourGuide.SkipButton).Until(SceneId.Main, 1).Home();
        Assert.Equal((500, false), (game.App.Coins.brojKoina, game.App.Needs.pishkiMuSe));
    }

    [Fact]
    public void The_buttons_of_the_rooms_behind_are_dimmed_and_take_no_tap()
    {
        using var game = Replay().Hold(Zoz.BellyCollider, 0.5f).Tap("KuhinjaSobaDugme");
        string[] rooms = ["DnevnaSobaDugme", "KuhinjaSobaDugme", "KupatiloSobaDugme", "SpavacaSobaDugme"];
        // Takes the index of the current room. With 2, the buttons at 0 and 1 must be dimmed and
        // dead and the one at 3 must work; an index of 3 would run past the array.
        void OnlyAheadWorks(int here)
        {
            foreach (string behind in rooms[..here]) Assert.Equal((false, 0.45f), (game.CanTap(behind), game.Find(behind)!.Tint.A));
            Assert.True(game.CanTap(rooms[here + 1]), $"{rooms[here + 1]} leads on");
        }

        // Click returns right after the release, while Tap would play another half second in which
        // a short sound could end unnoticed.
        game.Click(GameDriver.ScreenPoint(game.Find(rooms[0])!));
        Assert.False(game.One<KontrolaZvuka>().IsPlaying(Sfx.Click));
        Assert.True(game.Wait(1).IsShown("TourFeed"));
        game.Press("HranaFast2").Move(Mouth(game), 0.3f).Release().Until(rooms[2]).Wait(1);
        OnlyAheadWorks(1);
        game.Tap(rooms[2]).Until(rooms[3]).Wait(1);
        OnlyAheadWorks(2);
    }

    [Fact]
    public void The_lamp_ends_the_sleep_for_good_however_soon_it_is_switched_on()
    {
        using var game = Replay().Hold(Zoz.BellyCollider, 0.5f).Tap("KuhinjaSobaDugme");
        game.Press("HranaFast2").Move(Mouth(game), 0.3f).Release().Tap("KupatiloSobaDugme").Until("SpavacaSobaDugme").Tap("SpavacaSobaDugme");
        var (lamp, switchPlace) = (game.One<BedsideLamp>(), GameDriver.ScreenPoint(game.Find(BedsideLamp.Button)!));

        // After one tap the switch is pressed and released, two frames a round, until
        // UgasenoSvetlo is false, so the light returns as early as the game accepts it.
        game.Tap(switchPlace);
        while (lamp.UgasenoSvetlo) game.Press(switchPlace).Release();
        Assert.False(game.Wait(2).IsShown("TourLampOn") || game.One<KontrolaZvuka>().IsPlaying(Sfx.Snore));
        game.Until(SceneId.Main, 4);
    }

    static GameDriver Replay() => GameDriver.AtHome().Open(ScreenId.HowTo).Tap("TutorijalDugme").Until("TourStroke").Wait(1);

    /// <summary>
    /// The hand is located after the wait, because Tap's argument is evaluated once the calls
    /// before it have returned.
    /// </summary>
    static void Follow(GameDriver game, string cue) => game.Until(cue).Wait(1).Tap(Hand(game));

    static Vector2 Hand(GameDriver game) => GameDriver.ScreenPoint(game.Find("Hand")!);

    static Vector2 Mouth(GameDriver game) => GameDriver.ScreenPoint(game.One<House>().Zoz.Mouth);
}
