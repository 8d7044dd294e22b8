/*
 * Checks the camera effects of the running game, from their random choice and duration to their
 * look, and the recording toggle. Effects are started through KameraEfekti, at random or by
 * number, and observed through its Current, through the camera's Effect or in a rendered shot.
 */
namespace Darovi.Tests;

public class CameraEffectTests
{
    [Fact]
    public void Every_effect_comes_up_and_none_twice_running()
    {
        using var game = GameDriver.AtHome();
        var effects = game.One<KameraEfekti>();
        List<int> played = [];

        // No time passes between calls, so each one replaces an effect that is still running.
        for (int i = 0; i < 300; i++)
        {
            effects.PustiEfekatNaRandom();
            played.Add(effects.Current!.Value);
        }

        Assert.Equal(18, played.Distinct().Count());
        Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void An_effect_lasts_five_seconds_from_the_last_call()
    {
        using var game = GameDriver.AtHome();
        var camera = game.Find("MainCamera")!.Get<Camera>()!;

        game.One<KameraEfekti>().PustiEfekatNaRandom();
        // The second call comes at 2 s. An effect still timed from the first would end at 5 s, yet
        // it is there at 6.9 s and gone at 7.1 s.
        game.Wait(2).One<KameraEfekti>().PustiEfekatNaRandom();

        game.Wait(4.9f);
        Assert.NotNull(camera.Effect);
        game.Wait(0.2f);
        Assert.Null(camera.Effect);
    }

    [Fact]
    public void Each_effect_changes_much_of_the_picture_in_its_own_way()
    {
        using var game = GameDriver.AtHome();
        game.Window = new(135, 240);
        List<Bitmap> seen = [game.Shot()];

        foreach (var (number, effect) in CameraEffects.All.Index())
        {
            game.One<KameraEfekti>().PodesiEfekat(number);
            var shot = game.Shot();
            // The closest earlier picture decides: an effect must differ in over a quarter of the
            // pixels from the plain view and from every effect before it. The small window keeps
            // these growing comparisons cheap.
            int leastChange = seen.Min(other => shot.Pixels.Zip(other.Pixels).Count(pair => pair.First != pair.Second));
            Assert.True(leastChange > shot.Pixels.Length / 4, effect.Name);
            seen.Add(shot);
        }
    }

    [Fact]
    public void The_record_toggle_flips_behind_its_hidden_button()
    {
        using var game = GameDriver.AtHome();
        var toggle = game.One<EveryPlayKontrola>();

        toggle.SnimanjeDugme();
        Assert.Equal((true, true), (toggle.snimaSe, game.One<RecordLight>().Flag(RecordLight.Recording)));
        // Set to true first, so that the false below can only come from switching the recording
        // off.
        game.App.Hub.moguNotifikacije = true;
        toggle.SnimanjeDugme();

        Assert.Equal((false, false, false), (toggle.snimaSe, game.App.Hub.moguNotifikacije, game.IsShown(EveryPlayKontrola.Button)));
    }
}
