/*
 * Tests Jump both through whole runs, steered by JumpBot or by single keys, and through its parts,
 * such as pickups, switches, the platform pool and the band planner. Begin opens the game from the
 * list and clicks once to start the run. The zoz keeps bouncing while frames pass, so tests that
 * depend on its height or speed wait for the right moment before they act. The planner test needs
 * no game at all.
 */
using Darovi.Game.Jump;

namespace Darovi.Tests;

public class JumpTests
{
    [Fact]
    public void A_long_climb_with_a_revive_is_paid_once()
    {
        using var game = Begin();
        var (bot, arcade, balance) = (new JumpBot(game), game.One<Arcade>(), game.App.Coins.brojKoina);
        bot.Play(() => bot.Zoz.Y > 300);
        // With one key held and nobody steering, the zoz misses the platforms sooner or later.
        // That can take a while, hence the long limit below.
        bot.Hold(Key.Left);
        game.Until("YesDugme", 300).Wait(0.4f).Tap("YesDugme").Until(() => arcade.InPlay);
        float revivedAt = bot.Zoz.Y;
        // The second climb has to pass both marks: after a revive at 290 it goes on to 320, after
        // one at 200 to 300.
        bot.Play(() => bot.Zoz.Y > Math.Max(300, revivedAt + 30));
        // The bot also stops when the zoz dies, so reaching this line does not yet mean that the
        // climb succeeded.
        Assert.True(arcade.InPlay);

        bot.Hold(Key.Left);
        game.Until("KrajEkran", 300);
        // Both are read on the end screen, before QuitToList leaves the game.
        var (coins, score) = (arcade.Coins, game.One<Skakac>().PoeniBroj);

        game.QuitToList();
        Assert.True(coins > 0);
        Assert.Equal((balance + coins, score), (game.App.Coins.brojKoina, game.Prefs.GetInt("PoeniBroj")));
        // One game with an average equal to its score shows that the revive did not count as a
        // second run.
        Assert.Equal((1, score), (game.Prefs.GetInt("TotalGamesPlayed"), game.Prefs.GetFloat("AverageScore")));
    }

    [Fact]
    public void The_first_run_has_its_own_opening_where_cushions_are_dragged()
    {
        // Without these two keys the game takes the player for a new one and shows its opening.
        using var game = Begin(prefs => Array.ForEach(["Tutorijal", "TapMove"], prefs.Delete));
        Assert.True(game.IsShown("PlatformaPojavljivanje") && game.IsShown("PlatformaKadSkocis"));

        var bot = new JumpBot(game);
        bot.Play(() => game.IsShown("TapMove"));
        var cushion = game.Find("PlatformaDetePomeranje")!;
        var (start, middle) = (bot.Zoz.X, Screen.Size * new Vector2(0.5f, 0.8f));
        game.Frames(8).Press(GameDriver.ScreenPoint(cushion)).Move(middle, 0.1f).Release();
        Assert.Equal(0, cushion.X, 0.01f);
        // The pointer also steers the zoz, so dragging a cushion to the middle must not pull the
        // zoz along.
        Assert.Equal(start, bot.Zoz.X, 0.5f);

        game.Key(Key.Escape).Tap("RestartDugme").Until("TapToPlay");
        Assert.False(game.IsShown("Tutorijal"));
        Assert.Equal(48, game.App.Stage.Scene.Branch().Count(node => node is { Name: "PlatformaDete", Shown: true }));
    }

    [Fact]
    public void A_held_key_reaches_the_farthest_platform_within_a_bounce_without_flinging_the_zoz_past_it()
    {
        using var game = Begin();
        var bot = new JumpBot(game);
        // The view is 10 units high, so its half width is 5 times the aspect, and 0.95 of that is
        // the farthest platform. The airtime is the way up and back down to the same height, 2v /
        // g.
        float farthest = 0.95f * 5 * Screen.Aspect, airtime = 2 * Skakac.BounceSpeed / Skakac.Gravity;
        bot.Hold(Key.D);
        int frames = 0;
        // The limit of 120 frames turns a zoz that never arrives into a failed range check instead
        // of an endless loop.
        for (; bot.Zoz.X < farthest && frames < 120; frames++) game.Frames(1);
        Assert.InRange(frames * GameTime.FrameLength, 0.5f, 0.75f * airtime);

        float released = bot.Zoz.X, width = 10 * Screen.Aspect;
        bot.Hold(null);
        game.Wait(0.5f);
        // The zoz comes back in at the other side of the screen, so the drift is taken the short
        // way round. At a width of 6, going from 2.9 to -2.9 looks like 5.8 but is 0.2.
        float drift = Math.Abs(bot.Zoz.X - released) % width;
        Assert.InRange(Math.Min(drift, width - drift), 0, 0.3f);
    }

    [Fact]
    public void The_zoz_follows_a_held_pointer()
    {
        using var game = Begin().Press("0.2,0.7").Wait(0.6f);
        Assert.Equal(0.2f * Screen.Width, GameDriver.ScreenPoint(game.Find("SkakacGlavni")!).X, 10f);
    }

