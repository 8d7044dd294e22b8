using static Darovi.Art.Figure;

namespace Darovi.Tests;

/// <summary>What the renderer does ahead of the frames that show things, so that they don't have to wait.</summary>
public class RenderingTests
{
    [Fact]
    public void Every_program_is_compiled_before_the_first_frame()
    {
        int before = Gpu.Run(renderer => renderer.ProgramsCompiled);
        using var game = GameDriver.AtHome();
        game.Window = new(135, 240);
        game.Shot();
        foreach (int effect in Enumerable.Range(0, CameraEffects.All.Count))
        {
            game.One<KameraEfekti>().PodesiEfekat(effect);
            game.Shot();
        }
        game.Tap("MiniGamesDugme").Wait(0.5f).Tap("Igra4").Tap("0.5,0.6").Wait(1);
        game.Shot();
        game.Quit().Home().Tap("KupatiloSobaDugme").Tap("SminkanjeDugme").Wait(2).Tap("RumeniloDugme").Wait(1).Press("CetkaRumenilo1").Move("0.3,0.52", 0.3f).Release();
        game.Shot();

        Assert.Equal(before, Gpu.Run(renderer => renderer.ProgramsCompiled));
    }

    [Fact]
    public void A_large_picture_that_is_made_ahead_goes_to_the_card_in_slices_and_comes_out_whole()
    {
        // Rows of colour that change every few pixels, so that a row sent twice or left out shows.
        Drawing Stripes() => new(900, 700, p =>
        {
            for (int row = 0; row < 700 / 5; row++) p.Fill(Rect(0, row * 5 - 350 + 2.5f, 900, 5), new Colour(row % 7 / 7f, row % 3 / 3f, row % 11 / 11f));
        });
        var (wished, made) = (Stripes(), Stripes());
        var camera = new Camera { HalfHeight = 5, Background = Colour.White };
        var list = new DrawList();
        list.Add(new Node { new Node { camera }.At(0, 0, -10), new Preload().Also(wished) }, Colour.White);

        int frames = Gpu.Run(renderer =>
        {
            int drawn = 0;
            var patience = System.Diagnostics.Stopwatch.StartNew();
            for (bool began = false; !began || renderer.IsMakingArt; began = true, drawn++)
            {
                // At the height that developing a picture draws it, so that both are made as sharp.
                renderer.Prepare(list, 1000, Timeout.InfiniteTimeSpan);
                renderer.Draw(list, 563, 1000);

                // Frames go by while a worker rasterises the picture, as many as the machine's load makes it; the limit only ends a fault.
                Assert.True(patience.Elapsed < TimeSpan.FromMinutes(2), "The picture never reached the card.");
            }
            return drawn;
        });

        Assert.True(frames > 2, $"It went in {frames} frames.");
        Assert.Equal(Gpu.Develop(made, Colour.White).Pixels, Gpu.Develop(wished, Colour.White).Pixels);
    }

    [Fact]
    public void Taking_the_shower_or_the_sponge_leaves_the_picture_of_the_still_room_as_it_is()
    {
        using var game = GameDriver.AtHome().Tap("KupatiloSobaDugme");
        game.Window = new(135, 240);
        (TimeSpan Redrawn, int Kept) Frames(int count)
        {
            var redrawn = TimeSpan.Zero;
            int kept = 0;
            for (int i = 0; i < count; i++)
            {
                game.Frames(1).Shot();
                (redrawn, kept) = Gpu.Run(renderer => (redrawn + renderer.Costs.Stilling, renderer.Costs.Kept));
            }
            return (redrawn, kept);
        }
        foreach (string tool in (string[])["Tush", "Sapunce"])
        {
            Assert.True(Frames(12).Kept > 0, "The room never stood still.");

            game.Press(tool).Move("0.5,0.3", 0.1f);
            var taken = Frames(6);
            game.Release();
            var back = Frames(80);

            Assert.Equal((TimeSpan.Zero, TimeSpan.Zero), (taken.Redrawn, back.Redrawn));
        }
    }
}
