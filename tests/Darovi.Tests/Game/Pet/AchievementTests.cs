namespace Darovi.Tests;

public class AchievementTests
{
    [Fact]
    public void PotionsAndGrowthReachThePlayersProfile()
    {
        using var game = ServiceDriving.AtHome().Tap(LivingLayout.SleepPotion);
        game.One<PozicijeRuzodPoSobama>().PovecajVelicinu();
        game.Wait(0.1f);

        var (profile, ids) = (new PlayerProfile(game.Folder, game.Clock), game.App.Services.Games.AchievementIds);
        Assert.Equal([18, 19, 20, 21, 22, 23], Enumerable.Range(0, ids.Count).Where(index => profile.StepsOf(ids[index]) > 0));
    }
}