    /// <summary>
    /// The times fit 5 seconds plus one for each level, with the level held between 0 and 4: -3
    /// counts as 0, 2 gives 7, and 99 counts as 4.
    /// </summary>
    [Theory]
    [InlineData(-3, 5)]
    [InlineData(2, 7)]
    [InlineData(99, 9)]
    public void A_rocket_burns_for_as_long_as_its_level_says(int level, float seconds)
    {
        using var game = Begin(prefs => prefs.SetInt("NivoRaketa", level));
        var zoz = game.Find("SkakacGlavni")!;
        game.One<GenerishiPomociIMonstere>().Postavi(PickupKind.Rocket, zoz.XY);
        // The speed is checked shortly before and shortly after the expected end, which pins the
        // burning time to within 0.3 seconds.
        game.Wait(seconds - 0.1f);
        Assert.Equal(25, zoz.Get<Body>()!.Velocity.Y);
        game.Wait(0.3f);
        Assert.True(zoz.Get<Body>()!.Velocity.Y < 25);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void A_monster_is_survived_only_from_above_or_with_a_shield(bool fromAbove, bool shielded, bool survives)
    {
        using var game = Begin();
        var (zoz, pickups) = (game.One<Skakac>(), game.One<GenerishiPomociIMonstere>());
        if (shielded) pickups.Postavi(PickupKind.Shield, zoz.Node.XY);
        // The sign turns falling into a positive number, so one range serves both cases: falling
        // for the hit from above, rising for the others.
        game.Frames(3).Until(() => zoz.Node.Get<Body>()!.Velocity.Y * (fromAbove ? -1 : 1) is > 0 and < 12);
        pickups.Postavi(PickupKind.Monster, zoz.Node.XY - Vector2.UnitY * (fromAbove ? 1.2f : 0));
        game.Frames(4);
        // A monster hit from above is gone, while one met with a shield stays in view.
        Assert.Equal((survives, !fromAbove), (!zoz.Mrtav, game.IsShown("Monster")));
    }

    [Fact]
    public void Switches_go_to_and_fro_and_keep_their_place_for_the_next_run()
    {
        using var game = Begin();
        Assert.Equal([1, 2], [Land(), Land()]);
        game.Key(Key.Escape).Tap("RestartDugme").Until("TapToPlay");
        // The state runs 0, 1, 2 and back. The first run stopped at 2, so the next one begins with
        // 1 and turns round at 0.
        Assert.Equal([1, 0, 1], [Land(), Land(), Land()]);

        int Land()
        {
            var switches = game.One<HolderPrekidaciPlatforme>();
            switches.PromeniStanje();
            return switches.StanjePrekidaci;
        }
    }

    [Fact]
    public void An_exhausted_pool_places_nothing()
    {
        using var game = Begin();
        var pool = game.One<HolderPrekidaciPlatforme>();
        foreach (var _ in pool.Node.Children) Assert.NotNull(pool.NamestiNaPoziciji(new(0, 100)));
        Assert.Null(pool.NamestiNaPoziciji(new(0, 200)));
        // The refused request must not have moved a platform that was already placed, so none of
        // them stands at 200.
        Assert.All(pool.Node.Children, platform => Assert.Equal(100, platform.Y));
    }

    [Fact]
    public void Every_band_can_be_left_in_one_bounce_and_the_low_ones_are_plain()
    {
        // The height of a bounce, v² / 2g, less one unit to spare.
        const float Band = 5, Reach = Skakac.BounceSpeed * Skakac.BounceSpeed / (2 * Skakac.Gravity) - 1;
        var chance = new Chance(3);
        var planner = new BandPlanner(chance);
        for (float mark = 0; mark < 1000; mark += 0.1f)
        {
            var family = planner.Next(mark);
            var pattern = family.Draw(mark + 15, chance);
            var firm = pattern.Where(spot => spot.Kind is not (PlatformKind.Lazne or PlatformKind.Lazne2));
            // The band's two edges join in, so that the steps into and out of the band are
            // measured too. Platforms at 2 and 4 give steps of 2, 2 and 1.
            float[] rises = [0, .. firm.Select(spot => spot.Rise).Order(), Band];
            Assert.All(rises.Zip(rises.Skip(1)), step => Assert.True(step.Second - step.First < Reach));
            if (mark < 75) Assert.Same(JumpPatterns.Dense, pattern);
            if (mark is >= 550 and < 570) Assert.Same(PatternFamily.Sideways2, family);
        }
    }

    /// <summary>
    /// The preferences change after the house has opened but before the game is launched, which is
    /// when a run needs them.
    /// </summary>
    static GameDriver Begin(Action<Preferences>? change = null) =>
        GameDriver.AtHome().Store(change ?? (_ => { })).Wait(2).Launch(4).Click(Screen.Size / 2);
}
