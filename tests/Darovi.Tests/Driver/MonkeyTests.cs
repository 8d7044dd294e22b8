/*
 * Runs monkey 1000 from three seeds and starting states, then quits a game that still runs, so
 * that Home has to start afresh.
 */
namespace Darovi.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "returning")]
    [InlineData(3, "set TrenutniLevel 60\nset brojKoina 90000\nset trenutnaVelicina 4\nreturning")]
    public void Random_play_raises_no_fault_and_always_finds_a_way_back_to_a_room(long seed, string player)
    {
        using var game = new GameDriver(seed: seed).Run($"{player}\nmonkey 1000");
        Assert.True((game.IsRunning ? game.Quit() : game).Home().InRoom);
    }
}
