/*
 * Takes pictures of the running game to find out whether two things on the screen overlap. Each
 * test brings a notice, message, burst or sheet onto the screen and asks SharedPixels how many
 * pixels it has in common with a button, card or title; the answer must be 0. SharedPixels gets
 * its pictures from ShotWithout, which hides nodes by their tint and puts the tint back. Notices
 * go away by themselves, so pictures have to be taken while they are still up.
 */
namespace Darovi.Tests;

/// <summary>What is laid over the game stays clear of what it would cover. A thing is seen where hiding it changes the picture.</summary>
public class OverlapTests
{
    const string Notice = "AchievementNotice";

    static readonly string[] RoomButtons =
        ["CoinsHolderDugme", "SettingsDugme", "LevelDugme", "SlikajSeDugme", RoomHud.PhotoButton, "DressUpDugme", "DecorDugme"];

    [Theory]
    [InlineData("DnevnaSobaDugme")]
    [InlineData("KuhinjaSobaDugme")]
    [InlineData("KupatiloSobaDugme")]
    [InlineData("SpavacaSobaDugme")]
    public void An_achievement_pops_up_under_the_buttons_of_every_room(string room)
    {
        using var game = GameDriver.AtHome().Tap(room).Wait(0.5f);
        game.One<AchCounter>().SelfieAch();

        game.Wait(1);
        Assert.All(RoomButtons, button => Assert.Equal(0, SharedPixels(game, Notice, button)));
        // The notice is gone 3.5 after it was earned, a span the next test builds on.
        Assert.False(game.Wait(2.5f).IsShown(Notice));
    }

    [Theory]
    [InlineData("level up")]
    [InlineData("selfie")]
    public void A_notice_waits_while_a_show_or_a_photo_fills_the_screen_and_then_shows_in_full(string filler)
    {
        // The level stands at 20 points, so the single point added below brings the level-up show.
        using var game = GameDriver.AtHome(prefs => prefs.SetInt("TrenutniPoeni", 20));
        if (filler == "selfie")
        {
            // The photo itself earns the notice here. In the other case the notice is already up
            // when the show covers it.
            game.Tap("SlikajSeDugme").Wait(3).Tap("DonePhotoDugme").Until("7ShareSlikeEkran", 2);
        }
        else
        {
            game.One<AchCounter>().SelfieAch();
            Assert.True(game.Wait(0.5f).IsShown(Notice));
            game.One<LevelKontroler>().PovecajPoene(1);
            game.Until("2LevelUpEkran", 1);
        }
        Assert.False(game.IsShown(Notice));
        // Four is longer than a notice stays up, so it would be spent by now if its time ran on
        // while it was hidden.
        Assert.False(game.Wait(4).IsShown(Notice));

        // The level-up show has no button to aim at here, so it is dismissed by a tap near a
        // corner.
        game.Tap(filler == "selfie" ? PhotoGallery.CloseButton : "0.03,0.97").Wait(1);
        Assert.True(game.IsShown(Notice));
        Assert.All(RoomButtons, button => Assert.Equal(0, SharedPixels(game, Notice, button)));
        Assert.False(game.Wait(2.5f).IsShown(Notice));
    }

    [Fact]
    public void A_word_about_the_saved_game_at_launch_lies_in_the_sky_over_the_title()
    {
        using var game = new GameDriver().Returning();
        // A lone brace is not valid JSON, so the game can't read its store and has to say that it
        // was recovered. It must be written before Start.
        game.Folder.Replace(PreferenceFile.Name, "{"u8.ToArray());
        game.Start().Until("Logo", 5).Wait(0.5f);

        Assert.Contains(game.App.Texts[UiText.StoreRecovered], game.Texts());
        Assert.Equal(0, SharedPixels(game, "Toast", "Logo"));
    }

    [Theory]
    [InlineData("monkeys", 3, "TutorijalEkran")]
    [InlineData("snake", 8, "objasnjenjePocetak")]
    public void An_achievement_on_entering_a_game_lies_under_its_score_and_above_its_first_card(string achievement, int entry, string card)
    {
        using var game = GameDriver.AtHome();
        // Nine steps are made beforehand, so that entering the game brings the one that sets off
        // the notice.
        game.App.Services.Games.Advance(achievement, 9);
        game.Tap("MiniGamesDugme").Wait(1).Tap($"Igra{entry}").Until(card, 5).Wait(0.5f);

        Assert.True(game.IsShown(Notice));
        // CardOf leaves out the veil, which fills the screen and would share pixels with the
        // notice wherever it lay.
        Assert.Equal(0, SharedPixels(game, game.Find(Notice)!, CardOf(game.Find(card)!)));
        Assert.Equal(0, SharedPixels(game, Notice, "HUD"));
    }

