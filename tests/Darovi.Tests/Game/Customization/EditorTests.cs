/*
 * Plays short visits to the wardrobe and the room editors and checks what is shown, what is paid
 * and what is stored. A test usually sets coins and level through EditorDriving.AtHome, enters an
 * editor, moves to an item with Try or the arrows, and then buys, applies or leaves. Trying an
 * item changes the look at once but not the stored choice, so many checks compare what is showing
 * with the preferences. GameDriver's calls run in the order they are chained, and each one acts on
 * the screen that the last one left.
 */
namespace Darovi.Tests;

public class EditorTests
{
    [Fact]
    public void Both_arrows_go_to_the_new_items_first_and_the_badges_count_them_down()
    {
        using var game = EditorDriving.AtHome(coins: 0, level: 10);
        Assert.Equal((7, 2), (game.BadgeOn("DressUpDugme"), game.BadgeOn("DecorDugme")));
        Assert.Equal(2, game.Enter(Editor.Wardrobe).BadgeOn("KapeDuggme"));

        // The first two taps go to the new hats 1 and 2. With none left the arrow steps down
        // through 1 and 0 to no hat, and the next tap wraps round to the last one, 32.
        int[] hats = [.. Enumerable.Range(0, 5).Select(_ => game.Tap(EditorPanel.Left).Showing(Catalogue.Hats))];
        Assert.Equal([1, 2, 1, 0, Category.NoItem], hats);
        Assert.Contains("None", game.Texts());
        Assert.Equal(32, game.Tap(EditorPanel.Left).Showing(Catalogue.Hats));
        Assert.Equal(Category.NoItem, game.Wheel(-1).Frames(2).Showing(Catalogue.Hats));
        Assert.Equal(0, game.BadgeOn("KapeDuggme"));

        // The two hats seen are off the sum as well: 7 - 2 = 5.
        Assert.Equal(5, game.Key(Key.Escape).Wait(1).BadgeOn("DressUpDugme"));
        Assert.Equal(3, game.Tap("KuhinjaSobaDugme").BadgeOn("DecorDugme"));
    }

    [Fact]
    public void What_is_only_tried_or_locked_is_put_back()
    {
        using var game = EditorDriving.AtHome(coins: 1000).Enter(Editor.Wardrobe).Try(Catalogue.Skins, 3).Tap(EditorPanel.Locked);
        Assert.Equal(3, game.Showing(Catalogue.Skins));
        Assert.Contains("3", game.Texts());

        // Changing to another tab is enough to take off the skin that was only tried.
        Assert.Equal(0, game.Tap("OciDuggme").Showing(Catalogue.Skins));
        game.Tap(EditorPanel.Close).Wait(0.5f);
        // The fallback of 9 tells a stored 0 from a missing key.
        Assert.Equal((0, 0, 1000), (game.Showing(Catalogue.Eyes), game.Prefs.GetInt("SelektovanSkin", 9), game.App.Coins.brojKoina));
    }

    [Fact]
    public void A_purchase_with_the_last_coin_survives_a_crash_whole()
    {
        using var game = EditorDriving.AtHome(coins: 150).Enter(Editor.Kitchen).Try(Catalogue.KitchenWindows, 1);
        // The click is spelled out so that just one frame passes between the release and the kill;
        // coins, choice and ownership must all be on disk by then.
        game.Press(EditorPanel.Buy).Frames(1).Release().Frames(1).Kill().Home();

        Assert.Equal((0, 1, "aaa"), (game.App.Coins.brojKoina, game.Showing(Catalogue.KitchenWindows), game.Prefs.GetText("ProzoriKuhinja1")));
        Assert.Equal([true, true, false, false, false, false, false, false], game.Prefs.GetBools("kupljeniProzoriKuhinja", 0));
    }

    [Theory]
    [InlineData(Editor.Bathroom, "GoDugme")]
    [InlineData(Editor.Bedroom, null)]
    public void One_coin_short_leads_to_the_shop_and_back(Editor editor, string? dialogButton)
    {
        using var game = EditorDriving.AtHome(coins: 19).Enter(editor).Tap(EditorPanel.Right).Tap(EditorPanel.Buy);
        // The bathroom asks in a dialog first, while the bedroom goes straight to the shop.
        if (dialogButton is not null) game.Tap(dialogButton);
        game.Until("6ShopZaCoinsEkran", 1).Key(Key.Escape).Wait(1);

        Assert.Equal((editor, 1, 19), (game.Rack().Category.Editor, game.Rack().Previewed, game.App.Coins.brojKoina));
    }

