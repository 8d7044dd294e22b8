/*
 * Drives the level-up show from the point that triggers it to the screen, coins, size and unlock
 * cards that follow, and also the naming of the pet. Tests add points or raise the level through
 * LevelKontroler, then wait for the show, which ignores early attempts to close it. AtLevel stores
 * level and size before the game starts, since the result depends on both. A new game holds 500
 * coins, which the expected balances include.
 */
namespace Darovi.Tests;

public class LevelTests
{
    const string Ordinary = "2LevelUpEkran", Growing = "16LevelUpRasteEkran", PastHighest = "12LevelUpNoviEkran", Ground = "0.03,0.97";

    [Fact]
    public void One_point_past_a_full_ring_levels_up_and_nothing_counts_until_the_show_is_over()
    {
        // Level 1 needs 20 points. Having exactly 20 fills the ring without levelling up, even
        // after ten seconds.
        using var game = GameDriver.AtHome(prefs => prefs.SetInt("TrenutniPoeni", 20));
        var levels = game.One<LevelKontroler>();
        Assert.Equal(1, game.Wait(10).App.Level);

        levels.PovecajPoene(1);
        game.Until(Ordinary, 1);
        // These 30 points arrive during the show and are dropped, so the count stays 0. The 520
        // coins are 500 plus the reward of 20 for level 2.
        levels.PovecajPoene(30);
        Assert.Equal((2, 520, 0), (game.App.Level, game.Prefs.GetInt("brojKoina"), levels.Poeni));
        // Neither a tap at the start nor Escape four seconds later closes the show; the next tap
        // on the ground does.
        Assert.True(game.Tap(Ground).Wait(4).Key(Key.Escape).IsShown(Ordinary));

        Assert.True(game.Tap(Ground).IsShown("0SobaDnevna2d"));
        levels.PovecajPoene(7);
        Assert.Equal(7, game.Prefs.GetInt("TrenutniPoeni"));
    }

    [Fact]
    public void In_the_kitchen_the_pet_finishes_its_mouthful_first()
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetInt("TrenutniPoeni", 20)).Tap("KuhinjaSobaDugme");

        game.One<LevelKontroler>().PovecajPoene(10);

        // In the kitchen the screen holds back for more than 1.4 seconds and must be there by
        // about 1.7.
        Assert.False(game.Wait(1.4f).IsShown(Ordinary));
        Assert.True(game.Wait(0.3f).IsShown(Ordinary));
    }

    [Fact]
    public void The_growing_show_also_opens_for_a_baby()
    {
        using var game = GameDriver.AtHome().Open(ScreenId.LevelUpGrowing);

        Assert.True(game.Wait(9).IsShown(Growing));
    }

    /// <summary>
    /// Level 5 becomes 6, a growth level. At 31 the pet is already at stage 5 and stays there.
    /// Shrunk at 9, it would next grow at 15, so 11 is an ordinary level. From 89 the growth levels
    /// are 95, 100 and 105, so 104 leads to the growing screen, which pays nothing that high.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, Growing, 1, 40)]
    [InlineData(30, 5, 0, Ordinary, 5, 165)]
    [InlineData(10, 0, 9, Ordinary, 0, 65)]
    [InlineData(101, 5, 0, PastHighest, 5, 420)]
    [InlineData(104, 2, 89, Growing, 3, 0)]
    public void Each_level_has_its_screen_its_size_and_its_coins(int level, int stage, int shrunkAt, string screen, int newStage, int coins)
    {
        using var game = AtLevel(level, stage).Store(prefs => prefs.SetInt("prethodnoSmanjenaFlonkNaLevel", shrunkAt));

        game.One<LevelKontroler>().PovecajLevel();
        game.Wait(9.5f);

        Assert.True(game.IsShown(screen));
        Assert.Equal((newStage, 500 + coins), (game.Prefs.GetInt("trenutnaVelicina"), game.Prefs.GetInt("brojKoina")));
        // With no reward there must be no "+0" on the screen either.
        Assert.Equal(coins > 0 ? [$"+{coins}"] : [], game.Texts().Where(text => text.StartsWith('+')));
        Assert.False(game.Tap(Ground).IsShown(screen));
    }

    [Theory]
    [InlineData("19_krevet", RoomCode.BedroomDecor, 4, "da")]
    [InlineData("11_frizider", RoomCode.KitchenDecor, 8, "ne")]
    [InlineData("1_outfit", RoomCode.DressUp, 1, "ne")]
    public void A_card_leads_to_its_editor_and_wakes_the_pet_unless_that_is_in_the_bedroom(string card, RoomCode editor, int level, string asleep)
    {
        using var game = AtLevel(level);
        game.One<LevelKontroler>().PovecajLevel();

        // The pet is marked as asleep before the card is tapped. Only the bed's card, which opens
        // the bedroom editor, leaves "da" in place; the others store "ne".
        game.Store(prefs => prefs.SetText("OstavljenDaSpava", "da")).Wait(4.1f).Tap(card);

        Assert.Equal((editor, asleep, false), (game.One<KontrolaEkranaHUD>().Current, game.Prefs.GetText("OstavljenDaSpava"), game.IsShown(Ordinary)));
    }

    [Fact]
    public void The_name_is_stored_as_it_is_typed_but_never_empty_or_too_long()
    {
        using var game = AtLevel(101).Tap("LevelDugme").Tap("IzaberiImeDugme");

        game.Type(" the Ma🐰");
        // The rabbit is dropped, and the rest is stored after the existing name without any
        // confirmation.
        Assert.Equal("Tilvy the Ma", game.Prefs.GetText("imeRuzod"));
        game.Type("gnificent");
        // Only the "g" still fits: the name stops at 13 characters.
        Assert.Equal("Tilvy the Mag", game.Prefs.GetText("imeRuzod"));

        // There are enough backspaces to erase the whole name, yet the first letter stays, so the
        // name cannot become empty.
        for (int i = 0; i < PetName.Longest; i++) game.Key(Key.Backspace);
        game.Key(Key.Escape);
        Assert.Equal(("T", null, true), (game.Prefs.GetText("imeRuzod"), game.App.Stage.Input.TypingAt, game.IsShown("0SobaDnevna2d")));
    }

    static GameDriver AtLevel(int level, int stage = 0) => GameDriver.AtHome(prefs =>
    {
        prefs.SetInt("TrenutniLevel", level);
        prefs.SetInt("trenutnaVelicina", stage);
    });
}
