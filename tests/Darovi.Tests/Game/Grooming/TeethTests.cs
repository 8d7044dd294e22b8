/*
 * Plays the tooth-brushing scene from the bathroom and back, and checks dirt, pay, food scraps,
 * the pet's gaze and the button that leads there. AtTheBasin stores a tooth level and walks into
 * the scene; Scrub presses the brush and steers its tip along a row. Scrub leaves the brush held,
 * so a test that wants the result of a release has to release it itself. The plaque zones are also
 * checked alone, without a game.
 */
namespace Darovi.Tests;

public class TeethTests
{
    const string Brush = TeethLayout.Toothbrush, Hand = "rukaNaX", Plaque = "prljavo";

    [Fact]
    public void Dirty_teeth_are_brushed_clean_for_five_coins_once()
    {
        using var game = AtTheBasin(teeth: 5, prefs => prefs.Delete("PokazaoPrst"));
        int coins = game.App.Coins.brojKoina;

        // One place in the upper row is not enough: the plaque stays, and neither the coins nor
        // the stored level change.
        Scrub(game, PozicijaUsne.UpperTeeth, 0).Release().Wait(2);
        Assert.True(game.IsShown(Plaque));
        Assert.Equal((coins, 5), (game.App.Coins.brojKoina, game.Prefs.GetInt(KontrolaCetkice.TeethKey)));

        // The strokes at the two sides reach the upper jaw as well, so this pass can finish what
        // the first one left.
        Scrub(game, PozicijaUsne.LowerTeeth, -180, 0, 180);
        Assert.True(game.IsShown("penaPasta"));
        game.Release().Wait(2.5f);
        Assert.Equal((false, false, true), (game.IsShown(Plaque), game.IsShown("penaPasta"), game.IsShown(Hand)));

        // Brushing teeth that are already clean must add nothing, so the total below is still one
        // payment of five.
        Scrub(game, PozicijaUsne.UpperTeeth, 0).Release().Wait(2).Tap("xDugme").Until(SceneId.Main).Wait(1.5f);
        Assert.Equal((coins + 5, 25), (game.App.Coins.brojKoina, game.Level(Need.Teeth)));
        Assert.True(game.IsShown("2SobaKupatilo2d"));
    }

    /// <summary>
    /// A level of 13 out of 25 is more than half, so it is raised to 25 and paid; 12 is not, and
    /// stays. A full 25 has nothing left to earn.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 25)]
    [InlineData(13, 5, 25)]
    [InlineData(12, 0, 12)]
    public void Teeth_that_are_half_clean_pay_at_the_first_release_even_if_the_player_leaves_at_once(int teeth, int paid, int after)
    {
        using var game = AtTheBasin(teeth);
        int coins = game.App.Coins.brojKoina;

        // Nothing waits between the release and Escape, so pay and level may not depend on
        // anything that plays out afterwards.
        game.Press(Brush).Release().Key(Key.Escape).Until(SceneId.Main);

        Assert.Equal((coins + paid, after), (game.App.Coins.brojKoina, game.Prefs.GetInt(KontrolaCetkice.TeethKey)));
    }

    /// <summary>
    /// Zones 0 to 2 are the upper jaw and 3 to 5 the lower. At -0.03 the upper stroke gives 10 to
    /// zone 0 and 8 to zone 3 opposite; 0.02 still counts as the middle and cleans zone 1 alone.
    /// </summary>
    [Theory]
    [InlineData(true, -0.03f, new[] { 10, 0, 0, 8, 0, 0 })]
    [InlineData(true, 0.02f, new[] { 0, 10, 0, 0, 0, 0 })]
    [InlineData(false, 0.03f, new[] { 0, 0, 8, 0, 0, 10 })]
    [InlineData(false, 0, new[] { 0, 0, 0, 0, 10, 0 })]
    public void A_stroke_at_the_side_also_cleans_the_other_jaw(bool upper, float across, int[] expected)
    {
        var zones = new PlaqueZones(0);
        zones.Brush(upper, across);
        Assert.Equal(expected, Enumerable.Range(0, BigMouth.Zones).Select(zone => zones[zone]));
    }

    [Fact]
    public void The_bristles_wash_away_the_food_that_they_touch()
    {
        using var game = AtTheBasin(teeth: 5);
        int Scraps() => game.App.Stage.Root.Branch().Count(node => node is { Name: BigMouth.ScrapName, Shown: true });

        Scrub(game, PozicijaUsne.UpperTeeth, -90);

        // At least one scrap has to remain, as a stroke at one side must not clear the whole
        // mouth.
        Assert.InRange(Scraps(), 1, 3);
    }

    [Fact]
    public void The_eyes_follow_the_brush()
    {
        using var game = AtTheBasin(teeth: 5).Press(Brush);
        Vector2 GazeAt(string place) => game.Move(place, 0.2f).Wait(0.5f).One<GroomedZoz>().Zoz.Pose.Gaze;

        // A larger Y on the screen goes with a negative Y of the gaze, as the two axes run
        // opposite ways.
        Assert.True(GazeAt("0.2,0.7") is { X: < -0.5f, Y: < -0.5f });
        Assert.True(GazeAt("0.9,0.25") is { X: > 0.5f, Y: > 0.5f });
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void The_bathrooms_button_blinks_for_dirty_teeth(int teeth, bool blinks)
    {
        using var game = HouseDriving.In("KupatiloSobaDugme", null, (Need.Teeth, teeth)).Tap("KuhinjaSobaDugme").Tap("KupatiloSobaDugme");
        Assert.Equal(blinks, game.Find(KupatiloSoba.TeethButton)!.Get<Animator>()!.Flag(ButtonAnimator.Blinking));
    }

    static GameDriver AtTheBasin(int teeth, Action<Preferences>? prepare = null) =>
        HouseDriving.In("KupatiloSobaDugme", prepare, (Need.Teeth, teeth)).Tap("PranjeZubaDugme").Until(SceneId.Teeth).Wait(0.5f);

    /// <summary>Takes the brush and holds its tip to a row of teeth, so many pixels from its middle.</summary>
    static GameDriver Scrub(GameDriver game, string row, params float[] offsets)
    {
        var tip = game.Press(Brush).Find("Tip")!;
        foreach (float offset in offsets)
            for (int glance = 0; glance < 10; glance++)
            {
                // The tip hangs away from the pointer, so the pointer moves by 0.7 of what the tip
                // still lacks. If the tip follows fully, a miss of 100 pixels shrinks to 30, 9 and
                // 2.7. The row is looked up anew on each pass in case it has moved.
                var goal = GameDriver.ScreenPoint(game.Find(row)!) + new Vector2(offset, 0);
                game.Move(game.App.Stage.Input.Pointer + 0.7f * (goal - GameDriver.ScreenPoint(tip)), 0.05f).Frames(3);
            }
        return game;
    }
}
