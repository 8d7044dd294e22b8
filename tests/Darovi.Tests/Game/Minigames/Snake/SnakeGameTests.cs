/*
 * Runs Snake inside the whole game and checks steering, pausing, the rewind after a death and the
 * payment at home. The extensions in SnakePlayer do the playing: Begin makes the first tap,
 * without which the snake stands still, and NextStep, EatUpTo and Crash carry the run on. Most
 * checks compare Board.Head, which holds both a cell and a direction. AssertDeaf uses it to show
 * that neither keys nor time move the snake.
 */
using Darovi.Game.Snake;
using static Darovi.Game.Snake.SmerKretanja;

namespace Darovi.Tests;

public class SnakeGameTests
{
    const int Entry = 8;

    [Fact]
    public void A_run_with_a_rewind_pays_once_and_comes_home()
    {
        using var game = GameDriver.AtHome(prefs =>
        {
            foreach (string need in (string[])["EnergijaSobaIgra", "EnergijaKuhinja", "EnergijaSpavacaSoba"]) prefs.SetInt(need, 50);
            // Lower than the score of 70 or more that the run reaches, so the last check also
            // shows that a better score replaces the old one.
            prefs.SetInt("highscoreZmija", 10);
        });
        var run = game.Wait(2).Launch(Entry).Begin().EatUpTo(25).Snake();
        int balance = game.App.Coins.brojKoina;
        Assert.Equal("25", game.Find("SpecijalkeTreca")!.Within<Label>()!.Text);

        // NextStep sits out the countdown after the resume, so that Crash starts with a snake that
        // is moving.
        game.Tap("PauzaDugme").Tap("Resume2Dugme").NextStep().Crash();
        game.Until("YesDugme").Wait(0.4f).Tap("YesDugme").Until("Rewind");
        // The first Escape pauses the rewind, and the head must hold still; the second lets it run
        // on to the countdown.
        AssertDeaf(game.Key(Key.Escape));
        game.Key(Key.Escape).Until("Odbrojavanje");
        Assert.Equal(balance, game.App.Coins.brojKoina);

        game.NextStep().EatUpTo(70).Crash().Until("KrajEkran");
        Assert.Contains($"+{run.BrojKoina}", game.Texts());
        var needs = game.QuitToList().One<KontrolaEnergija>();
        Assert.Equal((balance + run.BrojKoina, run.TrenutanScore), (game.App.Coins.brojKoina, game.Prefs.GetInt("highscoreZmija")));
        Assert.InRange(needs[Need.Fun], 59, 60);
        Assert.InRange(needs[Need.Food], 45, 47);
        Assert.InRange(needs[Need.Sleep], 45, 47);
    }

    [Fact]
    public void Nothing_moves_the_snake_before_the_first_tap()
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetInt("MuzikaOn", 0)).Launch(Entry).Away(5).Wait(0.5f);
        Assert.False(game.IsShown("PauzaEkran"));
        AssertDeaf(game);
        // Leaving the pause and changing the controls are taps too, but neither may count as the
        // one that starts the run.
        AssertDeaf(game.Key(Key.Escape).Tap("Resume2Dugme").Tap("KontroleDugme"));
        Assert.True(game.IsShown("objasnjenjePocetak"));
        // The fallback is 1, so a setting that got lost would fail here instead of passing as 0.
        Assert.Equal(0, game.Prefs.GetInt("MuzikaOn", 1));
    }

    [Fact]
    public void Every_kind_of_pause_stops_the_countdown()
    {
        using var game = GameDriver.AtHome().Launch(Entry).Begin().Key(Key.Escape);
        // Each round begins paused and ends paused: the resume starts a countdown and one kind of
        // pause breaks it off. That leaves the game ready for the next round and for the resume
        // below.
        foreach (var pause in (Func<GameDriver>[])[() => game.Tap("PauzaDugme"), () => game.Key(Key.Escape), () => game.Away(3).Wait(0.5f)])
        {
            Assert.True(game.Tap("Resume2Dugme").IsShown("Odbrojavanje"));
            Assert.False(pause().IsShown("Odbrojavanje"));
            AssertDeaf(game);
        }

        var head = game.Snake().Board.Head;
        Assert.Equal(head, game.Tap("Resume2Dugme").Wait(0.7f).Snake().Board.Head);
        Assert.NotEqual(head, game.Wait(0.2f).Snake().Board.Head);
    }

    [Fact]
    public void Held_arrows_turn_at_once_and_only_once()
    {
        using var game = GameDriver.AtHome().Launch(Entry).Begin();
        var (x, y) = game.Snake().Board.Head.Cell;
        // The keys stay down. The snake starts out to the right, so Left would reverse it and has
        // to wait until Up has turned it: (x, y), then (x, y + 1), then (x - 1, y + 1).
        foreach (var key in (Key[])[Key.Left, Key.Up]) game.App.Stage.Input.SendKey(key, down: true);
        Assert.Equal(new Segment(new(x - 1, y + 1), Levo), game.Frames(8).Snake().Board.Head);
    }

    [Fact]
    public void A_swipe_turns_at_the_next_step_and_a_tap_at_once()
    {
        using var game = GameDriver.AtHome().Launch(Entry).Tap("KontroleDugme").Begin();
        var run = game.Press("0.5,0.4").Move("0.52,0.6", 0.05f).Release().Snake();
        // The swipe only sets the wanted way; PrethodniSmerKretanja, the way of the last step, is
        // still Desno until the next step is made.
        Assert.Equal((Dole, Desno), (run.SmerKretanja, run.PrethodniSmerKretanja));

        game.Tap("KontroleDugme").Press("0.1,0.4");
        Assert.Equal((Levo, (int)ControlScheme.Taps), (run.PrethodniSmerKretanja, game.Prefs.GetInt("tipKontrola")));
    }

    [Fact]
    public void The_snake_goes_out_by_an_edge_and_in_by_the_one_across_and_both_of_that_pair_light_up()
    {
        using var game = GameDriver.AtHome().Launch(Entry).Begin();
        int row = game.Snake().Board.Head.Cell.Y;

        // The snake heads right and is not steered, so it can reach column 0 only by leaving
        // through the right edge.
        game.Until(() => game.Snake().Board.Head.Cell.X == 0, 5);
        Assert.Equal(row, game.Snake().Board.Head.Cell.Y);
        Assert.Equal([false, false, true, true], Flaring(game));

        // Read after the turn, because the snake may have gone on from column 0 before it.
        int column = game.Steer(Gore).Snake().Board.Head.Cell.X;
        game.Until(() => game.Snake().Board.Head.Cell.Y == 0, 5);
        Assert.Equal(column, game.Snake().Board.Head.Cell.X);
        Assert.Equal([true, true, false, false], Flaring(game));
    }

    /// <summary>Which of the lawn's edges are lit: top, bottom, left and right.</summary>
    static bool[] Flaring(GameDriver game) =>
        [.. game.Find("Edges")!.Children.Select(edge => edge.Find("Flare") is { Shown: true } flare && flare.Get<Sprite>()!.Tint.A > 0)];

    static void AssertDeaf(GameDriver game)
    {
        // Up and Left are at right angles, so whichever way the snake is heading, at least one of
        // them would be a legal turn. The second of waiting would also show a snake that moves by
        // itself.
        var head = game.Snake().Board.Head;
        Assert.Equal(head, game.Key(Key.Up).Key(Key.Left).Wait(1).Snake().Board.Head);
    }
}
