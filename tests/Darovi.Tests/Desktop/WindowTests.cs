/*
 * Runs the real executable on a virtual screen and judges it from outside, by pixels, exit status,
 * error output and the saved preferences. One test follows a whole session from title screen to
 * closing, and the other starts the game in an environment where it can't show anything. Each
 * gives the game a temporary data folder owned by a GameDriver.
 */
namespace Darovi.Tests;

public sealed class WindowTests
{
    [Fact]
    public void The_real_window_takes_clicks_keeps_a_second_game_out_and_saves_when_it_is_closed()
    {
        using var saved = new GameDriver().Returning();
        using var desktop = new RealDesktop();
        var game = desktop.StartGame("--data", saved.Folder.Root);
        string window = desktop.Window();
        bool Shows(float x, float y, Func<Colour, bool> colour) => colour(desktop.ColourAt(window, x, y));

        RealDesktop.Await(() => Shows(0.5f, 0.852f, playButton => playButton is { R: > 0.8f, G: < 0.6f }));
        desktop.Click(window, 0.5f, 0.5f);
        RealDesktop.Await(() => Shows(0.25f, 0.995f, floor => floor.R > floor.G && floor.G > floor.B));

        // The first game still runs on the same folder, so Finish returns only because the second
        // one gives up by itself.
        var second = RealDesktop.Finish(desktop.StartGame("--data", saved.Folder.Root));
        Assert.Equal((1, $"Darovi is already running on {saved.Folder.Root}."), (second.Status, second.Errors.Split('\n')[^1]));

        // This asks the window to close, as a click on its cross does, so the game gets to save;
        // killing the process would skip that.
        desktop.Run("wmctrl", "-i", "-c", window);
        var (status, _, errors) = RealDesktop.Finish(game);
        // With no sound device the game runs silent, and says so only in its log.
        Assert.True(status == 0 && errors == "", errors);
        Assert.Equal((1, true), (saved.Prefs.GetInt("Sesija"), saved.Prefs.Has(Vitals.KeyOf(Need.Food))));
    }

    [Theory]
    [InlineData("DISPLAY", null, "There is no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "Darovi needs OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_why_with_no_stack_trace(string variable, string? value, string reason)
    {
        using var saved = new GameDriver();
        using var desktop = new RealDesktop();
        // Set after the desktop's constructor has started the screen and the window manager, so
        // only the game is affected.
        desktop.Variables[variable] = value;
        var (status, _, errors) = RealDesktop.Finish(desktop.StartGame("--data", saved.Folder.Root));
        Assert.Equal(1, status);
        Assert.StartsWith(reason, errors.Split('\n')[^1]);
    }
}
