/*
 * Drives the selfie screen through a simulated game: the camera picture, the permission sheet,
 * posing the pet by touch, mouse and keys, and the way back to the room. Several tests start from
 * Open, which sets up the pretend webcams before it taps the selfie button, so the screen already
 * finds them when it opens. The tests then act through the driver and compare visible nodes,
 * running webcams, pixels or the pet's placing. Calls are chained in playing order, and each step
 * relies on the screen that the one before it left.
 */
namespace Darovi.Tests;

public class SelfieTests
{
    const string Selfie = "12SlikanjeKamerom", Picture = "SlikaPrava", Help = "Tutorijal", Pet = PoseGestures.PetShape;

    [Fact]
    public void With_no_camera_a_selfie_is_taken_and_the_pet_goes_back_to_its_room()
    {
        using var game = GameDriver.AtHome();
        game.Window = new(135, 240);
        // The placing in the kitchen is read before the selfie screen opens, because the pet must
        // come back to exactly this one.
        var zoz = game.Tap("KuhinjaSobaDugme").Wait(1).One<House>().Zoz;
        var atTable = zoz.Node.World;

        // The pose is left dragged, scaled and paused on purpose: the last assertion then shows
        // that leaving undoes all three, with the animator back at speed 1.
        game.Tap("SlikajSeDugme").Wait(1).Drag(Pet, "0.2,0.3", 0.2f).Wheel(3).Tap("PauseDugme");
        Assert.False(game.IsShown("SwitchCameraDugme") || game.IsShown(Picture));
        game.Tap("DonePhotoDugme").Tap("xDugme").Until("1SobaKuhinjaa", 1);

        Assert.True(game.Folder.Exists(PhotoAlbum.NameOf(1)));
        Assert.Equal((atTable, true, 1), (zoz.Node.World, zoz.Node.Shown, zoz.Animator.Speed));
    }

    [Fact]
    public void A_camera_runs_only_while_the_screen_is_in_front()
    {
        using var game = Open(cameras => cameras.Count = 3);
        // With three cameras, index 1 runs first and two switches give 0 and then 1 again, so
        // index 2 does not take part.
        Assert.Equal([1], game.Webcams.Running);
        Assert.Equal([0], game.Tap("SwitchCameraDugme").Webcams.Running);
        Assert.Equal([1], game.Tap("SwitchCameraDugme").Webcams.Running);

        game.Session.Minimised = true;
        Assert.Empty(game.Webcams.Running);
        game.Session.Minimised = false;
        // The picture has to be back before Escape; otherwise the empty list below could be left
        // over from the minimised state and prove nothing about leaving.
        game.Until(Picture, 1).Key(Key.Escape);

        Assert.Empty(game.Webcams.Running);
    }

