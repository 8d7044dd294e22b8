/*
 * Checks that coins are stored at once while the number on screen is still counting. Kill stands
 * for a crash and Away for minimising, and both strike in the middle of a count.
 */
namespace Darovi.Tests;

public class CoinTests
{
    [Theory]
    [InlineData(120, 150, false, 120)]
    [InlineData(150, 150, true, 0)]
    [InlineData(2000, 999, true, 1001)]
    public void A_purchase_needs_the_whole_price_and_the_count_ends_on_the_balance(int balance, int price, bool bought, int left)
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetInt("brojKoina", balance));

        Assert.Equal(bought, game.One<CoinsKontroler>().ProveriDaLiImaDovoljnoKoina(price));
        Assert.Contains($"{left}", game.Wait(2).Texts());
    }

    [Fact]
    public void Minimising_or_a_crash_during_the_count_loses_no_reward_and_refunds_no_purchase()
    {
        using var game = GameDriver.AtHome();

        game.One<CoinsKontroler>().PovecajBrojKoina(1000);
        // A new game holds 500 coins, so the reward makes 1500, and coming back from the
        // background shows the final sum within a frame.
        Assert.Contains("1500", game.Frames(2).Away(5).Frames(1).Texts());

        game.One<CoinsKontroler>().PovecajBrojKoina(1_000_000);
        Assert.DoesNotContain("1001500", game.Wait(1).Texts());
        Assert.Equal(1_001_500, game.Kill().Prefs.GetInt("brojKoina"));

        game.Home().One<CoinsKontroler>().ProveriDaLiImaDovoljnoKoina(1_000_000);
        Assert.DoesNotContain("1500", game.Frames(2).Texts());
        Assert.Equal(1500, game.Kill().Prefs.GetInt("brojKoina"));
    }
}