    [Theory]
    [InlineData(EditorPanel.Buy, "GoDugme")]
    [InlineData(EditorPanel.Coins, ShopZaCoinsEkran.Games, "xMiniDugme")]
    public void The_coin_shop_goes_back_to_the_wardrobe_and_the_hat_that_was_too_dear(params string[] wayToTheShop)
    {
        const int Hat = 18, Price = 150;
        using var game = EditorDriving.AtHome(coins: 100).Enter(Editor.Wardrobe).Try(Catalogue.Hats, Hat);
        foreach (string button in wayToTheShop) game.Tap(button).Wait(0.5f);
        game.Until("6ShopZaCoinsEkran", 1).Wait(0.5f).Key(Key.Escape).Wait(1);

        Assert.Equal((Catalogue.Hats.Button, Hat, Hat), (game.Rack().Category.Button, game.Rack().Previewed, game.Showing(Catalogue.Hats)));
        // Adding exactly the price brings 100 coins to 250, and the purchase brings them back to
        // 100.
        game.App.Coins.Add(Price);
        game.Tap(EditorPanel.Buy).Tap(EditorPanel.Close).Wait(1);
        Assert.Equal((Hat, 100, true), (game.Prefs.GetInt(Catalogue.Hats.SelectionKey), game.App.Coins.brojKoina, game.IsShown("DecorDugme")));
    }

    [Fact]
    public void A_short_owned_array_owns_nothing_beyond_its_end()
    {
        using var game = EditorDriving.AtHome(coins: 500).Store(prefs => prefs.SetBools("kupljeneOci", [false, true])).Enter(Editor.Wardrobe);
        // The stored array has two entries, so item 1 is owned and can be applied, while item 2
        // lies beyond the end and must be for sale.
        Assert.True(game.Try(Catalogue.Eyes, 1).Tap(EditorPanel.Apply).Try(Catalogue.Eyes, 2).CanTap(EditorPanel.Buy));
        // After the purchase of item 2 the first item can be applied, though its stored entry was
        // false.
        Assert.True(game.Tap(EditorPanel.Buy).Try(Catalogue.Eyes, 0).CanTap(EditorPanel.Apply));
    }

    [Theory]
    [InlineData(0, "Neckerchief")]
    [InlineData(3, "Bandana")]
    public void The_first_outfit_is_named_by_size_and_the_holiday_one_is_new_once(int stage, string name)
    {
        using var game = EditorDriving.AtHome(coins: 0, stage: stage).Enter(Editor.Wardrobe).Tap("OutfitDuggme").Tap(EditorPanel.Left);
        Assert.Contains(name, game.Texts());
        // The mark shows on the first visit to item 4; stepping away and back counts as having
        // seen it.
        Assert.True(game.Try(Catalogue.Outfits, 4).IsShown("NewStuff"));
        Assert.False(game.Tap(EditorPanel.Left).Tap(EditorPanel.Right).IsShown("NewStuff"));
    }

    [Theory]
    [InlineData(Editor.Wardrobe, "close")]
    [InlineData(Editor.Wardrobe, "dialog")]
    [InlineData(Editor.Wardrobe, "level")]
    [InlineData(Editor.Bathroom, "close")]
    [InlineData(Editor.Bathroom, "level")]
    public void However_an_editor_is_left_the_camera_and_the_pet_are_as_before(Editor editor, string way)
    {
        using var game = EditorDriving.AtHome(coins: 0);
        var camera = game.Find("MainCamera")!;
        // The values are copied into a tuple, which compares by content, so a later change of the
        // camera can't alter what was noted before.
        object Framing() => (camera.Position, camera.Rotation, camera.Get<Camera>()!.FieldOfView, game.One<House>().Zoz.Node.Scale);
        object before = Framing();
        game.Enter(editor).Tap(editor == Editor.Wardrobe ? "OciDuggme" : "OgledaloDuggme");
        // Makes sure that the editor did move something, or the last comparison would pass without
        // proving anything.
        Assert.NotEqual(before, Framing());

        _ = way switch
        {
            "close" => game.Tap(EditorPanel.Close),
            "dialog" => game.Tap(EditorPanel.Buy).Tap("GoDugme"),
            _ => game.Open(ScreenId.LevelUp),
        };
        Assert.Equal(before, Framing());
    }

    [Fact]
    public void The_pet_admires_itself_now_and_then_and_shows_off_afterwards()
    {
        using var game = EditorDriving.AtHome(coins: 0).Enter(Editor.Wardrobe);
        List<Act> acts = [];
        // Listening begins once the editor is open, so acts started on the way in are not in the
        // list.
        game.One<KontrolaAnimacija>().Started += acts.Add;

        // Five taps must lead to three acts, not one each, and the showing off comes last.
        game.Tap(EditorPanel.Right).Tap(EditorPanel.Apply).Wait(4).Tap(EditorPanel.Right).Tap(EditorPanel.Right).Tap(EditorPanel.Close).Wait(1);
        Assert.Equal([Act.Wait, Act.AdmireStyle, Act.ShowOutfit], acts);
    }

    [Fact]
    public void While_a_saved_game_is_being_restored_leaving_writes_nothing()
    {
        using var game = EditorDriving.AtHome(coins: 0).Enter(Editor.LivingRoom);
        game.App.mozeDisable = false;
        // The key is deleted so that anything written on leaving would be seen; with mozeDisable
        // false, closing must bring back neither the choice nor the owned items.
        game.Prefs.Delete("SelektovanZidDnevna");
        game.Tap(EditorPanel.Close);
        Assert.False(game.Prefs.Has("SelektovanZidDnevna") || game.Prefs.Has("kupljeniPodoviDnevna"));
    }
}