    [Fact]
    public void Only_the_front_camera_is_a_mirror_and_neither_is_stretched()
    {
        using var game = Open(cameras => cameras.Count = 2);
        game.Window = new(135, 240);

        // The sampled pixel lies in the left half of the window. The camera shown first has the
        // colour of the picture's right side there, so it is mirrored; after the switch the left
        // side's colour is in its place.
        Assert.Equal(PretendWebcams.RightPicture.Packed, game.Shot()[20, 36].Packed);
        Assert.Equal(PretendWebcams.LeftPicture.Packed, game.Tap("SwitchCameraDugme").Until(Picture, 1).Shot()[20, 36].Packed);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, int.MaxValue)]
    public void A_camera_that_fails_or_stays_dark_is_given_up_with_a_word(bool forbidden, int silence)
    {
        // A silence of int.MaxValue reads means that the first picture does not arrive during the
        // test, which is the dark camera; the other case is refused outright.
        using var game = Open(cameras => (cameras.Count, cameras.Forbidden, cameras.ReadsBeforeFirstPicture) = (1, forbidden, silence));

        game.Until("Toast", 10);

        Assert.Empty(game.Webcams.Running);
        Assert.True(!game.IsShown(Picture) && game.CanTap("DonePhotoDugme"));
    }

    [Theory]
    [InlineData("AllowDugme", true)]
    [InlineData("NotNowDugme", false)]
    public void The_first_visit_asks_once_for_the_camera_and_shows_the_help(string answer, bool films)
    {
        using var game = GameDriver.AtHome();
        // Both keys go, so that the help and the camera question come up as on a first visit.
        game.Prefs.Delete("TutSlikanjeKamerom");
        game.Prefs.Delete("permission:" + IPermissions.Camera);
        game.Webcams.Count = 1;

        game.Tap("SlikajSeDugme").Until("PermissionSheet", 1).Wait(0.5f);
        // While the sheet still waits for an answer, no camera may run.
        Assert.Empty(game.Webcams.Running);
        game.Tap(answer).Tap(Help).Wait(1);

        Assert.Equal((films, false, false), (game.IsShown(Picture), game.IsShown(Help), game.IsShown("PermissionSheet")));
        game.Tap("HelpDugme").Key(Key.Escape);
        Assert.Equal((true, false), (game.IsShown(Selfie), game.IsShown(Help)));
        Assert.False(game.Tap("BackDugme").Wait(1).Tap("SlikajSeDugme").IsShown(Help));
    }

    /// <summary>
    /// The scale is the new span over the old one: 150 / 100 gives 1.5. It is held between limits,
    /// so 400 / 100 ends at 2.5 and 20 / 200 at 0.6. A starting span of 0 has no ratio, and the
    /// scale stays 1.
    /// </summary>
    [Theory]
    [InlineData(100, 150, 30, 1.5f)]
    [InlineData(100, 400, -100, 2.5f)]
    [InlineData(200, 20, 0, 0.6f)]
    [InlineData(0, 0, 0, 1)]
    [InlineData(0, 200, 0, 1)]
    public void Two_fingers_scale_and_turn_the_pet(float spanBefore, float spanAfter, float degrees, float scale)
    {
        using var game = Open();
        var (input, first) = (game.App.Stage.Input, new Vector2(500, 1100));

        game.Press(Pet).Move(first, 0.1f);
        input.SendDown(1, first + new Vector2(spanBefore, 0));
        // These frames let the game take in the second finger's starting place before it moves, as
        // span and angle are measured from there.
        game.Frames(2);
        input.SendMove(1, first + Figure.Towards(90 + degrees) * spanAfter);
        game.Frames(2);

        Assert.Equal(scale, game.Find("AvatarDete")!.Scale.X, 0.01f);
        Assert.Equal(degrees, game.Find("Avatar")!.Roll, 0.1f);
    }

    [Fact]
    public void The_mouse_drags_scales_and_turns_the_pet_until_it_is_reset()
    {
        using var game = Open();
        var (stand, goal) = (game.Find("Avatar")!, new Vector2(300, 1300));
        var rest = game.Find(Pet)!.World;

        game.Drag("0.05,0.2", "0.5,0.5", 0.2f).Tap("HelpDugme").Drag("0.5,0.6", "0.2,0.2", 0.2f);
        Assert.Equal(rest, game.Find(Pet)!.World);

        game.Press(Pet).Move(goal, 0.2f).Release().Wheel(2);
        game.App.Stage.Input.SendKey(Key.Shift, down: true);
        game.Wheel(3);
        Assert.InRange(Vector2.Distance(goal, GameDriver.ScreenPoint(stand)), 0, 2);
        // Two notches multiply the scale by 1.1 each, which makes 1.21. The three notches with
        // Shift held turn by 10 degrees each and leave the scale alone.
        Assert.Equal((1.21, 30), (Math.Round(game.Find("AvatarDete")!.Scale.X, 2), Math.Round(stand.Roll)));

        Assert.Equal(rest, game.Tap("ResetDugme").Find(Pet)!.World);
    }

    [Fact]
    public void Pause_holds_the_pose()
    {
        using var game = Open();
        var zoz = game.Tap("PauseDugme").One<House>().Zoz;
        var held = zoz.Face.World;

        game.Wait(1);
        Assert.Equal(held, zoz.Face.World);
        game.Tap("UnpauseDugme");
        // No wait is needed here, since the tap itself lets enough time pass for the face to move.
        Assert.NotEqual(held, zoz.Face.World);
    }

    static GameDriver Open(Action<PretendWebcams>? plugIn = null)
    {
        var game = GameDriver.AtHome();
        plugIn?.Invoke(game.Webcams);
        return game.Tap("SlikajSeDugme").Wait(1);
    }
}
