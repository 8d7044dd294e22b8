/*
 * Checks which achievements gain steps from a potion, a growth and a change of walls. Each test
 * drives a game and then lets Begun read the profile in its folder, so progress has to be stored
 * while the game is still running.
 */
namespace Darovi.Tests;

public class AchievementTests
{
    [Fact]
    public void Potions_and_growth_reach_the_players_profile()
    {
        using var game = ServiceDriving.AtHome().Tap(LivingLayout.SleepPotion);
        game.One<PozicijeRuzodPoSobama>().PovecajVelicinu();
        game.Wait(0.1f);

        Assert.Equal([18, 19, 20, 21, 22, 23], Begun(game));
    }

    [Theory]
    [InlineData(4, new[] { 29 })]
    [InlineData(7, new[] { 30 })]
    [InlineData(5, new int[0])]
    public void Two_walls_count_when_they_are_applied_and_not_when_they_are_tried(int wall, int[] earned)
    {
        using var game = EditorDriving.AtHome(coins: 0, level: 70).Enter(Editor.LivingRoom).Try(Catalogue.LivingWalls, wall);
        Assert.Empty(Begun(game));
        Assert.Equal(earned, Begun(game.Tap(EditorPanel.Apply)));
    }

    /// <summary>
    /// Opens a second PlayerProfile on the game's folder and returns, in ascending order, the
    /// indexes whose step count is above zero.
    /// </summary>
    static IEnumerable<int> Begun(GameDriver game)
    {
        var (profile, ids) = (new PlayerProfile(game.Folder, game.Clock), game.App.Services.Games.AchievementIds);
        return Enumerable.Range(0, ids.Count).Where(index => profile.StepsOf(ids[index]) > 0);
    }
}
