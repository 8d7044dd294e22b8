/*
 * Plays at the makeup table as a player would and checks which paint stays on the pet's face, and
 * for how long. AtTheTable brings a game there through the bathroom, Paint drags a brush over
 * places on the face, and Worn and At read the colour back from the layers. White stands for no
 * makeup, and a missing layer reads as white too. The paint must pass from the table to the house
 * and through a restart, so several tests leave or quit before they look.
 */
namespace Darovi.Tests;

public class MakeupTests
{
    // Places on the face, in thousandths of the head's units from its middle, with y down.
    static readonly Vector2 Lip = new(0, 100), Chin = new(0, 135), Lid = new(-100, -60), Cheek = new(158, 78), Brow = new(0, -150);

    /// <summary>
    /// The brush crosses the chin on its way to the lips, yet only the lips take the colour. A bath
    /// clears both the face and the stored makeup files.
    /// </summary>
    [Fact]
    public void Lipstick_stays_on_the_lips_at_home_and_after_a_restart_until_a_bath()
    {
        using var game = AtTheTable();
        var red = Cosmetics.Lipsticks[0].Colour;

        Paint(game.Tap("RuzDugme"), "CetkaRuz1", Chin, Lip);
        Leave(game);
        Assert.True(game.IsShown("2SobaKupatilo2d"));
        Assert.Equal((red.Packed, Colour.White.Packed), (Worn(game, Lip), Worn(game, Chin)));

        game.Quit().Home();
        Assert.Equal(red.Packed, Worn(game, Lip));

        game.Tap("KupatiloSobaDugme").Wait(0.5f).Soap().Rinse();
        Assert.Equal(Colour.White.Packed, Worn(game, Lip));
        Assert.Empty(game.Folder.Names(MakeupLayers.Folder, "*"));
    }

    [Fact]
    public void Glitter_comes_with_some_shades_and_goes_with_others_and_the_remover_takes_all()
    {
        using var game = AtTheTable().Tap("SenkaDugme");
        var layers = game.App.Hub.Makeup;

        Paint(game, "CetkaSenka2", Cheek, Lid);
        Assert.Equal(Colour.White.Packed, Worn(game, Cheek));
        // The glitter layer's red is near 0 under the second shade and near 1 under the first at
        // the same spot, so a new stroke replaces the glitter value as well as the colour.
        Assert.InRange(At(layers.novaTeksturaGlitter, Lid).R, 0, 0.05f);

        Paint(game, "CetkaSenka1", Lid);
        Assert.InRange(Vector4.Distance(Cosmetics.EyeShadows[0].Colour.Vector, At(layers.novaTekstura, Lid).Vector), 0, 0.05f);
        Assert.InRange(At(layers.novaTeksturaGlitter, Lid).R, 0.95f, 1);

        Paint(game, "CetkaSkidanje", Lid);
        Assert.Equal(Colour.White.Packed, Worn(game, Lid));
    }

    [Fact]
    public void A_decal_sticks_only_where_it_is_let_go_and_powder_leaves_nothing()
    {
        using var game = AtTheTable();

        Paint(game, "CetkaPuder", Cheek);
        game.Tap("SenkaDugme").Tap("StrelicaSenkaDesno").Tap("StrelicaSenkaDesno").Wait(0.5f);
        // The decal is dragged over the cheek but let go at the brow, and marks only the brow. Two
        // arrow taps have brought its brush into reach, and after the release it can be picked up
        // again.
        Paint(game, "CetkaSenka17", Cheek, Brow);

        Assert.Equal(Colour.White.Packed, Worn(game, Cheek));
        Assert.NotEqual(Colour.White.Packed, Worn(game, Brow));
        Assert.True(game.CanTap("CetkaSenka17"));
    }

    /// <summary>
    /// As many taps as there are brushes bring the first three back in the same order, so one tap
    /// moves the row by one brush. On the way each brush must have been in view.
    /// </summary>
    [Theory]
    [InlineData("SenkaDugme", "StrelicaSenkaDesno", "CetkaSenka", 18)]
    [InlineData("RumeniloDugme", "StrelicaRumeniloLevo", "CetkaRumenilo", 7)]
    [InlineData("RuzDugme", "StrelicaRuzDesno", "CetkaRuz", 10)]
    public void A_carousel_shows_three_brushes_at_a_time_and_comes_round(string tab, string arrow, string stem, int count)
    {
        using var game = AtTheTable().Tap(tab);
        // Asks for the tappable nodes afresh at each call, so brushes out of view aren't counted.
        string[] InView() => [.. game.Tappable().Select(found => found.Name).Where(name => name.StartsWith(stem))];
        var (first, seen) = (InView(), new HashSet<string>());

        for (int step = 0; step < count; step++)
        {
            game.Tap(arrow);
            Assert.Equal(3, InView().Length);
            seen.UnionWith(InView());
        }

        Assert.Equal(first, InView());
        Assert.Equal(count, seen.Count);
    }

