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
        var list = new DrawList();
        // All in one job of the drawing thread, so that no other game's frames come between.
        Gpu.Run(renderer =>
        {
            (TimeSpan Redrawn, int Kept) Frames(int count)
            {
                var redrawn = TimeSpan.Zero;
                for (int i = 0; i < count; i++)
                {
                    renderer.Shoot(game.Frames(1).Session.Show(list), 135, 240);
                    redrawn += renderer.Costs.Stilling;
                }
                return (redrawn, renderer.Costs.Kept);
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
            return 0;
        });
    }

    [Fact]
    public void A_new_scene_is_kept_as_still_from_its_first_frame_and_what_then_moves_is_drawn_where_it_is()
    {
        Colour sky = 0x3070E0;
        var (left, right) = (Shape.Ball(1).Paint(Colour.White).ToMesh().ToNode().At(-2, 0), Shape.Ball(1).Paint(Colour.White).ToMesh().ToNode().At(2, 0));
        var camera = new Camera { FieldOfView = 40, Background = sky };
        var root = new Node { new Node { camera }.At(0, 0, -15), left, right };
        var list = new DrawList(1);
        Gpu.Run(renderer =>
        {
            Bitmap Frame()
            {
                list.Clear();
                list.Add(root, Colour.White);
                return renderer.Shoot(list, 200, 200);
            }
            // (50, 100) is the middle of the left ball, seen from the camera, and (150, 100) that of the right one.
            Assert.NotEqual(sky, Frame()[50, 100]);
            Assert.Equal(2, renderer.Costs.Kept);
            Assert.Equal(2, (Frame(), renderer.Costs.Kept).Item2);

            left.At(-2, 3);
            var moved = Frame();
            Assert.Equal((sky, 0), (moved[50, 100], renderer.Costs.Kept));
            Assert.NotEqual(sky, moved[150, 100]);
            for (int i = 0; i < 12; i++) Frame();
            Assert.Equal(2, renderer.Costs.Kept);
            Assert.Equal(sky, Frame()[50, 100]);

            // Another room in the same view.
            left.Destroy();
            right.Destroy();
            root.With(Shape.Ball(1).Paint(Colour.White).ToMesh().ToNode().At(0, 2), Shape.Ball(1).Paint(Colour.White).ToMesh().ToNode().At(0, -2));
            var next = Frame();
            Assert.Equal((sky, 2), (next[150, 100], renderer.Costs.Kept));
            return 0;
        });
    }

    [Fact]
    public void What_moves_over_a_still_room_leaves_no_trace_from_frame_to_frame()
    {
        var ball = Shape.Ball(1).Paint(Colour.White).ToMesh().ToNode();
        ball.Lively = true;
        var camera = new Camera { FieldOfView = 40, Background = 0x3070E0 };
        var root = new Node { new Node { camera }.At(0, 0, -15), Shape.Ball(1.5f).Paint(0xE05030).ToMesh().ToNode().At(0, 3), ball };
        var list = new DrawList(1);
        Gpu.Run(renderer =>
        {
            Bitmap At(float x)
            {
                ball.At(x, 0);
                list.Clear();
                list.Add(root, Colour.White);
                var shot = renderer.Shoot(list, 200, 200);
                Assert.Equal(1, renderer.Costs.Kept);
                return shot;
            }
            // Each frame starts from the still picture made ready during the frame before, whichever that was.
            float[] places = [-3, 0, 3];
            var first = places.Select(At).ToArray();
            Assert.All([(0, 1), (1, 2), (0, 2)], pair => Assert.NotEqual(first[pair.Item1].Pixels, first[pair.Item2].Pixels));
            for (int round = 0; round < 2; round++)
                for (int i = 0; i < places.Length; i++) Assert.Equal(first[i].Pixels, At(places[i]).Pixels);
            return 0;
        });
    }
}