    [Theory]
    [InlineData("Engleski")]
    [InlineData("Srpski")]
    [InlineData("Ruski")]
    public void The_new_burst_in_the_wardrobe_keeps_clear_of_the_arrow_and_the_name_in_every_width(string language)
    {
        using var game = EditorDriving.AtHome(coins: 0);
        game.App.Texts.Language = language;
        game.Enter(Editor.Wardrobe).Tap("OutfitDuggme").Tap(EditorPanel.Left).Try(Catalogue.Outfits, 4);
        // The label is found by its translated text, so the language has to be set before the
        // wardrobe is entered.
        var name = game.Labels().Single(label => label.Text == game.App.Texts[TextKey.Item(Catalogue.Outfits.Names[4])]).Node;

        // It sways: look at it leaning both ways.
        foreach (float _ in (float[])[0, 0.6f, 1.2f])
        {
            // The numbers in the loop only set how many looks are taken. The wait at its end
            // spaces them at 0, 0.6 and 1.2.
            Assert.Equal(0, SharedPixels(game, game.Find("NewStuff")!, game.Find(EditorPanel.Right)!));
            Assert.Equal(0, SharedPixels(game, game.Find("NewStuff")!, name));
            game.Wait(0.6f);
        }
    }

    [Fact]
    public void Copying_from_the_coin_shop_is_told_on_the_share_sheet_and_leaves_the_shop_bare()
    {
        using var game = GameDriver.AtHome().Tap("CoinsHolderDugme").Wait(0.5f).Tap(ShopZaCoinsEkran.Share).Until("ShareSheet").Wait(0.5f);

        game.Press("CopyDugme").Frames(1).Release().Wait(0.3f);
        Assert.Contains(game.App.Texts[UiText.ShareCopied], game.Texts());
        Assert.False(game.CanTap("CopyDugme"));

        // Whenever the shop can be seen again, whatever its cards have become, nothing lies over them.
        foreach (float seconds in (float[])[0.1f, 1, 2, 3])
        {
            // The waits add up, giving looks at 0.1, 1.1, 3.1 and 6.1. Looks with the sheet still
            // up are skipped.
            if (game.Wait(seconds).IsShown("ShareSheet")) continue;
            Assert.All([ShopZaCoinsEkran.Video, ShopZaCoinsEkran.Games, "Balance"], card => Assert.Equal(0, SharedPixels(game, "Sheets", card)));
        }
        // If the sheet never closed, every look would be skipped, so this makes sure that at least
        // the last one counted.
        Assert.False(game.IsShown("ShareSheet"));
    }

    /// <summary>A dialog's card and title, without the veil behind them.</summary>
    static Node CardOf(Node screen) => screen.Find("IspredGlavneKamere") is null ? screen : screen.Find("Panel")!.Parent!;

    static int SharedPixels(GameDriver game, string one, string other) => SharedPixels(game, game.Find(one)!, game.Find(other)!);

    /// <summary>How many pixels of the window show something of both.</summary>
    static int SharedPixels(GameDriver game, Node one, Node other)
    {
        // With both hidden, this is the ground that the other two pictures are held against.
        var neither = ShotWithout(game, one, other);
        // A pixel counts as seen when a colour channel moves by more than 48: from 100 to 148 is
        // not enough, to 149 is.
        bool[] Seen(Bitmap shot) => [.. shot.Pixels.Select((pixel, i) => Differs(pixel, neither.Pixels[i]))];
        // Hiding the other leaves the one to be seen, and the reverse. Each is judged alone, so it
        // doesn't matter which lies on top.
        bool[] seenOne = Seen(ShotWithout(game, other)), seenOther = Seen(ShotWithout(game, one));
        return seenOne.Where((seen, i) => seen && seenOther[i]).Count();
    }

    static Bitmap ShotWithout(GameDriver game, params Node[] hidden)
    {
        // ToList reads the tints now. Read lazily, they would be taken after the clearing below,
        // and the nodes would stay invisible.
        var tints = hidden.Select(node => node.Tint).ToList();
        // Clearing the tint hides a node without removing it, so the rest of the picture keeps its
        // place.
        foreach (var node in hidden) node.Tint = Colour.Clear;
        var shot = game.Shot();
        foreach (var (node, tint) in hidden.Zip(tints)) node.Tint = tint;
        return shot;
    }

    // Soft shadows may touch; what can be seen may not.
    static bool Differs(uint pixel, uint other) => Enumerable.Range(0, 3).Any(channel => Math.Abs((int)(pixel >> 8 * channel & 255) - (int)(other >> 8 * channel & 255)) > 48);
}
