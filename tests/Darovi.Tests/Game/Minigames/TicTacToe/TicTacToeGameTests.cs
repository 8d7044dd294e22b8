/*
 * Plays TicTacToe inside the whole game, against the bot through Manager and with two players
 * through Manager2P. PlayOut plays one game as X and leaves the result on the screen, and OkDugme
 * leads on to the next. The tests check what such a game leaves behind: coins, counts for each
 * level, fun and interstitials. Others check that no move of the bot strays into a new game, and
 * that the statistics cover the grid.
 */
using Darovi.Game.TicTacToe;

namespace Darovi.Tests;

public class TicTacToeGameTests
{
    const int Entry = 1;

    [Theory]
    [InlineData(Tezina.Easy, 2)]
    [InlineData(Tezina.Expert, 5)]
    public void A_win_is_paid_and_counted_and_comes_home(Tezina level, int reward)
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetInt("EnergijaSobaIgra", 10)).Launch(Entry).Tap($"{level}");
        var match = game.One<Manager>();
        int balance = game.App.Coins.brojKoina, played = 1;
        // Games are played until X wins, and played counts the winning one too. Every game before
        // it was lost or drawn, which is why those two counts must add up to played - 1.
        for (; PlayOut(game) != Mark.X; played++)
        {
            bool lost = match.Grid.Winner == Mark.O;
            game.Click(GameDriver.ScreenPoint(game.Find("OkDugme")!));
            Assert.False(lost && match.mozeDaIgra, "The bot opens after its win.");
            Assert.InRange(played, 1, 60);
        }

        Assert.Contains($"+{reward}", game.Texts());
        Assert.Equal((1, 1), (game.Prefs.GetInt("brojPobedaX"), game.Prefs.GetInt($"brojPobedaX{level}")));
        Assert.Equal(played - 1, game.Prefs.GetInt($"brojPobedaO{level}") + game.Prefs.GetInt($"brojNereseno{level}"));
        Assert.Equal(played, game.Tap("OkDugme").App.Needs.brojacPartijaMiniGames);

        game.Tap("ExitDugme").Until("4MiniGamesEkran").Wait(0.5f);
        Assert.Equal(balance + reward, game.App.Coins.brojKoina);
        // Fun starts at 10 and gains ten a game, less at most one point of wear: three games give
        // 39 to 40. The lower bound stops at 100, where the need is full.
        Assert.InRange(game.Level(Need.Fun), Math.Min(100, 9 + 10 * played), 10 + 10 * played);
    }

    [Fact]
    public void Every_second_game_ends_in_an_interstitial()
    {
        using var game = ServiceDriving.AtHome("""{ "interstitials": true }""").Launch(Entry);
        foreach (bool due in (bool[])[false, true, false, true])
        {
            PlayOut(game.Away(61));
            Assert.Equal(due, game.Tap("OkDugme").IsShown("ClipSheet"));
            // The next round can be played only once the sheet is gone; when none was due this
            // holds at once.
            game.Until(() => !game.IsShown("ClipSheet")).Frames(2);
        }
    }

    [Fact]
    public void A_new_game_cancels_the_bots_pending_move()
    {
        using var game = GameDriver.AtHome().Launch(Entry);
        var match = game.One<Manager>();
        foreach (string button in (string[])["Medium", "Hard", "Expert", "Easy"])
        {
            game.Until(() => match.mozeDaIgra).Press($"Polje{Free(match).First()}").Release().Tap(button).Wait(1);
            // The bot may open the new game, so one mark is allowed. More would mean that its
            // answer to the old game had landed here.
            Assert.InRange(Free(match).Count(), Grid.Cells - 1, Grid.Cells);
        }
        game.Press($"Polje{Free(match).First()}").Release().Tap("2PL").Wait(1);
        // There is no bot in this mode, so all the cells must still be free.
        Assert.Equal((Grid.Cells, true), (Free(game.One<Manager2P>()).Count(), game.IsShown("1PL")));
        Assert.DoesNotContain(game.Find("Grid")!.Branch(), node => node.Shown && node.Get<Sprite>() is not null);
    }

    [Fact]
    public void Two_players_take_turns_and_a_win_counts_once()
    {
        using var game = GameDriver.AtHome().Launch(Entry).Tap("2PL");
        var match = game.One<Manager2P>();
        var (opener, balance) = (match.ToMove, game.App.Coins.brojKoina);
        // The second tap on 0 hits a taken cell and must not use up a turn. The opener then holds
        // 0, 1 and 2 and wins; the tap on 5 would complete 3, 4, 5 for the other player but comes
        // too late. Cells 5 to 8 stay free.
        foreach (int cell in (int[])[0, 0, 3, 1, 4, 2, 5, 8]) game.Tap($"Polje{cell}");
        Assert.Equal((opener, 4, 1), (match.Grid.Winner, Free(match).Count(), game.Prefs.GetInt($"brojPobeda{opener}Multi")));

        game.Tap("OkDugme");
        Assert.NotEqual(opener, match.ToMove);
        Assert.Equal((balance, 0, 1), (game.App.Coins.brojKoina, game.Prefs.GetInt("brojPobedaX"), game.App.Needs.brojacPartijaMiniGames));
    }

    [Fact]
    public void The_statistics_cover_the_game_and_lead_back_to_it()
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetInt("brojNeresenoHard", 37)).Launch(Entry).Tap("Stats");
        Assert.Contains("37", game.Texts());
        Assert.False(game.CanTap("Polje4"));
        Assert.True(game.Tap("NazadDugme").CanTap("Polje4"));
        game.Key(Key.Escape).Until("4MiniGamesEkran");
    }

    static IEnumerable<int> Free(Match match) => Enumerable.Range(0, Grid.Cells).Where(match.Grid.IsEmpty);

    /// <summary>Plays one game: completes a line, else blocks one, else lays the trap of the opposite corners.</summary>
    static Mark PlayOut(GameDriver game)
    {
        var match = game.One<Manager>();
        // Gives all three cells of each line that holds two such marks, taken ones included; the
        // choice below passes over those.
        IEnumerable<int> Pairs(Mark mark) => Grid.Linije.Where(line => line.Count(cell => match.Grid[cell] == mark) == 2).SelectMany(line => line);
        // Waits for the end of the game as well, since the bot's move may decide it and X then
        // gets no further turn.
        void AwaitTurn() => game.Until(() => match.mozeDaIgra || match.Grid.IsOver);
        for (AwaitTurn(); !match.Grid.IsOver; AwaitTurn())
        {
            // In order of preference. The loop runs only while the game is open, so the free cells
            // at the end make sure that First finds one.
            int[] wishes = [.. Pairs(Mark.X), .. Pairs(Mark.O), 0, 8, .. Free(match)];
            game.Tap($"Polje{wishes.First(match.Grid.IsEmpty)}");
        }
        game.Wait(0.5f);
        return match.Grid.Winner;
    }
}