    [Theory]
    [InlineData(SlikarSminke.RightEye, GroomingAct.RightEyePoked)]
    [InlineData(SlikarSminke.Mouth, GroomingAct.MouthPoked)]
    [InlineData(SlikarSminke.Head, GroomingAct.HeadPoked)]
    public void A_poke_is_answered_and_then_the_pet_rests(string part, GroomingAct act)
    {
        using var game = AtTheTable();
        // The animator knows its clips by number, and the enum's values match those numbers.
        GroomingAct Playing() => (GroomingAct)game.One<GroomedZoz>().Zoz.Animator.Playing.Number;

        game.Tap(part);
        Assert.Equal(act, Playing());
        game.Wait(1.5f);
        Assert.Equal(GroomingAct.Rest, Playing());
    }

    [Fact]
    public void Makeup_survives_the_gallery_and_closing_the_window_but_a_broken_file_is_none()
    {
        using var game = AtTheTable().Tap("RuzDugme");

        // The gallery covers the screen, so the pet isn't drawn beneath it, and comes back with the table.
        Assert.False(game.Tap("ScreenshotDugme").Until("ShareSlikeEkranSminkanje").IsShown("MainCamera"));
        Assert.True(game.Key(Key.Escape).Wait(0.5f).IsShown("MainCamera"));
        Paint(game, "CetkaRuz2", Lip);
        // Quits straight from the table without leaving it by the cross, so the paint has to be
        // stored by then.
        game.Quit().Home();
        Assert.Equal(Cosmetics.Lipsticks[1].Colour.Packed, Worn(game, Lip));

        // The file is cut while the game is stopped, so the next start reads the damaged copy. It
        // must hold at least 900 bytes, or the slice throws.
        game.Quit().Folder.Replace(MakeupLayers.PaintFile, game.Folder.Read(MakeupLayers.PaintFile)![..900]);
        Assert.Equal(Colour.White.Packed, Worn(game.Home(), Lip));
    }

    [Fact]
    public void The_back_key_closes_the_hints_before_it_leaves_and_leaves_once()
    {
        // Without the stored mark the hints open at the table.
        using var game = AtTheTable(prefs => prefs.Delete(MakeupDijalog.SeenKey));
        List<SceneId> loaded = [];
        // Subscribed only after the table has loaded, so the list holds just the scenes loaded by
        // leaving.
        game.App.Scenes.Loaded += loaded.Add;

        game.Key(Key.Escape).Key(Key.Escape).Wait(1);
        Assert.Empty(loaded);

        // The point is taken once, before the first click, so the second click lands there
        // whatever has become of the button.
        var close = GameDriver.ScreenPoint(game.Find("xDugme")!);
        game.Click(close).Click(close).Wait(2);
        Assert.Equal([SceneId.Main], loaded);
    }

    /// <summary>
    /// The preparation changes the preferences before the game starts. The last wait lets the table
    /// settle before a test touches it.
    /// </summary>
    static GameDriver AtTheTable(Action<Preferences>? prepare = null) =>
        HouseDriving.In("KupatiloSobaDugme", prepare).Tap("SminkanjeDugme").Until(SceneId.Makeup).Wait(0.5f);

    static void Leave(GameDriver game) => game.Tap("xDugme").Until(SceneId.Main).Wait(1.5f);

    /// <summary>Steers a brush as a player does, by watching its tip, to one place of the face after another.</summary>
    static void Paint(GameDriver game, string brush, params Vector2[] places)
    {
        var (face, camera) = (game.One<GroomedZoz>().Zoz.Face, game.Find("MainCamera")!.Get<Camera>()!);
        var node = game.Press(brush).Find(brush)!;
        foreach (var place in places)
            for (int glance = 0; glance < 8; glance++)
            {
                // Places have y down and are in thousandths, while the head has y up: the lip at
                // (0, 100) becomes (0, -0.1), slightly in front of the face.
                var goal = camera.WorldToScreen(face.ToWorld(new(place.X / 1000, -place.Y / 1000, -0.18f)));
                // Moves the pointer by the distance that the tip still lacks, not to the goal
                // itself, because the tip isn't where the pointer is. Repeating it eight times
                // closes the gap that remains when the brush trails behind.
                game.Move(game.App.Stage.Input.Pointer + goal - GameDriver.ScreenPoint(node.Find("Tip")!), 0.05f).Frames(3);
            }
        game.Release().Wait(0.5f);
    }

    /// <summary>The makeup that the pet of the scene shows at a place.</summary>
    static uint Worn(GameDriver game, Vector2 place)
    {
        // The pet belongs to the house in the main scene and to GroomedZoz at the table, so this
        // works in both.
        var zoz = game.App.Stage.Any<House>()?.Zoz ?? game.One<GroomedZoz>().Zoz;
        return At(zoz.Coat.Head.Layers.OfType<Bitmap>().FirstOrDefault(), place).Packed;
    }

    static Colour At(Bitmap? layer, Vector2 place)
    {
        // Places count from the middle of the face and pixels from the corner, so half the face is
        // added before scaling to the layer's density.
        var pixel = (place + new Vector2(Cosmetics.FaceDots / 2)) * Stamp.Density;
        return layer?[(int)pixel.X, (int)pixel.Y] ?? Colour.White;
    }
}
